namespace Zelvoran.Runtime;

/// <summary>Draws a sprite at its own size, with the drawing's origin on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>The upright box round the sprite, in world space.</summary>
    public Rect Bounds => (Sprite?.Bounds ?? default).Transform(Matrix3x2.CreateScale(Unit) * Object.LocalToWorld);

    internal override void Draw(Painter painter)
    {
        if (Sprite != null)
            painter.Sprite(Sprite, Matrix3x2.CreateScale(Unit), this, opacity: 1);
    }
}
