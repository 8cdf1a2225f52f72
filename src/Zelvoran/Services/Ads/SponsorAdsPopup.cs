/*
 * Shows the overlay, waits for the configured delay and then asks Mediation for the interstitial.
 * The overlay goes away through Hide, which is both handed to that request and tied to the
 * displayed and dismissed events.
 */
namespace Zelvoran.Services;

/// <summary>Covers the screen for a moment before an interstitial, so that a tapping player is warned.</summary>
public sealed class SponsorAdsPopup : Component
{
    private static float delayTimeShowAds => GameConfig.Instance.timeDelayShowAd;

    public void Show()
    {
        Log.Info("Show sponsor");
        SetActive(true);
        Executor.Delay(delayTimeShowAds, () => Mediation.TriggerInterstitialEvent(null, Hide));
    }

    public void Hide()
    {
        // The delay or the ad can outlive this component, so a late call must do nothing.
        if (!IsDestroyed)
            SetActive(false);
    }

    protected override void OnCreate()
    {
        // With no client at creation, nothing is subscribed.
        Mediation.Client?.OnInterstitialDisplayedEvent += OnInterstitial;
        Mediation.Client?.OnInterstitialDismissedEvent += OnInterstitial;
    }

    protected override void OnDestroy()
    {
        Mediation.Client?.OnInterstitialDisplayedEvent -= OnInterstitial;
        Mediation.Client?.OnInterstitialDismissedEvent -= OnInterstitial;
    }

    private void OnInterstitial(string unit) => Hide();
}
