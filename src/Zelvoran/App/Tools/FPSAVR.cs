namespace Zelvoran.App;

/// <summary>A frame-rate meter that follows a running average, updated every frame.</summary>
public sealed class FPSAVR : Component
{
    private const float Follow = 0.1f;

    public Text text = null!;

    private float avg = float.NaN;

    protected override void Update()
    {
        float now = 1 / Time.RealDelta;
        avg = float.IsNaN(avg) ? now : avg + (now - avg) * Follow;
        if (!float.IsFinite(avg))
            avg = 60;
        text.Value = MeterText.Of(avg);
    }
}
