/*
 * Follows one level at a time and reports how it begins and ends. The race calls OnStartLevel,
 * OnFinishLevel and OnFailLevel, which wrap the number in an AnalyticsLevel; the ILevel overloads
 * send the event by id and then the progress, and the string overloads keep the tracking state.
 * Update must be given the passing time, since it feeds the play time sent with a passed level.
 * Starting sets the tracked level and zeroes the time; any ending clears the level.
 */
using System.Globalization;
using EventData = System.Collections.Generic.Dictionary<string, string>;

namespace Zelvoran.Services;

public static partial class Analytics
{
    /// <summary>The providers that follow the race's progress.</summary>
    public const ProviderFlags Flags = ProviderFlags.Social | ProviderFlags.AppCloud | ProviderFlags.GameStats;

    /// <summary>
    /// Null while no level is tracked, which also stops the clock in Update.
    /// </summary>
    private static string? trackingLevel;
    /// <summary>
    /// Sum of the dt values since the last start. An ending leaves it alone, and the next start
    /// sets it to 0.
    /// </summary>
    private static float levelPlayedTime;

    public enum ProgressStatus { None, Start, Fail, Complete }

    public interface ILevel
    {
        string AnalyticsID { get; }
    }

    public interface IProgress
    {
        string? Progress01 { get; }
        string? Progress02 { get; }
        string? Progress03 { get; }
    }

    /// <summary>
    /// Null when no provider is registered under this flag or it has another type, so callers use
    /// ?. on it.
    /// </summary>
    private static KXAnalytics? KX => GetClient(ProviderFlags.KX) as KXAnalytics;

    public static void Update(float dt)
    {
        if (trackingLevel != null)
            levelPlayedTime += dt;
    }

    /// <summary>
    /// A level counts as started on lap 1; later laps return here, so they neither restart the
    /// clock nor send a second start.
    /// </summary>
    public static void OnStartLevel(int level, int lap)
    {
        if (lap != 1)
            return;
        KX?.StartLevel($"{level}");
        OnLevelStarted(Noted(nameof(OnStartLevel), level, lap), null, Flags);
    }

    /// <summary>
    /// Beating the boss is what finishes a level; other wins leave it tracked.
    /// </summary>
    public static void OnFinishLevel(int level, int lap, bool isBoss)
    {
        if (!isBoss)
            return;
        KX?.FinishLevel($"{level}");
        OnLevelPassed(Noted(nameof(OnFinishLevel), level, lap), null, Flags);
    }

    public static void OnFailLevel(int level, int lap, bool isBoss)
    {
        if (!isBoss)
            return;
        KX?.FailLevel($"{level}");
        OnLevelFailed(Noted(nameof(OnFailLevel), level, lap), null, Flags);
    }

    /// <summary>
    /// The flags limit the event but not the progress, which LogProgress offers to all providers.
    /// </summary>
    public static void OnLevelStarted(ILevel level, EventData? data, ProviderFlags flags)
    {
        OnLevelStarted(level.AnalyticsID, data, flags);
        // A level that is not an IProgress becomes null here, and LogProgress then does nothing.
        LogProgress(ProgressStatus.Start, level as IProgress);
    }

    public static void OnLevelPassed(ILevel level, EventData? data, ProviderFlags flags)
    {
        OnLevelPassed(level.AnalyticsID, data, flags);
        LogProgress(ProgressStatus.Complete, level as IProgress);
    }

    public static void OnLevelFailed(ILevel level, EventData? data, ProviderFlags flags)
    {
        OnLevelFailed(level.AnalyticsID, data, flags);
        LogProgress(ProgressStatus.Fail, level as IProgress);
    }

    /// <summary>
    /// Sends no progress, unlike the other endings; ProgressStatus has no value for an
    /// interruption.
    /// </summary>
    public static void OnLevelInterupted(ILevel level, EventData? data, ProviderFlags flags) => OnLevelInterupted(level.AnalyticsID, data, flags);

    /// <summary>
    /// A level still being tracked is logged and then replaced, without an ending being sent for
    /// it. A null or empty id sends no event; null also leaves nothing tracked.
    /// </summary>
    public static void OnLevelStarted(string? levelId, EventData? data, ProviderFlags flags)
    {
        Log("Analytics.OnLevelStart", $"{levelId}");
        if (trackingLevel != null)
            Error("Analytics.OnLevelStarted", $"Currently tracking {trackingLevel}, while {levelId} starts");
        if (!string.IsNullOrEmpty(levelId))
            LogLevelStart(flags, levelId, "Level Started", null, data);
        (trackingLevel, levelPlayedTime) = (levelId, 0);
    }

    /// <summary>
    /// The play time is the value of this event; the other endings send null. It is read when
    /// EndLevel runs the lambda, before another start can zero it.
    /// </summary>
    public static void OnLevelPassed(string? levelId, EventData? data, ProviderFlags flags) =>
        EndLevel("Analytics.OnLevelPassed", levelId, id => LogLevelAchieved(flags, id, "Level Achieved", levelPlayedTime, data));

    public static void OnLevelFailed(string? levelId, EventData? data, ProviderFlags flags) =>
        EndLevel("Analytics.OnLevelFailed", levelId, id => LogLevelFailed(flags, id, "Level Failed", null, data));

    public static void OnLevelInterupted(string? levelId, EventData? data, ProviderFlags flags) =>
        EndLevel("Analytics.OnLevelInterupted", levelId, id => LogLevelInterupted(flags, id, "Level Interupted", null, data));

    /// <summary>
    /// Writes the id into the caller's own dictionary, replacing any "level" entry, so a dictionary
    /// that is shared or reused will change. Null data gets a new one.
    /// </summary>
    public static void LogLevel(ProviderFlags flags, string levelId, string name, float? value, EventData? data)
    {
        data ??= [];
        data["level"] = levelId;
        LogEvent(flags, name, value, data);
    }

    public static void LogLevelStart(ProviderFlags flags, string levelId, string name, float? value, EventData? data) =>
        LogLevel(flags, levelId, name, value, data);

    public static void LogLevelAchieved(ProviderFlags flags, string levelId, string name, float? value, EventData? data) =>
        LogLevel(flags, levelId, name, value, data);

    public static void LogLevelFailed(ProviderFlags flags, string levelId, string name, float? value, EventData? data) =>
        LogLevel(flags, levelId, name, value, data);

    public static void LogLevelInterupted(ProviderFlags flags, string levelId, string name, float? value, EventData? data) =>
        LogLevel(flags, levelId, name, value, data);

    public static void LogProgress(ProgressStatus status, IProgress? progress, int? score = null)
    {
        if (progress != null)
            Tell(ProviderFlags.All, provider => provider.LogProgress(status, progress, score));
    }

    private static AnalyticsLevel Noted(string tag, int levelIndex, int lap)
    {
        var level = new AnalyticsLevel(levelIndex, lap);
        Log(tag, level.AnalyticsID);
        return level;
    }

    /// <summary>
    /// The common end of a level: the event is sent for the id given, even if another level is
    /// tracked, and a mismatch is just logged. A null id sends nothing and is not compared, but
    /// tracking still stops.
    /// </summary>
    private static void EndLevel(string tag, string? levelId, Action<string> send)
    {
        Log(tag, FormattableString.Invariant($"{levelId}, play time {levelPlayedTime}"));
        if (!string.IsNullOrEmpty(levelId))
            send(levelId);
        if (levelId != null && levelId != trackingLevel)
            Error(tag, $"Currently Tracking {trackingLevel}, while passed {levelId}");
        trackingLevel = null;
    }

    public sealed record AnalyticsLevel(int levelIndex, int lapIndex) : ILevel, IProgress
    {
        /// <summary>
        /// Padded to four digits so that ids sort as text in level order: 7 gives "0007". Longer
        /// numbers keep their digits, so 12345 stays "12345". The lap is not in the id, so the laps
        /// of a level share it.
        /// </summary>
        public string AnalyticsID => levelIndex.ToString("0000", CultureInfo.InvariantCulture);
        public string? Progress01 => AnalyticsID;
        public string? Progress02 => null;
        public string? Progress03 => null;
    }
}
