namespace Zelvoran.Runtime;

/// <summary>A rectangle by its lower left corner and its size; y points up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    public bool Overlaps(Rect other) => other.X <= Right && other.Right >= X && other.Y <= Top && other.Top >= Y;

    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Shrink(Insets insets) => new(X + insets.Left, Y + insets.Bottom, Width - insets.Horizontal, Height - insets.Vertical);

    /// <summary>The largest centred rectangle of the given proportions that fits inside.</summary>
    public Rect Fit(Vector2 shape) => Around(Center, shape * MathF.Min(Width / shape.X, Height / shape.Y));

    /// <summary>The upright box around this rectangle once it is transformed.</summary>
    public Rect Transform(in Matrix3x2 m) => Around(
        Vector2.Transform(Center, m),
        new Vector2(MathF.Abs(m.M11 * Width) + MathF.Abs(m.M21 * Height), MathF.Abs(m.M12 * Width) + MathF.Abs(m.M22 * Height)));
}
