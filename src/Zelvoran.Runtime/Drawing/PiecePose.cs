namespace Zelvoran.Runtime;

/// <summary>Where one piece of a rig is at a moment, y up and turning anticlockwise.</summary>
struct PiecePose
{
    public Vector2 Offset, Scale;
    public float Turn, Opacity;

    /// <summary>From the rest pose to this one. Once placed, it and the opacity include the parents'.</summary>
    public Matrix3x2 Matrix;

    public bool IsPlaced;
}
