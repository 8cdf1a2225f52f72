/*
 * Asks the server to reset the password of the address entered, and tells the player to check the
 * mail when it agrees.
 */
using static Zelvoran.UI._Keys.SettingKeys;

namespace Zelvoran.Online;

public sealed class ResetPasswordPanel : AccountForm
{
    public InputField email = null!;

    protected override string TitleKey => ACCOUNT_RESET_PASSWORD;

    public void DoResetPassword()
    {
        // A failed check ends here, before the form turns busy, so the player can correct the
        // address.
        if (!Submitted() || !EmailValid(email))
            return;
        SetBusy(true);
        ServerHandler.ResetPassword(EmailOf(email), code =>
        {
            if (!Answered())
                return;
            if (code == ErrorCode.NoError)
                ShowSuccess(ACCOUNT_CHECK_EMAIL);
            else
                ShowError(code == ErrorCode.ErrorInvalidUserNameOrPassword ? ACCOUNT_LOGIN_ERROR : AccountMessages.KeyOf(code));
        });
    }
}
