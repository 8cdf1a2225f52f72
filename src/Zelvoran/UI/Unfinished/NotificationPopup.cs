namespace Zelvoran.UI;

// TODO: stands in until the real type exists.
public class NotificationPopup : MonoFrame
{
    public Action? OnConfirm { get; set; }
    public void UpdateUI(string title, string status) { }
}
