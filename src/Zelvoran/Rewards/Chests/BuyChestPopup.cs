/*
 * Previews a chest and sells it. Show stores the chest data, fills the rows and sets up the
 * looping card preview. UpdateChestData rebuilds the rows on Show, on Resume and at each new lap,
 * from a generated chest that is never granted. Buy generates another chest, grants it and hands
 * it to the gift collector popup.
 */
namespace Zelvoran.Rewards;

/// <summary>Previews what a chest holds at the player's current progress, and sells it.</summary>
public sealed class BuyChestPopup : MonoFrame
{
    public Image tilteIcon = null!;
    public Text name = null!;
    public Text price = null!;

    /// <summary>The two-column grid of the preview. The popup is as tall as its rows need.</summary>
    public SceneObject ui = null!;
    public Template<ChestContentRow> rowTemplate = null!;
    public RandomCardsView randomCardsView = null!;

    ChestData chestData = null!;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        chestData = (ChestData)data!;
        UpdateChestData();
        randomCardsView.Setup(chestData.fortuneCardCount);
    }

    public override void Resume(bool animated)
    {
        base.Resume(animated);
        UpdateChestData();
        // The preview cards were created in Show, so only their loop is restarted here.
        randomCardsView.StartFlipCards();
    }

    public override void OnCloseButtonClicked()
    {
        SoundManager.instance.PlaySoundButtonTap();
        base.OnCloseButtonClicked();
    }

    public void UpdateChestData()
    {
        (price.Value, name.Value, tilteIcon.Sprite) = ($"{chestData.Price}", chestData.Name, chestData.Icon);
        // Generated just to read the amounts at current progress; the object is dropped when the
        // method ends.
        var chest = chestData.Generate();
        // Old rows must go first, since this method runs repeatedly and would otherwise append a
        // second set.
        ui.DestroyChildren();
        // Contents the chest lacks get no row, so the grid holds just what would be received.
        if (chest.goldFactor > 0)
            AddRow(Sprite.Load("ui/coin-pile"), Localizer.Get("SHOP.GOLD"), chest.Gold);
        if (chest.milkFactor.Value > 0)
            AddRow(Sprite.Load("ui/milk"), Localizer.Get("CLOUD.BEERS"), chest.Milk);
        AddCount("ui/chip", "SHOP_TREASURES_SPIN", chest.spinCount);
        AddCount("cards/back", "SHOP_TREASURES_RANDOM_CARD", chest.cards.Length);
        AddCount("sponsors/silver", "SHOP_TREASURES_SILVER_SPONSORS", chest.silverCards.Length);
        AddCount("sponsors/gold", "SHOP_TREASURES_GOLDEN_SPONSORS", chest.goldCards.Length);
        foreach (var entry in chest.powerUps)
            AddRow(entry.powerUp.icon, entry.powerUp.name, $"x{entry.count}");
    }

    public void OnWinTrack() => UpdateChestData();

    public void Buy()
    {
        // SpendGems both checks and pays. If it returns false, the gem offer opens and nothing is
        // granted.
        if (!PreslessData.Instance.SpendGems(chestData.Price))
        {
            HUD1.instance.ShowBuyGems(chestData.Price);
            return;
        }
        // The contents are fixed before Bought is called, so nothing Bought changes can affect
        // them.
        var chest = chestData.Generate();
        chestData.Bought();
        chest.Grant();
        // The save is requested after payment and grant, so it covers both, and before the
        // presentation, which only displays what the player already has.
        SessionSettings.RequestSaveData();
        Globals.hud2.ShowGiftCollectorPopup(GiftItemDataFactory.ChestGiftData(chest));
        EventDispatcher.Instance.Dispatch(EventName.CAN_BUY_CHEST);
        OnCloseButtonClicked();
    }

    /// <summary>
    /// Amounts depend on the player's progress, so a new lap makes the rows on screen out of date.
    /// </summary>
    protected override void OnCreate() => this.Listen(EventName.START_NEWLAP, OnWinTrack);

    /// <summary>
    /// Skips zero counts; a count of 3 is shown as "x3".
    /// </summary>
    void AddCount(string picture, string nameKey, int count)
    {
        if (count > 0)
            AddRow(Sprite.Load(picture), Localizer.Get(nameKey), $"x{count}");
    }

    void AddRow(Sprite picture, string label, string amount) => rowTemplate.Instantiate(ui).Show(picture, label, amount);
}
