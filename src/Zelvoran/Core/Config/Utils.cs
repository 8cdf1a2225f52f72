namespace Zelvoran.Core;

/// <summary>What the game asks of the platform around it.</summary>
public static class Utils
{
    public static string GetAppVersionName() => Application.Version;

    /// <summary>Version 1.2.3 has the code 10203.</summary>
    public static int GetAppVersionCode()
    {
        var version = Version.Parse(Application.Version);
        return version.Major * 10000 + version.Minor * 100 + version.Build;
    }

    public static bool IsPage(string? address) => Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https";

    /// <summary>Opens an http(s) address in the browser; for anything else the player is told that no page is set.</summary>
    public static bool OpenPage(string? address)
    {
        if (!IsPage(address))
        {
            ShowToast(Localizer.Get("UI.NO_PAGE"));
            return false;
        }

        Application.Service<IBrowser>()?.Open(new Uri(address!));
        return true;
    }

    public static bool OpenFacebook(string pageId) => OpenPage(pageId);
    public static bool OpenFacebookPage(string pageId) => OpenPage(pageId);
    public static bool OpenTwitter(string username) => OpenPage(username);
    public static bool OpenDeveloperStore(string id) => OpenPage(id == Constants.DEVELOPER_ID ? Deployment.Current.developerPage : null);

    public static bool IsAppInstalled(string identifier) => identifier == Constants.APP_ID;
    public static void OpenApp(string identifier) => Log.Info($"There is no app {identifier} to open");
    public static void FinishActivity() => Application.Quit();
    public static void SetConsentStatus(int status) => Log.Info($"Consent status: {status}");

    /// <summary>Tells the player in a popup, or only the log while there is no game scene.</summary>
    public static void ShowToast(string message)
    {
        Log.Info(message);
        if (Globals.hud is { IsDestroyed: false } hud)
            hud.ShowAlert(message);
    }

    /// <summary>A desktop needs no registration for notifications.</summary>
    public static void RegisterNotifications()
    {
    }

    /// <summary>A desktop icon has no badge.</summary>
    public static void ClearAppBadge()
    {
    }

    /// <summary>For the log only: nothing is escaped.</summary>
    public static string ToJsonString(IEnumerable<KeyValuePair<string, string>> data) =>
        "{" + string.Join(", ", data.Select(entry => $"\"{entry.Key}\" : \"{entry.Value}\"")) + "}";
}
