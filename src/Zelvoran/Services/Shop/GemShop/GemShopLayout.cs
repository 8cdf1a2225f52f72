/*
 * Builds the gem shop and the popup for a player who lacks gems. Both follow one pattern: the
 * component is created first, the out arguments fill its views as the tree is built, and Carrying
 * attaches it. Products are not set here; GemShopView.OnEnable and BuyGems.SetupUI assign them
 * later.
 */
namespace Zelvoran.Services;

static class GemShopLayout
{
    public static GemShopView Shop()
    {
        // One slot for each gem pack. The spread in the grid runs the Select at once, so each slot
        // holds its item by the time the callback returns.
        var items = new GemShopItem[Inventory.GemPacks.Length];
        return Kit.Popup<GemShopView>("GEM.GEM", popup =>
            Kit.Column(24,
                Balance(),
                Kit.Grid(3, new Vector2(300, 430), 20, [.. Enumerable.Range(0, items.Length).Select(i => Item(out items[i]))]),
                Kit.Row(14, Kit.Icon("ui/info", 52), Kit.Paragraph("SP.DES_CONTENT2", Theme.SmallSize).Left().Grow())), width: 1020)
            .Do(popup => popup.items = items);
    }

    public static BuyGems NotEnough() => Kit.Popup<BuyGems>("GEM.NO_ENOUGH", popup =>
        Kit.Column(24,
            Kit.Paragraph("GEM.JUST_ENOUGH", 44),
            Offer(popup)));

    // What the player has, beside what they may buy. It counts up to a pack just bought, here where the player sees it.
    private static SceneObject Balance() =>
        Kit.Row(10, Kit.Icon("ui/gem", 60), Kit.Title(null, 50).As(out var gems)).Padded(new Insets(26, 6, 30, 6))
            .Backed(Kit.Box(Theme.Sand, 36)).Do(row => row.Carrying(new TotalGemsView { textView = gems })).Object;

    /// <summary>
    /// The whole card and the price button both lead to OnClick, so a tap beside the button starts
    /// the purchase too.
    /// </summary>
    private static SceneObject Item(out GemShopItem item)
    {
        var view = item = new GemShopItem();
        return Kit.Column(6,
                Kit.Title(null, 34, Theme.Muted).Stretched().As(out view.titleView),
                Kit.Picture(null).Sized(230, 170).As(out view.picture),
                Kit.Row(6, Kit.Icon("ui/gem", 44), Kit.Title(null, 46).As(out view.nameView)),
                Kit.Button(Tone.Buy, view.OnClick, Kit.Outlined(null, 40).As(out view.costView)).Tall(100).Stretched())
            .OnCard(14).Clickable(view.OnClick, 1).Carrying(view).Object;
    }

    private static SceneObject Offer(BuyGems popup)
    {
        // Stored in the popup as well, because BuyGems.SetupUI calls Setup on it to choose the
        // pack.
        var button = popup.btnJustEnough = new BTNPurchase();
        return Kit.Column(16,
                Kit.Spotlight(300, Kit.Picture(null).Sized(300, 230).Pulsing(0.03f, 1.6f).As(out button.picture)),
                Kit.Row(8, Kit.Icon("ui/gem", 72), Kit.Outlined(null, 72, Theme.Gold).As(out button.gemView)),
                Kit.Button(Tone.Buy, button.OnClick, Kit.Outlined(null, Theme.ButtonSize).As(out button.priceView)).Wide(440))
            .Carrying(button).Object;
    }
}
