namespace Zelvoran.Racing;

/// <summary>Shows how fast the player taps.</summary>
public sealed class TapSpeedClock() : Gauge(MinAngle, MaxAngle)
{
    public const float MinAngle = 120, MaxAngle = -120;

    protected override void Update() => Approach(Tapper.instance.SpeedCalculator.NormalizedSpeed);
}
