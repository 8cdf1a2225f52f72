/*
 * Decides when an interstitial shows and carries it from request to end. A trigger passes
 * CanShowInterstitial and raises the sponsor overlay; the second stage then checks again, stores
 * the callback and shows the ad. The network's events finish the work: dismissal or a failed
 * display leads to EndInterstitial, which runs the callback and requests the next ad, while a
 * failed load goes to the reload timer. The active strategy sets the pace and is told of each
 * show.
 */
namespace Zelvoran.Services;

public static partial class Mediation
{
    private const string InterstitialCountKey = "_watch_interstitial_count_";

    /// <summary>
    /// Waits here from the second stage until the ad ends; null when nobody waits.
    /// </summary>
    private static Action? interstitialDismissHandler;
    private static AdReload? interstitialReload;

    /// <summary>Context for a pacing rule that wants any.</summary>
    public interface IInterstitialEventData;

    /// <summary>The rule that paces interstitials.</summary>
    public interface IInterstitialStrategy
    {
        bool ShouldShowInterstitial(IInterstitialEventData? data);

        void OnInterstitialShown();

        void OnRewardedBonus();
    }

    public static IInterstitialStrategy? ActiveInterstitialStrategy { get; set; }

    /// <summary>
    /// Held in memory, unlike the count below, which goes through Prefs.
    /// </summary>
    public static int LastLevelShowInterstitial { get; set; }

    public static int WatchInterstitialCount { get => Prefs.GetInt(InterstitialCountKey); set => Prefs.SetInt(InterstitialCountKey, value); }

    public static bool IsInterstitialAvaliable => mediation is { IsInterstitialAvailable: true };

    private static int RaceLevel => Race.current.CurrentLevel.Index;

    /// <summary>
    /// Made on first use. The wait grows by a second with each failed load in a row, up to 25, and
    /// a successful load sets it back.
    /// </summary>
    private static AdReload InterstitialReload => interstitialReload ??= new AdReload("Interstitial", 25, RequestInterstitial);

    public static void RequestInterstitial() => mediation?.LoadInterstitial();

    /// <summary>
    /// The level minimum is tested here, in the first stage, and not again in the second.
    /// </summary>
    public static bool CanShowInterstitial() =>
        InterstitialIsDue(null) && IsInterstitialAvaliable && RaceLevel >= RemoteConfigHandler.Instance.InterstitialFromLevel;

    public static void TriggerInterstitialRemote(bool enableInterstitial)
    {
        if (enableInterstitial)
            TriggerInterstitialEvent(null);
    }

    public static void TriggerInterstitialLevel()
    {
        long step = RemoteConfigHandler.Instance.XLevel;
        // A step of 0 turns this trigger off. With a step of 5 and the last one at level 10, level
        // 14 returns and level 15 goes on.
        if (step == 0 || RaceLevel - LastLevelShowInterstitial < step)
            return;
        // Noted before the trigger and whatever its outcome, so if no ad can show, the next try
        // still comes a full step later.
        LastLevelShowInterstitial = RaceLevel;
        TriggerInterstitialRemote(true);
    }

    /// <summary>The first stage: raises the sponsor overlay, which runs the second.</summary>
    public static void TriggerInterstitialEvent(Action? final)
    {
        if (CanShowInterstitial())
            SponsorAdController.Instance?.Show();
    }

    /// <summary>The second stage: runs <paramref name="final"/> after the ad, or at once if there is none after all.</summary>
    public static void TriggerInterstitialEvent(IInterstitialEventData? data, Action? final)
    {
        // A callback left from an earlier call is dropped, so it cannot run at the end of this ad.
        interstitialDismissHandler = null;
        Log($"data={data}");
        bool due = InterstitialIsDue(data);
        if (due && IsInterstitialAvaliable)
        {
            // Stored before the show, because the events that end the ad read it.
            interstitialDismissHandler = final;
            ShowInterstitial();
            return;
        }

        // The network had none ready, which happens: a warning, not an error.
        final?.Invoke();
        if (due)
            Runtime.Log.Warning("Mediation.TriggerInterstitialEvent: No Interstitial to Show");
    }

    public static void ShowInterstitial()
    {
        if (!IsInterstitialAvaliable)
        {
            Error("No Interstitial Available");
            return;
        }

        // The check above also proves that mediation is not null. The strategy is told as soon as
        // the show is asked for, so its interval starts even if the display then fails.
        mediation!.ShowInterstitial();
        ActiveInterstitialStrategy?.OnInterstitialShown();
    }

    /// <summary>
    /// Without a strategy the comparison with true fails, so nothing is due. The player must also
    /// be one who is shown ads.
    /// </summary>
    private static bool InterstitialIsDue(IInterstitialEventData? data) =>
        ActiveInterstitialStrategy?.ShouldShowInterstitial(data) == true && ShouldShowInterstitial;

    private static void ListenToInterstitials(IMediation provider)
    {
        provider.OnInterstitialLoadedEvent += OnInterstitialLoaded;
        provider.OnInterstitialLoadFailedEvent += OnInterstitialLoadFailed;
        provider.OnInterstitialDisplayedEvent += OnInterstitialDisplayed;
        provider.OnInterstitialDisplayFailedEvent += OnInterstitialDisplayFailed;
        provider.OnInterstitialClickedEvent += OnInterstitialClicked;
        provider.OnInterstitialDismissedEvent += OnInterstitialDismissed;
        provider.OnInterstitialExpiredEvent += OnInterstitialExpired;
    }

    private static void OnInterstitialLoaded(string unit)
    {
        Log(unit);
        InterstitialReload.Reset();
    }

    private static void OnInterstitialLoadFailed(string unit, string error)
    {
        Error(unit);
        InterstitialReload.Schedule();
    }

    private static void OnInterstitialDisplayed(string unit)
    {
        Log(unit);
        // The increment writes the new count to Prefs, and the event reports that new value.
        Analytics.LogEvent("Interstitial Shown", "count", $"{++WatchInterstitialCount}");
        SessionSettings.AppPausedByAds = true;
    }

    /// <summary>
    /// Ends like a dismissal, so whoever waits for the ad is still called and the game goes on.
    /// </summary>
    private static void OnInterstitialDisplayFailed(string unit, string error)
    {
        Log(unit);
        EndInterstitial();
    }

    private static void OnInterstitialClicked(string unit) => Log(unit);

    private static void OnInterstitialDismissed(string unit)
    {
        Log(unit, "OnInterstitialDismissed ");
        EndInterstitial();
    }

    /// <summary>
    /// Asks again at once, without the growing wait; only if that load fails does the timer take
    /// over.
    /// </summary>
    private static void OnInterstitialExpired(string unit)
    {
        Error(unit);
        RequestInterstitial();
    }

    private static void EndInterstitial()
    {
        // Cleared before the call, so that a callback which starts another interstitial keeps the
        // handler it has just stored.
        var handler = interstitialDismissHandler;
        interstitialDismissHandler = null;
        handler?.Invoke();
        RequestInterstitial();
    }

    /// <summary>Keeps the remote interval free of interstitials after each one, and after each paid video.</summary>
    public sealed class InterstitialStrategyInterval : IInterstitialStrategy
    {
        public const double FirstDelaySeconds = 15;

        /// <summary>
        /// Starts 15 seconds ahead of the clock to lengthen the first wait. With an interval of 60,
        /// a rule made at second 1000 allows nothing until after second 1075.
        /// </summary>
        private double lastShownSeconds = TimeUtils.CurrentSeconds + FirstDelaySeconds;

        public bool ShouldShowInterstitial(IInterstitialEventData? data) =>
            TimeUtils.CurrentSeconds - lastShownSeconds > RemoteConfigHandler.Instance.IntervalInterstitial;

        public void OnInterstitialShown() => lastShownSeconds = TimeUtils.CurrentSeconds;

        public void OnRewardedBonus() => lastShownSeconds = TimeUtils.CurrentSeconds;
    }
}
