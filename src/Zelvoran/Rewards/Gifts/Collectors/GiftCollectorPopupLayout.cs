/*
 * Builds the reward popup with one collector per kind, each stored in the field from which
 * GiftCollectorPopup picks it. Gold, gems, milk and chips share the Amount design and differ in
 * picture, name and collector class, while cards, power-ups and sponsors bring layouts of their
 * own.
 */
namespace Zelvoran.Rewards;

public static class GiftCollectorPopupLayout
{
    public static GiftCollectorPopup Build() => Kit.FullScreen<GiftCollectorPopup>(popup => Kit.Area(
        popup.goldCollector = Amount("ui/coin-pile", "SHOP.GOLD", out var gold).Carrying(new SimpleGiftItemCollector { text = gold }),
        popup.gemCollector = Amount("ui/gem-pile", "CLOUD.GEMS", out var gems).Carrying(new SimpleGiftItemCollector { text = gems }),
        popup.milkCollector = Amount("ui/milk-crate", "CLOUD.BEERS", out var milk).Carrying(new SpinItemCollector { text = milk }),
        popup.spinCollector = Amount("ui/chip", "SHOP_TREASURES_SPIN", out var chips).Carrying(new SpinItemCollector { text = chips }),
        popup.cardCollector = CardPresentationLayout.Collector(),
        popup.powerUpCollector = PowerUpTileLayout.Collector(),
        popup.specialCardCollector = SponsorPresentationLayout.Collector(),
        Kit.Outlined("UI.TAP_TO_COLLECT", 48).Wide(900).Pinned(Anchor.Bottom, 0, 260).Pulsing()).Fill().Blocking());

    /// <summary>
    /// Hands out the amount label because the caller must give it to the collector, which writes
    /// the number. The whole is hidden until the collector's Show activates it.
    /// </summary>
    static SceneObject Amount(string picture, string nameKey, out Text amount) => Kit.Area(
            Kit.Rays(1000),
            Kit.Icon(picture, 460).Pinned(Anchor.Center),
            Kit.Outlined(null, 120, Theme.Gold).Wide(1000).Pinned(Anchor.Center, 0, -330).As(out amount),
            Kit.Outlined(nameKey, 60).Wide(1000).Pinned(Anchor.Center, 0, -450))
        .Pinned(Anchor.Center).Hidden();
}
