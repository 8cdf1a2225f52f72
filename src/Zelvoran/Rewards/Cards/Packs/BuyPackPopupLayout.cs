/*
 * Builds the popup that offers a card pack: a pulsing picture, a text and a gem price button wired
 * to the popup's Purchase.
 */
namespace Zelvoran.Rewards;

public static class BuyPackPopupLayout
{
    public static BuyPackPopup Build() => Kit.Popup<BuyPackPopup>("CARDPACK.CARD", width: 820, body: popup => Kit.Column(28,
        Kit.Spotlight(560, Kit.Picture("cards/pack").Sized(340, 442).Turned(-5).Pulsing(0.04f, 1.4f)),
        Kit.Paragraph(color: Theme.Ink).As(out popup.packLabel),
        Kit.PriceButton("ui/gem", out popup.packPrice, popup.Purchase)));
}
