/*
 * Writes an object graph in the .NET binary serialization format, record by record. WriteGraph
 * puts out the header and the library, then takes objects from a queue that starts with the root
 * and grows as WriteReference meets new ones. WriteObject chooses the layout by kind of object,
 * and WriteValue decides whether a member stands in place or is referred to by id. Ids go by
 * object identity, so a shared object is written once and circles come to an end. The graph must
 * not change during the write, since queued objects are read late.
 */
using System.Collections.Concurrent;
using System.Formats.Nrbf;

namespace Zelvoran.Core;

/// <summary>Writes one object graph. Structures stand inside their owner; other objects follow it and are referred to by id.</summary>
internal sealed class GraphWriter
{
    private const int RootId = 1;
    /// <summary>
    /// Ids up to this one are taken, so the first other object gets 3.
    /// </summary>
    private const int LibraryId = 2;

    // The tables of the last graph on this thread, emptied but kept at their size: a save writes much the same graph every time.
    [ThreadStatic]
    private static Tables? spare;

    private readonly BinaryWriter output;
    private readonly Dictionary<object, int> ids;
    /// <summary>
    /// Maps a class to the id of the first record of it, which lists its members; later records
    /// point there and leave the list out.
    /// </summary>
    private readonly Dictionary<Type, int> describedBy;
    private readonly Queue<object> pending;
    private static readonly string[] ListMembers = ["_items", "_size", "_version"];
    private static readonly Type[] ListMemberTypes = [typeof(string[]), typeof(int), typeof(int)];

    /// <summary>
    /// One instance for the whole graph, so its record is written once and all dictionaries refer
    /// to it.
    /// </summary>
    private readonly StreamNames.GenericEqualityComparer<string> comparer = new();
    private int lastId = LibraryId;

    private GraphWriter(Stream stream, Tables tables) =>
        (output, ids, describedBy, pending) = (new BinaryWriter(stream), tables.Ids, tables.DescribedBy, tables.Pending);

    /// <summary>
    /// These values go into the stream as bytes, so the order counts: Primitive is 0 and Class is
    /// 4, while StringArray skips 5.
    /// </summary>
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
        WriteTo(root, stream);
        // GetBuffer hands out the stream's own array without a copy; its tail is unused, hence the
        // cut to Length.
        return stream.GetBuffer().AsMemory(0, (int)stream.Length);
    }

    public static void WriteTo(object root, Stream stream)
    {
        // The tables are taken out of the field while in use, so a nested write on the same thread
        // would get its own.
        var tables = spare ?? new Tables();
        spare = null;
        try
        {
            var writer = new GraphWriter(stream, tables);
            writer.WriteGraph(root);
            // The writer is flushed and not disposed, which leaves the caller's stream open.
            writer.output.Flush();
        }
        finally
        {
            // Runs after a failure too, so the next graph meets no ids from this one and the
            // written objects are not kept alive.
            tables.Clear();
            spare = tables;
        }
    }

    /// <summary>
    /// Gives the format's code of a primitive, or 0 for any other type. Enums are tested first
    /// because GetTypeCode reports their underlying type, and an int enum would pass for Int32.
    /// </summary>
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

    /// <summary>
    /// The exact types come before the system test because they have kinds of their own. Other
    /// arrays, int[] included, fall to the last two kinds, which name the type.
    /// </summary>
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

        // Registered before anything is written, so a reference back to the root finds id 1.
        ids[root] = RootId;
        // TryDequeue sets next to null once the queue is empty, which ends the loop. Queuing keeps
        // the call depth independent of how long a chain of references is.
        for (object? next = root; next != null; pending.TryDequeue(out next))
            WriteObject(next, ids[next]);
        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteObject(object value, int id)
    {
        // The order of the cases matters: int[] must come before Array, which would write each
        // number through WriteValue. Values carry no names, so each case has to write them in the
        // order of the member list it passed to WriteClass.
        switch (value)
        {
            case IDictionary map:
                var shape = DictionaryShape.Of(map.GetType());
                WriteClass(id, map.GetType(), DictionaryShape.Members, shape.MemberTypes);
                output.Write(map.Count);
                WriteReference(comparer);
                // An empty map gives 3 and one of ten entries 10, so the zero that marks a
                // dictionary without a pair array is not written.
                output.Write(Math.Max(3, map.Count));
                // The entries follow later as an object of their own; the wrapper is new for each
                // map and so gets a new id.
                WriteReference(new Pairs(map, shape));
                break;
            case Pairs entries:
                BeginArray(id, entries.Shape.PairType, entries.Map.Count);
                var sides = entries.Shape.PairMemberTypes;
                var pairs = entries.Map.GetEnumerator();
                while (pairs.MoveNext())
                {
                    // Each entry stands inside the array under a negative id. The first one
                    // describes the pair type and the others only point to it.
                    WriteClass(InlineId(), entries.Shape.PairType, DictionaryShape.PairMembers, sides);
                    WriteValue(sides[0], pairs.Key);
                    WriteValue(sides[1], pairs.Value);
                }
                break;
            case List<string> list:
                WriteClass(id, typeof(List<string>), ListMembers, ListMemberTypes);
                // ToArray cuts off spare capacity, so the array holds exactly the entries and its
                // length equals the size written next.
                WriteReference(list.ToArray());
                output.Write(list.Count);
                output.Write(list.Count);
                break;
            case int[] numbers:
                BeginArray(id, typeof(int), numbers.Length);
                foreach (int number in numbers)
                    output.Write(number);
                break;
            case Array array:
                var elementType = array.GetType().GetElementType()!;
                BeginArray(id, elementType, array.Length);
                foreach (object? element in array)
                    WriteValue(elementType, element);
                break;
            case StreamNames.GenericEqualityComparer<string>:
                WriteClass(id, value.GetType(), [], []);
                break;
            default:
                var layout = SaveRecords.Of(value.GetType());
                WriteClass(id, value.GetType(), layout.Members, layout.FieldTypes);
                var fields = layout.Fields;
                // Runs parallel to Fields: where an entry exists, it takes the owner and writes
                // that field itself, and the rest go through reflection.
                var bare = layout.BareWriters;
                for (int i = 0; i < fields.Length; i++)
                {
                    if (bare[i] is { } write)
                        write(output, value);
                    else
                        WriteValue(fields[i].FieldType, fields[i].GetValue(value));
                }
                break;
        }
    }

    /// <summary>Begins a class record; its member values follow.</summary>
    private void WriteClass(int id, Type type, string[] names, Type[] types)
    {
        // The id kept here may be the negative one of a structure; later records of the class
        // repeat it as their reference to the description.
        if (describedBy.TryAdd(type, id))
            Describe(id, type, names, types);
        else
            Begin(SerializationRecordType.ClassWithId, id, describedBy[type]);
    }

    private void Describe(int id, Type type, string[] names, Type[] types)
    {
        bool system = StreamNames.IsSystem(type);
        Begin(system ? SerializationRecordType.SystemClassWithMembersAndTypes : SerializationRecordType.ClassWithMembersAndTypes, id);
        output.Write(StreamNames.Of(type));
        output.Write(names.Length);
        foreach (string name in names)
            output.Write(name);
        // The kinds of all members come first and their details after them, so the two loops
        // cannot be merged.
        foreach (var member in types)
            output.Write((byte)KindOf(member));
        foreach (var member in types)
            WriteTypeDetail(member);
        if (!system)
            output.Write(LibraryId);
    }

    private void BeginArray(int id, Type elementType, int length)
    {
        // String arrays have a record of their own that needs no element type.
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

    /// <summary>
    /// Strings, objects and string arrays need no detail, as their kind says it all. A system class
    /// adds its name, and a game class its name and library.
    /// </summary>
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

    /// <summary>
    /// The value's own type tells whether it is a primitive, and the declared type how it is
    /// stored: 5 in an int field is four bare bytes, in an object field it is preceded by a tag and
    /// a type code. A structure stands in place only where the declared type is a value type; in an
    /// object field it is referred to.
    /// </summary>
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
            // The id is registered before the object is written, so later references find it. If a
            // root's first two members are a string and a list, the string is written here as 3,
            // while the list gets 4, is queued, and leaves only a reference.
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

        // The static type of each variable selects the overload and so the width. The cases match
        // the types in PrimitiveCode; one added only there would be announced without a value.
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

    private sealed class Tables
    {
        /// <summary>
        /// Compared by reference, since Pairs and other objects may define equality by content; two
        /// equal strings that are separate objects get separate ids.
        /// </summary>
        public Dictionary<object, int> Ids { get; } = new(ReferenceEqualityComparer.Instance);
        public Dictionary<Type, int> DescribedBy { get; } = [];
        public Queue<object> Pending { get; } = [];

        public void Clear()
        {
            Ids.Clear();
            DescribedBy.Clear();
            Pending.Clear();
        }
    }

    /// <summary>The entries of a dictionary, which the format holds as an array of their own.</summary>
    private sealed record Pairs(IDictionary Map, DictionaryShape Shape);

    /// <summary>How a dictionary of one type stands in the stream, worked out once.</summary>
    private sealed class DictionaryShape
    {
        public static readonly string[] Members = ["Version", "Comparer", "HashSize", "KeyValuePairs"];
        public static readonly string[] PairMembers = ["key", "value"];

        private static readonly ConcurrentDictionary<Type, DictionaryShape> known = new();

        /// <summary>
        /// The type must itself have the two generic arguments; a non-generic class derived from a
        /// dictionary has none and fails here.
        /// </summary>
        private DictionaryShape(Type map)
        {
            PairType = typeof(KeyValuePair<,>).MakeGenericType(map.GenericTypeArguments);
            PairMemberTypes = PairType.GenericTypeArguments;
            MemberTypes = [typeof(int), typeof(StreamNames.GenericEqualityComparer<string>), typeof(int), PairType.MakeArrayType()];
        }

        public Type PairType { get; }
        public Type[] PairMemberTypes { get; }
        public Type[] MemberTypes { get; }

        /// <summary>
        /// Shared by all threads, unlike the tables: two may build the same shape at once, but both
        /// receive the one that was stored.
        /// </summary>
        public static DictionaryShape Of(Type map) => known.GetOrAdd(map, type => new DictionaryShape(type));
    }
}
