namespace Zelvoran.Racing;

/// <summary>The car's speedometer.</summary>
public sealed class TotalMpsClock() : Gauge(MinAngle, MaxAngle)
{
    public const float MinAngle = 120, MaxAngle = -120;

    Routine? resetRoutine;

    public void UpdateClockwise(float p) => Approach(p);

    public void SetSpeedPercentImmediate(float percent) => Percent = Maths.Clamp01(percent);

    public void ResetClock()
    {
        StopResetClock();
        resetRoutine = StartRoutine(UpdateReset(5));
    }

    public void StopResetClock() => StopRoutine(resetRoutine);

    /// <summary>Lets the needle sink; the duration is that of a fall from full speed.</summary>
    public IEnumerator UpdateReset(float duration)
    {
        float from = Percent;
        return Tween.Over(duration * from, t => Percent = from * (1 - t));
    }
}
