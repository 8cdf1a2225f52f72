/*
 * Builds the popup and gives it two form views, in which it puts the name for {x} and the cost for
 * {y}.
 */
namespace Zelvoran.Rewards;

public static class PowerupBuyConfirmPopupLayout
{
    public static PowerupBuyConfirmPopup Build() => Kit.Popup<PowerupBuyConfirmPopup>("PWUPTAB.BUY_CONFIRM", popup => Kit.Column(32,
            Kit.Title().Add(new FormView { form = "{x}" }).As(out var name),
            Kit.PriceButton("ui/gem", out var price, popup.OnOkClick))
        .Do(_ => popup.formViews = [name, price.Add(new FormView { form = "{y}" })]));
}
