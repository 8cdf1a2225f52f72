namespace Zelvoran.UI;

/// <summary>Greys and padlocks a tab that cannot be opened yet.</summary>
public sealed class TabLock : Component
{
    public RippleButton button = null!;
    public Image icon = null!;
    public SceneObject padlock = null!;

    protected override void LateUpdate()
    {
        padlock.SetActive(!button.interactable);
        (icon.Grey, icon.Opacity) = button.interactable ? (0, 1) : (1, 0.55f);
    }
}
