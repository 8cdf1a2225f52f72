using System.Globalization;

namespace Zelvoran.Core;

/// <summary>State that lasts while the program runs, across scene reloads, and is never saved.</summary>
public static class SessionSettings
{
    private const double SaveDelaySeconds = 2;

    private static readonly Dictionary<string, string> data = [];
    private static readonly Dictionary<string, bool> triggers = [];

    public static long LastActiveTimeTicks { get; set; }
    public static long GameResumeTimeTicks { get; set; }
    public static Number PendingOfflineCoins { get; set; }
    public static AutoPilot.Result? PendingAutoPilotResult { get; set; }
    public static bool TransitionFromLoadingScene { get; set; }
    public static StatusResponse? ServerStatus { get; set; }
    public static double RequestSaveDataTimeStampSeconds { get; set; }
    public static bool AppPausedByAds { get; set; }

    /// <summary>Set when gems are spent, until the next full save takes the files' bytes.</summary>
    public static bool GemsSpentUnsaved { get; set; }
    public static bool AnonymousLogin { get; set; }
    public static bool PrestigeForTournament { get; set; }
    public static int PrestigeCardIndex { get => GetInt(nameof(PrestigeCardIndex), -1); set => SetInt(nameof(PrestigeCardIndex), value); }

    public static string GetString(string key) => data.GetValueOrDefault(key, "");
    public static int GetInt(string key, int defaultValue = 0) => checked((int)GetLong(key, defaultValue));

    public static long GetLong(string key, long defaultValue = 0) =>
        GetString(key) is { Length: > 0 } text ? long.Parse(text, CultureInfo.InvariantCulture) : defaultValue;

    public static void SetString(string key, string value) => data[key] = value;
    public static void SetInt(string key, int value) => SetLong(key, value);
    public static void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetTrigger(string key) => triggers.Add(key, true);
    public static bool GetTrigger(string key) => triggers.Remove(key);
    public static void ClearTrigger(string key) => triggers.Remove(key);

    /// <summary>Asks for a save. A burst of requests is due two seconds after its first.</summary>
    public static void RequestSaveData()
    {
        if (RequestSaveDataTimeStampSeconds < 1)
            RequestSaveDataTimeStampSeconds = TimeUtils.CurrentSeconds;
    }

    /// <summary>Whether a save is due; given a grace, whether it has been due for longer than that.</summary>
    public static bool HasSaveDataRequest(double graceSeconds = 0) =>
        RequestSaveDataTimeStampSeconds > 1 && TimeUtils.CurrentSeconds - RequestSaveDataTimeStampSeconds > SaveDelaySeconds + graceSeconds;

    public static void ClearSaveDataRequest() => RequestSaveDataTimeStampSeconds = 0;
}
