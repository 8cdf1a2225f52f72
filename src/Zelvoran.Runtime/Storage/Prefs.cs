/*
 * Holds the preferences as strings in one dictionary, which the first access reads from
 * preferences.json. The typed getters and setters convert with the invariant culture and go
 * through GetString and SetString. Setters and deletions raise a shared changed flag, without
 * which Save leaves the disk alone.
 */
using System.Globalization;
using System.Text.Json;

namespace Zelvoran.Runtime;

/// <summary>Key/value preferences, written on <see cref="Save"/> and at every pause.</summary>
public static class Prefs
{
    static Dictionary<string, string>? values;
    static bool changed;

    static string FilePath => Path.Combine(Application.DataFolder, "preferences.json");
    static Dictionary<string, string> Values => values ??= Read();

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// A missing key reaches the parser as an empty text, which is no number, so it gives the
    /// fallback just as a stored "abc" or "1.5" does.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out float value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        // Compared before the new value is stored, or no difference would ever show. The |= keeps
        // an earlier change that is still unsaved.
        changed |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key) => changed |= Values.Remove(key);

    public static void DeleteAll()
    {
        Values.Clear();
        changed = true;
    }

    /// <summary>A failed write is logged and tried again at the next save.</summary>
    public static void Save()
    {
        if (!changed)
            return;
        try
        {
            // A write made later that fails is tried again at the next save.
            AtomicFile.Write(FilePath, stream => JsonSerializer.Serialize(stream, Values), failedLater: () => changed = true);
            // Reached only when Write did not throw, so a failure here leaves the flag raised.
            changed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot save the preferences: {e.Message}");
        }
    }

    /// <summary>
    /// Drops changes not yet saved; the next access reads the file again.
    /// </summary>
    internal static void Reset() => (values, changed) = (null, false);

    static Dictionary<string, string> Read()
    {
        // A write may still be under way after Save returns, and reading before it lands would
        // bring back older values.
        AtomicFile.WaitForWrites();
        if (!File.Exists(FilePath))
            return [];
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(FilePath)) ?? [];
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            // The unreadable file is set aside and the preferences start empty. A file that holds
            // a JSON null also gives an empty dictionary, but stays where it is.
            AtomicFile.SetAside(FilePath);
            return [];
        }
    }
}
