namespace Zelvoran.Racing;

/// <summary>Turns the camera rig with the car, and lets the car pull ahead of the centre as the player taps faster.</summary>
public sealed class CameraController : Component
{
    public const float LeftDelta = 0;
    public const float RightDelta = 0.1f;

    public Car car = null!;
    public Tapper tapper = null!;
    public float smooth = 5;

    float p;

    public float Angle { get; private set; } = Planet.Top;

    protected override void LateUpdate()
    {
        p = Maths.Lerp(p, tapper.SpeedCalculator.NormalizedSpeed, Time.Delta * smooth);
        Angle = car.Angle + Maths.Lerp(LeftDelta, RightDelta, p);
        Object.Rotation = Planet.Upright(Angle);
    }
}
