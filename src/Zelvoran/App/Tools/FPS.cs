namespace Zelvoran.App;

/// <summary>A frame-rate meter that reads the last frame every so often, in game time: it stands still while the game is frozen.</summary>
public sealed class FPS : Component
{
    public float rate = 1f / 30;
    public Text text = null!;

    protected override void Start() => StartRoutine(Measure());

    private IEnumerator Measure()
    {
        while (true)
        {
            float fps = 1 / Time.RealDelta;
            text.Value = MeterText.Of(float.IsFinite(fps) ? fps : 60);
            yield return Wait.Seconds(rate);
        }
    }
}
