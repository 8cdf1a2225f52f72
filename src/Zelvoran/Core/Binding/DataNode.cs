/*
 * Looks a member up once, when the node is made, and then reads or writes it on whatever target is
 * passed in, so one node serves many objects of the owner type.
 */
using System.Reflection;

namespace Zelvoran.Core;

/// <summary>One step of a member path: an instance field, or else a property.</summary>
public sealed class DataNode(Type owner, string name)
{
    /// <summary>
    /// An unknown name throws here, so a finished node has a member.
    /// </summary>
    private readonly MemberInfo info = ReflectionUtils.FindMember(owner, name, ReflectionUtils.AllInstance)
        ?? throw new ArgumentException($"Cannot find field or property named \"{name}\" of type {owner}");

    public enum Kind
    {
        FIELD,
        PROPERTY,
    }

    public Kind type => info is FieldInfo ? Kind.FIELD : Kind.PROPERTY;

    /// <summary>
    /// The cast relies on FindMember returning nothing but fields and properties.
    /// </summary>
    public Type NodeType() => info is FieldInfo field ? field.FieldType : ((PropertyInfo)info).PropertyType;

    public object? GetValue(object? target) => ReflectionUtils.Read(info, target);

    /// <summary>
    /// With asString the member receives text, but null stays null.
    /// </summary>
    public void SetValue(object? target, object? value, bool asString) => ReflectionUtils.Write(info, target, asString ? value?.ToString() : value);

    public override string ToString() => $"[DataNode: kind = {type}, type = {NodeType()}]";
}
