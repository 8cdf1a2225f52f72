/*
 * Turns reward amounts and arrays into records, each tagged with a Kind and some with an onCollect
 * action that plays the effect. The methods for a single reward build one record. ChestGiftData
 * and TournamentGiftData call them for each part of a prize, with null in place of an empty part,
 * and Present drops the nulls. The order of their arguments is the order of the resulting list.
 */
using Kind = Zelvoran.Rewards.AbstractGiftItemCollector.Type;
using Record = Zelvoran.Rewards.AbstractGiftItemCollector.Data;

namespace Zelvoran.Rewards;

/// <summary>Builds the records that the gift collector shows. The caller has granted the rewards already.</summary>
public static class GiftItemDataFactory
{
    const int ShowerCoins = 20;

    public static Record GoldGiftData(Number value) => new SimpleGiftItemCollector.Data
    {
        type = Kind.Gold,
        text = value,
        onCollect = () =>
        {
            // The store is looked up when the callback runs, not when the record is built.
            GiftCoinStore.instance.GenCoins(value, ShowerCoins, Spin.WheelCollectPoint);
            SoundManager.instance.PlaySoundCollectSpinGold();
        },
    };

    public static Record GemGiftData(Number value) => new SimpleGiftItemCollector.Data { type = Kind.Gem, text = value };

    public static Record MilkGiftData(Number value) => new SpinItemCollector.Data { type = Kind.Milk, text = value };

    public static Record SpinGiftData(int value) => new SpinItemCollector.Data { type = Kind.Spin, text = $"{value}" };

    public static Record CardGiftData(Card[] cards) => new CardGiftItemCollector.Data { type = Kind.Card, cards = cards };

    public static Record PowerUpGiftData(AbstractPowerUp[] powerUps) => new PowerUpItemCollector.Data { type = Kind.PowerUp, powerUps = powerUps };

    public static Record SpecialCardGiftData(SuperPower[] copies)
    {
        var record = new SpecialCardItemCollector.Data { type = Kind.SpecialCard, superPower = copies };
        // Without sold gems there is nothing to fly to the counter, so onCollect is left alone.
        if (record.SoldGems > 0)
        {
            record.onCollect = () =>
            {
                Globals.notificationView.SuperPowerBonusGem(record.SoldGems);
                GemViewManager.instance.CollectFake(record.SoldGems, Spin.WheelFlyPoint, null);
            };
        }
        return record;
    }

    /// <summary>
    /// A power-up entry is repeated by its count, so one with a count of 3 gives three items in a
    /// single record. Ordinary and fortune cards stay two records, while gold and silver cards
    /// merge into one, gold first.
    /// </summary>
    public static List<Record> ChestGiftData(Chest chest) => Present(
        chest.goldCount > 0 ? GoldGiftData(chest.goldCount) : null,
        chest.milkCount > 0 ? MilkGiftData(chest.milkCount) : null,
        chest.spinCount > 0 ? SpinGiftData(chest.spinCount) : null,
        IfAny(chest.cards, CardGiftData),
        IfAny<AbstractPowerUp>([.. chest.powerUps.SelectMany(entry => Enumerable.Repeat(entry.powerUp, entry.count))], PowerUpGiftData),
        IfAny(chest.fortuneCards, CardGiftData),
        IfAny<SuperPower>([.. chest.goldCards, .. chest.silverCards], SpecialCardGiftData));

    public static List<Record> TournamentGiftData(TournamentPrize.Prize prize) => Present(
        prize.spins > 0 ? SpinGiftData(prize.spins) : null,
        prize.gems > 0 ? GemGiftData(prize.gems) : null,
        IfAny(prize.cards, CardGiftData),
        prize.luckyCards > 0 ? IfAny(prize.LuckyCards, CardGiftData) : null,
        IfAny(prize.powerUps, PowerUpGiftData),
        IfAny(prize.LuckySponsors, SpecialCardGiftData),
        IfAny(prize.sponsors, SpecialCardGiftData));

    /// <summary>
    /// The pattern fails for null as well as for an empty array, so build gets at least one item.
    /// </summary>
    static Record? IfAny<T>(T[]? items, Func<T[], Record> build) => items is { Length: > 0 } ? build(items) : null;

    static List<Record> Present(params Record?[] records) => [.. records.OfType<Record>()];
}
