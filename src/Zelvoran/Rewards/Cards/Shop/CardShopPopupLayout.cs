/*
 * Builds the shop popup: the countdown row, three deal cards and the booster pack panel. Deal and
 * Pack each create their view first, let the layout fill its fields through out parameters, and
 * then attach it to the finished object with Carrying.
 */
namespace Zelvoran.Rewards;

public static class CardShopPopupLayout
{
    public static CardShopPopup Build() => Kit.Popup<CardShopPopup>("CARDSHOP.SHOP", width: 980, body: popup => Kit.Column(28,
        Kit.Row(12, Kit.Icon("ui/clock", 56), Kit.Label(color: Theme.Muted).As(out popup.timeToNextDeal)),
        Kit.Row(16, popup.dealItems = [Deal(), Deal(), Deal()]),
        Pack().As(out popup.boosterPackItemView)));

    static DealItemView Deal()
    {
        // The view must exist before the layout, since the handlers and out fields below refer to
        // it. Face and price button both run Purchase, which only opens the deal popup and spends
        // no gems.
        var view = new DealItemView();
        return Kit.Column(14,
            CardFaceLayout.Build(220).As(out view.icon).With(Kit.Icon(null, 84).Pinned(Anchor.TopRight, -16, -16).As(out view.notification))
                .Clickable(view.Purchase),
            Kit.Title(null, Theme.SmallSize).Wrapped().Tall(88).As(out view.cardName),
            Kit.PriceButton("ui/gem", out view.price, view.Purchase).As(out view.purchase)).InWell(18).Wide(286).Carrying(view);
    }

    static BoosterPackItemView Pack()
    {
        var view = new BoosterPackItemView();
        // The price button and the out-of-stock title are both built here and handed to the view.
        // The title gets a button's height, so it can take that place in the column.
        return Kit.Row(32,
            Kit.Picture("cards/pack").Sized(220, 286).Turned(5).As(out view.boosterPackIcon),
            Kit.Column(12,
                Kit.Title("CARDPACK.CARD", 56),
                Kit.Label("CARDSHOP.5CARDS", color: Theme.Muted),
                Kit.PriceButton("ui/gem", out view.price, view.ShowBuyPackPopup).As(out view.purchase),
                Kit.Title("CARDPACK.OUT_OF_STOCK", color: Theme.Red).Tall(Theme.ButtonHeight).Object.As(out view.outOfStockLabel)).Grow())
            .InWell(28).Carrying(view);
    }
}
