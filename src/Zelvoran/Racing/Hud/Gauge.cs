namespace Zelvoran.Racing;

/// <summary>A dial whose needle swings between two angles.</summary>
public abstract class Gauge(float minAngle, float maxAngle) : Component
{
    public SceneObject needle = null!;

    public float Percent
    {
        get;
        protected set
        {
            field = value;
            needle.LocalRotation = Maths.Lerp(minAngle, maxAngle, value);
        }
    }

    /// <summary>Eases the needle one frame towards a reading.</summary>
    protected void Approach(float reading) => Percent = Maths.Lerp(Percent, reading, Time.Delta);

    protected override void OnCreate() => Percent = 0;
}
