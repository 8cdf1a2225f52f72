namespace Zelvoran.Tests;

/// <summary>Writes save streams record by record, to build the damage that our own writer never makes.</summary>
sealed class CraftedStream
{
    const byte ObjectMember = 2, StringArrayMember = 6;

    readonly MemoryStream bytes = new();
    readonly BinaryWriter output;

    public CraftedStream()
    {
        output = new BinaryWriter(bytes);
        Record(0, 1, -1, 1, 0);
        Record(12, 2);
        output.Write("Zelvoran");
    }

    /// <summary>A class whose members are all written as references or nulls; <paramref name="values"/> are ids, 0 for null.</summary>
    public CraftedStream Class(int id, string name, string[] members, params int[] values)
    {
        Record(5, id);
        output.Write(name);
        output.Write(members.Length);
        foreach (string member in members)
            output.Write(member);
        foreach (string member in members)
            output.Write(member == "unlockables" ? StringArrayMember : ObjectMember);
        output.Write(2);
        return Values(values);
    }

    /// <summary>Another object of the class described under <paramref name="layoutId"/>.</summary>
    public CraftedStream Again(int id, int layoutId, params int[] values)
    {
        Record(1, id, layoutId);
        return Values(values);
    }

    public CraftedStream StringArray(int id, int length, int nulls)
    {
        Record(17, id, length);
        Record(14, nulls);
        return this;
    }

    public CraftedStream ObjectArray(int id, int length, int nulls)
    {
        Record(16, id, length);
        Record(14, nulls);
        return this;
    }

    public byte[] End()
    {
        output.Write((byte)11);
        return bytes.ToArray();
    }

    CraftedStream Values(int[] values)
    {
        foreach (int value in values)
        {
            if (value == 0)
                output.Write((byte)10);
            else
                Record(9, value);
        }

        return this;
    }

    void Record(byte type, params ReadOnlySpan<int> numbers)
    {
        output.Write(type);
        foreach (int number in numbers)
            output.Write(number);
    }
}
