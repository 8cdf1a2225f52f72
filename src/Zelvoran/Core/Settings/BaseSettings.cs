/*
 * Gives static access to two stores. The plain getters and setters pass to SettingDataStorage,
 * which keeps typed values; the others go through Prefs, where booleans, longs and secured numbers
 * are kept as text written and parsed here. The stores do not share keys, so a value set with
 * SetBool is not found by PrefsGetBool.
 */
using System.Globalization;

namespace Zelvoran.Core;

/// <summary>Settings by key. The plain operations use "setting.dat"; those that begin with "Pref" use the preferences.</summary>
public abstract class BaseSettings
{
    /// <summary>
    /// Resolved at each call; the first one opens the file's storage.
    /// </summary>
    private static SettingDataStorage Store => SettingDataStorage.Instance;

    public static bool HasKey(string key) => Store.ContainsKey(key);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public static long GetLong(string key, long defaultValue = 0) => Store.GetLong(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0) => Store.GetFloat(key, defaultValue);
    public static double GetDouble(string key, double defaultValue = 0) => Store.GetDouble(key, defaultValue);
    public static bool GetBool(string key, bool defaultValue = false) => Store.GetBool(key, defaultValue);

    public static void SetString(string key, string? value) => Store.SetString(key, value);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static void SetLong(string key, long value) => Store.SetLong(key, value);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static void SetDouble(string key, double value) => Store.SetDouble(key, value);
    public static void SetBool(string key, bool value) => Store.SetBool(key, value);

    /// <summary>
    /// Needs at least four comma-separated parts in the order R, G, B, A and ignores further ones;
    /// with fewer, as for a missing key, the default is returned. A part that is no number makes
    /// float.Parse throw.
    /// </summary>
    public static Color GetColor(string key, Color defaultValue)
    {
        return GetString(key).Split(',') is [var r, var g, var b, var a, ..] ? new Color(Parse(r), Parse(g), Parse(b), Parse(a)) : defaultValue;

        static float Parse(string part) => float.Parse(part, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point: a culture that writes 0.5 as "0,5" would add
    /// commas, and GetColor would split the parts wrongly.
    /// </summary>
    public static void SetColor(string key, Color value) =>
        SetString(key, string.Create(CultureInfo.InvariantCulture, $"{value.R},{value.G},{value.B},{value.A}"));

    /// <summary>A preference whose text is no whole number reads as the default, so that one damaged entry cannot stop every start.</summary>
    public static bool PrefsGetBool(string key, bool defaultValue = false)
    {
        if (!Prefs.HasKey(key))
            return defaultValue;
        // Any positive number counts as true, so "1" and "2" do, while "0" and "-1" do not.
        if (int.TryParse(Prefs.GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out int number))
            return number > 0;
        Log.Warning($"Preference {key} holds \"{Prefs.GetString(key)}\", not a whole number: reading the default");
        return defaultValue;
    }

    public static long PrefsGetLong(string key, long defaultValue = 0) =>
        long.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out long value) ? value : defaultValue;

    public static SecuredInt PrefGetSecuredInt(string key) => new(Prefs.GetString(key, "0"));
    public static SecuredLong PrefGetSecuredLong(string key) => new(Prefs.GetString(key, "0"));

    public static void PrefsSetBool(string key, bool value) => Prefs.SetString(key, value ? "1" : "0");
    public static void PrefsSetLong(string key, long value) => Prefs.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Wraps the value again under a key from RandomKey at each write, and stores the text that the
    /// string constructor in PrefGetSecuredInt reads back.
    /// </summary>
    public static void PrefSetSecuredInt(string key, SecuredInt value) =>
        Prefs.SetString(key, new SecuredInt(SecuredInt.RandomKey(), value).ToSerializedString());

    public static void PrefSetSecuredLong(string key, SecuredLong value) =>
        Prefs.SetString(key, new SecuredLong(SecuredDouble.RandomKey(), value).ToSerializedString());

    /// <summary>Writes the preferences only.</summary>
    public static void Save() => Prefs.Save();
}
