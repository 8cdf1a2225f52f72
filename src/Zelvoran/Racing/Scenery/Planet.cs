namespace Zelvoran.Racing;

public sealed class Planet : Component
{
    /// <summary>The angle of the planet's top, where the player's car stands.</summary>
    public const float Top = MathF.PI / 2;

    public static Planet instance = null!;

    public float radius = 25;

    /// <summary>The turn, in degrees, of something that stands upright at an angle.</summary>
    public static float Upright(float angle) => angle * Maths.DegreesPerRadian - 90;

    /// <summary>Stands something upright on a circle round the planet's centre.</summary>
    public void Place(Node node, float distance, float angle)
    {
        node.Object.Position = Object.Position + Maths.Direction(angle) * distance;
        node.Object.Rotation = Upright(angle);
    }

    protected override void OnCreate() => instance = this;
}
