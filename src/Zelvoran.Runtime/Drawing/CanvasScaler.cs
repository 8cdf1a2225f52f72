namespace Zelvoran.Runtime;

/// <summary>
/// Sizes the root canvas on its object against the screen its layout was made for. When the screen's shape differs from that
/// one, a match of 0 keeps the width of the layout and a match of 1 its height; between them the two are blended.
/// </summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    } = Screen.Size;

    public float MatchWidthOrHeight
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Refit();
        }
    }

    /// <summary>Screen units per layout unit.</summary>
    public float ScaleFactor
    {
        get
        {
            float wide = MathF.Log2(Screen.Width / ReferenceResolution.X), tall = MathF.Log2(Screen.Height / ReferenceResolution.Y);
            return MathF.Pow(2, float.Lerp(wide, tall, MatchWidthOrHeight));
        }
    }

    internal override void OnAttached() => Refit();

    void Refit()
    {
        if (IsAttached)
            Find<Canvas>()?.Fit();
    }
}
