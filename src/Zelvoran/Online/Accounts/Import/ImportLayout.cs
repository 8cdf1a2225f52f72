/*
 * Builds the popups that lead to an existing account. The alert's button leads to the choice, and
 * the choice leads to the e-mail form or the social login. The warning's button runs whatever
 * action its caller stored in OnConfirm, so that has to be set before the player can press it.
 */
using static Zelvoran.UI._Keys.SettingKeys;

namespace Zelvoran.Online;

internal static class ImportLayout
{
    public static AccountImportPopup Choice() => OnlineKit.Popup<AccountImportPopup>(ACCOUNT_IMPORT, popup => Kit.Column(Theme.Gap,
        OnlineKit.Hero("ui/cloud"),
        Kit.Paragraph(ACCOUNT_LOGIN_SUCCESS_DATA),
        OnlineKit.Button("online/social", ACCOUNT_SIGNIN_FB, Tone.Info, popup.Social),
        OnlineKit.Button("ui/mail", ACCOUNT_SIGNIN_EMAIL, Tone.Buy, popup.Email)));

    public static AccountWarningPopup Warning() => OnlineKit.Popup<AccountWarningPopup>(ACCOUNT_WARNING, popup => Kit.Column(32,
        OnlineKit.Hero("ui/warning"),
        Kit.Paragraph(ACCOUNT_WARNING_STATUS),
        Kit.Button(ACCOUNT_LOGIN, Tone.Buy, popup.Confirm)));

    public static LoginAlertPopup Alert() => OnlineKit.Popup<LoginAlertPopup>(SET_ACCOUNT, popup => Kit.Column(32,
        OnlineKit.Hero("ui/account"),
        Kit.Paragraph(ACCOUNT_NOTIFICATION),
        Kit.Button(ACCOUNT_LOGIN, Tone.Buy, popup.ShowLoginOption)));
}
