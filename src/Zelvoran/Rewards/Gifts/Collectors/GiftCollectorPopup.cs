/*
 * Plays a list of rewards through the collectors and closes itself after the last. Show links the
 * records into a chain in which each one's onDismissed shows the next, so no index or queue is
 * kept. The collector's own tap handling moves the chain along, and this class only picks the
 * collector and skips a reward that has none. However the popup is closed, OnCloseButtonClicked
 * runs its steps once per showing.
 */
namespace Zelvoran.Rewards;

/// <summary>Shows a list of rewards one after another, each with the collector of its kind.</summary>
public sealed class GiftCollectorPopup : MonoFrame
{
    public AbstractGiftItemCollector? goldCollector;
    public AbstractGiftItemCollector? gemCollector;
    public AbstractGiftItemCollector? milkCollector;
    public AbstractGiftItemCollector? spinCollector;
    public AbstractGiftItemCollector? cardCollector;
    public AbstractGiftItemCollector? powerUpCollector;
    public AbstractGiftItemCollector? specialCardCollector;

    AbstractGiftItemCollector? current;
    bool closing;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        closing = false;
        var items = data as List<AbstractGiftItemCollector.Data>;
        // A missing list is treated as an empty one, so the popup closes again and does not stay
        // open with nothing to tap.
        if (items == null)
            Logger.Error("Items is NULL");
        Show(items ?? []);
    }

    public void Show(List<AbstractGiftItemCollector.Data> items)
    {
        Action next = () => StartRoutine(CloseNextFrame());
        // Built from the end, so that each record's successor is already known. For A and B: B
        // gets the close, A gets the showing of B, and the final call shows A. An empty list goes
        // straight to the close.
        foreach (var item in Enumerable.Reverse(items))
        {
            // Added to whatever action the record already has, which still runs first. The link
            // stays on the record, so each showing needs fresh ones.
            item.onDismissed += next;
            next = () => Show(item);
        }
        next();
    }

    public void Show(AbstractGiftItemCollector.Data item)
    {
        current = CollectorOf(item.type);
        if (current != null)
        {
            current.Show(item);
            return;
        }
        Logger.Error("No Collector for " + item.type);
        // Passes the turn on, or the chain would stop at this reward and the popup would never
        // close by itself.
        item.onDismissed?.Invoke();
    }

    public override void OnCloseButtonClicked()
    {
        // The back key and the end of the chain can both lead here; only the first goes through
        // until Show clears the flag.
        if (closing)
            return;
        closing = true;
        // Hides a reward that is still showing when the player leaves early; the rest of the chain
        // is then not shown.
        current?.SetActive(false);
        VisualContainer.instance.ShowSponsorManager();
        SpecialCardFlyView.instance.RunCollectCardAnimate();
        base.OnCloseButtonClicked();
    }

    public override void OnPhysicClick(bool animated) => OnCloseButtonClicked();

    /// <summary>A developer's preview of most kinds.</summary>
    public void TestShow() => Globals.hud2.ShowGiftCollectorPopup(
    [
        GiftItemDataFactory.GoldGiftData(100),
        GiftItemDataFactory.GemGiftData(100),
        GiftItemDataFactory.SpinGiftData(100),
        GiftItemDataFactory.MilkGiftData(200),
        GiftItemDataFactory.CardGiftData([.. CardManager.Instance.RandomCards(Chance.Range(1, 5))]),
        GiftItemDataFactory.PowerUpGiftData([PowerUpManager.Instance.RandomPowerUpHourlyGift(), PowerUpManager.Instance.RandomPowerUpHourlyGift()]),
    ]);

    // With nothing to show this is reached while the host is still opening the popup.
    IEnumerator CloseNextFrame() => Tween.After(0, OnCloseButtonClicked);

    /// <summary>
    /// Null covers both an unknown type and a collector that was not set; Show handles the two
    /// alike.
    /// </summary>
    AbstractGiftItemCollector? CollectorOf(AbstractGiftItemCollector.Type type) => type switch
    {
        AbstractGiftItemCollector.Type.Gold => goldCollector,
        AbstractGiftItemCollector.Type.Gem => gemCollector,
        AbstractGiftItemCollector.Type.Milk => milkCollector,
        AbstractGiftItemCollector.Type.Spin => spinCollector,
        AbstractGiftItemCollector.Type.Card => cardCollector,
        AbstractGiftItemCollector.Type.PowerUp => powerUpCollector,
        AbstractGiftItemCollector.Type.SpecialCard => specialCardCollector,
        _ => null,
    };
}
