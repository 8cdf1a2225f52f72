/*
 * Connects an IAdsSdk to the mediation events. Initialize subscribes to the network's reports and
 * starts it; when the network is ready, the consent rules are stored and the caller's callback
 * runs on the main thread. After that, load and show requests go straight to the network with the
 * ad units of the current deployment, and the results come back through OnReport, which picks the
 * base handler for each format and outcome. Banners have no events in IMediation, so their reports
 * end in the log.
 */
using System.Globalization;

namespace Zelvoran.Services;

/// <summary>The provider that gets its ads from an ad network.</summary>
public sealed class SdkMediation(IAdsSdk sdk) : AbstractMediation
{
    /// <summary>
    /// Held from Initialize until the network is ready, then cleared, so that a second ready signal
    /// does not run it again.
    /// </summary>
    private Action? initCallback;

    public static string SdkKey => Deployment.Current.adsKey;
    /// <summary>
    /// The ad units are built from Deployment.Current at each read, so a request uses the
    /// deployment that is current at that moment.
    /// </summary>
    public static AdUnit BannerAdUnit => new(AdFormat.Banner, Deployment.Current.bannerAdUnit);
    public static AdUnit BannerAdUnitTablet => BannerAdUnit;
    public static AdUnit InterstitialAdUnit => new(AdFormat.Interstitial, Deployment.Current.interstitialAdUnit);
    public static AdUnit RewardedVideoAdUnit => new(AdFormat.Rewarded, Deployment.Current.rewardedAdUnit);

    public override bool HasUserConsent { get => sdk.HasUserConsent; set => sdk.HasUserConsent = value; }
    /// <summary>
    /// Asks the network each time; no loaded state is kept here that could go stale.
    /// </summary>
    public override bool IsInterstitialAvailable => sdk.IsReady(InterstitialAdUnit);
    public override bool IsRewardedAvailable => sdk.IsReady(RewardedVideoAdUnit);

    /// <summary>Starts the network without listening to it.</summary>
    public static void InitNoMediation(IAdsSdk sdk) => sdk.Initialize(SdkKey, _ => Logger.Debug("The ad network is ready"));

    /// <summary>
    /// Call it once for each instance: a second call would subscribe OnReport again, and each
    /// report would then raise its event twice.
    /// </summary>
    public override void Initialize(Action? callback)
    {
        Log(nameof(Initialize), "Starting the ad network");
        initCallback = callback;
        // Subscribed before the start, so that a report sent while the network starts is not
        // missed.
        sdk.Reported += OnReport;
        sdk.Initialize(SdkKey, OnInitialized);
    }

    /// <summary>
    /// A number cast to BannerPosition may match no member; such a value falls back to
    /// BottomCenter.
    /// </summary>
    public override void LoadBanner(Mediation.BannerPosition position) =>
        sdk.CreateBanner(BannerAdUnit, Enum.IsDefined(position) ? position : Mediation.BannerPosition.BottomCenter);

    public override void ShowBanner() => sdk.Show(BannerAdUnit);
    public override void HideBanner() => sdk.HideBanner(BannerAdUnit);
    public override void DestroyBanner() => sdk.DestroyBanner(BannerAdUnit);
    public override void LoadInterstitial() => sdk.Load(InterstitialAdUnit);
    public override void ShowInterstitial() => sdk.Show(InterstitialAdUnit);
    public override void LoadRewarded() => sdk.Load(RewardedVideoAdUnit);
    public override void ShowRewarded() => sdk.Show(RewardedVideoAdUnit);
    public override void ShowMediationDebugger() => sdk.ShowDebugger();

    /// <summary>
    /// The network may call this on any thread, so the body goes through Relay, and both the
    /// property and the callback are touched on the main thread.
    /// </summary>
    private void OnInitialized(ConsentRules rules) => Relay("The ad network is ready", () =>
    {
        // Undetermined gives null, Apply gives true and DoNotApply gives false.
        IsGdprApplicable = rules == ConsentRules.Undetermined ? null : rules == ConsentRules.Apply;
        var callback = initCallback;
        // Cleared before the call, so that a callback set from inside the callback is not wiped.
        initCallback = null;
        callback?.Invoke();
    });

    /// <summary>
    /// Runs on the network's thread; the handlers it calls do the move to the main one. Pairs
    /// without a case, such as an interstitial that is Expanded, are dropped without a log line.
    /// </summary>
    private void OnReport(AdReport report)
    {
        string unit = report.Unit.Id;
        // The events carry errors as text; the invariant culture keeps a code such as -5 the same
        // on each device.
        string error = report.ErrorCode.ToString(CultureInfo.InvariantCulture);
        switch (report.Unit.Format, report.Outcome)
        {
            case (AdFormat.Banner, AdOutcome.LoadFailed): Log("OnBannerAdLoadFailedEvent", $"{unit}, {error}"); break;
            // Takes the remaining banner outcomes, so it must stay below LoadFailed. Clicked, for
            // example, is logged as "OnBannerAdClickedEvent".
            case (AdFormat.Banner, _): Log($"OnBannerAd{report.Outcome}Event", unit); break;
            case (AdFormat.Interstitial, AdOutcome.Loaded): OnInterstitialLoaded(unit); break;
            case (AdFormat.Interstitial, AdOutcome.LoadFailed): OnInterstitialLoadFailed(unit, error); break;
            case (AdFormat.Interstitial, AdOutcome.Displayed): OnInterstitialDisplayed(unit); break;
            case (AdFormat.Interstitial, AdOutcome.DisplayFailed): OnInterstitialDisplayFailed(unit, error); break;
            case (AdFormat.Interstitial, AdOutcome.Clicked): OnInterstitialClicked(unit); break;
            case (AdFormat.Interstitial, AdOutcome.Hidden): OnInterstitialDismissed(unit); break;
            case (AdFormat.Rewarded, AdOutcome.Loaded): OnRewardedAdLoaded(unit); break;
            case (AdFormat.Rewarded, AdOutcome.LoadFailed): OnRewardedAdLoadFailed(unit, error); break;
            case (AdFormat.Rewarded, AdOutcome.Displayed): OnRewardedAdDisplayed(unit); break;
            case (AdFormat.Rewarded, AdOutcome.DisplayFailed): OnRewardedAdDisplayFailed(unit, error); break;
            case (AdFormat.Rewarded, AdOutcome.Clicked): OnRewardedAdClicked(unit); break;
            case (AdFormat.Rewarded, AdOutcome.RewardEarned): OnRewardedAdReceivedReward(unit, report.Reward); break;
            case (AdFormat.Rewarded, AdOutcome.Hidden): OnRewardedAdDismissed(unit); break;
        }
    }
}
