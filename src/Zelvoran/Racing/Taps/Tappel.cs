/*
 * Asks the Tapper for tapsPerSecond * duration taps, 10 * 5 = 50 over five seconds; the default
 * duration of 0 yields none. Taps stops the previous run first, so runs never overlap.
 */
namespace Zelvoran.Racing;

/// <summary>Taps for a while by itself, for trying things out.</summary>
public sealed class Tappel : Component
{
    public int tapsPerSecond = 10;
    public int duration;
    public bool autoStart;

    Tapper tapper = null!;
    IEnumerator? routine;

    public void Taps()
    {
        StopTaps();
        routine = tapper.StartAutoTap(tapsPerSecond * duration, duration, nonCritical: false);
    }

    public void StopTaps() => tapper.StopAutoTap(routine);

    protected override void Start()
    {
        tapper = Get<Tapper>();
        if (autoStart)
            Taps();
    }
}
