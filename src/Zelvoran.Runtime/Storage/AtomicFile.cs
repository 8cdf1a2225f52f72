namespace Zelvoran.Runtime;

/// <summary>Writes files so that a crash or a full disk leaves either the old content or the new, never a mix.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlyMemory<byte> bytes, bool ownerOnly = false) => Write(path, stream => stream.Write(bytes.Span), ownerOnly);

    public static void Write(string path, Action<Stream> write, bool ownerOnly = false)
    {
        string temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (var stream = new FileStream(temporary, options))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
            throw;
        }
    }

    public static void Copy(string from, string to) => Write(to, File.ReadAllBytes(from));

    /// <summary>Renames a non-empty file that cannot be read, so that the next save does not destroy it.</summary>
    public static void SetAside(string path)
    {
        try
        {
            if (new FileInfo(path) is not { Exists: true, Length: > 0 })
                return;
            string aside = path + ".damaged";
            for (int i = 2; File.Exists(aside); i++)
                aside = $"{path}.damaged{i}";
            File.Move(path, aside);
            Log.Error($"{Path.GetFileName(path)} cannot be read and was kept as {Path.GetFileName(aside)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Path.GetFileName(path)} cannot be read or set aside: {e.Message}");
        }
    }
}
