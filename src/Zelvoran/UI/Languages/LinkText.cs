namespace Zelvoran.UI;

/// <summary>Opens the address that its text shows.</summary>
public sealed class LinkText : Component
{
    public Text ThisText => field ??= Get<Text>();

    public void ClickLink() => Utils.OpenPage(ThisText.Value);
}
