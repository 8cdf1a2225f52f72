/*
 * Draws a trophy's reward button and collects its star. AchievementView passes its trophy to
 * LoadData, which maps the status to one of three looks and applies it through SetButtonView. A
 * click collects if a star is ready, then sends the trophy back through the row's LoadData, which
 * refreshes the stars, the progress and this button together.
 */
using System.Globalization;

namespace Zelvoran.Goals;

/// <summary>A trophy's button: the gems of the next star, a star to collect, or a tick once all are in.</summary>
public sealed class AchievementButton : Component
{
    public Text textView = null!;
    public RippleButton button = null!;
    public AchievementView achievementView = null!;
    public Image gemIcon = null!;
    public Image doneIcon = null!;
    public ButtonViewParams rewardView = new(Tone.Neutral, Interactable: false, ShowGem: true);
    public ButtonViewParams collectView = new(Tone.Buy, Interactable: true, ShowGem: true);
    public ButtonViewParams passView = new(Tone.Gold, Interactable: false, ShowGem: false);

    private Achievement? data;

    public void LoadData(Achievement achievement)
    {
        data = achievement;
        switch (achievement.Status)
        {
            case AchievementStatus.REWARD:
                // RewardStar is expected to be set in this status, as CollectStar is in the next;
                // a null one would throw here.
                SetButtonView(rewardView, achievement.RewardStar!.gems);
                break;
            case AchievementStatus.COLLECT:
                SetButtonView(collectView, achievement.CollectStar!.gems);
                break;
            default:
                SetButtonView(passView, 0);
                break;
        }
    }

    /// <summary>
    /// The gem icon and the tick exclude each other. Without ShowGem the gem count is ignored and
    /// the text emptied, so the 0 passed for a finished trophy is not seen.
    /// </summary>
    public void SetButtonView(ButtonViewParams look, int gems)
    {
        button.interactable = look.Interactable;
        button.Tone = look.Tone;
        gemIcon.SetActive(look.ShowGem);
        doneIcon.SetActive(!look.ShowGem);
        textView.Value = look.ShowGem ? "+" + gems.ToString(CultureInfo.InvariantCulture) : "";
    }

    public void OnClick()
    {
        if (data == null)
            return;
        // The status is read again at the click, since the trophy may have changed after the
        // button was drawn.
        if (data.Status == AchievementStatus.COLLECT)
        {
            SoundManager.Instance.PlaySoundButtonTap();
            data.CollectStar!.Collect(data);
            DailyQuestView.AskForRating();
        }
        achievementView.LoadData(data);
    }

    /// <summary>How the button looks in one of its three states.</summary>
    public readonly record struct ButtonViewParams(Tone Tone, bool Interactable, bool ShowGem);
}
