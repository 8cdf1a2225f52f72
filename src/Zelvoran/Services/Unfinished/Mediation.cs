/*
 * Answers with fixed values that GDPR does not apply and that ads should show, while the consent,
 * start and interstitial calls do nothing.
 */
namespace Zelvoran.Services;

// TODO: a stand-in without behaviour.
public sealed class Mediation
{
    public sealed class VideoHandler
    {
        public enum Type { NONE }
    }
    public static bool GdprApplicable => false;
    public static void GrantGdpr() { }
    public static void RevokeGdpr() { }
    public static void Initialize() { }
    public static bool ShouldShowAds => true;
    public static void TriggerInterstitialRemote(bool enableInterstitial) { }
}
