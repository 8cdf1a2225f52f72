/*
 * Registers a new account from an e-mail address and a password, then sorts the server's answer
 * into success, address already taken, or another error.
 */
using static Zelvoran.UI._Keys.SettingKeys;

namespace Zelvoran.Online;

public sealed class CreateAccountPanel : AccountForm
{
    public InputField email = null!;
    public InputField password = null!;

    protected override string TitleKey => ACCOUNT_CREATE_ACCOUNT;
    protected override string Information => Localizer.Get(ACCOUNT_VALIDATION_EMAIL);

    public void DoCreateAccount()
    {
        // A new password is held to ShortestNewAccountPassword, while login and password change
        // use ShortestPassword.
        if (!Submitted() || !EmailValid(email) || !PasswordValid(password, ShortestNewAccountPassword))
            return;
        SetBusy(true);
        ServerHandler.RegisterEmail(EmailOf(email), password.Value, OnRegistered);
    }

    private void OnRegistered(ErrorCode code)
    {
        if (!Answered())
            return;
        switch (code)
        {
            case ErrorCode.NoError:
                // The settings panel rereads the login here, so it already shows the new state
                // behind the success message.
                Hud.accountSettingPanel.Refresh();
                ShowSuccess(ACCOUNT_REGISTER_SUCCESS);
                break;
            // A taken address gets its own popup instead of the form's error message.
            case ErrorCode.ErrorUserExisted:
                Hud.ShowUserExistsErrorPopup(Localizer.Get(TitleKey), Localizer.Get(ACCOUNT_USER_EXISTS));
                break;
            default:
                ShowError(AccountMessages.KeyOf(code));
                break;
        }
    }
}
