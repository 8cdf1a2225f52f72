using System.Formats.Nrbf;

namespace Zelvoran.Core;

/// <summary>Writes one object graph. Structures stand inside their owner; other objects follow it and are referred to by id.</summary>
internal sealed class GraphWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    private readonly BinaryWriter output;
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, int> describedBy = [];
    private readonly Queue<object> pending = [];
    private readonly StreamNames.GenericEqualityComparer<string> comparer = new();
    private int lastId = LibraryId;

    private GraphWriter(Stream stream) => output = new BinaryWriter(stream);

    private enum BinaryType : byte
    {
        Primitive,
        String,
        Object,
        SystemClass,
        Class,
        StringArray = 6,
    }

    public static ReadOnlyMemory<byte> Write(object root)
    {
        var stream = new MemoryStream();
        new GraphWriter(stream).WriteGraph(root);
        return stream.GetBuffer().AsMemory(0, (int)stream.Length);
    }

    private static byte PrimitiveCode(Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => 0,
        TypeCode.Boolean => 1,
        TypeCode.Double => 6,
        TypeCode.Int32 => 8,
        TypeCode.Int64 => 9,
        TypeCode.Single => 11,
        _ => 0,
    };

    private static BinaryType KindOf(Type type) =>
        PrimitiveCode(type) != 0 ? BinaryType.Primitive
        : type == typeof(string) ? BinaryType.String
        : type == typeof(object) ? BinaryType.Object
        : type == typeof(string[]) ? BinaryType.StringArray
        : StreamNames.IsSystem(type) ? BinaryType.SystemClass
        : BinaryType.Class;

    private void WriteGraph(object root)
    {
        const int noHeader = -1, majorVersion = 1, minorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, noHeader, majorVersion, minorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(StreamNames.GameLibrary);

        ids[root] = RootId;
        for (object? next = root; next != null; pending.TryDequeue(out next))
            WriteObject(next, ids[next]);
        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteObject(object value, int id)
    {
        switch (value)
        {
            case IDictionary map:
                var pairs = new Pairs(map, typeof(KeyValuePair<,>).MakeGenericType(map.GetType().GenericTypeArguments));
                WriteClass(id, map.GetType(),
                    new("Version", typeof(int), map.Count),
                    new("Comparer", comparer.GetType(), comparer),
                    new("HashSize", typeof(int), Math.Max(3, map.Count)),
                    new("KeyValuePairs", pairs.PairType.MakeArrayType(), pairs));
                break;
            case Pairs entries:
                BeginArray(id, entries.PairType, entries.Map.Count);
                var sides = entries.PairType.GenericTypeArguments;
                foreach (DictionaryEntry entry in entries.Map)
                    WriteClass(InlineId(), entries.PairType, new("key", sides[0], entry.Key), new("value", sides[1], entry.Value));
                break;
            case List<string> list:
                WriteClass(id, typeof(List<string>),
                    new("_items", typeof(string[]), list.ToArray()), new("_size", typeof(int), list.Count), new("_version", typeof(int), list.Count));
                break;
            case Array array:
                var elementType = array.GetType().GetElementType()!;
                BeginArray(id, elementType, array.Length);
                foreach (object? element in array)
                    WriteValue(elementType, element);
                break;
            case StreamNames.GenericEqualityComparer<string>:
                WriteClass(id, value.GetType());
                break;
            default:
                WriteClass(id, value.GetType(), [.. SaveRecords.Of(value.GetType()).Fields.Select(f => new Member(f.Name, f.FieldType, f.GetValue(value)))]);
                break;
        }
    }

    private void WriteClass(int id, Type type, params ReadOnlySpan<Member> members)
    {
        if (describedBy.TryAdd(type, id))
            Describe(id, type, members);
        else
            Begin(SerializationRecordType.ClassWithId, id, describedBy[type]);

        foreach (var member in members)
            WriteValue(member.Type, member.Value);
    }

    private void Describe(int id, Type type, ReadOnlySpan<Member> members)
    {
        bool system = StreamNames.IsSystem(type);
        Begin(system ? SerializationRecordType.SystemClassWithMembersAndTypes : SerializationRecordType.ClassWithMembersAndTypes, id);
        output.Write(StreamNames.Of(type));
        output.Write(members.Length);
        foreach (var member in members)
            output.Write(member.Name);
        foreach (var member in members)
            output.Write((byte)KindOf(member.Type));
        foreach (var member in members)
            WriteTypeDetail(member.Type);
        if (!system)
            output.Write(LibraryId);
    }

    private void BeginArray(int id, Type elementType, int length)
    {
        if (elementType == typeof(string))
        {
            Begin(SerializationRecordType.ArraySingleString, id, length);
            return;
        }

        const byte singleDimension = 0;
        const int rank = 1;
        Begin(SerializationRecordType.BinaryArray, id);
        output.Write(singleDimension);
        output.Write(rank);
        output.Write(length);
        output.Write((byte)KindOf(elementType));
        WriteTypeDetail(elementType);
    }

    private void WriteTypeDetail(Type type)
    {
        var kind = KindOf(type);
        if (kind == BinaryType.Primitive)
            output.Write(PrimitiveCode(type));
        if (kind is BinaryType.SystemClass or BinaryType.Class)
            output.Write(StreamNames.Of(type));
        if (kind == BinaryType.Class)
            output.Write(LibraryId);
    }

    private void WriteValue(Type declared, object? value)
    {
        if (value == null)
            Begin(SerializationRecordType.ObjectNull);
        else if (PrimitiveCode(value.GetType()) != 0)
            WritePrimitive(value, boxed: !declared.IsPrimitive);
        else if (declared.IsValueType)
            WriteObject(value, InlineId());
        else
            WriteReference(value);
    }

    private void WriteReference(object value)
    {
        if (!ids.TryGetValue(value, out int id))
        {
            ids[value] = id = ++lastId;
            if (value is string text)
            {
                Begin(SerializationRecordType.BinaryObjectString, id);
                output.Write(text);
                return;
            }

            pending.Enqueue(value);
        }

        Begin(SerializationRecordType.MemberReference, id);
    }

    private void WritePrimitive(object value, bool boxed)
    {
        if (boxed)
        {
            Begin(SerializationRecordType.MemberPrimitiveTyped);
            output.Write(PrimitiveCode(value.GetType()));
        }

        switch (value)
        {
            case bool flag: output.Write(flag); break;
            case int number: output.Write(number); break;
            case long number: output.Write(number); break;
            case float number: output.Write(number); break;
            case double number: output.Write(number); break;
        }
    }

    // The format gives negative ids to structures, which nothing refers to.
    private int InlineId() => -++lastId;

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (int number in numbers)
            output.Write(number);
    }

    private readonly record struct Member(string Name, Type Type, object? Value);

    /// <summary>The entries of a dictionary, which the format holds as an array of their own.</summary>
    private sealed record Pairs(IDictionary Map, Type PairType);
}
