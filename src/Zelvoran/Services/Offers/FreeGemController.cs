/*
 * Runs the free-gem button through three looks: video ready, no video, and come back tomorrow.
 * OnCreate resets the count on a new day, picks the first look and, below the daily limit, listens
 * for changes in video availability, which lead to CheckVideo. A tap leads to WatchVideo, and Pay
 * then grants the gems, raises the stored count and announces the completion. The count lives in
 * Settings, so FreeGemNotification reads the same number.
 */
namespace Zelvoran.Services;

/// <summary>Pays a few gems for a video, up to five times a day.</summary>
public sealed class FreeGemController : Component
{
    public const int MaxPerDay = Constants.MaxFreeGemVideoPerDay;

    public SceneObject gemAvailable = null!;
    public SceneObject noVideo = null!;
    public SceneObject comebackTomorrow = null!;
    public Text freeGemText = null!;
    public Image picture = null!;
    public RippleButton rippleButton = null!;

    /// <summary>
    /// True from the moment a video is requested until Pay or the other callback ends it, so
    /// further taps meanwhile do nothing.
    /// </summary>
    private bool isWatchingVideo;
    private bool listening;
    /// <summary>
    /// Mirrors the last look's clickable argument; WatchVideo checks this field, not the button's
    /// tone.
    /// </summary>
    private bool watchable;

    public static int WatchedTimes { get => Settings.VideoGemWatchingTimes; set => Settings.VideoGemWatchingTimes = value; }

    /// <summary>
    /// Starts a new day's count when the local day differs from the stored one. Comparing which is greater would lock the count from
    /// New Year until the old day number came round again.
    /// </summary>
    public static void ResetOnNewDay(DateTime localNow)
    {
        // Any difference counts as a new day: a stored 365 followed by 1 on New Year's Day resets
        // the count.
        int today = localNow.DayOfYear;
        if (today == Settings.VideoLastWatchedDay)
            return;
        WatchedTimes = 0;
        Settings.VideoLastWatchedDay = today;
    }

    public void ShowVideoAvailable() => Look(gemAvailable, Tone.Video, clickable: true);

    public void ShowNoVideoAvailable() => Look(noVideo, Tone.Disabled, clickable: false);

    public void ShowComebackTomorrow()
    {
        Look(comebackTomorrow, Tone.Disabled, clickable: false);
        // The limit ends the listening, so later availability changes can't replace this look.
        Listen(false);
    }

    public void CheckVideo(string key, object? data)
    {
        // The daily limit is tested first, so a ready video can't reopen an exhausted offer.
        if (WatchedTimes >= MaxPerDay)
            ShowComebackTomorrow();
        else if (Mediation.IsRewardedAvailable)
            ShowVideoAvailable();
        else
            ShowNoVideoAvailable();
    }

    public void WatchVideo()
    {
        if (isWatchingVideo || !watchable)
            return;
        // Availability may have changed since the look was set, so it is checked again at the tap,
        // and a failure also corrects the look.
        if (!Videos.ReadyOrAlert())
        {
            ShowNoVideoAvailable();
            return;
        }

        isWatchingVideo = true;
        Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.GoldReward_5Gems, Pay, () => isWatchingVideo = false);
    }

    protected override void OnCreate()
    {
        rippleButton.onClick += SoundManager.Instance.PlaySoundButtonTap;
        rippleButton.onClick += WatchVideo;
        // Must precede the limit test, or yesterday's full count would show the come-back look
        // today.
        ResetOnNewDay(Clock.LocalNow);
        if (WatchedTimes >= MaxPerDay)
            ShowComebackTomorrow();
        else
        {
            CheckVideo("", null);
            Listen(true);
        }

        freeGemText.Value = $"+{Constants.FreeGemVideoBonus}";
    }

    protected override void OnDestroy()
    {
        Listen(false);
        rippleButton.onClick -= SoundManager.Instance.PlaySoundButtonTap;
        rippleButton.onClick -= WatchVideo;
    }

    private void Pay()
    {
        int gems = Constants.FreeGemVideoBonus;
        // A bonus of zero or less skips the collection, but the video still counts towards the
        // limit.
        if (gems > 0)
            GemViewManager.instance.CollectInCenter(gems, () => Globals.notificationView?.FreeGem(gems));
        // Raised before the event goes out and before the limit test, so both see the new total:
        // with a limit of 5, the fifth video goes from 4 to 5 and closes the offer.
        WatchedTimes++;
        SessionSettings.RequestSaveData();
        EventDispatcher.Instance.Dispatch(EventName.FREE_GEM_COMPLETE);
        if (WatchedTimes >= MaxPerDay)
            ShowComebackTomorrow();
        else if (!Mediation.IsRewardedAvailable)
            ShowNoVideoAvailable();
        isWatchingVideo = false;
    }

    private void Look(SceneObject shown, Tone tone, bool clickable)
    {
        watchable = clickable;
        rippleButton.slab!.Tone = tone;
        picture.Grey = clickable ? 0 : 1;
        // The argument is compared by reference with each look, so showing one hides the other
        // two.
        gemAvailable.SetActive(shown == gemAvailable);
        noVideo.SetActive(shown == noVideo);
        comebackTomorrow.SetActive(shown == comebackTomorrow);
    }

    private void Listen(bool on)
    {
        // Repeated calls change nothing, so OnDestroy can stop listening even if
        // ShowComebackTomorrow already did.
        if (on == listening)
            return;
        listening = on;
        if (on)
            EventDispatcher.Instance.AddListener(EventName.INCENTIVIZED_CHANGED, CheckVideo);
        else
            EventDispatcher.Instance.RemoveListener(EventName.INCENTIVIZED_CHANGED, CheckVideo);
    }
}
