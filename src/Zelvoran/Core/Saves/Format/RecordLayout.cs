using System.Linq.Expressions;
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

    /// <summary>For each field of a primitive type, a writer of its bare value that boxes nothing; null for the other fields.</summary>
    public Action<BinaryWriter, object>?[] BareWriters => field ??= Array.ConvertAll(Fields, BareWriter);

    private static Action<BinaryWriter, object>? BareWriter(FieldInfo member)
    {
        if (Type.GetTypeCode(member.FieldType) is not (TypeCode.Boolean or TypeCode.Int32 or TypeCode.Int64 or TypeCode.Single or TypeCode.Double)
            || member.FieldType.IsEnum)
            return null;
        var writer = Expression.Parameter(typeof(BinaryWriter));
        var owner = Expression.Parameter(typeof(object));
        var write = Expression.Call(writer, typeof(BinaryWriter).GetMethod(nameof(BinaryWriter.Write), [member.FieldType])!,
            Expression.Field(Expression.Convert(owner, member.DeclaringType!), member));
        return Expression.Lambda<Action<BinaryWriter, object>>(write, writer, owner).Compile();
    }

    /// <summary>A blank record, with its declared defaults if it has a constructor without parameters.</summary>
    public object Create() =>
        Type.GetConstructor(ReflectionUtils.AllInstance, Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(Type);
}
