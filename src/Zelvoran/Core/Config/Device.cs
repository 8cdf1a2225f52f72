namespace Zelvoran.Core;

/// <summary>The window is laid out like a plain phone: no tablet, no notch.</summary>
public static class Device
{
    private static bool? isTablet;

    public static bool iPhoneX => false;
    public static bool IsAndroid => true;
    public static bool IsIPhone => false;

    public static bool IsTablet
    {
        get
        {
            if (isTablet == null)
            {
                isTablet = false;
                Log.Info($"Device Detected: IsTablet ? {isTablet}");
            }

            return isTablet.Value;
        }
    }
}
