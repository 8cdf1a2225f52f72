/*
 * Checks the three password fields, sends the change to the server and turns the reply into a
 * success or error message.
 */
using static Zelvoran.UI._Keys.SettingKeys;

namespace Zelvoran.Online;

public sealed class ChangePasswordPanel : AccountForm
{
    public InputField currentPassword = null!;
    public InputField password1 = null!;
    public InputField password2 = null!;

    protected override string TitleKey => ACCOUNT_CHANGE_PASSWORD;
    protected override string Information => "You will be sent a validation email";

    public void DoChangePassword()
    {
        // The checks stop at the first failure, so the server is not called and later fields are
        // not judged. The repeated password must match exactly, case included.
        if (!Submitted() || !PasswordValid(currentPassword, ShortestPassword)
            || !PasswordValid(password1, ShortestPassword)
            || !Check(password2.Value == password1.Value, password2, ACCOUNT_PASSWORD_NOTMATCH))
            return;

        SetBusy(true);
        ServerHandler.ChangePassword(currentPassword.Value, password1.Value, code =>
        {
            if (!Answered())
                return;
            if (code == ErrorCode.NoError)
                ShowSuccess(ACCOUNT_CHANGE_PASSWORD_SUCCESS);
            else
                ShowError(AccountMessages.KeyOf(code));
        });
    }
}
