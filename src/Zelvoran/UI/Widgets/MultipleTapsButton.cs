/*
 * Counts clicks whose gaps stay within the delay and fires when the count reaches taps.
 */
namespace Zelvoran.UI;

/// <summary>Fires on a number of quick taps.</summary>
public sealed class MultipleTapsButton : Component, IPointerClickHandler
{
    public int taps = 2;
    public double delay = 0.1;
    public Action? onTaps;

    private double lastTap;
    private int counted;

    public void OnPointerClick(PointerEvent pointer)
    {
        double now = TimeUtils.CurrentSeconds;
        // With a delay of 0.4, a gap of 0.3 adds one and 0.5 restarts at 1.
        counted = now - lastTap > delay ? 1 : counted + 1;
        lastTap = now;
        if (counted != taps)
            return;
        onTaps?.Invoke();
        Log.Info($"Invoked {taps}");
        (counted, lastTap) = (0, 0);
    }

    protected override void OnEnable() => counted = 0;
}
