namespace Zelvoran.Core;

/// <summary>
/// Decodes the save files on a thread of their own while the splash shows, so that the frame that wakes the game scene only makes
/// their objects. Nothing writes the saves meanwhile, but a file that has changed since it was decoded, such as one put back from a
/// backup as the game wakes, is read again. The frame never waits for the thread: a file that is not decoded yet, or that failed, is
/// read where it is asked for, as it would be without this.
/// </summary>
public static class SavesReadAhead
{
    private static readonly Dictionary<string, Ahead> ahead = [];

    /// <summary>Begins to decode the files, once <paramref name="after"/> is done if given, in place of any begun before. The task ends with the last.</summary>
    public static Task Start(IEnumerable<string> paths, Task? after = null)
    {
        lock (ahead)
        {
            ahead.Clear();
            foreach (string path in paths)
                ahead[path] = new Ahead((after ?? Task.CompletedTask).ContinueWith(_ => Decode(path), TaskScheduler.Default));
            return Task.WhenAll(ahead.Values.Select(each => each.Decoding));
        }
    }

    /// <summary>Lets go of what the game woke without taking, such as a file that no store read.</summary>
    public static void Forget()
    {
        lock (ahead)
            ahead.Clear();
    }

    /// <summary>The file's records when they were decoded ahead from the file as it is now, else null. Each is handed out once.</summary>
    internal static DecodedSave? Take(string path)
    {
        Ahead? found;
        lock (ahead)
        {
            if (!ahead.Remove(path, out found))
                return null;
        }
        return found.Decoding is { IsCompletedSuccessfully: true, Result: { } decoded } && decoded.Stamp == Stamp(path) ? decoded.Save : null;
    }

    private static (DecodedSave Save, (long, DateTime) Stamp)? Decode(string path)
    {
        try
        {
            var stamp = Stamp(path);
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            var save = SaveCodec.Decode(file);
            return stamp == Stamp(path) ? (save, stamp) : null;
        }
        catch (Exception)
        {
            // A missing or damaged file is the reader's to handle, in the game's thread.
            return null;
        }
    }

    private static (long Length, DateTime Written) Stamp(string path)
    {
        var file = new FileInfo(path);
        return file.Exists ? (file.Length, file.LastWriteTimeUtc) : (-1, default);
    }

    private sealed record Ahead(Task<(DecodedSave Save, (long, DateTime) Stamp)?> Decoding);
}
