namespace Zelvoran.UI;

/// <summary>A background that fits its width to a text.</summary>
public sealed class FVBackGround : Component
{
    public SceneObject textTransform = null!;
    public float space;

    public void AdjustSize() => Object.Width = textTransform.PreferredWidth + space;
}
