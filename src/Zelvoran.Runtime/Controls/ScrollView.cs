namespace Zelvoran.Runtime;

/// <summary>Slides its content behind its own rectangle, by dragging or by the wheel. Clipping is left to a mask on the same object.</summary>
public class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    const float WheelStep = 140;
    const float Friction = 3;
    const float Spring = 14;
    const float OverscrollGrip = 0.35f;
    const float RestingSpeed = 8;

    bool dragging;
    float draggedThisFrame;
    float velocity;

    public event Action? Scrolled;

    public bool Horizontal { get; init; }

    /// <summary>A child of this object. It spans the view across and keeps its own size along the scroll direction.</summary>
    public SceneObject Content
    {
        get;
        set
        {
            field = value;
            if (Horizontal)
                value.Anchored(Vector2.Zero, Anchor.TopLeft).Pivoted(Anchor.Left);
            else
                value.Across(1).Pivoted(Anchor.Top);
        }
    } = null!;

    public float MaxOffset => MathF.Max(0, Horizontal ? Content.Size.X - Object.Size.X : Content.Size.Y - Object.Size.Y);

    /// <summary>How far the content is scrolled from its top or left end. Setting it stops any glide and stays within the content.</summary>
    public float Offset
    {
        get => Horizontal ? -Content.AnchoredPosition.X : Content.AnchoredPosition.Y;
        set
        {
            velocity = 0;
            Place(Math.Clamp(value, 0, MaxOffset));
        }
    }

    /// <summary>0 at the top or left end, 1 at the other.</summary>
    public float Progress
    {
        get => Maths.InverseLerp(0, MaxOffset, Offset);
        set => Offset = value * MaxOffset;
    }

    float Overscroll => Offset - Math.Clamp(Offset, 0, MaxOffset);

    /// <summary>Scrolls just far enough to bring something inside the content into view.</summary>
    public void Reveal(Node node)
    {
        var box = node.Object.WorldRect;
        Vector2 min = Object.InverseTransformPoint(box.Min), max = Object.InverseTransformPoint(box.Max);
        var view = Object.Rect;
        var (before, after) = Horizontal ? (view.X - min.X, max.X - view.Right) : (max.Y - view.Top, view.Y - min.Y);
        Offset += before > 0 ? -before : MathF.Max(0, MathF.Min(after, -before));
    }

    public void OnBeginDrag(PointerEvent e) => (dragging, velocity) = (true, 0);

    public void OnDrag(PointerEvent e)
    {
        var delta = e.DeltaIn(this);
        float step = Horizontal ? -delta.X : delta.Y;
        draggedThisFrame += step;
        Place(Offset + (Overscroll == 0 ? step : step * OverscrollGrip));
    }

    public void OnEndDrag(PointerEvent e) => dragging = false;

    public void OnScroll(PointerEvent e) => Offset -= e.Wheel * WheelStep;

    protected override void OnDisable() => (dragging, velocity) = (false, 0);

    protected override void LateUpdate()
    {
        float seconds = Time.RealDelta;
        if (seconds <= 0)
            return;

        if (dragging)
            velocity = Maths.Lerp(velocity, draggedThisFrame / seconds, seconds * 20);
        else if (velocity != 0 || Offset != 0)
            Glide(seconds);
        draggedThisFrame = 0;
    }

    void Glide(float seconds)
    {
        float beyond = Overscroll;
        velocity = MathF.Abs(velocity) < RestingSpeed ? 0 : velocity * MathF.Exp(-seconds * (beyond == 0 ? Friction : Spring * 3));
        float pullBack = MathF.Abs(beyond) < 0.5f ? beyond : beyond * (1 - MathF.Exp(-seconds * Spring));
        Place(Offset + velocity * seconds - pullBack);
    }

    void Place(float offset)
    {
        if (offset == Offset)
            return;

        var position = Content.AnchoredPosition;
        Content.AnchoredPosition = Horizontal ? position with { X = -offset } : position with { Y = offset };
        Scrolled?.Invoke();
    }
}
