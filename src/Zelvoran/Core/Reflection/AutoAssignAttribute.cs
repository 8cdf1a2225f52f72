namespace Zelvoran.Core;

/// <summary>Marks a field that <see cref="AutoAssignFields"/> fills with the component of its type.</summary>
[AttributeUsage(AttributeTargets.Field, Inherited = false)]
public sealed class AutoAssignAttribute(AutoAssignAttribute.Scope scope = AutoAssignAttribute.Scope.Children) : Attribute
{
    public readonly Scope scope = scope;

    public enum Scope
    {
        /// <summary>The object itself and its descendants, inactive ones included.</summary>
        Children,

        /// <summary>The object itself and its ancestors.</summary>
        Parent,

        /// <summary>Any active object of the loaded scenes.</summary>
        Global,
    }
}
