namespace Zelvoran.Services;

/// <summary>A simulated interstitial, which closes itself when its spot has played.</summary>
public sealed class EditorInterstitialAd : EditorAdView
{
    private Action? onComplete;

    public void Show(Action callback)
    {
        onComplete = callback;
        Begin();
    }

    protected override void OnCountdownEnd()
    {
        var callback = onComplete;
        onComplete = null;
        Close();
        callback?.Invoke();
    }
}
