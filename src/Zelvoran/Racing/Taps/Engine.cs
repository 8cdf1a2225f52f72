namespace Zelvoran.Racing;

/// <summary>Turns taps and the automatic speed into distance. Speed above the cap is stored and paid out later in the lap.</summary>
public sealed class Engine
{
    public const double K = 0.05;
    public const float SpeedFactor = 1.5f;
    public const float MaxFeasibleSpeed = MathF.PI / 2 * SpeedFactor;

    /// <summary>Seconds in which a tap's push fades.</summary>
    public static readonly Number TapEffectedTime = 1;

    public Number autoSpeed;
    public Number tapDistance = 10;

    readonly TapImpulse impulse = new(TapEffectedTime.Value);
    Number maxSpeed = -1;
    Number storeSpeed;

    public Number Speed { get; private set; }
    public Number UnboundSpeed => autoSpeed + impulse.Speed;
    public bool Limited => maxSpeed >= 0;

    /// <summary>The speed squeezed into a range that the scenery can show.</summary>
    public float FeasibleSpeed => GetFeasibleSpeed(Speed);

    public static float GetFeasibleSpeed(Number speed) => (float)(Math.Atan(speed.Value * K) * SpeedFactor);

    /// <summary>Steps one frame and returns the distance covered in it.</summary>
    public Number Update(int taps, int critical, double criticalMultiplier)
    {
        if (taps > 0)
            impulse.Push(tapDistance * (taps - critical) + tapDistance * (critical * criticalMultiplier));
        impulse.Step(Time.Delta);

        Speed = UnboundSpeed;
        if (Limited && Speed > maxSpeed)
        {
            storeSpeed += Speed - maxSpeed;
            Speed = maxSpeed;
        }
        else if (Limited && storeSpeed > 0)
        {
            Number released = Number.Min(storeSpeed, maxSpeed - Speed);
            storeSpeed -= released;
            Speed += released;
        }
        return Speed * Time.Delta;
    }

    public void Limit(Number maxSpeed) => this.maxSpeed = maxSpeed;

    public void UnLimit() => maxSpeed = -1;

    public void Start()
    {
        impulse.Stop();
        Speed = 0;
    }

    public void ResetTapEffected() => impulse.ForgetDebt();

    public void ResetStoreSpeed() => storeSpeed = 0;
}
