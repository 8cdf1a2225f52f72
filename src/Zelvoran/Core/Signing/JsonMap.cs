using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zelvoran.Core;

/// <summary>JSON as plain maps, lists, longs, doubles, strings and booleans.</summary>
public static class JsonMap
{
    // The server signs the text as it stands, so "+" and the like must stay unescaped.
    private static readonly JsonSerializerOptions options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The object in a JSON text, or null when the text is no JSON or holds another value.</summary>
    public static Dictionary<string, object?>? Parse(string? json)
    {
        try
        {
            using var document = JsonDocument.Parse(json ?? "");
            return ToValue(document.RootElement) as Dictionary<string, object?>;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    public static string Write(IReadOnlyDictionary<string, object?> map) => JsonSerializer.Serialize(map, options);

    /// <summary>The value at a path of keys joined by "/". False when a step is missing.</summary>
    public static bool TryFind(Dictionary<string, object?>? map, string path, out object? value)
    {
        value = map;
        foreach (string key in path.Split('/'))
        {
            if (value is not Dictionary<string, object?> current || !current.TryGetValue(key, out value))
            {
                value = null;
                return false;
            }
        }

        return true;
    }

    /// <summary>The value at a path, or the default when it is missing. A value of another kind is a cast error.</summary>
    public static T? Get<T>(Dictionary<string, object?>? map, string path)
    {
        if (!TryFind(map, path, out object? value) || (value == null && default(T) == null))
            return default;
        return value is T typed ? typed : throw new InvalidCastException($"The value at {path} is no {typeof(T).Name}");
    }

    private static object? ToValue(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var map = new Dictionary<string, object?>();
                foreach (var property in element.EnumerateObject())
                    map[property.Name] = ToValue(property.Value);
                return map;
            case JsonValueKind.Array:
                return element.EnumerateArray().Select(ToValue).ToList();
            case JsonValueKind.Number when element.TryGetInt64(out long whole):
                return whole;
            case JsonValueKind.Number:
                return double.IsFinite(element.GetDouble()) ? element.GetDouble() : throw new JsonException("Number out of range");
            case JsonValueKind.String:
                return element.GetString();
            case JsonValueKind.True or JsonValueKind.False:
                return element.GetBoolean();
            default:
                return null;
        }
    }
}
