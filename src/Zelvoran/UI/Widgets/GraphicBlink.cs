/*
 * Each blink starts from the colour read at creation, so one that interrupts another does not
 * drift.
 */
namespace Zelvoran.UI;

/// <summary>Fades its graphic to a colour and back.</summary>
public sealed class GraphicBlink : Component
{
    public Color color = Color.White;
    public float duration = 1;

    private Graphic target = null!;
    private Color srcColor;

    public void Animate()
    {
        StopAllRoutines();
        // The blend rises and falls linearly: 0 at t = 0, 0.5 at 0.25, 1 at 0.5, 0 at 1.
        StartRoutine(Tween.Over(duration, t => target.Color = Color.Lerp(srcColor, color, 1 - Math.Abs(2 * t - 1))));
    }

    protected override void OnCreate()
    {
        target = Get<Graphic>();
        srcColor = target.Color;
    }
}
