/*
 * Checks that SaveCodec writes and reads save graphs without loss and turns damaged input into one
 * InvalidDataException. SaveRecords supplies the class layouts: one test compares them with
 * reflection, and Filled and Sample use them to build objects with known contents, which are
 * written, read and written again. The refusal tests go through ReadsOrFails, which also limits
 * memory and time, fed by hand-made streams from Refused or by RealSaves cut short and altered by
 * Mutate. A new field type in a save class may need its own arm in Sample before these tests can
 * fill it.
 */
using System.Diagnostics;
using System.Formats.Nrbf;
using System.Reflection;
using System.Reflection.Metadata;

namespace Zelvoran.Tests;

public sealed class SaveFormatTests : CoreTest
{
    /// <summary>
    /// DeclaredOnly keeps inherited fields out, so Ancestry can add them one class at a time
    /// without listing a field twice. Static fields are left out because BindingFlags.Static is
    /// absent.
    /// </summary>
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The order matters: the layout table must begin with these four types in this sequence.
    /// </summary>
    static readonly Type[] Structures = [typeof(Number), typeof(SecuredInt), typeof(SecuredLong), typeof(SecuredDouble)];

    /// <summary>
    /// A class added to the table changes the count of 27, and a concrete subclass of
    /// AbstractPersistentData missing from it fails the check on saveable types. Both must be kept
    /// in step when a save class is added.
    /// </summary>
    [Fact]
    public void TheTableNamesEveryRecordClassWithItsFieldsInOrder()
    {
        var records = SaveRecords.All.Select(layout => layout.Type).Except(Structures).ToList();
        Assert.Equal(27, records.Count);
        Assert.Equal(Structures, SaveRecords.All.Take(4).Select(layout => layout.Type));

        // Every record that a store can hold is listed, so that no save loses a record class it does not know.
        var saveable = typeof(AbstractPersistentData).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(AbstractPersistentData)) && !t.IsAbstract);
        Assert.Empty(saveable.Except(records));

        Assert.All(SaveRecords.All, layout =>
        {
            // Layout names join the nested type names with a plus and leave out the namespace, so
            // PersistentData inside QuestSystem is "QuestSystem+PersistentData".
            Assert.Equal(string.Join('+', Nesting(layout.Type).Select(t => t.Name)), layout.Name);
            Assert.True(TypeName.TryParse(layout.Name, out _));
            // Base class fields come first, then those of the derived class. Constants hold no
            // instance data, and names starting with '<' are the backing fields of
            // auto-properties, so neither kind may appear in a layout's members.
            var declared = Ancestry(layout.Type).SelectMany(t => t.GetFields(Fields)).Where(f => !f.IsLiteral && !f.Name.StartsWith('<')).Select(f => f.Name);
            Assert.Equal(declared, layout.Members);
        });
    }

    [Fact]
    public void ARecordOfEveryClassComesBackWhole()
    {
        // Keyed by layout name, because the quest lookup at the end of the test finds its record
        // by that name.
        var stored = new Dictionary<string, AbstractPersistentData>();
        var records = SaveRecords.All.Where(layout => layout.Type.IsSubclassOf(typeof(AbstractPersistentData))).ToList();
        for (int i = 0; i < records.Count; i++)
            stored[records[i].Name] = (AbstractPersistentData)Filled(records[i].Type, i);
        var cloud = (CloudSave.Data)Filled(typeof(CloudSave.Data), 40);
        cloud.persistentData = stored;

        // The four roots are a dictionary of records, a cloud save that holds the same dictionary,
        // a dictionary of mixed boxed values, and an empty dictionary.
        foreach (object root in new object[] { stored, cloud, SettingValues(), new Dictionary<string, object>() })
        {
            var bytes = SaveCodec.Write(root).ToArray();
            object back = Read(bytes);
            Assert.IsType(root.GetType(), back);
            // Comparing the bytes of a second write spares the save classes an equality method. It
            // can't show a field that the writer itself drops, so the checks after the loop look
            // at actual values.
            Assert.Equal(bytes, SaveCodec.Write(back).ToArray());
        }

        var settings = (Dictionary<string, object>)Read(SaveCodec.Write(SettingValues()).ToArray());
        // Boxed types must survive as well as values: a count saved as an int that came back as a
        // long would break a caller that unboxes it.
        Assert.Equal(SettingValues().Values.Select(v => v.GetType()), settings.Values.Select(v => v.GetType()));
        Assert.Equal((5, 9), (((SecuredInt)settings["level"]).Value, (int)KeyOf(settings["level"])));

        var quests = (QuestSystem.PersistentData)((Dictionary<string, AbstractPersistentData>)Read(SaveCodec.Write(stored).ToArray()))["QuestSystem+PersistentData"];
        // Sample builds this list with capacity 4 and three entries, so the spare slot must not
        // come back as a fourth, null entry.
        Assert.Equal(["text1", "text2", "text3"], quests.completeQuests);
    }

    /// <summary>
    /// The values include two quiet NaNs, a signalling NaN, negative zero and the smallest
    /// subnormal. In the fifth case the key is the bits of 1.0 xor 0x7FF0000000000001, so under an
    /// xor mask the stored double is itself a signalling NaN, whose bits a floating-point
    /// conversion could change.
    /// </summary>
    [Theory]
    [InlineData(0x7FF8_0000_0000_0000, 0)]
    [InlineData(0x7FF0_0000_0000_0001, -1)]
    [InlineData(unchecked((long)0xFFF8_0000_DEAD_BEEF), 0x1234_5678_9ABC_DEF0)]
    [InlineData(unchecked((long)0x8000_0000_0000_0000), 0x0FF0_0000_0000_0001)]
    [InlineData(0x3FF0_0000_0000_0000, 0x3FF0_0000_0000_0000 ^ 0x7FF0_0000_0000_0001)]
    [InlineData(1, long.MinValue)]
    public void MaskedDoublesComeBackBitForBit(long bits, long key)
    {
        double value = BitConverter.Int64BitsToDouble(bits);
        var saved = new Dictionary<string, object> { ["number"] = new Number(key, value), ["secured"] = new SecuredDouble(key, value) };
        var record = new AbstractQuest.PersistentData { current = new Number(key, value) };

        var back = (Dictionary<string, object>)Read(SaveCodec.Write(saved).ToArray());
        var backRecord = (AbstractQuest.PersistentData)Read(SaveCodec.Write(record).ToArray());

        foreach (object masked in new[] { back["number"], back["secured"], backRecord.current })
        {
            Assert.Equal(MaskedBits(saved["number"]), MaskedBits(masked));
            Assert.Equal(key, KeyOf(masked));
        }

        // The comparison is on bits because double.Equals treats all NaNs as equal and negative
        // zero as equal to zero, which would hide a changed payload or sign.
        Assert.Equal(bits, BitConverter.DoubleToInt64Bits(backRecord.current.Value));
        Assert.Equal(bits, BitConverter.DoubleToInt64Bits(((SecuredDouble)back["secured"]).Value));
    }

    /// <summary>
    /// Builds by hand the smallest stream with a Number whose only member is "value", so there is
    /// no key to unmask with and 1234.5 must come back as it stands.
    /// </summary>
    [Fact]
    public void ANumberWithoutAKeyIsReadAsAPlainValue()
    {
        var stream = new MemoryStream();
        var output = new BinaryWriter(stream);
        output.Write((byte)0);
        // After the header's record type 0 come root id 1, header id -1 and version 1.0. The zero
        // is the fourth number, so the 12 that opens the library record falls between the version
        // and library id 2.
        foreach (int n in new[] { 1, -1, 1, 0, 2 })
        {
            output.Write(n);
            if (n == 0)
                output.Write((byte)12);
        }

        output.Write("Zelvoran");
        // Record type 5 is a class with its member names and types: object id 1, the class name,
        // one member, then 0 and 6 for a primitive double, and the library id. The value follows
        // at once, and 11 ends the message.
        output.Write((byte)5);
        output.Write(1);
        output.Write("Number");
        output.Write(1);
        output.Write("value");
        output.Write([(byte)0, (byte)6]);
        output.Write(2);
        output.Write(1234.5);
        output.Write((byte)11);

        Assert.Equal(1234.5, ((Number)Read(stream.ToArray())).Value);
    }

    public static TheoryData<string, byte[]> Refused()
    {
        // Member names must match the layouts of the classes they are used with, so that a case is
        // refused for its damage and not for an unknown member.
        string[] upgrader = ["upgraderData"], unlockables = ["unlockables"];
        // The nesting case chains 62 records: id 1, then 3 to 63, the last pointing at 0. The
        // array of 1 << 20 nulls would take about 8 MB as 64-bit references, well below the limit
        // in ReadsOrFails, so the reader itself has to refuse it.
        return new()
        {
            { "a reference to nothing", new CraftedStream().Class(1, "ArtifactManager+PersistentData", unlockables, 99).End() },
            { "a record inside itself", new CraftedStream().Class(1, "Generator+PersistentData", upgrader, 1).End() },
            { "two records inside each other", new CraftedStream().Class(1, "Generator+PersistentData", upgrader, 3).Again(3, 1, 1).End() },
            { "records nested too deep", Enumerable.Range(3, 60).Aggregate(new CraftedStream().Class(1, "Generator+PersistentData", upgrader, 3),
                (stream, id) => stream.Again(id, 1, id + 1)).Again(63, 1, 0).End() },
            { "a string array of two billion", new CraftedStream().Class(1, "ArtifactManager+PersistentData", unlockables, 3).StringArray(3, int.MaxValue, int.MaxValue).End() },
            { "a string array of a million nulls", new CraftedStream().Class(1, "ArtifactManager+PersistentData", unlockables, 3).StringArray(3, 1 << 20, 1 << 20).End() },
            { "an object array of two billion", new CraftedStream().Class(1, "ArtifactManager+PersistentData", unlockables, 3).ObjectArray(3, int.MaxValue, int.MaxValue).End() },
            { "a class that no save holds", new CraftedStream().Class(1, "Generator+Secret", upgrader, 0).End() },
        };
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public void DanglingCircularAndOversizedGraphsAreRefused(string damage, byte[] bytes)
    {
        Assert.True(ReadsOrFails(bytes, out object? result) == false, damage);
        Assert.Null(result);
    }

    [Fact]
    public void EveryTruncationAndEverySeededMutationOfARealSaveIsOneFailedRead()
    {
        var files = RealSaves();
        // The fixed seed makes a failure repeatable. One generator serves all files, so a change
        // to a file or to the draws in Mutate also changes the mutations that follow.
        var random = new Random(20261228);
        int truncations = 0, mutations = 0, survivors = 0;
        foreach (var bytes in files)
        {
            // Tries every proper prefix, from zero bytes to one byte short of the whole, and none
            // may pass as a shorter save.
            for (int length = 0; length < bytes.Length; length++, truncations++)
                Assert.False(ReadsOrFails(bytes[..length], out _), $"A save cut to {length} of {bytes.Length} bytes was read");

            for (int i = 0; i < 1500; i++, mutations++)
            {
                if (ReadsOrFails(Mutate(bytes, random), out _))
                    survivors++;
            }
        }

        // A changed number is still a save; what matters is that nothing crashed, hung or swelled above.
        Assert.InRange(truncations, 40_000, int.MaxValue);
        // Seven files with 1500 mutations each give 10,500, of which at most 7,875 may still read.
        // More would mean that the mutations hardly touch anything the reader checks.
        Assert.InRange(survivors, 0, mutations * 3 / 4);
    }

    /// <summary>True when the bytes read as a save, false for one failed read; anything else fails the test.</summary>
    static bool ReadsOrFails(byte[] bytes, out object? result)
    {
        // This counter adds up what the thread allocates and does not fall when memory is
        // collected, so short-lived buffers count too.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        try
        {
            result = SaveCodec.Read(new MemoryStream(bytes));
            return true;
        }
        catch (InvalidDataException)
        {
            result = null;
            return false;
        }
        finally
        {
            // Standing in the finally block, both limits hold for a successful read and for a
            // refused one: 64 MiB allocated and two seconds.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64L << 20);
            Assert.InRange(clock.ElapsedMilliseconds, 0, 2000);
        }
    }

    static byte[] Mutate(byte[] bytes, Random random)
    {
        // Works on a copy, since the same file is the starting point for all of its 1500
        // mutations.
        var copy = (byte[])bytes.Clone();
        int changes = 1 + random.Next(4);
        for (int i = 0; i < changes; i++)
        {
            int at = random.Next(copy.Length);
            switch (random.Next(4))
            {
                case 0:
                    copy[at] ^= (byte)(1 << random.Next(8));
                    break;
                case 1:
                    copy[at] = (byte)random.Next(256);
                    break;
                // Within three bytes of the end there is no room for an int and the change is
                // skipped, so a mutation can leave the file as it was and count as a survivor.
                case 2:
                    // A length or an id turned huge or negative.
                    if (at + 4 <= copy.Length)
                        BitConverter.TryWriteBytes(copy.AsSpan(at), random.Next(2) == 0 ? int.MaxValue - random.Next(16) : -random.Next(1, 16));
                    break;
                // Cuts out one to eight bytes, fewer at the end of the file, which shifts
                // everything behind them.
                default:
                    copy = [.. copy[..at], .. copy[Math.Min(copy.Length, at + random.Next(1, 9))..]];
                    break;
            }
        }

        return copy;
    }

    /// <summary>The files that a short game leaves behind, a file with a record of every class, and a cloud record.</summary>
    List<byte[]> RealSaves()
    {
        Game.Launch().SkipComic();
        for (int i = 0; i < 30; i++)
            Game.Tap(TestGame.OpenSky);
        Game.WinLaps(2);
        Game.SetPaused(true);
        string[] files = ["data.dat", "data2.dat", "data3.dat", "setting.dat", "achievements.dat"];
        var saves = files.Select(file => File.ReadAllBytes(Path.Combine(Game.DataFolder, file))).ToList();

        var stored = new Dictionary<string, AbstractPersistentData>();
        foreach (var layout in SaveRecords.All.Where(layout => layout.Type.IsSubclassOf(typeof(AbstractPersistentData))))
            stored[layout.Name] = (AbstractPersistentData)Filled(layout.Type, stored.Count);
        return [.. saves, SaveCodec.Write(stored).ToArray(), ((CloudSave.Data)Filled(typeof(CloudSave.Data), 3)).GetBytes()];
    }

    /// <summary>
    /// Builds a new dictionary on each call, so a test can compare what it read with a fresh copy.
    /// It has one entry per value type, and the secured level has key 9 and value 5.
    /// </summary>
    static Dictionary<string, object> SettingValues() => new()
    {
        ["flag"] = true,
        ["count"] = 3,
        ["ticks"] = 1L << 50,
        ["volume"] = 0.75f,
        ["coins"] = 1e100,
        ["name"] = "Zippy",
        ["level"] = new SecuredInt(9, 5),
    };

    static object Read(byte[] bytes) => SaveCodec.Read(new MemoryStream(bytes));

    /// <summary>
    /// Reads the stored field by reflection without unmasking it. The field is called "value" in
    /// Number and "masked" in the other type passed here.
    /// </summary>
    static long MaskedBits(object masked) =>
        BitConverter.DoubleToInt64Bits((double)masked.GetType().GetField(masked is Number ? "value" : "masked", Fields)!.GetValue(masked)!);

    /// <summary>
    /// Convert takes a boxed int or a boxed long, where a direct cast to long would throw on an int
    /// key.
    /// </summary>
    static long KeyOf(object masked) => Convert.ToInt64(masked.GetType().GetField("key", Fields)!.GetValue(masked));

    static IEnumerable<Type> Nesting(Type type) => type.DeclaringType is { } outer ? [.. Nesting(outer), type] : [type];

    /// <summary>
    /// Lists the base class before the derived one and stops below object and ValueType, so a
    /// struct yields just itself.
    /// </summary>
    static IEnumerable<Type> Ancestry(Type type) =>
        type.BaseType is { } parent && parent != typeof(object) && parent != typeof(ValueType) ? [.. Ancestry(parent), type] : [type];

    /// <summary>An object of a save class whose every field holds something other than its default.</summary>
    static object Filled(Type type, int seed)
    {
        object target = SaveRecords.Of(type).Create();
        // The seed rises with each field, so neighbouring fields of one type differ: two ints
        // filled from seed 3 get 10 and 11, and swapping them would show.
        foreach (var field in SaveRecords.Of(type).Fields)
            field.SetValue(target, Sample(field.FieldType, seed++));
        return target;
    }

    static Array Pair(Type element, int seed)
    {
        var array = Array.CreateInstance(element, 2);
        array.SetValue(Filled(element, seed), 0);
        array.SetValue(Filled(element, seed + 1), 1);
        return array;
    }

    /// <summary>
    /// Order matters in the last two arms: string[] must be matched before the general array arm,
    /// which would hand string to Filled. Types not named here are filled field by field, so a
    /// class that contains itself needs an arm of its own or the recursion does not end.
    /// </summary>
    static object Sample(Type type, int seed) => type switch
    {
        _ when type == typeof(bool) => true,
        _ when type == typeof(int) => 7 + seed,
        _ when type == typeof(long) => (1L << 40) + seed,
        _ when type == typeof(float) => 1.5f + seed,
        _ when type == typeof(double) => 2.25 + seed,
        _ when type == typeof(string) => $"text{seed}",
        _ when type == typeof(string[]) => new[] { "first", $"text{seed}" },
        _ when type == typeof(List<string>) => new List<string>(4) { "text1", "text2", "text3" },
        _ when type == typeof(Number) => new Number(0x5EED + seed, 1e30 + seed),
        _ when type == typeof(SecuredInt) => new SecuredInt(seed, 11 + seed),
        _ when type == typeof(SecuredLong) => new SecuredLong(-seed, 1L << 45),
        _ when type == typeof(SecuredDouble) => new SecuredDouble(seed << 20, 0.125 + seed),
        _ when type == typeof(AbstractPersistentData) => new Upgrader.PersistentData { currentLevel = seed },
        _ when type == typeof(Dictionary<string, AbstractPersistentData>) => new Dictionary<string, AbstractPersistentData>
        {
            ["one"] = new AbstractPassiveSkill.PersistentData { unlocked = true },
            ["two"] = new Upgrader.PersistentData { currentLevel = seed },
        },
        _ when type == typeof(Dictionary<string, object>) => SettingValues(),
        _ when type == typeof(Dictionary<string, Achievement.PersistentData>) => new Dictionary<string, Achievement.PersistentData>
        {
            ["ACH"] = (Achievement.PersistentData)Filled(typeof(Achievement.PersistentData), seed),
        },
        _ when type.IsArray => Pair(type.GetElementType()!, seed),
        _ => Filled(type, seed),
    };
}
