/*
 * Builds the popup for multiplied offline gold, which has no close control; its title is fetched
 * afterwards because Kit.Popup creates it outside the body.
 */
namespace Zelvoran.Economy;

public static class CollectGoldPopupLayout
{
    public static CollectGoldPopup Build() => Kit.Popup<CollectGoldPopup>(null, closable: false, body: popup => Kit.Column(20,
        Kit.Spotlight(480, Kit.Icon("ui/coin-pile", 380).Pulsing()),
        Kit.Paragraph("OFFLINE.MSG_DOUBLED"),
        Kit.Outlined(null, 110, Theme.Gold).As(out popup.goldText),
        Kit.Button("BT.COLLECT", Tone.Buy, popup.OnClickCollect)))
        .Do(popup => popup.headerTitle = Kit.TitleOf(popup));
}
