namespace Zelvoran.UI;

/// <summary>Wraps its rectangle round a set of others.</summary>
public sealed class FillContentSize : Component
{
    public Insets padding;
    public SceneObject[] targets = [];

    public void UpdatePoint()
    {
        if (targets.Length == 0 || Object.Parent is not { } parent)
            return;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var target in targets)
        {
            min = Vector2.Min(min, parent.InverseTransformPoint(target.TransformPoint(target.Rect.Min)));
            max = Vector2.Max(max, parent.InverseTransformPoint(target.TransformPoint(target.Rect.Max)));
        }

        Object.Pivot = Vector2.Zero;
        Object.SizeDelta = max - min + new Vector2(padding.Horizontal, padding.Vertical) - parent.Size * (Object.AnchorMax - Object.AnchorMin);
        Object.LocalPosition = min - new Vector2(padding.Left, padding.Bottom);
    }

    protected override void OnEnable() => UpdatePoint();

    protected override void Update() => UpdatePoint();
}
