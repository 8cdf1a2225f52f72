namespace Zelvoran.Runtime;

// Where an object is. Every object is a rectangle anchored in its parent's; out in the world they are simply all of size zero.
public sealed partial class SceneObject
{
    Vector2 anchorMin = Anchor.Center, anchorMax = Anchor.Center, pivot = Anchor.Center;
    Vector2 anchoredPosition, sizeDelta, localScale = Vector2.One;
    float localRotation;

    bool placeIsStale = true;
    Vector2 size, anchorPoint;
    Matrix3x2 world;

    public Vector2 AnchorMin { get => anchorMin; set => Reshape(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Reshape(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Reshape(ref pivot, value); }
    public Vector2 LocalScale { get => localScale; set => Move(ref localScale, value); }

    /// <summary>
    /// The scale is an animation's on its way to 1, as a popup's that pops in: drawings under the object are made for the size they
    /// come to rest at and stretched meanwhile, not made anew at each size that the animation passes through.
    /// </summary>
    public bool ScaleIsPassing { get; set; }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get => Settled.anchoredPosition; set => Move(ref anchoredPosition, value); }

    /// <summary>The size beyond what the anchors span. Setting it fixes the size, which otherwise follows the content.</summary>
    public Vector2 SizeDelta
    {
        get => Settled.sizeDelta;
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax { get => AnchoredPosition + sizeDelta * (Vector2.One - pivot); set => SetOffsets(OffsetMin, value); }

    public Vector2 Size => Settled.Placed.size;

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect => Settled.RawRect;

    /// <summary>The upright box around the rectangle, in world space.</summary>
    public Rect WorldRect => Rect.Transform(world);

    public Vector2 LocalPosition
    {
        get => Settled.Placed.anchorPoint + anchoredPosition;
        set => AnchoredPosition = value - Settled.Placed.anchorPoint;
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            InvalidatePlace();
        }
    }

    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public float Rotation
    {
        get => localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 WorldScale
    {
        get => localScale * (Parent?.WorldScale ?? Vector2.One);
        set => LocalScale = Parent?.WorldScale is { X: not 0, Y: not 0 } outer ? value / outer : value;
    }

    public Matrix3x2 LocalToWorld => Settled.Placed.world;

    // The raw values skip the layout check, for passes that have just run the layout.
    internal ref readonly Matrix3x2 RawWorld => ref Placed.world;
    internal Vector2 RawSize => Placed.size;
    internal Rect RawRect => new(-pivot.X * RawSize.X, -pivot.Y * size.Y, size.X, size.Y);

    SceneObject Placed
    {
        get
        {
            if (!placeIsStale)
                return this;
            placeIsStale = false;
            Rect outer = Parent?.RawRect ?? default;
            size = outer.Size * (anchorMax - anchorMin) + sizeDelta;
            anchorPoint = outer.Min + outer.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
            world = Matrix3x2.CreateScale(localScale);
            if (localRotation != 0)
                world *= Matrix3x2.CreateRotation(localRotation / Maths.DegreesPerRadian);
            world.Translation = anchorPoint + anchoredPosition;
            if (Parent != null)
                world *= Parent.world;
            return this;
        }
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 InverseTransformPoint(Vector2 point) => Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(point, inverse) : default;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (max - min) * pivot;
    }

    void Move(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        InvalidatePlace();
    }

    void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        Move(ref field, value);
        InvalidateLayout();
    }

    void InvalidatePlace()
    {
        if (placeIsStale)
            return;
        placeIsStale = true;
        foreach (var child in children)
            child.InvalidatePlace();
    }
}
