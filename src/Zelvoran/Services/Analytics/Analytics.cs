/*
 * Keeps the analytics providers and passes calls on to them. The table is built at first use, and
 * Tell walks it for nearly every call, choosing providers by the mask. Initialize starts them and
 * waits until as many have answered as there are; LogEvent checks each provider's readiness
 * itself, so events can be sent to those that are ready before the whole is. Pausing and resuming
 * also add up the time played, which is kept in Prefs with the install time.
 */
namespace Zelvoran.Services;

/// <summary>The one door for analytics: it hands each event to the providers that the caller's mask selects.</summary>
public static partial class Analytics
{
    public const string CONSENT_DIALOG_PREFIX = "CONSENT_DIALOG_";

    private const string InstallTimeKey = "AnalyticsInstallTime";
    private const string TimePlayedKey = "AnalyticsTimePlayed";
    private const string DaysRetainedKey = "AnalyticsDaysRetainedReported";
    private const string TimeReportedKey = "AnalyticsTimePlayedReported";

    /// <summary>
    /// Ordered, so that the providers are called in the order in which they are listed.
    /// </summary>
    private static OrderedDictionary<ProviderFlags, AbstractAnalytics>? providers;
    /// <summary>
    /// Set by the first Initialize and not cleared afterwards, so it blocks a second call both
    /// during the start and after it.
    /// </summary>
    private static bool initializing;
    /// <summary>
    /// Stays 0 until the first resume, which tells OnApplicationPause that there is no span to add.
    /// </summary>
    private static double lastResumeSeconds;

    /// <summary>
    /// Each provider has one bit, so masks are joined with |. A new provider needs a free power of
    /// two within All.
    /// </summary>
    [Flags]
    public enum ProviderFlags
    {
        None = 0,
        Social = 1,
        AppCloud = 2,
        GameStats = 4,
        Campaign = 8,
        Attribution = 16,
        KX = 32,
        /// <summary>
        /// Has the lowest eight bits set, so it also covers 64 and 128, which have no name yet.
        /// </summary>
        All = 255,
        /// <summary>
        /// 255 without 8, which is 247.
        /// </summary>
        AllButCampaign = All & ~Campaign,
    }

    public static bool IsInitialized { get; private set; }

    /// <summary>Stamped when it is first read.</summary>
    public static long InstallTimeTicks
    {
        get
        {
            // A missing value reads as -1, and 0 or less counts as not stamped.
            if (BaseSettings.PrefsGetLong(InstallTimeKey, -1) <= 0)
            {
                BaseSettings.PrefsSetLong(InstallTimeKey, TimeUtils.CurrentTicks);
                // Saved at once, so that the stamp is not left to a later save and made anew at
                // the next run.
                Prefs.Save();
            }

            return BaseSettings.PrefsGetLong(InstallTimeKey);
        }
    }

    public static float HoursSinceInstall => (float)TimeUtils.TimespanHours(TimeUtils.CurrentTicks, InstallTimeTicks);
    /// <summary>
    /// Keeps the fraction: 36 hours give 1.5 days.
    /// </summary>
    public static float DaysSinceInstall => HoursSinceInstall / 24;
    public static float TimePlayedSeconds { get => Prefs.GetFloat(TimePlayedKey); set => Prefs.SetFloat(TimePlayedKey, value); }
    public static int DaysRetainedReported { get => Prefs.GetInt(DaysRetainedKey); set => Prefs.SetInt(DaysRetainedKey, value); }
    public static int TimePlayedReported { get => Prefs.GetInt(TimeReportedKey); set => Prefs.SetInt(TimeReportedKey, value); }

    private static OrderedDictionary<ProviderFlags, AbstractAnalytics> Providers => providers ??= new()
    {
        [ProviderFlags.Social] = new SocialAnalytics(),
        [ProviderFlags.AppCloud] = new AppCloudAnalytics(),
        [ProviderFlags.GameStats] = new GameStatsAnalytics(),
        [ProviderFlags.Attribution] = new AttributionAnalytics(),
    };

    public static void Initialize(bool update = false, Action? callback = null)
    {
        if (initializing)
        {
            Logger.Error("Analytics already initialized");
            return;
        }

        initializing = true;
        int ready = 0;
        string names = string.Join(", ", Providers.Values.Select(provider => provider.Name));
        Log("Analytics.Initialize", $"Initializing with {Providers.Count} providers: {names}");
        Tell(ProviderFlags.All, provider => provider.Initialize(OnInitialized));

        // Each provider has to call back for the start to complete: a single silent one keeps the
        // count short, so neither the callback nor IsInitialized follows. The count is shared by
        // the calls through the captured ready.
        void OnInitialized(AbstractAnalytics provider)
        {
            Log("Analytics.OnInitialized", $"{provider.Name} initialized ({++ready}/{Providers.Count})");
            if (ready != Providers.Count)
                return;
            // Runs before IsInitialized is set, so code inside the callback still reads it as
            // false.
            callback?.Invoke();
            IsInitialized = true;
            Log("Analytics", "Complete Initialize!");
        }
    }

    /// <summary>
    /// Looks for the exact key, so a combined mask such as Social | AppCloud finds nothing and
    /// gives null.
    /// </summary>
    public static AbstractAnalytics? GetClient(ProviderFlags flag) => Providers.GetValueOrDefault(flag);

    /// <summary>A provider that is not ready misses the event for good.</summary>
    public static void LogEvent(ProviderFlags mask, string name, float? value = null, Dictionary<string, string>? data = null)
    {
        // Logged once before the mask is applied, so this line appears even if no provider takes
        // the event.
        Log("Analytics.LogEvent", FormattableString.Invariant($"({name}, {value}, {(data == null ? "null" : Utils.ToJsonString(data))})"));
        Tell(mask, provider =>
        {
            if (provider.Ready)
                provider.LogEvent(name, value, data);
            else
                Logger.Error($"Analytics.LogEvent({name}). {provider.Name} is not ready");
        });
    }

    public static void LogEvent(string name, float? value = null, Dictionary<string, string>? data = null) =>
        LogEvent(ProviderFlags.All, name, value, data);

    /// <summary>
    /// Null would also fit the string key of this overload; naming data settles that the dictionary
    /// one is meant.
    /// </summary>
    public static void LogEvent(ProviderFlags mask, string name, string key, string value) => LogEvent(mask, name, null, data: new() { [key] = value });

    public static void LogEvent(string name, string key, string value) => LogEvent(ProviderFlags.All, name, key, value);

    /// <summary>
    /// Sent to providers whether they are ready or not; LogEvent alone makes that check here.
    /// </summary>
    public static void GrantGdpr() => Tell(ProviderFlags.All, provider => provider.GrantGdpr());

    public static void RevokeGdpr() => Tell(ProviderFlags.All, provider => provider.RevokeGdpr());

    public static void OnApplicationResume()
    {
        lastResumeSeconds = TimeUtils.CurrentSeconds;
        Tell(ProviderFlags.All, provider => provider.OnApplicationResume());
    }

    public static void OnApplicationPause()
    {
        if (lastResumeSeconds > 1)
        {
            // A clock set back while the game was active would give a negative span, so it counts
            // as 0. A resume at 1000 and a pause at 1090 add 90 seconds.
            float active = (float)Math.Max(0, TimeUtils.CurrentSeconds - lastResumeSeconds);
            TimePlayedSeconds += active;
            Logger.DebugFormat("[Analytics] Application active for {0} seconds. Accumulative time play {1}", active, TimePlayedSeconds);
        }

        Tell(ProviderFlags.All, provider => provider.OnApplicationPause());
    }

    /// <summary>
    /// A provider is called when its whole flag is in the mask: a mask of 5 reaches Social (1) and
    /// GameStats (4), and None reaches nobody. An exception from one provider ends the loop, so
    /// those after it are not called.
    /// </summary>
    private static void Tell(ProviderFlags mask, Action<AbstractAnalytics> call)
    {
        foreach (var (flag, provider) in Providers)
        {
            if (mask.HasFlag(flag))
                call(provider);
        }
    }

    private static void Log(string tag, string text) => Logger.Debug($"<color=green>{tag}</color>: {text}");

    /// <summary>
    /// Differs from Log in colour alone; both write at debug level.
    /// </summary>
    private static void Error(string tag, string text) => Logger.Debug($"<color=red>{tag}</color>: {text}");
}
