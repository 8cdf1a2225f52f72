/*
 * Splits one string into a heading and a text and shows them, closing from either the button or
 * the close control.
 */
namespace Zelvoran.UI;

/// <summary>Thanks the player. Its data is the title and the text, joined by an underscore.</summary>
public sealed class ThankyouPopup : MonoFrame
{
    public Text title = null!;
    public Text desciption = null!;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        SetDataBy(data as string ?? "");
    }

    public void SetDataBy(string data)
    {
        // "Support_Thank you_all" gives "Support" and "Thank you" and drops the rest, so neither
        // part may contain an underscore. Without one, both texts stay as they were.
        if (data.Split('_') is [var heading, var text, ..])
            (title.Value, desciption.Value) = (heading, text);
    }

    public void HidePopup()
    {
        Dismiss(false);
        SoundManager.Instance.PlaySoundButtonTap();
    }

    public override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        SoundManager.Instance.PlaySoundButtonTap();
    }
}
