/*
 * Fills the account view from the current token and offers password change and account deletion.
 * AccountSettingsPanel calls Show whenever this panel is the one to display.
 */
using static Zelvoran.UI._Keys.SettingKeys;

namespace Zelvoran.Online;

/// <summary>Shows who is logged in.</summary>
public sealed class AccountInfoPanel : Component
{
    public AccountSettingsPanel root = null!;
    public Text emailText = null!;
    public SceneObject social = null!;
    public Text socialName = null!;
    public Image socialAvatar = null!;
    public Sprite defaultSocialAvatar = null!;
    public RippleButton changePasswordBtn = null!;

    public void Show()
    {
        // An account without an e-mail address counts as a social one, which has no password to
        // change.
        bool byEmail = ServerHandler.Token.HasEmail;
        emailText.SetActive(byEmail);
        changePasswordBtn.SetActive(byEmail);
        social.SetActive(!byEmail);
        emailText.Value = AccountMessages.WithEmail(ACCOUNT_EMAIL_INFO);
        socialName.Value = ServerHandler.SocialName;
        socialAvatar.Sprite = ServerHandler.SocialPicture ?? defaultSocialAvatar;
    }

    /// <summary>
    /// Opens the form that asks for the current password, not the reset by e-mail.
    /// </summary>
    public void ResetPassword() => OnlineFrame.TapOpen(Globals.hud.changePasswordPanel);

    public void DeleteAccount()
    {
        var token = ServerHandler.Token;
        Api.DeleteAccount(token.TokenString, token.Email, token.Social, response =>
        {
            if (response.Result != ErrorCode.NoError)
                return;
            // The local login is dropped only after the server confirms, and even if the panel has
            // been destroyed meanwhile.
            ServerHandler.Clear();
            if (!root.IsDestroyed)
                root.Refresh();
        });
    }
}
