/*
 * Shows rewarded videos and answers each request once, paid or unpaid. ShowRewardedVideo stores
 * the handler and starts the video; the reward event only sets a flag, and the dismissal reads it
 * and lets EndRequest choose the callback. A missing video or a failed display ends the request
 * unpaid. INCENTIVIZED_CHANGED is raised when a video loads, expires, closes or fails to display,
 * so that listeners can look again at whether one is available.
 */
namespace Zelvoran.Services;

public static partial class Mediation
{
    private const string VideoCountKey = "_watch_video_count_";

    private static readonly int[] FirstRVCountEvents = [1, 5, 10, 20, 30, 40];

    /// <summary>
    /// The hours are upper limits since the install. Where a count appears twice, the shorter limit
    /// must come first, because the search takes the first match.
    /// </summary>
    private static readonly (int Count, int Hours)[] FirstRVTimedCountEvents =
        [(1, 24), (5, 24), (10, 24), (15, 24), (20, 24), (10, 48), (15, 72)];

    /// <summary>
    /// Not null exactly while a request is pending; EndRequest clears it.
    /// </summary>
    private static VideoHandler? currentHandler;
    /// <summary>
    /// Set by the reward event and used up by the dismissal that follows.
    /// </summary>
    private static bool rewardReceived;
    private static AdReload? videoReload;

    public static bool IsRewardedAvailable => mediation is { IsRewardedAvailable: true };

    /// <summary>How many videos have ever paid a reward.</summary>
    public static int WatchVideoCount { get => Prefs.GetInt(VideoCountKey); set => Prefs.SetInt(VideoCountKey, value); }

    private static VideoHandler.Type CurrentType => currentHandler?.type ?? VideoHandler.Type.NONE;

    private static AdReload VideoReload => videoReload ??= new AdReload("rewarded video", 15, RequestRewardedVideo);

    public static void RequestRewardedVideo() => mediation?.LoadRewarded();

    public static bool ShowRewardedVideo(VideoHandler.Type type, Action? onComplete, Action? onNotComplete = null) =>
        ShowRewardedVideo(new VideoHandler(type, onComplete, onNotComplete));

    /// <summary>True when a video is on its way to the screen. A request still pending ends unpaid.</summary>
    public static bool ShowRewardedVideo(VideoHandler handler)
    {
        Log($"type={handler.type}");
        if (currentHandler != null)
        {
            Error($"Another rewarded seems to be in progress: {handler.type}");
            // The older request gets its unpaid callback before the new handler is stored.
            EndRequest(paid: false);
        }

        // Only logged; the request still goes ahead.
        if (handler.type == VideoHandler.Type.NONE)
            Error("Show rewarded with invalid type");

        // Stored before the show, because the events read it for the analytics type and the
        // callbacks.
        currentHandler = handler;
        if (IsRewardedAvailable)
        {
            mediation!.ShowRewarded();
            return true;
        }

        Error("No rewarded available");
        // By the time false is returned, onNotComplete has already run, so a caller that handles
        // both would act twice.
        EndRequest(paid: false);
        return false;
    }

    private static void ListenToVideos(IMediation provider)
    {
        provider.OnRewardedAdLoadedEvent += OnRewaredVideoLoaded;
        provider.OnRewardedAdLoadFailedEvent += OnRewaredVideoFailedToLoad;
        provider.OnRewardedAdDisplayedEvent += OnRewaredVideoDisplayed;
        provider.OnRewardedAdDisplayFailedEvent += OnRewaredVideoDisplayFailed;
        provider.OnRewardedAdClickedEvent += OnRewaredVideoClicked;
        provider.OnRewardedAdDismissedEvent += OnRewaredVideoDismissed;
        provider.OnRewardedAdReceivedRewardEvent += OnRewaredVideoReceivedReward;
        provider.OnRewardedAdExpiredEvent += OnRewardedVideoExpired;
    }

    private static void OnRewaredVideoLoaded(string unit)
    {
        Log("");
        VideoReload.Reset();
        Raise(EventName.INCENTIVIZED_CHANGED);
    }

    private static void OnRewaredVideoFailedToLoad(string unit, string error)
    {
        Error(unit);
        VideoReload.Schedule();
    }

    private static void OnRewardedVideoExpired(string unit)
    {
        Error(unit);
        // Uses the growing wait of a failed load, where an expired interstitial is requested at
        // once.
        VideoReload.Schedule();
        Analytics.LogEvent(Analytics.ProviderFlags.AllButCampaign, "Video Expired");
        Raise(EventName.INCENTIVIZED_CHANGED);
    }

    private static void OnRewaredVideoDisplayed(string unit)
    {
        Log(unit);
        SessionSettings.AppPausedByAds = true;
        Raise(EventName.ADS_AUDIO_START);
        Analytics.LogVideoShown(CurrentType, Analytics.ProviderFlags.All);
    }

    private static void OnRewaredVideoClicked(string unit)
    {
        Log(unit);
        Analytics.LogVideoClicked(CurrentType, Analytics.ProviderFlags.All);
    }

    private static void OnRewaredVideoReceivedReward(string unit, Reward reward)
    {
        Log($"{unit}, {reward}");
        // Counted when the reward is earned, not when the video closes, so the saved count is
        // already up to date when onComplete runs.
        int count = ++WatchVideoCount;
        Analytics.LogVideoCompleted(CurrentType, count, Analytics.ProviderFlags.All);
        OnCompletedRewarded(count);
        rewardReceived = true;
        Log("Delay reward to video dismissed");
        ActiveInterstitialStrategy?.OnRewardedBonus();
    }

    private static void OnRewaredVideoDismissed(string unit)
    {
        Log(unit);
        Raise(EventName.ADS_AUDIO_FINISHED);
        RequestRewardedVideo();
        // The flag is copied and cleared before EndRequest, since the callback may start another
        // video, which must not begin as already paid.
        bool paid = rewardReceived;
        rewardReceived = false;
        EndRequest(paid);
        Raise(EventName.INCENTIVIZED_CHANGED);
    }

    private static void OnRewaredVideoDisplayFailed(string unit, string error)
    {
        Error($"unit={unit}, error={error}");
        EndRequest(paid: false);
        RequestRewardedVideo();
        Raise(EventName.INCENTIVIZED_CHANGED);
    }

    // The request is cleared first, so that a callback which throws or asks for another video cannot be answered twice.
    private static void EndRequest(bool paid)
    {
        var handler = currentHandler;
        currentHandler = null;
        (paid ? handler?.onComplete : handler?.onNotComplete)?.Invoke();
    }

    /// <summary>
    /// Counts must match exactly, so 6 videos log nothing. The tenth after 30 hours logs
    /// watched_10_rv and, as the 24-hour goal has passed, watched_10_rv_48.
    /// </summary>
    private static void OnCompletedRewarded(int count)
    {
        if (FirstRVCountEvents.Contains(count))
            Analytics.LogEvent($"watched_{count}_rv");

        float hours = Analytics.HoursSinceInstall;
        // With no match, Find returns a default tuple whose Count is 0, and the pattern rejects
        // it.
        if (Array.Find(FirstRVTimedCountEvents, goal => goal.Count == count && goal.Hours >= hours) is { Count: > 0 } reached)
            Analytics.LogEvent($"watched_{count}_rv_{reached.Hours}");
    }
}
