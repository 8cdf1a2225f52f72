/*
 * Plays ads on MockCanvas in place of a network and passes their outcome to the base class's
 * handlers. The load methods are empty because an interstitial is always available and a rewarded
 * video depends only on RewardedVideoAvailableStatic.
 */
namespace Zelvoran.Services;

/// <summary>A developer's provider, without any loading: a video is available when the developer says so.</summary>
public sealed class EditorMediation : AbstractMediation
{
    private const float StartSeconds = 1;

    /// <summary>
    /// Null until first set, which counts as unavailable. The event is raised only when the value
    /// differs, and going from null to false is such a change.
    /// </summary>
    public static bool? RewardedVideoAvailableStatic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            EventDispatcher.Instance.Dispatch(EventName.INCENTIVIZED_CHANGED, null);
        }
    }

    public override bool HasUserConsent { get; set; }
    public override bool IsInterstitialAvailable => true;
    public override bool IsRewardedAvailable => RewardedVideoAvailableStatic == true;

    public override void Initialize(Action? callback) => Executor.Delay(StartSeconds, () =>
    {
        IsGdprApplicable = true;
        callback?.Invoke();
    });

    public override void LoadBanner(Mediation.BannerPosition position) { }
    public override void LoadInterstitial() { }
    public override void LoadRewarded() { }
    public override void ShowBanner() => MockCanvas.ShowBanner();
    public override void HideBanner() => MockCanvas.HideBanner();
    public override void DestroyBanner() => MockCanvas.HideBanner();
    public override void ShowInterstitial() => MockCanvas.ShowInterstitial(() => OnInterstitialDismissed(""));

    public override void ShowRewarded()
    {
        // Showing a video uses it up, so it must be set to true again before the next.
        RewardedVideoAvailableStatic = false;
        MockCanvas.ShowIncentivized(Pay, () => OnRewardedAdDismissed(""));
    }

    /// <summary>
    /// Runs only when the video is finished: the reward is reported first, then the dismissal.
    /// Skipping reports the dismissal alone.
    /// </summary>
    private void Pay()
    {
        OnRewardedAdReceivedReward("", new Mediation.Reward("Gold", 1));
        OnRewardedAdDismissed("");
    }
}
