using static Zelvoran.UI._Keys.SettingKeys;

namespace Zelvoran.Online;

/// <summary>The popups with which the account panels report back. Titles and messages are text keys.</summary>
internal static class AccountMessages
{
    public static string KeyOf(ErrorCode code) => code == ErrorCode.ErrorNetwork ? ACCOUNT_NETWORK_ERROR : ACCOUNT_UNKNOW_ERROR;

    /// <summary>A text with the account's address in place of its {0}.</summary>
    public static string WithEmail(string key) => Localizer.Get(key).Replace("{0}", $"<color='#3BACF9FF'>{ServerHandler.Token.Email}</color>");

    public static void Tell(string title, string message, bool replace = false)
    {
        if (replace)
            Globals.hud.ShowSucessPopup(Localizer.Get(title), WithEmail(message));
        else
            Globals.hud.ShowErrorPopup(Localizer.Get(title), WithEmail(message));
    }

    /// <summary>After a login: offers the account's cloud record if it has one, and otherwise just says hello.</summary>
    public static void LoggedIn(string title, CloudSave.Data? record, bool replace)
    {
        // A record that lacks one of its maps could not be restored, so it is not offered.
        if (record is { IsComplete: true })
            Globals.hud.Show(Globals.hud.cloudRestoreConfirm, animated: true, record, dismissCurrent: replace);
        else
            Tell(title, ACCOUNT_LOGIN_SUCCESS, replace);
    }

    public static void PayGems(int gems) => GemViewManager.instance.CollectFromMousePosition(gems, null);
}
