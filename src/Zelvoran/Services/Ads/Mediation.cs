/*
 * Owns the ad client, starts it and loads the first ads. Initialize sets the pacing rule, wraps
 * the SDK or a simulated one, attaches the listeners for both kinds of ad and starts the client,
 * whose callback then runs LoadAllAds. A change of consent can load them once more. The code for
 * interstitials and videos shares the client held here and the Raise, Log and Error helpers.
 */
using System.Runtime.CompilerServices;

namespace Zelvoran.Services;

/// <summary>The game's only door to ads. It decides when one shows; whoever asks for a video pays its reward.</summary>
public static partial class Mediation
{
    /// <summary>
    /// Null until Initialize, so calls made earlier through the ?. operator do nothing.
    /// </summary>
    private static AbstractMediation? mediation;
    /// <summary>
    /// Limits OnGdprChanged to a single load; the load after the SDK starts does not set it.
    /// </summary>
    private static bool preloaded;
    private static bool bannerCreated;

    public enum BannerPosition { TopLeft, TopCenter, TopRight, Centered, BottomLeft, BottomCenter, BottomRight }

    public static IMediation? Client => mediation;
    public static bool SdkInitialized { get; private set; }
    public static bool SupportBanner => false;
    public static bool SupportInterstitial => true;
    public static bool GdprApplicable => false;
    public static bool ShouldShowAds => Store.ShouldShowAds();
    /// <summary>
    /// False for as long as SupportBanner is, so LoadAllAds and ShowBanner skip banners. LoadBanner
    /// itself does not test it.
    /// </summary>
    public static bool ShouldShowBanner => SupportBanner && ShouldShowAds;
    public static bool ShouldShowInterstitial => SupportInterstitial && ShouldShowAds;

    public static void Initialize()
    {
        // A second run would attach the listeners to another client and replace the pacing rule,
        // losing its last shown time.
        if (mediation != null)
        {
            Logger.Debug("Mediation is already initialized");
            return;
        }

        ActiveInterstitialStrategy = new InterstitialStrategyInterval();
        mediation = new SdkMediation(Application.Service<IAdsSdk>() ?? new SimulatedAds());
        // Attached before the client starts, so that no event raised during the start is missed.
        ListenToInterstitials(mediation);
        ListenToVideos(mediation);
        mediation.Initialize(OnSdkInitializedEvent);
    }

    public static void GrantGdpr() => mediation?.GrantGdpr();

    public static void RevokeGdpr() => mediation?.RevokeGdpr();

    public static void OnGdprChanged(string key, object? data)
    {
        Log("Mediation.OnGdprChanged, cache ads if hadn't");
        if (preloaded)
            return;
        preloaded = true;
        Log("GDPR Changed. Request all ads");
        LoadAllAds();
    }

    public static void LoadAllAds()
    {
        // Videos load even for players who are shown no ads, as they are asked for in return for a
        // reward; interstitials do not.
        RequestRewardedVideo();
        if (ShouldShowInterstitial)
            RequestInterstitial();
        if (ShouldShowBanner)
            LoadBanner(BannerPosition.BottomCenter);
    }

    public static void LoadBanner(BannerPosition position)
    {
        // The first position wins: later calls return here, whatever position they pass.
        if (bannerCreated || mediation == null)
            return;
        mediation.LoadBanner(position);
        bannerCreated = true;
    }

    public static void ShowBanner(BannerPosition position)
    {
        if (!ShouldShowBanner)
            return;
        LoadBanner(position);
        mediation?.ShowBanner();
    }

    public static void HideBanner() => mediation?.HideBanner();

    /// <summary>The ad network's own screen for developers.</summary>
    public static void ShowMediationDebugger() => mediation?.ShowMediationDebugger();

    public static void DestroyBanner() => mediation?.DestroyBanner();

    private static void OnSdkInitializedEvent()
    {
        Log("");
        Raise(EventName.ADS_INITIALIZED);
        SdkInitialized = true;
        LoadAllAds();
    }

    private static void Raise(string eventName) => EventDispatcher.Instance.Dispatch(eventName, null);

    /// <summary>
    /// The compiler fills in the caller's name, so even an empty text tells which step ran.
    /// </summary>
    private static void Log(string text, [CallerMemberName] string method = "") => Logger.Debug($"<color=green>Mediation.{method}</color>: {text}");

    private static void Error(string text, [CallerMemberName] string method = "") => Logger.Error($"Mediation.{method}: {text}");
}
