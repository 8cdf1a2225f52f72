using System.Reflection;

namespace Zelvoran.Tests;

public sealed class SceneReferencesTests : GameTest
{
    /// <summary>
    /// Every reference that a component promises is there (a field not marked nullable) must be set once the game scene
    /// stands, hidden popups included: a layout that forgets one only fails when that view is first used.
    /// </summary>
    [Fact]
    public void EveryComponentOfTheGameSceneHasItsReferencesSet()
    {
        Game.Launch();
        Game.Step(3);

        var nullability = new NullabilityInfoContext();

        var unset = new SortedSet<string>(StringComparer.Ordinal);
        var types = new HashSet<Type> { typeof(Globals) };
        foreach (var component in Scenes.FindAll<Component>(includeInactive: true))
        {
            for (var type = component.GetType(); type != null && type.Assembly == typeof(Globals).Assembly; type = type.BaseType)
            {
                types.Add(type);
                Check(type, BindingFlags.Instance, component);
            }
        }

        // The single-instance slots and the scene references of the globals.
        foreach (var type in types)
            Check(type, BindingFlags.Static, null);

        Assert.Empty(unset);

        void Check(Type type, BindingFlags kind, object? owner)
        {
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.DeclaredOnly | kind))
            {
                if (!field.FieldType.IsValueType && !field.IsLiteral && nullability.Create(field).WriteState == NullabilityState.NotNull
                    && field.GetValue(owner) == null)
                    unset.Add($"{type.Name}.{field.Name}");
            }
        }
    }
}
