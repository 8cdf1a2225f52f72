/*
 * Defines the calendar's kinds of reward, which JSON tells apart by "kind"; a new subclass needs
 * its own JsonDerivedType entry. DailyRewardManager.ShowReward calls OnReceiveReal and builds the
 * gift popup from the notice it returns. Its Collect later calls OnReceiveFake on the same object,
 * which plays the effect. Amounts drawn in the first call stay in fields, so the second can show
 * them without granting again.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Zelvoran.Rewards;

/// <summary>One day of the calendar. It grants its reward when it is collected, and only shows it once the gift popup has closed.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(DailyRewardCoin), "Coin")]
[JsonDerivedType(typeof(DailyRewardGem), "Gem")]
[JsonDerivedType(typeof(DailyRewardCard), "Card")]
[JsonDerivedType(typeof(DailyRewardPowerUp), "PowerUp")]
[JsonDerivedType(typeof(DailyRewardSpinChip), "SpinChip")]
public abstract class DailyReward
{
    public Sprite icon = null!;

    /// <summary>The amount shown in the day's cell.</summary>
    public abstract string content { get; }

    protected static string Title => Localizer.Get("DR.DAILY_RWD");
    protected static string Message => Localizer.Get("DR.MORE_RWD");

    public abstract void OnReceiveFake();

    public abstract RewardNotice.RewardData OnReceiveReal();

    protected static string Whole(long value) => value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>Gold, as a multiple of the gold of the lap that is being raced.</summary>
public sealed class DailyRewardCoin : DailyReward
{
    private const int ShowerCoins = 20;

    public int xCoinReward;
    public Number coin;

    /// <summary>
    /// Asks for the amount without paying it, on each read, so the cell follows the current lap;
    /// without a race it is 0.
    /// </summary>
    public override string content => Race.current?.GetBonusCoinByTrackBonus(xCoinReward) ?? new Number(0);

    public override RewardNotice.RewardData OnReceiveReal()
    {
        // Kept in the field because OnReceiveFake runs later, when the lap and its worth may have
        // changed.
        coin = Race.current?.BonusCoinByTrackBonus2(xCoinReward) ?? 0;
        Settings.AddCoins(coin);
        AchievementSystem.Instance.TriggerEvent(AchievementEvent.COLLECT_COIN, coin);
        PreslessData.Instance.TotalEarnedGold += coin;
        return new RewardNotice.GoldRewardData(coin, Title, Message);
    }

    public override void OnReceiveFake()
    {
        // The shower has 20 coins whatever the amount; coin is the value they stand for.
        GiftCoinStore.instance.GenCoins(coin, ShowerCoins, Spin.WheelCollectPoint);
        SoundManager.instance.PlaySoundCollectSpinGold();
    }
}

/// <summary>
/// A fixed number of gems, credited in OnReceiveReal; the later effect uses the same number.
/// </summary>
public sealed class DailyRewardGem : DailyReward
{
    public int gems;

    public override string content => Whole(gems);

    public override RewardNotice.RewardData OnReceiveReal()
    {
        PreslessData.Instance.CollectGems(gems);
        return new RewardNotice.GemRewardData(gems, Title, Message);
    }

    public override void OnReceiveFake() => GemViewManager.instance.CollectFake(gems, Spin.WheelFlyPoint);
}

/// <summary>
/// Draws its cards on collection, so the cell can show only their count beforehand.
/// </summary>
public sealed class DailyRewardCard : DailyReward
{
    public int cardCount = 1;
    public List<Card> cards = [];

    public override string content => Whole(cardCount);

    public override RewardNotice.RewardData OnReceiveReal()
    {
        // The calendar wraps round to its first day and uses the same reward objects again, so the
        // list starts afresh instead of growing with each round.
        cards = [];
        for (int i = 0; i < cardCount; i++)
        {
            // A draw that gives null is left out: with cardCount 3 and one null draw, the notice
            // holds two cards.
            if (CardManager.Instance.RandomCardDailyGift() is { } card)
                cards.Add(card);
        }
        return new RewardNotice.CardRewardData([.. cards], Title, Message);
    }

    /// <summary>
    /// Cards have no effect after the popup, but Collect calls this for every kind of reward.
    /// </summary>
    public override void OnReceiveFake()
    {
    }
}

/// <summary>
/// Makes one draw per power-up when collected and passes the array to the notice, from which the
/// popup takes its icons and backgrounds. A count of 0 gives an empty array, while a negative one
/// throws.
/// </summary>
public sealed class DailyRewardPowerUp : DailyReward
{
    public int powerUpCount = 1;
    public AbstractPowerUp[] powerUps = [];

    public override string content => Whole(powerUpCount);

    public override RewardNotice.RewardData OnReceiveReal()
    {
        powerUps = new AbstractPowerUp[powerUpCount];
        for (int i = 0; i < powerUpCount; i++)
            powerUps[i] = PowerUpManager.Instance.RandomPowerUpDailyGift();
        return new RewardNotice.PowerupRewardData(powerUps, Title, Message);
    }

    public override void OnReceiveFake()
    {
    }
}

/// <summary>
/// Adds its chips to the HourlyGift balance at once; the flight afterwards takes no count.
/// </summary>
public sealed class DailyRewardSpinChip : DailyReward
{
    public int chip = 1;

    public override string content => Whole(chip);

    public override RewardNotice.RewardData OnReceiveReal()
    {
        HourlyGift.Instance.ChipCount += chip;
        return new RewardNotice.SpinChipRewardData(chip, Title, Message);
    }

    public override void OnReceiveFake() => ChipChip.Instance.ChipFlyFlyFly();
}
