/*
 * Builds the shop tab's object tree and returns the Market component that drives it. Build creates
 * the Market first, because the rows both wire its methods to their clicks and store their
 * changing texts in its fields through As(out ...) and out arguments. Texts made with a null key
 * have nothing to say until they are filled through those fields. Carrying(market) closes the
 * chain and yields the Market to the caller.
 */
namespace Zelvoran.Services;

static class ShopTabLayout
{
    /// <summary>
    /// Shared by the starter and pack cards so that they keep equal height; the gem shop card sets
    /// its own, 200.
    /// </summary>
    private const float OfferHeight = 230;

    public static Market Build()
    {
        var market = new Market();
        return Kit.Column(18,
            Header("SHOP.SECTION_1").As(out market.Header1),
            Kit.Column(16,
                StarterOffer(market).As(out market.startedPackButton),
                FreeGemsLayout.Button(),
                SocialLayout.FreeGemOffers(),
                PackOffer(market).As(out market.packButton)).As(out market.section1),
            Header("SHOP.SECTION_2"),
            ChestViewLayout.Build().Stretched(),
            Header("SHOP.SECTION_4"),
            GemShopEntry(market)).Carrying(market);
    }

    private static SceneObject Header(string key) =>
        Kit.Row(14, Kit.Icon("ui/gem-pile", 56), Kit.Outlined(key, 44, Theme.PaleGold).Left().Grow()).Padded(new Insets(8, 10, 8, 0)).Object;

    /// <summary>
    /// The card and its button are both wired to market.ShowStarterPack, so a tap on either runs
    /// the same handler and this layout starts no purchase itself.
    /// </summary>
    private static SceneObject StarterOffer(Market market) => Kit.Row(22,
            Kit.Stack(
                Kit.Picture("shop/starter-pack").Sized(210, 190),
                Kit.Stack(Kit.Picture("shop/sale-stamp").Sized(120), Kit.Outlined(null, 30).Turned(-12).As(out market.stampText))
                    .Pinned(Anchor.TopLeft, 50, -20)).Sized(230, 200),
            Kit.Column(4,
                Kit.Title("SHOP.STARTER", 44).Left().Stretched(),
                Kit.Row(10, Kit.Icon("ui/coin", 44), Kit.Title(null, 36).Left().As(out market.goldBonusText),
                    Kit.Icon("ui/gem", 44), Kit.Title(null, 36).Left().As(out market.gemBonusText)).Aligned(Anchor.Left).Stretched(),
                Kit.Row(8, Kit.Icon("ui/clock", 38), Kit.Label(null, 30, Theme.Red).Left().As(out market.timeStartedPack)).Aligned(Anchor.Left).Stretched())
                .Aligned(Anchor.Left).Grow(),
            Kit.Column(6,
                Kit.Label(null, 28, Theme.Muted).Stretched().As(out market.realpurchaseText),
                Kit.Button(Tone.Buy, market.ShowStarterPack, Kit.Outlined(null, Theme.ButtonSize).As(out market.fakePurchaseText)).Tall(108))
                .Wide(260))
        .OnCard().Tall(OfferHeight).Clickable(market.ShowStarterPack, 1).Object;

    /// <summary>
    /// Only the price button reacts here, not the whole card. The button creates its price text
    /// itself and hands it back through the out argument.
    /// </summary>
    private static SceneObject PackOffer(Market market) => Kit.Row(22,
            Kit.Picture("cards/back").Sized(150, 190),
            Kit.Column(4,
                Kit.Title("SHOP.PACK", 44).Left().Stretched(),
                Kit.Paragraph("UI.PACK_PITCH", 30).Left().Stretched(),
                Kit.Row(8, Kit.Icon("ui/clock", 38), Kit.Label(null, 30, Theme.Muted).Left().As(out market.timeToNextDeal)).Aligned(Anchor.Left).Stretched())
                .Aligned(Anchor.Left).Grow(),
            Kit.PriceButton("ui/gem", out market.packPrice, market.ShowBuyPackPopup).Sized(260, 108))
        .OnCard().Tall(OfferHeight).Object;

    /// <summary>
    /// Nothing here is stored in Market, since its texts and picture are fixed by key.
    /// </summary>
    private static SceneObject GemShopEntry(Market market) => Kit.Row(22,
            Kit.Picture("shop/gem-truck").Sized(200, 160),
            Kit.Column(4, Kit.Title("GEM.GEM", 44).Left().Stretched(), Kit.Paragraph("UI.GEM_SHOP_PITCH", 30).Left().Stretched()).Grow(),
            Kit.Button("UI.SHOP_OPEN", Tone.Info, market.ShowGemShop).Sized(260, 108))
        .OnCard().Tall(200).Clickable(market.ShowGemShop, 1).Object;
}
