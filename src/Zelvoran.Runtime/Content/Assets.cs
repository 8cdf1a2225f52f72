using System.Reflection;
using System.Text.Json;

namespace Zelvoran.Runtime;

/// <summary>Loads the files under content/.</summary>
public static class Assets
{
    static readonly Dictionary<string, Asset> loaded = [];

    /// <summary>Loads content/data/NAME.json: the same object until it is unloaded, a fresh one afterwards.</summary>
    public static T Load<T>(string name) where T : Asset
    {
        if (loaded.TryGetValue(name, out var known))
            return (T)known;

        string file = $"data/{name}.json";
        var asset = ReadJson<T>(file);
        asset.ResourceName = name;
        try
        {
            asset.Loaded();
        }
        catch (InvalidDataException e)
        {
            throw new AssetException(file, e.Message, e);
        }
        loaded[name] = asset;
        return asset;
    }

    /// <summary>
    /// Works out, on a thread of its own, how each kind of table in the library is read, so that a scene that reads many as it wakes
    /// does not work it out for each in that frame. It reads no file and makes no table; a table read before it is done works out its own.
    /// </summary>
    public static Task PrepareInBackground(Assembly library)
    {
        // Only options that can no longer change keep what is worked out for them; the first read would fix them anyway.
        AssetJson.Options.MakeReadOnly();
        return Task.Run(() =>
            AssetJson.Prepare(library.GetTypes().Where(type => type.IsSubclassOf(typeof(Asset)) && !type.IsAbstract && !type.ContainsGenericParameters)));
    }

    public static void Unload(Asset? asset)
    {
        if (asset != null && loaded.GetValueOrDefault(asset.ResourceName) == asset)
            loaded.Remove(asset.ResourceName);
    }

    public static void Unload(string name) => loaded.Remove(name);

    public static void UnloadAll() => loaded.Clear();

    /// <summary>Reads any JSON file under content/, such as "text/en.json", into new objects.</summary>
    public static T ReadJson<T>(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(ReadBytes(file), AssetJson.Options) ?? throw new JsonException("The file is empty.");
        }
        catch (JsonException e)
        {
            throw new AssetException(file, $"{e.Path}: {e.Message}", e);
        }
    }

    public static bool Exists(string file) => File.Exists(PathOf(file));

    /// <summary>The resource names of all files of a kind, such as ("rigs", ".svg").</summary>
    public static IEnumerable<string> Names(string folder, string extension) =>
        Directory.EnumerateFiles(PathOf(folder), "*" + extension, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(PathOf(folder), path)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    internal static string PathOf(string file) => Path.Combine(Application.Host.ContentFolder, file);

    internal static byte[] ReadBytes(string file) => Exists(file) ? File.ReadAllBytes(PathOf(file)) : throw new AssetException(file, "the file is missing");
}
