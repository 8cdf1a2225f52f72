namespace Zelvoran.Racing;

/// <summary>A piece of scenery on a ring.</summary>
public sealed class BGElement : Component
{
    public float radius;

    /// <summary>The gaps to its neighbours, in radians.</summary>
    public float beforeAngle, afterAngle;

    /// <summary>The ring's angle minus the piece's own. It grows for as long as the game runs, hence the double.</summary>
    public double OffsetAngle { get; private set; }

    public void Place(double offsetAngle)
    {
        OffsetAngle = offsetAngle;
        float onRing = (float)((Math.PI / 2 - offsetAngle) % Math.Tau);
        Object.LocalPosition = Maths.Direction(onRing) * radius;
        Object.LocalRotation = Planet.Upright(onRing);
    }
}
