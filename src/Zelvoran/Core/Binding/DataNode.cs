using System.Reflection;

namespace Zelvoran.Core;

/// <summary>One step of a member path: an instance field, or else a property.</summary>
public sealed class DataNode
{
    private readonly FieldInfo? fieldInfo;
    private readonly PropertyInfo? propertyInfo;

    public DataNode(Type type, string name)
    {
        fieldInfo = ReflectionUtils.FindField(type, name, ReflectionUtils.AllInstance);
        if (fieldInfo == null)
        {
            propertyInfo = ReflectionUtils.FindProperty(type, name, ReflectionUtils.AllInstance)
                ?? throw new ArgumentException($"Cannot find field or property named \"{name}\" of type {type}");
        }
    }

    public enum Kind
    {
        FIELD,
        PROPERTY,
    }

    public Kind type => fieldInfo != null ? Kind.FIELD : Kind.PROPERTY;

    public Type NodeType() => fieldInfo?.FieldType ?? propertyInfo!.PropertyType;

    public object? GetValue(object? target) => fieldInfo != null ? fieldInfo.GetValue(target) : propertyInfo!.GetValue(target);

    public void SetValue(object? target, object? value, bool asString)
    {
        object? written = asString ? value?.ToString() : value;
        fieldInfo?.SetValue(target, written);
        propertyInfo?.SetValue(target, written);
    }

    public override string ToString() => $"[DataNode: kind = {type}, type = {NodeType()}]";
}
