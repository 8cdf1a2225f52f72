namespace Zelvoran.Runtime;

/// <summary>
/// A root of the interface, or a part of it whose drawing (<see cref="Component.Enabled"/>) and touch switch separately.
/// Below a canvas, one unit of a drawing is one unit of the layout.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Makes it a root: screen-sized, filling this camera's view and drawn by it alone.</summary>
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    public bool ReceivesTouch { get; set; } = true;

    internal override void OnAttached() => Fit();

    protected override void OnEnable()
    {
        Object.IsUnseen = false;
        Object.InvalidateLayout();
        Fit();
    }

    protected override void OnDisable() => Object.IsUnseen = !Enabled;

    internal void Fit()
    {
        if (Camera == null || !IsAttached)
            return;
        float scale = Find<CanvasScaler>()?.ScaleFactor ?? 1;
        Object.SizeDelta = Screen.Size / scale;
        Object.WorldScale = new Vector2(Camera.OrthographicSize * 2 * scale / Screen.Height);
        Object.Position = Camera.Object.Position;
    }
}
