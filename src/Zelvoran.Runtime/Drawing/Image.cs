using SkiaSharp;

namespace Zelvoran.Runtime;

/// <summary>A sprite in a rectangle or, given a <see cref="Radius"/> and no sprite, a plain box.</summary>
public sealed class Image : Graphic, IContent
{
    static readonly SKPathBuilder wedge = new();

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field?.Size != value?.Size && IsAttached)
                Object.InvalidateLayout();
            field = value;
        }
    }

    public bool PreserveAspect { get; set; } = true;

    /// <summary>The borders of a nine-slice sprite, which keep their size while the middle stretches.</summary>
    public Insets? Slice { get; set; }

    /// <summary>The box's corner radius; null draws no box.</summary>
    public float? Radius { get; set; }

    /// <summary>The box's outline, drawn inside the rectangle.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Draws the box's outline alone.</summary>
    public bool Hollow { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;
    public FillMethod FillMethod { get; set; }
    public float FillAmount { get; set; } = 1;

    /// <summary>Fills from the other end, or anticlockwise.</summary>
    public bool FillReversed { get; set; }

    /// <summary>A plain square-cornered box of an opaque colour, which hides everything beneath it.</summary>
    internal bool IsOpaqueBox => Sprite == null && Radius == 0 && !Hollow && FillAmount >= 1 && Color.A >= 1;

    bool IContent.FillsColumn => Sprite == null;

    float IContent.MeasureWidth() => Sprite == null ? 0 : Sprite.Size.X * (PreserveAspect ? Object.Height / Sprite.Size.Y ?? 1 : 1);

    float IContent.MeasureHeight(float width) => Sprite == null ? 0 : Sprite.Size.Y * (PreserveAspect ? Object.Width / Sprite.Size.X ?? 1 : 1);

    internal override void Draw(Painter painter)
    {
        Rect rect = Object.RawRect;
        if (Sprite != null && Slice == null && PreserveAspect)
            rect = rect.Fit(Sprite.Size);
        if (!(FillAmount > 0) || !(rect.Width > 0 && rect.Height > 0) || !painter.Shows(rect))
            return;

        bool partial = FillAmount < 1;
        if (partial)
        {
            painter.BeginClip();
            ClipToFill(painter, rect);
        }
        if (Sprite == null)
            DrawBox(painter, rect);
        else if (Slice is { } slice)
            painter.Sliced(Sprite, rect, slice, this);
        else
            painter.Sprite(Sprite, Painter.Map(Sprite.Bounds, rect), this, opacity: 1);
        if (partial)
            painter.EndClip();
    }

    /// <summary>
    /// Whether a point of the object's own space lies within the box's outer edge as it is drawn, outline included: not in a corner that
    /// its rounding leaves out. A picture, or an image that draws no box, covers its whole rectangle.
    /// </summary>
    internal bool Covers(Vector2 point)
    {
        if (Sprite != null || Radius is not { } radius)
            return Object.RawRect.Contains(point);
        var (rect, corner) = Shape(Object.RawRect, radius);
        // The outline's stroke reaches half its width beyond the shape's edge.
        var (from, to) = (rect.Min + new Vector2(corner), rect.Max - new Vector2(corner));
        return Vector2.Distance(point, Vector2.Clamp(point, from, to)) <= corner + OutlineWidth / 2;
    }

    /// <summary>The rounded box that is filled and stroked: its rectangle within half the outline, and its corners' radius there.</summary>
    (Rect rect, float radius) Shape(Rect rect, float radius)
    {
        rect = rect.Shrink(OutlineWidth / 2);
        return (rect, MathF.Max(0, MathF.Min(radius - OutlineWidth / 2, MathF.Min(rect.Width, rect.Height) / 2)));
    }

    void DrawBox(Painter painter, Rect rect)
    {
        if (Radius is not { } radius)
            return;
        (rect, radius) = Shape(rect, radius);
        if (!Hollow)
            painter.Box(rect, radius, Color, stroke: 0);
        if (OutlineWidth > 0)
            painter.Box(rect, radius, OutlineColor.WithAlpha(OutlineColor.A * Opacity), OutlineWidth);
    }

    void ClipToFill(Painter painter, Rect rect)
    {
        if (FillMethod == FillMethod.Radial)
        {
            wedge.MoveTo(rect.Center.X, rect.Center.Y);
            wedge.ArcTo(Painter.ToSkia(Rect.Around(rect.Center, rect.Size * 2)), 90, 360 * FillAmount * (FillReversed ? 1 : -1), false);
            using var path = wedge.Detach();
            painter.ClipPath(path);
            return;
        }
        Vector2 size = rect.Size * (FillMethod == FillMethod.Horizontal ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount));
        painter.ClipRect(Painter.ToSkia(FillReversed ? Rect.Between(rect.Max - size, rect.Max) : Rect.Between(rect.Min, rect.Min + size)));
    }
}
