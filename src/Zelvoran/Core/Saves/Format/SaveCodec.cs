using System.Formats.Nrbf;

namespace Zelvoran.Core;

/// <summary>Reads and writes the object graph of a save in the MS-NRBF format.</summary>
public static class SaveCodec
{
    /// <summary>Far above any real save, and low enough that a damaged or hostile one cannot exhaust memory.</summary>
    public const int MaxBytes = 4 << 20;

    public static ReadOnlyMemory<byte> Write(object root) => GraphWriter.Write(root);

    /// <summary>Works out how each record is written while the game loads, so that the first save, in the middle of play, is as quick as the rest.</summary>
    public static void PrepareInBackground() => Task.Run(() => Array.ForEach(SaveRecords.All, layout => _ = layout.BareWriters));

    public static void WriteTo(object root, Stream stream) => GraphWriter.WriteTo(root, stream);

    /// <summary>The root of the graph in a seekable stream. Damage of any kind is an <see cref="InvalidDataException"/>.</summary>
    public static object Read(Stream stream) => Build(Decode(stream));

    /// <summary>The stream's records, not yet made into objects: decoding makes none of the game's, so it may run on any thread.</summary>
    internal static DecodedSave Decode(Stream stream)
    {
        long length = stream.Length - stream.Position;
        if (length is 0 or > MaxBytes)
            throw new InvalidDataException($"A save cannot be {length} bytes long");

        try
        {
            var root = NrbfDecoder.Decode(stream, out var records, leaveOpen: true);
            return new DecodedSave(length, root, records.Values);
        }
        catch (Exception e) when (e is not InvalidDataException)
        {
            // The decoder reports damage through many exception types.
            throw new InvalidDataException($"The save is damaged: {e.Message}", e);
        }
    }

    /// <summary>The objects of decoded records, made on the game's thread.</summary>
    internal static object Build(DecodedSave save)
    {
        try
        {
            return new GraphReader(save.Length).ReadAll(save.Root, save.Records);
        }
        catch (Exception e) when (e is not InvalidDataException)
        {
            throw new InvalidDataException($"The save is damaged: {e.Message}", e);
        }
    }
}

/// <summary>The records of a save of so many bytes.</summary>
internal sealed record DecodedSave(long Length, SerializationRecord Root, IEnumerable<SerializationRecord> Records);
