namespace Zelvoran.Services;

/// <summary>A simulated rewarded video. Skipping it pays nothing; once it has played, finishing it pays.</summary>
public sealed class EditorIncentivizedAd : EditorAdView
{
    /// <summary>The skip button, shown while the spot plays.</summary>
    public SceneObject interrupt = null!;

    /// <summary>The finish button, shown once it has played.</summary>
    public SceneObject finish = null!;

    private Action? complete;
    private Action? notComplete;

    protected override string CountdownKey => "UI.SIM_SECONDS";

    public void Show(Action complete, Action notComplete)
    {
        (this.complete, this.notComplete) = (complete, notComplete);
        interrupt.SetActive(true);
        finish.SetActive(false);
        Begin();
    }

    public void OnClickInterrupt() => End(notComplete);

    public void OnClickFinish() => End(complete);

    protected override void OnCountdownEnd()
    {
        interrupt.SetActive(false);
        finish.SetActive(true);
    }

    private void End(Action? answer)
    {
        (complete, notComplete) = (null, null);
        Close();
        answer?.Invoke();
    }
}
