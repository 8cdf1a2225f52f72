using static Zelvoran.UI._Keys.SettingKeys;

namespace Zelvoran.Online;

/// <summary>The way in through the social network: check, warn of a login elsewhere, sign up or log in, and pay a new user's bonus.</summary>
/// <param name="replaceOwner">Whether the warning and the result take the place of the popup that started it.</param>
internal sealed class SocialSignIn(Component owner, string title, Action<bool>? setBusy, bool replaceOwner = false)
{
    private bool waiting;
    private bool warned;

    public void Begin()
    {
        OnlineFrame.Tap();
        if (waiting)
            return;

        Wait(true);
        ServerHandler.CheckLoginSocial((code, sessions) =>
        {
            if (!Wait(false))
                return;
            warned = sessions > 0;
            if (code != ErrorCode.NoError)
                AccountMessages.Tell(title, AccountMessages.KeyOf(code));
            else if (warned)
                Globals.hud.ShowWarningSignInSocial(SignUp, replaceOwner);
            else
                SignUp();
        });
    }

    private void SignUp()
    {
        Wait(true);
        ServerHandler.ProcessSocialSignup((code, isNew, record) =>
        {
            if (!Wait(false))
                return;
            if (code != ErrorCode.NoError)
            {
                AccountMessages.Tell(title, ACCOUNT_UNKNOW_ERROR);
                return;
            }

            AccountMessages.LoggedIn(SET_ACCOUNT, record, replace: replaceOwner || warned);
            if (isNew && record == null)
                LoginOptionPanel.BonusGem();
        });
    }

    /// <summary>False when the owner has gone with its scene.</summary>
    private bool Wait(bool busy)
    {
        waiting = busy;
        if (!owner.IsDestroyed)
            setBusy?.Invoke(busy);
        return !owner.IsDestroyed;
    }
}
