/*
 * Builds the bonus gift popup, in which both the pulsing picture and the video button lead to
 * OnClickGift. The close button is added once the popup exists and stored in closeBtn, which
 * BonusGiftPopup.Show uses before anything else.
 */
namespace Zelvoran.Rewards;

public static class BonusGiftPopupLayout
{
    public static BonusGiftPopup Build() => Kit.Popup<BonusGiftPopup>("UI.BONUS_GIFT", width: 860, closable: false, body: popup => Kit.Column(36,
            Kit.Spotlight(360, Kit.Icon("calendar/bonus-gift", 300).Pulsing(0.05f, 1.2f).Clickable(popup.OnClickGift)),
            Kit.Paragraph("DR.MORE_GIFT_DES").Wrapped(),
            Kit.VideoButton("BT.BONUS", popup.OnClickGift).Wide(460)))
        .Do(popup =>
        {
            // Its own close button, which shows only a moment after the popup.
            popup.Object.With(Kit.CloseButton(popup.OnClickClose).Pinned(Anchor.TopRight, -28, -12).As(out var close));
            popup.closeBtn = close.Object;
        });
}
