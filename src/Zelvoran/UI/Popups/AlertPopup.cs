/*
 * Shows the string given to Show as its message; null or data of another type leaves the earlier
 * message standing.
 */
namespace Zelvoran.UI;

public sealed class AlertPopup : MonoFrame
{
    public Text message = null!;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        if (data is string text)
            message.Value = text;
    }

    public override void OnCloseButtonClicked()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        base.OnCloseButtonClicked();
    }
}
