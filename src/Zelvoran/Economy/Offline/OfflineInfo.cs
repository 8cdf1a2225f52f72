namespace Zelvoran.Economy;

/// <summary>A banner that shows a message for a while and then steps aside.</summary>
public sealed class OfflineInfo : Component
{
    IEnumerator? hideTimer;

    public void Show(string msg, float duration)
    {
        Executor.Stop(hideTimer);
        MoveTo(0);
        FindInChildren<Text>()?.Value = msg;
        hideTimer = Executor.Delay(duration, () => MoveTo(Object.Size.X));
    }

    void MoveTo(float x) => Object.AnchoredPosition = Object.AnchoredPosition with { X = x };
}
