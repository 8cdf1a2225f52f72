using System.Reflection;

namespace Zelvoran.Tests;

/// <summary>
/// Every reference that a component promises is there (a field not marked nullable) must be set once its scene stands, hidden
/// popups included: a layout that forgets one only fails when that view is first used.
/// </summary>
public sealed class SceneReferencesTests : GameTest
{
    [Fact]
    public void EveryComponentOfTheSplashSceneHasItsReferencesSet()
    {
        Launcher.Start();
        Game.Step(3);
        Assert.True(Scenes.IsLoaded(SplashScene.Name));
        Assert.Empty(UnsetReferences([]));
    }

    [Fact]
    public void EveryComponentOfTheGameSceneHasItsReferencesSet()
    {
        Game.Launch();
        Game.Step(3);
        Assert.Empty(UnsetReferences([typeof(Globals)]));
    }

    static SortedSet<string> UnsetReferences(HashSet<Type> types)
    {
        var nullability = new NullabilityInfoContext();
        var unset = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var component in Scenes.FindAll<Component>(includeInactive: true))
        {
            for (var type = component.GetType(); type != null && type.Assembly == typeof(Globals).Assembly; type = type.BaseType)
            {
                types.Add(type);
                Check(type, BindingFlags.Instance, component);
            }
        }

        // The single-instance slots, and the globals' references once the game scene stands.
        foreach (var type in types)
            Check(type, BindingFlags.Static, null);
        return unset;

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
