namespace Zelvoran.Services;

/// <summary>A share picture's layout: it is shown, drawn off screen at its own size, and left for the next capture to hide.</summary>
public class StoreShare : Component
{
    /// <summary>The picture's size, in pixels as in layout units.</summary>
    public Vector2 Size => Object.Size;

    public void Show()
    {
        Object.SetActive(true);
        UpdateUI();
    }

    public void Hide() => Object.SetActive(false);

    public virtual void UpdateUI()
    {
    }
}
