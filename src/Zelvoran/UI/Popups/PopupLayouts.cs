/*
 * Builds the shared confirm, alert, notification, thanks and quit popups, wiring each one's text
 * fields and buttons to its class. The builder lambdas fill the fields through out arguments while
 * the content is made. Where the title changes with each showing, the popup gets no title key, and
 * its title text is fetched with Kit.TitleOf once the popup exists.
 */
namespace Zelvoran.UI;

/// <summary>The layouts of the popups that serve every feature.</summary>
static class PopupLayouts
{
    // The buttons close first, because their actions often open the next popup.
    public static PopupConfirm Confirm() => Kit.Popup<PopupConfirm>(null, popup =>
        Kit.Column(32,
            Message().As(out popup.messages),
            Price("ui/gem", out popup.gem),
            Price("ui/milk", out popup.reputation),
            Kit.Row(28,
                Choice(Tone.Neutral, () => CloseThen(popup, popup.OnClickNo), out popup.labelBTNNo),
                Choice(Tone.Buy, () => CloseThen(popup, popup.OnClickYes), out popup.labelBTNYes))))
        .Do(popup => popup.title = Kit.TitleOf(popup));

    /// <summary>
    /// The heading is a fixed key, because AlertPopup has no title field and sets just the message.
    /// </summary>
    public static AlertPopup Alert() => Kit.Popup<AlertPopup>("ACCOUNT.WARNING", popup =>
        Kit.Column(32, Kit.Icon("ui/warning", 170), Message().As(out popup.message), Ok(popup.OnCloseButtonClicked)));

    /// <summary>
    /// The button is bound to Confirm, which looks up OnConfirm at the tap. Show clears OnConfirm,
    /// so an action has to be set after showing, and binding its value here would miss it.
    /// </summary>
    public static NotificationPopup Notification() => Kit.Popup<NotificationPopup>(null, popup =>
        Kit.Column(32, Kit.Icon("ui/megaphone", 170), Message().As(out popup.status), Ok(popup.Confirm)))
        .Do(popup => popup.title = Kit.TitleOf(popup));

    public static ThankyouPopup Thanks() => Kit.Popup<ThankyouPopup>(null, popup =>
        Kit.Column(24, Kit.Spotlight(360, Kit.Icon("ui/heart", 190).Pulsing()), Message().As(out popup.desciption), Ok(popup.HidePopup)))
        .Do(popup => popup.title = Kit.TitleOf(popup));

    public static QuitGamePopUp Quit() => Kit.Popup<QuitGamePopUp>("BACK.HEADER", popup =>
        Kit.Column(28,
            Kit.Spotlight(340, Kit.Icon("ui/door", 200)),
            Message("BACK.MESSAGE"),
            Kit.Row(28,
                Kit.Button("BT.NO", Tone.Info, popup.OnCloseButtonClicked).Wide(380),
                Kit.Button("BT.YES", Tone.Danger, popup.OnQuitButtonClicked).Wide(380))));

    private static Text Message(string? key = null) => Kit.Paragraph(key, 44);

    private static RippleButton Ok(Action onClick) => Kit.Button("BT.OK", Tone.Info, onClick).Wide(420);

    private static RippleButton Choice(Tone tone, Action onClick, out Text label) =>
        Kit.Button(tone, onClick, Kit.Outlined(null, Theme.ButtonSize).As(out label)).Wide(380);

    /// <summary>
    /// PopupConfirm hides a price through the parent of its amount text, so the amount must stay a
    /// direct child of the row that holds the icon.
    /// </summary>
    private static SceneObject Price(string icon, out Text amount) =>
        Kit.Row(16, Kit.Icon(icon, 96), Kit.Outlined(null, 72, Theme.Gold).As(out amount)).InWell();

    /// <summary>
    /// The action is one of the popup's click methods, which reads the stored question after the
    /// dismissal; clearing that question on dismissal would make both buttons do nothing.
    /// </summary>
    private static void CloseThen(PopupConfirm popup, Action act)
    {
        SoundManager.Instance.PlaySoundButtonTap();
        popup.Dismiss(true);
        act();
    }
}
