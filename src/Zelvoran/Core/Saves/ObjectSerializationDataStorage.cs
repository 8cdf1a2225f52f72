namespace Zelvoran.Core;

/// <summary>A dictionary that is read from its file once and written back whole.</summary>
public class ObjectSerializationDataStorage<TKey, TValue> where TKey : notnull where TValue : class
{
    public ObjectSerializationDataStorage(string path)
    {
        Path = path;
        Data = Read();
    }

    public string Path { get; set; }
    public Dictionary<TKey, TValue> Data { get; private set; }

    /// <summary>Null stands for an absent key, when reading and when writing.</summary>
    public TValue? this[TKey key]
    {
        get => Data.GetValueOrDefault(key);
        set
        {
            if (value == null)
                Data.Remove(key);
            else
                Data[key] = value;
        }
    }

    public bool ContainsKey(TKey key) => Data.ContainsKey(key);
    public Dictionary<TKey, TValue>.Enumerator GetEnumerator() => Data.GetEnumerator();
    public void Remove(TKey key) => Data.Remove(key);
    public virtual void Clear() => Data.Clear();

    /// <summary>Replaces the dictionary by what the file holds now.</summary>
    public virtual void Load() => Data = Read();

    public void Save() => Save(Path);

    public void Save(string path)
    {
        BeforeWrite();
        if (path == Path)
            BeforeWritingItsFile();
        AtomicFile.Write(path, stream => SaveCodec.WriteTo(Data, stream));
    }

    /// <summary>Brings into the dictionary, just before it is written, what the game keeps only in memory.</summary>
    protected virtual void BeforeWrite()
    {
    }

    /// <summary>Runs before a write of the store's own file, not of a copy of it.</summary>
    protected virtual void BeforeWritingItsFile()
    {
    }

    /// <summary>Replaces the file and then the dictionary, so that a failed write changes neither.</summary>
    public void Save(Dictionary<TKey, TValue>? data)
    {
        var saved = data ?? throw new SystemException($"Cannot save NULL to {Path}");
        AtomicFile.Write(Path, stream => SaveCodec.WriteTo(saved, stream));
        Data = data;
    }

    public void Backup(string ext) => Save(Path + ext);

    /// <summary>Does nothing, since the file is never held open.</summary>
    public void Close()
    {
    }

    protected static void RestoreFile(string path, string ext)
    {
        if (File.Exists(path + ext))
            AtomicFile.Copy(path + ext, path);
    }

    /// <summary>
    /// Reads the store's file. No file, or an empty one, is no save yet: the store starts empty, and nothing is logged or set aside,
    /// since a save goes through a temporary file that is flushed before it replaces the old one and so never leaves an empty file
    /// that held anything. A file whose bytes do not read as this store's dictionary is damaged: it is logged and set aside, and
    /// the store starts empty.
    /// </summary>
    private Dictionary<TKey, TValue> Read()
    {
        AtomicFile.WaitForWrites();
        if (new FileInfo(Path) is not { Exists: true, Length: > 0 })
            return [];
        try
        {
            object read;
            if (SavesReadAhead.Take(Path) is { } decoded)
            {
                read = SaveCodec.Build(decoded);
            }
            else
            {
                using var file = new FileStream(Path, FileMode.Open, FileAccess.Read);
                read = SaveCodec.Read(file);
            }
            if (read is Dictionary<TKey, TValue> stored)
                return stored;
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Info($"Exception {e}");
        }

        AtomicFile.SetAside(Path);
        return [];
    }
}
