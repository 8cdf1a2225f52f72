/*
 * Builds the account popup with its three panels in one column. Each panel component is created
 * first, then its builder binds the buttons to its methods, captures the controls it updates, and
 * attaches it to the column with Carrying. AccountSettingsPanel.Refresh later decides which of the
 * three is visible.
 */
using static Zelvoran.UI._Keys.SettingKeys;

namespace Zelvoran.Online;

internal static class AccountSettingsLayout
{
    /// <summary>
    /// Each root is set in the initializer, before the builder runs, because Info binds a button to
    /// panel.root.ClearAccountData at once. The spacing is 0 since the panels are shown one at a
    /// time.
    /// </summary>
    public static AccountSettingsPanel Build() => OnlineKit.Popup<AccountSettingsPanel>(SET_ACCOUNT, popup => Kit.Column(0,
        LoginOptions(new LoginOptionPanel { root = popup }).As(out popup.loginOptionPanel),
        Validation(new ValidationPanel { root = popup }).As(out popup.validationPanel),
        Info(new AccountInfoPanel { root = popup, defaultSocialAvatar = Sprite.Load("avatars/naavatar") }).As(out popup.accountInfoPanel)));

    /// <summary>
    /// The bonuses named here are paid elsewhere: the social one by SocialSignIn for a new user,
    /// the e-mail one by ValidationPanel once the address is confirmed.
    /// </summary>
    private static LoginOptionPanel LoginOptions(LoginOptionPanel panel) => Kit.Column(Theme.Gap,
        OnlineKit.Hero("ui/account"),
        Kit.Paragraph(ACCOUNT_INTRO),
        OnlineKit.BonusButton("online/social", ACCOUNT_SIGNUP_FB, Constants.SignUpFacebookBonus, Tone.Info, panel.SocialSignUp),
        OnlineKit.BonusButton("ui/mail", ACCOUNT_SIGNUP_EMAIL, Constants.SignUpEmailBonus, Tone.Buy, panel.EmailSignUp),
        OnlineKit.Button("ui/cloud", ACCOUNT_IMPORT_PROGRESS, Tone.Neutral, panel.Import)).Carrying(panel);

    /// <summary>
    /// The paragraph starts without text because ValidationPanel.Show writes it with the player's
    /// address.
    /// </summary>
    private static ValidationPanel Validation(ValidationPanel panel) => Kit.Column(Theme.Gap,
        OnlineKit.Hero("ui/mail"),
        Kit.Paragraph().As(out panel.text),
        OnlineKit.BonusButton("ui/mail", ACCOUNT_CHECK_VALIDATE, Constants.SignUpEmailBonus, Tone.Buy, panel.CheckValidate),
        Kit.Button(ACCOUNT_RE_SEND, Tone.Info, panel.ResendValidatioEmail),
        Kit.Button(ACCOUNT_RE_SIGN_UP, Tone.Neutral, panel.ReSignUp)).Carrying(panel);

    private static AccountInfoPanel Info(AccountInfoPanel panel) => Kit.Column(Theme.Gap,
        OnlineKit.Hero("ui/shield"),
        Kit.Paragraph().As(out panel.emailText),
        Kit.Column(16,
            Kit.Paragraph(ACCOUNT_FACEBOOK_INFO),
            Kit.Row(20, Kit.Icon(null, 110).As(out panel.socialAvatar), Kit.Title().Verbatim().As(out panel.socialName)).InWell()).As(out panel.social),
        Kit.Button(ACCOUNT_CHANGE_PASSWORD, Tone.Info, panel.ResetPassword).As(out panel.changePasswordBtn),
        Kit.Button("UI.LOG_OUT", Tone.Neutral, panel.root.ClearAccountData),

        // It acts at once, so it is small and stands well apart from the others.
        Kit.Area().Tall(30),
        Kit.Row(0, Kit.Button(Tone.Danger, panel.DeleteAccount, Kit.Outlined("UI.DELETE_ACCOUNT", Theme.SmallSize)).Sized(400, 88))).Carrying(panel);
}
