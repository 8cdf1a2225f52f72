namespace Zelvoran.Racing;

/// <summary>How fast the player is tapping, for the camera and the tap dial.</summary>
public sealed class TapSpeedCalculator(float tapValue, float tapEffectedTime)
{
    public const float ReferenceTapSpeed = 25;

    readonly TapImpulse impulse = new(tapEffectedTime);

    public float Speed => impulse.Speed.AsFloat;
    public float NormalizedSpeed => Maths.Clamp01(Speed / ReferenceTapSpeed);

    public void Start() => impulse.ForgetDebt();

    public float Update(int taps)
    {
        if (taps > 0)
            impulse.Push(taps * tapValue);
        return impulse.Step(Time.Delta).AsFloat;
    }
}
