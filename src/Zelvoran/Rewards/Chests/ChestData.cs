/*
 * Describes the terms on which one chest is sold and draws its contents on demand. The terms are
 * plain fields, but the number of purchases is kept in Prefs, so it outlives this object. The shop
 * asks Unlocked and CanBuy before it offers a sale, Bought uses up one purchase, and Reset gives
 * them all back.
 */
using System.Text.Json.Serialization;

namespace Zelvoran.Rewards;

/// <summary>A chest as the shop offers it.</summary>
public sealed class ChestData
{
    public string id = "";
    public KeySelector nameKey = null!;
    public ChestType chestType;
    public SecuredInt price;
    public SecuredInt purchaseLimit;
    public SecuredInt requiredStage;
    public SecuredInt goldFactor;
    public SecuredInt cardCount;
    public SecuredInt silverCardCount;
    public SecuredInt goldCardCount;
    public SecuredInt spinCount;
    public SecuredLong milkFactor;
    public SecuredInt fortuneCardCount;
    public Chest.PowerUp[] powerUps = [];

    /// <summary>Purchases since the last daily reset.</summary>
    [JsonIgnore]
    public int purchasedCount
    {
        // The bare id is the key, so two chests with the same id would share one count.
        get => Prefs.GetInt(id);
        set => Prefs.SetInt(id, value);
    }

    public int Price => price;
    public ChestType ChestType => chestType;
    public int RequiredStage => requiredStage;
    public string Name => nameKey.Text;
    public bool Unlocked => PreslessData.Instance.TopLevel >= RequiredStage;

    public Sprite Icon => Sprite.Load(chestType switch
    {
        ChestType.Bronze => "chests/bronze",
        ChestType.Silver => "chests/silver",
        _ => "chests/gold",
    });

    /// <summary>
    /// Each call draws afresh, so a chest that was previewed must be kept for Grant. The powerUps
    /// array is the table's own, so its entries must not be changed.
    /// </summary>
    public Chest Generate() => new()
    {
        milkFactor = milkFactor,
        goldFactor = goldFactor.Value,
        cards = [.. CardManager.Instance.RandomCards(cardCount)],
        goldCards = PowerUpManager.Instance.RandomGoldSuperPowers(goldCardCount),
        silverCards = PowerUpManager.Instance.RandomSilverSuperPowers(silverCardCount),
        powerUps = powerUps,
        spinCount = spinCount,
        fortuneCardCount = fortuneCardCount,
    };

    /// <summary>
    /// With a limit of 3, counts 0 to 2 pass and 3 is refused. The stage is not tested here.
    /// </summary>
    public bool CanBuy() => purchasedCount < purchaseLimit.Value;

    public void Bought()
    {
        purchasedCount++;
        Prefs.Save();
    }

    public void Reset() => purchasedCount = 0;
}
