using static Zelvoran.UI._Keys.SettingKeys;

namespace Zelvoran.Online;

public sealed class AccountLoginPanel : AccountForm
{
    public InputField email = null!;
    public InputField password = null!;

    protected override string TitleKey => ACCOUNT_LOGIN;

    public void Login()
    {
        // Any password that can be set must be able to log in, and a changed one may be a character shorter than a new account's.
        if (!Submitted() || !EmailValid(email) || !PasswordValid(password, ShortestPassword))
            return;
        SetBusy(true);
        ServerHandler.CheckLoginEmail(EmailOf(email), password.Value, (code, sessions) =>
        {
            if (!Answered())
                return;
            if (code != ErrorCode.NoError)
                ShowError(code == ErrorCode.ErrorInvalidUserNameOrPassword ? ACCOUNT_LOGIN_ERROR : AccountMessages.KeyOf(code));
            else if (sessions > 0)
                Hud.ShowWarningLoginEmail(DoLogin);
            else
                DoLogin();
        });
    }

    public void ResetPassword()
    {
        Tap();
        Open(Hud.resetPasswordPanel);
    }

    /// <summary>Closing leads back to the choice of how to log in.</summary>
    public override void OnCloseButtonClicked()
    {
        if (Submitted())
            ReplaceWith(Hud.accountImportPopup);
    }

    private void DoLogin()
    {
        SetBusy(true);
        ServerHandler.ProcessEmailLogin(EmailOf(email), password.Value, (code, record) =>
        {
            if (!Answered())
                return;
            if (code == ErrorCode.NoError)
                AccountMessages.LoggedIn(TitleKey, record, replace: true);
            else
                ShowError(code is ErrorCode.ErrorUserNotFound or ErrorCode.ErrorInvalidUserNameOrPassword ? ACCOUNT_LOGIN_ERROR : AccountMessages.KeyOf(code));
        });
    }
}
