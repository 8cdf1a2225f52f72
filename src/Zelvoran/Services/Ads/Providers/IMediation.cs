namespace Zelvoran.Services;

/// <summary>A source of ads. Its events come on the main thread and carry the ad unit, then any error or reward.</summary>
public interface IMediation
{
    event Action<string>? OnInterstitialLoadedEvent;
    event Action<string, string>? OnInterstitialLoadFailedEvent;
    event Action<string>? OnInterstitialDisplayedEvent;
    event Action<string, string>? OnInterstitialDisplayFailedEvent;
    event Action<string>? OnInterstitialClickedEvent;
    event Action<string>? OnInterstitialDismissedEvent;
    event Action<string>? OnInterstitialExpiredEvent;
    event Action<string>? OnRewardedAdLoadedEvent;
    event Action<string, string>? OnRewardedAdLoadFailedEvent;
    event Action<string>? OnRewardedAdDisplayedEvent;
    event Action<string, string>? OnRewardedAdDisplayFailedEvent;
    event Action<string>? OnRewardedAdClickedEvent;
    event Action<string>? OnRewardedAdDismissedEvent;
    event Action<string, Mediation.Reward>? OnRewardedAdReceivedRewardEvent;
    event Action<string>? OnRewardedAdExpiredEvent;

    bool? IsGdprApplicable { get; }
    bool HasUserConsent { get; set; }
    bool IsInterstitialAvailable { get; }
    bool IsRewardedAvailable { get; }

    /// <summary>Calls back once, when the provider is ready.</summary>
    void Initialize(Action? callback);

    void LoadBanner(Mediation.BannerPosition position);
    void ShowBanner();
    void HideBanner();
    void DestroyBanner();
    void LoadInterstitial();
    void ShowInterstitial();
    void LoadRewarded();
    void ShowRewarded();
    void ShowMediationDebugger();
}
