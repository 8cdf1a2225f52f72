namespace Zelvoran.Goals;

/// <summary>A title and a text, such as the outcome of a cloud restore.</summary>
public sealed class NoticePopup : MonoFrame
{
    public Text titleView = null!;
    public Text contentView = null!;

    public void SetupUI(string title, string content)
    {
        titleView.Value = title;
        contentView.Value = content;
    }

    public override void OnCloseButtonClicked()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        base.OnCloseButtonClicked();
    }
}
