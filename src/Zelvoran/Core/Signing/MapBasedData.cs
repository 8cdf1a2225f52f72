using System.Buffers.Text;
using System.Globalization;

namespace Zelvoran.Core;

/// <summary>A record from the server: a JSON object that is read by paths and travels as a Base64 token.</summary>
public class MapBasedData(Dictionary<string, object?>? map)
{
    protected readonly Dictionary<string, object?> data = map ?? [];

    /// <summary>Never fails: a token that holds no JSON object gives an empty record.</summary>
    public MapBasedData(string? token) : this(token != null && Base64.IsValid(token) ? JsonMap.Parse(CryptoUtils.Base64Decode(token)) : null)
    {
    }

    public string Base64String => CryptoUtils.Base64Encode(JsonMap.Write(data));

    /// <summary>Reading follows a path; writing sets a key of the top level.</summary>
    public object? this[string key]
    {
        get => Get<object>(key);
        set => data[key] = value;
    }

    public T? Get<T>(string path) => JsonMap.Get<T>(data, path);

    public float StringAsFloat(string path) => Get<string>(path) is { } text ? float.Parse(text, CultureInfo.InvariantCulture) : 0;

    public void Dump() => Log.Info($"Dumped token: {Api.Dump(data)}");
}
