using static Zelvoran.UI._Keys.SettingKeys;

namespace Zelvoran.Online;

public sealed class ChangePasswordPanel : AccountForm
{
    // Earlier versions let a password be changed to four characters, and those must still be changeable.
    private const int ShortestCurrentPassword = 4;

    public InputField currentPassword = null!;
    public InputField password1 = null!;
    public InputField password2 = null!;

    protected override string TitleKey => ACCOUNT_CHANGE_PASSWORD;
    protected override string Information => "You will be sent a validation email";

    public void DoChangePassword()
    {
        if (!Submitted() || !PasswordValid(currentPassword, ShortestCurrentPassword) || !PasswordValid(password1)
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
