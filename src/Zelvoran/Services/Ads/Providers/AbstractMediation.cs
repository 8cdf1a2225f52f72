/*
 * Turns a provider's raw callbacks into the events of IMediation. A subclass, or the network code
 * behind it, calls one of the public On… handlers; the handler writes a log line at once on the
 * calling thread and queues the matching event on the main thread through Relay or RelayError.
 * Subclasses supply the loading, showing and consent members, while the relaying is shared here.
 * Because the event is raised later, the handler returns before any subscriber has run.
 */
using System.Runtime.CompilerServices;

namespace Zelvoran.Services;

/// <summary>The base of every provider. Its handlers may be called on any thread; each raises its event later, on the main thread.</summary>
public abstract class AbstractMediation : IMediation, IGdprAware
{
    // Taken here because only the main thread may make it.
    private readonly MainThreadExecutor mainThread = MainThreadExecutor.Instance;

    public event Action<string>? OnInterstitialLoadedEvent;
    public event Action<string, string>? OnInterstitialLoadFailedEvent;
    public event Action<string>? OnInterstitialDisplayedEvent;
    public event Action<string, string>? OnInterstitialDisplayFailedEvent;
    public event Action<string>? OnInterstitialClickedEvent;
    public event Action<string>? OnInterstitialDismissedEvent;
    public event Action<string>? OnInterstitialExpiredEvent;
    public event Action<string>? OnRewardedAdLoadedEvent;
    public event Action<string, string>? OnRewardedAdLoadFailedEvent;
    public event Action<string>? OnRewardedAdDisplayedEvent;
    public event Action<string, string>? OnRewardedAdDisplayFailedEvent;
    public event Action<string>? OnRewardedAdClickedEvent;
    public event Action<string>? OnRewardedAdDismissedEvent;
    public event Action<string, Mediation.Reward>? OnRewardedAdReceivedRewardEvent;
    public event Action<string>? OnRewardedAdExpiredEvent;

    /// <summary>
    /// Null means that the answer is not known, which is also the state until a subclass sets it;
    /// readers must keep null apart from false.
    /// </summary>
    public bool? IsGdprApplicable { get; protected set; }
    public abstract bool HasUserConsent { get; set; }
    public abstract bool IsInterstitialAvailable { get; }
    public abstract bool IsRewardedAvailable { get; }

    public abstract void Initialize(Action? callback);
    public abstract void LoadBanner(Mediation.BannerPosition position);
    public abstract void ShowBanner();
    public abstract void HideBanner();
    public abstract void DestroyBanner();
    public abstract void LoadInterstitial();
    public abstract void ShowInterstitial();
    public abstract void LoadRewarded();
    public abstract void ShowRewarded();

    /// <summary>The provider's own screen for developers; a provider without one does nothing.</summary>
    public virtual void ShowMediationDebugger() { }

    /// <summary>
    /// Both consent hooks do nothing by default, so a provider that needs to pass the choice on has
    /// to override them.
    /// </summary>
    public virtual void GrantGdpr() { }
    public virtual void RevokeGdpr() { }

    /// <summary>
    /// The lambda looks the event up when the main thread runs it, not when the handler is called.
    /// A subscriber that leaves in between is not called, one that joins in between is, and with no
    /// subscribers the call does nothing. An override that does not call the base drops both the
    /// log line and the event.
    /// </summary>
    public virtual void OnInterstitialLoaded(string adUnit) => Relay(adUnit, () => OnInterstitialLoadedEvent?.Invoke(adUnit));

    /// <summary>
    /// The error is joined to the ad unit for the log alone; subscribers get the two as separate
    /// arguments.
    /// </summary>
    public virtual void OnInterstitialLoadFailed(string adUnit, string error) =>
        RelayError($"{adUnit}, error = {error}", () => OnInterstitialLoadFailedEvent?.Invoke(adUnit, error));

    public virtual void OnInterstitialDisplayed(string adUnit) => Relay(adUnit, () => OnInterstitialDisplayedEvent?.Invoke(adUnit));

    public virtual void OnInterstitialDisplayFailed(string adUnit, string error) =>
        RelayError($"{adUnit}, error = {error}", () => OnInterstitialDisplayFailedEvent?.Invoke(adUnit, error));

    public virtual void OnInterstitialClicked(string adUnit) => Relay(adUnit, () => OnInterstitialClickedEvent?.Invoke(adUnit));

    public virtual void OnInterstitialDismissed(string adUnit) => Relay(adUnit, () => OnInterstitialDismissedEvent?.Invoke(adUnit));

    /// <summary>
    /// An expired ad is logged as an error, like a failure, though its event carries just the ad
    /// unit.
    /// </summary>
    public virtual void OnInterstitialExpired(string adUnit) => RelayError(adUnit, () => OnInterstitialExpiredEvent?.Invoke(adUnit));

    public virtual void OnRewardedAdLoaded(string adUnit) => Relay(adUnit, () => OnRewardedAdLoadedEvent?.Invoke(adUnit));

    public virtual void OnRewardedAdLoadFailed(string adUnit, string error) =>
        RelayError($"{adUnit}, error = {error}", () => OnRewardedAdLoadFailedEvent?.Invoke(adUnit, error));

    public virtual void OnRewardedAdDisplayed(string adUnit) => Relay(adUnit, () => OnRewardedAdDisplayedEvent?.Invoke(adUnit));

    public virtual void OnRewardedAdDisplayFailed(string adUnit, string error) =>
        RelayError($"{adUnit}, error = {error}", () => OnRewardedAdDisplayFailedEvent?.Invoke(adUnit, error));

    public virtual void OnRewardedAdClicked(string adUnit) => Relay(adUnit, () => OnRewardedAdClickedEvent?.Invoke(adUnit));

    public virtual void OnRewardedAdDismissed(string adUnit) => Relay(adUnit, () => OnRewardedAdDismissedEvent?.Invoke(adUnit));

    /// <summary>
    /// The log text and the event both take the reward as it was reported; nothing here checks or
    /// grants it.
    /// </summary>
    public virtual void OnRewardedAdReceivedReward(string adUnit, Mediation.Reward reward) =>
        Relay($"{adUnit}, reward = {reward}", () => OnRewardedAdReceivedRewardEvent?.Invoke(adUnit, reward));

    public virtual void OnRewardedAdExpired(string adUnit) => RelayError(adUnit, () => OnRewardedAdExpiredEvent?.Invoke(adUnit));

    /// <summary>
    /// GetType gives the concrete provider, so the shared handlers log under its name, as in
    /// "SdkMediation.OnInterstitialLoaded: …".
    /// </summary>
    protected void Log(string method, string text) => Logger.Debug($"{GetType().Name}.{method}: {text}");

    protected void Error(string method, string text) => Logger.Error($"{GetType().Name}.{method}: {text}");

    /// <summary>
    /// The compiler fills method with the name of the calling member, so callers leave it out.
    /// Called straight from OnRewardedAdClicked it logs that name; a helper placed between the two
    /// would put its own name in the log instead.
    /// </summary>
    protected void Relay(string text, Action raise, [CallerMemberName] string method = "")
    {
        Log(method, text);
        // Queued rather than invoked, since the caller may be on a thread of the ad network and
        // subscribers expect the main one.
        mainThread.Queue(raise);
    }

    /// <summary>
    /// Relay at error level. It is private, so a subclass reports a failure through one of the
    /// failure handlers.
    /// </summary>
    private void RelayError(string text, Action raise, [CallerMemberName] string method = "")
    {
        Error(method, text);
        mainThread.Queue(raise);
    }
}
