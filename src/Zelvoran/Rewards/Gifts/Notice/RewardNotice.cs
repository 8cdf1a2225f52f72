/*
 * Picks one of six reward views by the runtime type of its data and hides the others. Show passes
 * the data to UpdateUI, which clears the views, sets the texts, then shows and fills the matching
 * view. The nested data classes carry the reward itself, and their base constructor composes the
 * message, so its wording is settled when the data is created.
 */
namespace Zelvoran.Rewards;

/// <summary>Shows one reward under a title, with a message.</summary>
public sealed class RewardNotice : MonoFrame
{
    public Text titleView = null!;
    public Text messageView = null!;
    public RewardView gemView = null!;
    public RewardView goldView = null!;
    public RewardView beerView = null!;
    public RewardView cardView = null!;
    public RewardView powerupView = null!;
    public RewardView chipView = null!;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        // The data must be a RewardData, as the cast throws on another type.
        UpdateUI((RewardData)data!);
    }

    public override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        SoundManager.instance.PlaySoundButtonTap();
    }

    public void UpdateUI(RewardData data)
    {
        // The same notice can be shown again for another reward, so the view left from the last
        // one has to go first.
        HideAllReward();
        (titleView.Value, messageView.Value) = (data.title, data.message);
        var view = data switch
        {
            GemRewardData => gemView,
            GoldRewardData => goldView,
            BeerRewardData => beerView,
            CardRewardData => cardView,
            PowerupRewardData => powerupView,
            SpinChipRewardData => chipView,
            _ => null,
        };
        // A data type without a case above leaves view null, and only the title and message
        // appear.
        view?.Show();
        view?.Setup(data);
    }

    public void HideAllReward() => Array.ForEach([gemView, goldView, beerView, cardView, powerupView, chipView], view => view.Hide());

    public abstract class RewardData(string title, string messageKey, string amount, string message)
    {
        public string title = title;
        /// <summary>
        /// The amount replaces {X} in the localized text, and the caller's message follows on a new
        /// line, which is there even if that message is empty.
        /// </summary>
        public string message = Localizer.Get(messageKey).Replace("{X}", amount) + "\n" + message;
    }

    public sealed class GoldRewardData(Number golds, string title, string message) : RewardData(title, "DR.OBT_GOLD", golds, message)
    {
        public Number golds = golds;
    }

    public sealed class GemRewardData(long gems, string title, string message) : RewardData(title, "DR.OBT_GEM", $"{gems}", message)
    {
        public long gems = gems;
    }

    public sealed class BeerRewardData(Number beers, string title, string message) : RewardData(title, "DR.OBT_BEER", beers, message)
    {
        public Number beers = beers;
    }

    public sealed class CardRewardData(Card[] cards, string title, string message) : RewardData(title, "DR.OBT_CARD", "", message)
    {
        public Card[] cards = cards;

        public CardRewardData(Card card, string title, string message) : this([card], title, message)
        {
        }
    }

    public sealed class PowerupRewardData(AbstractPowerUp[] powerups, string title, string message) : RewardData(title, "DR.OBT_PWUP", "", message)
    {
        public AbstractPowerUp[] powerups = powerups;

        public PowerupRewardData(AbstractPowerUp powerup, string title, string message) : this([powerup], title, message)
        {
        }
    }

    public sealed class SpinChipRewardData(int chip, string title, string message) : RewardData(title, "DR.OBT_CHIP", $"{chip}", message)
    {
        public int chip = chip;
    }
}
