/*
 * Copies one DailyRewardUI into the cell's images and labels.
 */
namespace Zelvoran.Rewards;

/// <summary>One day's cell of the calendar.</summary>
public sealed class ADailyRewardView : Component
{
    public Image icon = null!;
    public Image dayImage = null!;
    public Text goldContent = null!, gemContent = null!, cardContent = null!, powerupContent = null!, chipContent = null!;
    public Text dayLabel = null!;
    public SceneObject currentImage = null!, normalImage = null!, receivedImage = null!, stampObj = null!;
    public Animator animator = null!;

    public void Setup(DailyRewardUI data)
    {
        icon.Sprite = data.icon;
        // All five labels go off first, so a cell set up again with another style doesn't keep its
        // old label.
        foreach (var label in new[] { goldContent, gemContent, cardContent, powerupContent, chipContent })
            label.SetActive(false);
        // Gold has no case of its own and falls to the default.
        var shown = data.style switch
        {
            DailyRewardUI.Style.Gem => gemContent,
            DailyRewardUI.Style.Powerup => powerupContent,
            DailyRewardUI.Style.Card => cardContent,
            DailyRewardUI.Style.Chip => chipContent,
            _ => goldContent,
        };
        shown.SetActive(true);
        shown.Value = data.content;
        dayLabel.Value = data.dayLabel;
        // Current and received are separate flags. With the third day current, days one and two
        // show as received, day three as current with its stamp object on, and later days as
        // normal with theirs on.
        currentImage.SetActive(data.isCurrent);
        normalImage.SetActive(!data.isCurrent);
        dayImage.SetActive(!data.isCurrent);
        receivedImage.SetActive(data.received);
        stampObj.SetActive(!data.received);
        animator.Play(data.isCurrent ? "Animation" : "Idle");
    }
}
