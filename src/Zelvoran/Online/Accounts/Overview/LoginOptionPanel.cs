using static Zelvoran.UI._Keys.SettingKeys;

namespace Zelvoran.Online;

/// <summary>What a player without an account can do: sign up in one of two ways, or log in.</summary>
public sealed class LoginOptionPanel : Component
{
    public AccountSettingsPanel root = null!;

    private SocialSignIn SignIn => field ??= new SocialSignIn(this, SET_ACCOUNT, root.SetBusy);

    public static void BonusGem() => AccountMessages.PayGems(Constants.SignUpFacebookBonus);

    public void EmailSignUp() => OnlineFrame.TapOpen(Globals.hud.createAccountPanel);

    public void SocialSignUp() => SignIn.Begin();

    public void Import() => OnlineFrame.TapOpen(Globals.hud.accountImportPopup);
}
