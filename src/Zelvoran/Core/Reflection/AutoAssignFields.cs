/*
 * Walks the fields of the target component's class and its bases, looks up a component of each
 * marked field's type within the marked scope, and stores it by reflection. The constructor sets a
 * very low creation order, and OnCreate then runs Assign.
 */
using System.Reflection;

namespace Zelvoran.Core;

/// <summary>Fills the fields marked <see cref="AutoAssignAttribute"/> of another component, static ones too, before that one wakes.</summary>
public sealed class AutoAssignFields : Component
{
    private const int BeforeEverything = -1_000_000;

    public Component? component;

    public AutoAssignFields() => CreationOrder = BeforeEverything;

    public void Assign()
    {
        if (component is not { IsDestroyed: false })
            return;

        // Reflection does not return a base class's private fields, so each type in the lineage is
        // asked for its own; DeclaredOnly keeps an inherited field from coming up twice.
        var fields = ReflectionUtils.Lineage(component.GetType()).SelectMany(t => t.GetFields(ReflectionUtils.All | BindingFlags.DeclaredOnly));
        foreach (var field in fields)
        {
            if (field.GetCustomAttribute<AutoAssignAttribute>() is not { } mark)
                continue;
            var found = mark.scope switch
            {
                AutoAssignAttribute.Scope.Children => component.FindInChildren(field.FieldType),
                AutoAssignAttribute.Scope.Parent => component.FindInParents(field.FieldType),
                AutoAssignAttribute.Scope.Global => Scenes.Find(field.FieldType, includeInactive: false),
                _ => null,
            };
            // A failed search is logged but does not stop the loop, and the field is then set to
            // null.
            if (found == null)
                Log.Error($"No value found for {field.Name} of {component.Object.Name}");
            field.SetValue(component, found);
        }
    }

    protected override void OnCreate() => Assign();
}
