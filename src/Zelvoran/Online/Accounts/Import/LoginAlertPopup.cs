namespace Zelvoran.Online;

/// <summary>Asks the player to log in.</summary>
public sealed class LoginAlertPopup : OnlineFrame
{
    public void ShowLoginOption()
    {
        Tap();
        ReplaceWith(Hud.accountImportPopup);
    }
}
