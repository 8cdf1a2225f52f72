namespace Zelvoran.Services;

/// <summary>A simulated interstitial, which closes itself when its spot has played.</summary>
public sealed class EditorInterstitialAd : EditorAdView
{
    private Action? onComplete;

    protected override string CountdownKey => "UI.SIM_CLOSES_IN";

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
