namespace Zelvoran.Runtime;

/// <summary>A component that draws.</summary>
public abstract class Renderer : Component
{
    /// <summary>Drawing units to a world unit, outside canvases.</summary>
    const float WorldDensity = 100;

    private protected Renderer()
    {
    }

    /// <summary>Multiplies the drawing's colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Opacity { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>How far a drawing is blended towards <see cref="FillColor"/>; 1 is a flat silhouette.</summary>
    public float FillAlpha { get; set; }

    public Color FillColor { get; set; } = Color.White;

    /// <summary>How much of a drawing's colour is drained.</summary>
    public float Grey { get; set; }

    /// <summary>The size of one drawing unit in the object's own space.</summary>
    private protected float Unit => FindInParents<Canvas>() == null ? 1 / WorldDensity : 1;

    /// <summary>Draws in the object's own space, which the painter is set to.</summary>
    internal abstract void Draw(Painter painter);
}
