namespace Zelvoran.Services;

/// <summary>One picture on its own.</summary>
public sealed class StoreDirect : StoreShare
{
    public Image imageView = null!;

    public void Setup(Sprite sprite) => imageView.Sprite = sprite;
}
