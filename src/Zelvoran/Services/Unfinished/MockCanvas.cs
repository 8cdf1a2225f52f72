/*
 * Answers at once and draws nothing: an interstitial calls back within the call, an incentivized
 * ad counts as not completed, and Purchase returns false without using answer.
 */
namespace Zelvoran.Services;

// TODO: the views.
public sealed class MockCanvas : SingleHost<MockCanvas>
{
    public static bool IsShowing => false;
    public static void ShowBanner() { }
    public static void HideBanner() { }
    public static void ShowInterstitial(Action callback) => callback();
    public static void ShowIncentivized(Action complete, Action notComplete) => notComplete();
    public static bool Purchase(string pid, Action<bool> answer) => false;
    public static void Share(string message, string imagePath) { }
}
