using static Zelvoran.UI._Keys.SettingKeys;

namespace Zelvoran.Online;

/// <summary>The choice of how to log in to an existing account.</summary>
public sealed class AccountImportPopup : OnlineFrame
{
    private SocialSignIn SignIn => field ??= new SocialSignIn(this, ACCOUNT_IMPORT, SetBusy, replaceOwner: true);

    public void Email()
    {
        Tap();
        ReplaceWith(Hud.accountLoginPanel);
    }

    public void Social() => SignIn.Begin();
}
