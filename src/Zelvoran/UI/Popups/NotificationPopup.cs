namespace Zelvoran.UI;

/// <summary>A title, a message and one button.</summary>
public sealed class NotificationPopup : MonoFrame
{
    public Text title = null!;
    public Text status = null!;

    /// <summary>What the button does instead of closing. It lasts until the popup is dismissed.</summary>
    public Action? OnConfirm { get; set; }

    public void UpdateUI(string title, string status) => (this.title.Value, this.status.Value) = (title, status);

    public void Confirm() => (OnConfirm ?? OnCloseButtonClicked)();

    public override void Show(object? data, bool animated)
    {
        OnConfirm = null;
        base.Show(data, animated);
    }

    public override void OnCloseButtonClicked()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        Dismiss(true);
    }
}
