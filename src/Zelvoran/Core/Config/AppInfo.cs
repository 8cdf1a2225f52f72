using System.Runtime.InteropServices;

namespace Zelvoran.Core;

/// <summary>Facts about the application and the machine, as the server is told them.</summary>
public static class AppInfo
{
    public const int DATA_VERSION = 2;

    /// <summary>The only platform that the server knows.</summary>
    public const string OS = "android";

    private const string DeviceIdKey = "DEVICE_ID";

    public static int VersionCode => Utils.GetAppVersionCode();
    public static string VersionName => Utils.GetAppVersionName();
    public static string DeviceModel => $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";
    public static string DeviceName => Environment.MachineName;

    /// <summary>In megabytes; a desktop does not report it.</summary>
    public static int GraphicsMemory => 0;

    /// <summary>A random id, made once, that says nothing about the machine.</summary>
    public static string DeviceID
    {
        get
        {
            if (!Prefs.HasKey(DeviceIdKey))
            {
                Prefs.SetString(DeviceIdKey, Chance.Source.GetHexString(32, lowercase: true));
                Prefs.Save();
            }

            return Prefs.GetString(DeviceIdKey);
        }
    }
}
