using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zelvoran.Core;

/// <summary>How one class stands in a save: its name there, and its fields in stream order.</summary>
internal sealed class RecordLayout(Type type, string name, params string[] members)
{
    public Type Type { get; } = type;
    public string Name { get; } = name;
    public string[] Members { get; } = members;

    public FieldInfo[] Fields => field ??= Array.ConvertAll(Members, member =>
        ReflectionUtils.FindField(Type, member, ReflectionUtils.AllInstance) ?? throw new MissingFieldException(Name, member));

    public Type[] FieldTypes => field ??= Array.ConvertAll(Fields, member => member.FieldType);

    /// <summary>A blank record, with its declared defaults if it has a constructor without parameters.</summary>
    public object Create() =>
        Type.GetConstructor(ReflectionUtils.AllInstance, Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(Type);
}
