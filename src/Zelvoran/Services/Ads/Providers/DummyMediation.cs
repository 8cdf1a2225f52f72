/*
 * Completes its start after a short delay and then ignores each request, so code that waits for a
 * provider can run without an ad network.
 */
namespace Zelvoran.Services;

/// <summary>A provider that never has an ad.</summary>
public class DummyMediation : AbstractMediation
{
    private const float StartSeconds = 2;

    public override bool HasUserConsent { get; set; }
    public override bool IsInterstitialAvailable => false;
    public override bool IsRewardedAvailable => false;

    /// <summary>
    /// Nothing needs starting; the delay of 2 seconds makes the callback arrive later, as a real
    /// network's would.
    /// </summary>
    public override void Initialize(Action? callback) => Executor.Delay(StartSeconds, callback);
    public override void LoadBanner(Mediation.BannerPosition position) { }
    public override void ShowBanner() { }
    public override void HideBanner() { }
    public override void DestroyBanner() { }
    public override void LoadInterstitial() { }
    public override void ShowInterstitial() { }
    public override void LoadRewarded() { }
    public override void ShowRewarded() { }
}

/// <summary>
/// Adds nothing to its base but a type name of its own.
/// </summary>
public sealed class KX : DummyMediation;
