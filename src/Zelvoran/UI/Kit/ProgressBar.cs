namespace Zelvoran.UI;

/// <summary>A rounded bar that fills from the left.</summary>
public sealed class ProgressBar : Component
{
    public Image fill = null!;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            fill.Object.AnchorMax = new Vector2(field, 1);
            fill.SetActive(field > 0);
        }
    }
}
