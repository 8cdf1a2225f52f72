namespace Zelvoran.Core;

/// <summary>The file of typed settings. A key keeps its type for life; a value of another type, as only damage can leave, reads as the default.</summary>
public sealed class SettingDataStorage : ObjectSerializationDataStorage<string, object>
{
    public const string InstanceName = "setting.dat";

    private const string MaskedLevelKey = "_KEY_CURRENT_LEVEL_";

    private static SettingDataStorage? instance;

    public SettingDataStorage(string path) : base(path)
    {
        // Older saves hold the stage unmasked.
        int plainLevel = GetInt("KEY_CURRENT_LEVEL");
        if (plainLevel != 0 && GetSecuredInt(MaskedLevelKey).Value == 0)
            SetSecuredInt(MaskedLevelKey, plainLevel);
    }

    /// <summary>Runs before every write of the file, so that it holds the game's state of that moment and not of the last full save.</summary>
    public static Action? Writing { get; set; }

    public static SettingDataStorage Instance => instance ??= new SettingDataStorage(InstancePath);
    public static string InstancePath => FileUtils.GetDocumentPath(InstanceName);

    public static bool BackupExists(string ext) => File.Exists(InstancePath + ext);
    public static void RemoveBackup(string ext) => File.Delete(InstancePath + ext);
    public static void RestoreBackup(string ext) => RestoreFile(InstancePath, ext);

    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);
    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);
    public long GetLong(string key, long defaultValue = 0) => Get(key, defaultValue);
    public float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);
    public double GetDouble(string key, double defaultValue = 0) => Get(key, defaultValue);
    public bool GetBool(string key, bool defaultValue = false) => Get(key, defaultValue);
    public Number GetNumber(string key, double defaultValue = 0) => GetDouble(key, defaultValue);
    public SecuredInt GetSecuredInt(string key, int defaultValue = 0) => Get(key, new SecuredInt(defaultValue));

    public void SetString(string key, string? value) => this[key] = value;
    public void SetInt(string key, int value) => this[key] = value;
    public void SetLong(string key, long value) => this[key] = value;
    public void SetFloat(string key, float value) => this[key] = value;
    public void SetDouble(string key, double value) => this[key] = value;
    public void SetBool(string key, bool value) => this[key] = value;
    public void SetNumber(string key, Number value) => SetDouble(key, value.Value);
    public void SetSecuredInt(string key, SecuredInt value) => this[key] = value;

    protected override void BeforeWrite() => Writing?.Invoke();

    private T Get<T>(string key, T defaultValue)
    {
        var stored = this[key];
        switch (stored)
        {
            case null:
                return defaultValue;
            case T value:
                return value;
            // A damaged file can hold a value of another type. A number keeps its value; anything else gives way to the default, so
            // that one bad entry cannot stop every start.
            case IConvertible convertible when typeof(T).IsPrimitive:
                try
                {
                    return (T)convertible.ToType(typeof(T), System.Globalization.CultureInfo.InvariantCulture);
                }
                catch (Exception e) when (e is InvalidCastException or FormatException or OverflowException)
                {
                    break;
                }
        }
        Log.Error($"Setting {key} holds {stored.GetType().Name}, not {typeof(T).Name}: reading the default");
        return defaultValue;
    }
}
