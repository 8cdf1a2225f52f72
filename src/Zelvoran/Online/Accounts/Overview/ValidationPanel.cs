/*
 * Handles the time between an e-mail sign-up and its confirmation. Both server calls start with
 * Begin, which makes the whole popup busy, and their replies go through root.Answered before
 * anything is shown.
 */
using static Zelvoran.UI._Keys.SettingKeys;

namespace Zelvoran.Online;

/// <summary>Asks the player to confirm the e-mail address, and pays the bonus when the server says it is done.</summary>
public sealed class ValidationPanel : Component
{
    public AccountSettingsPanel root = null!;
    public Text text = null!;

    public void Show() => text.Value = AccountMessages.WithEmail(ACCOUNT_VERIFY_EMAIL);

    public void CheckValidate()
    {
        Begin();
        ServerHandler.CheckValidation((code, validated) =>
        {
            if (!root.Answered())
                return;
            // Comes before the message, so the popup behind it already matches the token.
            root.Refresh();
            // An error code wins over the validated flag: with NoError and false the player reads
            // ACCOUNT_NOT_VERIFIED, with any other code that code's own text.
            AccountMessages.Tell(SET_ACCOUNT, code != ErrorCode.NoError ? AccountMessages.KeyOf(code) : validated ? ACCOUNT_VERIFIED : ACCOUNT_NOT_VERIFIED);
            if (validated)
                AccountMessages.PayGems(Constants.SignUpEmailBonus);
        });
    }

    public void ResendValidatioEmail()
    {
        Begin();
        ServerHandler.ResendValidation(code =>
        {
            if (root.Answered())
                AccountMessages.Tell(SET_ACCOUNT, code == ErrorCode.NoError ? ACCOUNT_RE_SEND_EMAIL : ACCOUNT_UNKNOW_ERROR);
        });
    }

    /// <summary>
    /// Returns to the sign-up form, for instance to enter a different address.
    /// </summary>
    public void ReSignUp() => OnlineFrame.TapOpen(Globals.hud.createAccountPanel);

    private void Begin()
    {
        OnlineFrame.Tap();
        root.SetBusy(true);
    }
}
