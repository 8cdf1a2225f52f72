/*
 * Turns the records of a decoded stream into typed objects, starting from the root and descending
 * through Read. Read resolves the type of a record and hands it to ReadArray or ReadClass, which
 * call back into Read for their elements and members. Finished objects are kept by record, so two
 * references to one record give one shared object. The depth limit and the slot budget hold for
 * the whole graph, so an instance serves a single stream.
 */
using System.Formats.Nrbf;

namespace Zelvoran.Core;

/// <summary>Builds objects from decoded records, and refuses what the decoder lets through: cycles, dangling references, huge arrays.</summary>
internal sealed class GraphReader(long streamLength)
{
    private const int MaxDepth = 32;

    // A run of nulls takes a few bytes whatever its length, and a list's spare capacity is such a run.
    private const int SpareSlots = 4096;

    private readonly Dictionary<SerializationRecord, object> built = [];
    /// <summary>
    /// The records on the path from the root to the one being built, so its count is the current
    /// depth.
    /// </summary>
    private readonly HashSet<SerializationRecord> open = [];
    private readonly Dictionary<string, Type> types = [];
    /// <summary>
    /// The budget is shared by all arrays of the graph: a stream of 1000 bytes may spend 5096 slots
    /// in total.
    /// </summary>
    private long slotsLeft = streamLength + SpareSlots;

    public object ReadAll(SerializationRecord root, IEnumerable<SerializationRecord> records)
    {
        object result = Read(root)!;

        // Damage in a record that nothing refers to fails the read too.
        foreach (var record in records.Where(record => record is ClassRecord or ArrayRecord))
            Read(record);
        return result;
    }

    private static void Require(bool condition, string problem)
    {
        if (!condition)
            throw new InvalidDataException(problem);
    }

    /// <summary>
    /// Null fits only reference types. The match is strict: an int is refused for a long field,
    /// although SetValue alone would widen it.
    /// </summary>
    private static object? Fitting(Type type, object? value)
    {
        Require(value == null ? !type.IsValueType : type.IsInstanceOfType(value), "A value has the wrong type");
        return value;
    }

    private object? Read(object? raw)
    {
        if (raw is not SerializationRecord record)
            return raw;
        if (record is PrimitiveTypeRecord primitive)
            return primitive.Value;
        if (built.TryGetValue(record, out object? known))
            return known;

        // Add returns false for a record still being built, which means a circle; a finished one
        // was returned above. The 33rd nested record breaks the depth limit.
        Require(open.Add(record) && open.Count <= MaxDepth, "The records refer to each other in a circle or too deeply");
        if (!types.TryGetValue(record.TypeName.FullName, out var type))
            types[record.TypeName.FullName] = type = StreamNames.Resolve(record.TypeName);
        object value = record is ArrayRecord array ? ReadArray(array, type.GetElementType()!) : ReadClass((ClassRecord)record, type);
        open.Remove(record);
        return built[record] = value;
    }

    private Array ReadArray(ArrayRecord record, Type elementType)
    {
        // The length is charged before GetArray allocates, so an excessive one fails without
        // taking the memory.
        Spend(record.Lengths[0]);
        IReadOnlyList<object?> items = record switch
        {
            SZArrayRecord<string> strings => strings.GetArray(),
            SZArrayRecord<SerializationRecord> objects => objects.GetArray(),
            _ => throw new InvalidDataException("Unknown kind of array"),
        };

        var array = Array.CreateInstance(elementType, items.Count);
        for (int i = 0; i < items.Count; i++)
            array.SetValue(Fitting(elementType, Read(items[i])), i);
        return array;
    }

    private object ReadClass(ClassRecord record, Type type)
    {
        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (definition == null)
            return ReadRecord(record, SaveRecords.Of(type));
        if (definition == typeof(Dictionary<,>))
            return ReadDictionary(record, type);
        if (definition == typeof(KeyValuePair<,>))
        {
            // A pair cannot be changed once made, so both sides are read first and go to its
            // constructor, key before value.
            var sides = type.GenericTypeArguments;
            return Activator.CreateInstance(type, Fitting(sides[0], Member(record, "key")), Fitting(sides[1], Member(record, "value")))!;
        }

        if (type == typeof(List<string>))
        {
            string[] items = (string[])Member(record, "_items")!;
            // The array was charged when it was read, and is charged again because each list
            // copies it and many lists may refer to the same record.
            Spend(items.Length);
            // Only the first _size slots are entries and the rest is spare capacity: four slots
            // with a size of 3 give three strings. A size beyond the array throws.
            return items[..record.GetInt32("_size")].ToList();
        }

        // The comparer carries no data, so its record only has to be of the right type and empty;
        // ReadDictionary checks for the StringComparer returned here.
        Require(type == typeof(StreamNames.GenericEqualityComparer<string>) && !record.MemberNames.Any(), "Unknown class");
        return StringComparer.Ordinal;
    }

    private object ReadDictionary(ClassRecord record, Type type)
    {
        Require(Member(record, "Comparer") is StringComparer, "Unknown comparer");
        // A dictionary may be stored without a pair array when its hash size is zero, and is then
        // empty.
        if (record.GetInt32("HashSize") == 0 && !record.HasMember("KeyValuePairs"))
            return Activator.CreateInstance(type)!;

        var pairs = (Array)Member(record, "KeyValuePairs")!;
        Spend(pairs.Length);
        // The constructor copies the pairs and throws on a duplicate or null key.
        return Activator.CreateInstance(type, [pairs])!;
    }

    /// <summary>A record may lack members that were added later, but may not have unknown ones.</summary>
    private object ReadRecord(ClassRecord record, RecordLayout layout)
    {
        Require(record.MemberNames.All(layout.Members.Contains), "A record has an unknown member");
        if (layout.Type == typeof(Number) && !record.HasMember("key"))
            return new Number(SecuredDouble.RandomKey(), record.GetDouble("value"));

        // Held as object, a structure stays in one box, so SetValue changes this instance and not
        // a copy.
        object target = layout.Create();
        foreach (var field in layout.Fields)
        {
            // A structure must bring all its fields, and a missing one makes the lookup throw. A
            // class skips it and keeps what Create gave it.
            if (layout.Type.IsValueType || record.HasMember(field.Name))
                field.SetValue(target, Fitting(field.FieldType, Member(record, field.Name)));
        }

        return target;
    }

    private object? Member(ClassRecord record, string name) => Read(record.GetRawValue(name));

    private void Spend(int slots) => Require((slotsLeft -= slots) >= 0, "The arrays are longer than the stream can hold");
}
