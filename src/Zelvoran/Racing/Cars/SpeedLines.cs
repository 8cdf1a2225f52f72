namespace Zelvoran.Racing;

/// <summary>Streaks of wind that show more the faster the player taps.</summary>
public sealed class SpeedLines : Component
{
    public Rig wind = null!;

    float strength;

    protected override void Update()
    {
        strength = Maths.Lerp(strength, Tapper.instance.SpeedCalculator.NormalizedSpeed, Time.Delta * 4);
        wind.Opacity = Maths.InverseLerp(0.15f, 0.7f, strength);
        wind.SetActive(wind.Opacity > 0);
    }
}
