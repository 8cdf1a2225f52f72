using System.Text.Json.Serialization;

namespace Zelvoran.Rewards;

/// <summary>One drawn content of a chest.</summary>
public sealed class Chest
{
    const int LeastMilkBase = 15;

    public SecuredLong milkFactor;
    public Number goldFactor;
    public Card[] cards = [];
    public SuperPower[] goldCards = [];
    public SuperPower[] silverCards = [];
    public PowerUp[] powerUps = [];
    public int spinCount;
    public int fortuneCardCount;

    // What Grant has paid out.
    public Number goldCount;
    public Number milkCount;
    public Card[] fortuneCards = [];

    public bool HasSponsors => goldCards.Length + silverCards.Length > 0;

    /// <summary>The rows of the preview; fortune cards are shown apart.</summary>
    public int ChestAmount =>
        powerUps.Length + new[] { milkFactor.Value > 0, goldFactor > 0, cards.Length > 0, HasSponsors, spinCount > 0 }.Count(has => has);

    /// <summary>The gold it is worth on the current lap.</summary>
    public Number Gold => Race.current.BonusCoinByTrackBonus2(goldFactor);

    /// <summary>The milk it is worth at the player's current progress.</summary>
    public Number Milk => milkFactor.Value * Number.Max(LeastMilkBase, Globals.GetPrestigeDataForChest());

    public void Grant()
    {
        // Taken before the sponsors are collected: their bonuses would make the chest seem to have paid more than it did.
        (milkCount, goldCount) = (Milk, Gold);
        if (milkCount > 0)
        {
            PreslessData.Instance.AddReputation(milkCount);
            Globals.notificationView.CollectMilks(milkCount, MilkType.FromChest);
        }
        if (goldCount > 0)
            Settings.AddCoins(goldCount, false);
        if (spinCount > 0)
            HourlyGift.Instance.ChipCount += spinCount;
        foreach (var card in cards)
            CardManager.Instance.CollectHourlyGiftCard(card);
        PowerUpManager.Instance.CollectSuperPowers([.. goldCards, .. silverCards]);
        foreach (var entry in powerUps)
            entry.powerUp.Own += entry.count;
        fortuneCards = CardManager.Instance.CollectLuckyCard(fortuneCardCount);
    }

    public sealed class PowerUp
    {
        public string powerUpId = "";
        [JsonIgnore] public AbstractPowerUp powerUp = null!;
        public int count = 1;
    }
}
