namespace Zelvoran.Racing;

/// <summary>A car's record of the current lap.</summary>
public sealed class RacingData
{
    public Number distance;

    /// <summary>The lap's span on the planet, in radians.</summary>
    public float angle;

    public float startAngle;

    public float DstAngle => angle + startAngle;
}
