/*
 * Builds the deal popup, borrowing the bonus panels of CardItemPopupLayout. The popup starts
 * without a title; dealName is bound to it afterwards, and Show writes the card's name there.
 */
namespace Zelvoran.Rewards;

public static class DealItemPopupLayout
{
    public static DealItemPopup Build() => Kit.Popup<DealItemPopup>(null, popup => Kit.Column(24,
            Kit.Spotlight(480, CardFaceLayout.Build(300).As(out popup.dealIcon)).As(out popup.parentAnim),
            CardItemPopupLayout.Bonuses(out popup.dealLevel, out popup.dealCurrentLevelBonus, out popup.dealNextLevelBonus),
            Kit.PriceButton("ui/gem", out popup.dealPrice, popup.Purchase)))
        .Do(popup => popup.dealName = Kit.TitleOf(popup));
}
