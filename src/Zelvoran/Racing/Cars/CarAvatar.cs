namespace Zelvoran.Racing;

/// <summary>A rival's drawing and the two ends of its body.</summary>
public sealed class CarAvatar
{
    public RigData skeletonDataAsset = null!;
    public Vector2 pointLeft = new(-1, 0);
    public Vector2 pointRight = new(1, 0);

    /// <summary>Its position among the rivals of its kind.</summary>
    public int index;
}
