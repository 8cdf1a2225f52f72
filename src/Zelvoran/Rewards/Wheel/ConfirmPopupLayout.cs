/*
 * Builds the gem confirmation popup and hands its labels to ConfirmPopup, which fills them in
 * Show.
 */
namespace Zelvoran.Rewards;

public static class ConfirmPopupLayout
{
    /// <summary>
    /// The row's order has to match LoadText: des1 holds the words before the price, des2 those
    /// after the gem.
    /// </summary>
    public static ConfirmPopup Build() => Kit.Popup<ConfirmPopup>("SPIN.SURE_HEADER", width: 860, close: popup => popup.Close(), body: popup => Kit.Column(36,
        Kit.Spotlight(260, Kit.Icon("wheel/button", 220).Pulsing(0.04f, 1.4f)),
        Kit.Row(8,
            Kit.Label(null, Theme.BodySize).As(out popup.des1),
            Kit.Title(null, Theme.BodySize + 4).As(out popup.gemPrice),
            Kit.Icon("ui/gem", 52),
            Kit.Label(null, Theme.BodySize).As(out popup.des2)),
        Kit.Row(32,
            Kit.Button("BT.NO", Tone.Neutral, popup.Close).Wide(330),
            Kit.Button(Tone.Buy, popup.Confirm, Kit.Icon("ui/gem", 56), Kit.Outlined("UI.SPIN", Theme.ButtonSize)).Wide(330))));
}
