namespace Zelvoran.Racing;

/// <summary>A tap source that taps at a steady rate, at most once a frame.</summary>
public sealed class AutoTap(int tapsPerSecond) : ITapProcessor
{
    readonly float tapDuration = 1f / tapsPerSecond;
    float elapsed;

    public int Taps { get; set; }
    public bool Hold => false;
    public Vector2 TapPosition { get; private set; }
    public Vector2 HoldPosition => TapPosition;

    public void UpdateTaps()
    {
        elapsed += Time.Delta;
        Taps = elapsed > tapDuration ? 1 : 0;
        if (Taps == 0)
            return;
        elapsed -= tapDuration;
        TapPosition = Screen.Size * new Vector2(Chance.Range(0.3f, 0.6f), Chance.Range(0.5f, 0.9f));
    }
}
