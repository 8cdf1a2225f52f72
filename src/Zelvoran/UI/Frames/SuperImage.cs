namespace Zelvoran.UI;

/// <summary>Dims the screen and stops touches while it is enabled, leaving a rectangular hole clear if it is given one.</summary>
public sealed class SuperImage : Component
{
    public Color color;
    public SceneObject? hole;
    public Insets margin;

    private SceneObject strips = null!;

    public SuperImage() => CreationOrder = -1;

    public void UpdateVertices(SceneObject? hole, Insets margin)
    {
        (this.hole, this.margin) = (hole, margin);
        UpdateVertices();
    }

    /// <summary>The hole's rectangle is taken as it is: its pivot sits on the overlay's.</summary>
    public void UpdateVertices()
    {
        Rect outer = Object.Rect, inner = hole?.Rect.Shrink(margin) ?? new Rect(outer.X, outer.Top, 0, 0);
        Place(0, outer.Min, new Vector2(outer.Right, inner.Y));
        Place(1, new Vector2(outer.X, inner.Top), outer.Max);
        Place(2, new Vector2(outer.X, inner.Y), new Vector2(inner.X, inner.Top));
        Place(3, new Vector2(inner.Right, inner.Y), new Vector2(outer.Right, inner.Top));
    }

    public void ApplyMarginToMonoFrame()
    {
        if (hole?.Find<MonoFrame>() is not { } frame)
        {
            Log.Error(hole == null ? "Hole is null" : "Frame is null");
            return;
        }

        Log.Info($"Apply margin for {hole.Name}");
        (frame.solidZone, frame.solidZoneMargin) = (hole, margin);
        hole.SetActive(false);
    }

    protected override void OnCreate()
    {
        strips = Kit.Area([.. Enumerable.Range(0, 4).Select(_ => Kit.Box(color, 0))]).Blocking().Hidden();
        Object.Backed(strips);
    }

    protected override void OnEnable() => strips.SetActive(true);

    protected override void OnDisable() => strips.SetActive(false);

    private void Place(int strip, Vector2 min, Vector2 max) => strips.Children[strip].SetOffsets(min, max);
}
