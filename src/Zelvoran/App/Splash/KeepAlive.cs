/*
 * Sets up the main thread executor, mediation, notifications and analytics in the first copy
 * created; the static flag makes later copies destroy themselves before they repeat any of it.
 * Messages from the command line then go through the same methods as the platform's, the two
 * display ones whenever the game scene loads.
 */
using System.Globalization;

namespace Zelvoran.App;

/// <summary>Starts the platform services once, stays for the whole run, and answers the platform's text messages.</summary>
public sealed class KeepAlive : Component
{
    private const int HighestForcedLevel = 40;

    private static bool created;

    public void OnNetworkStatusChanged(string msg)
    {
        if (int.TryParse(msg, CultureInfo.InvariantCulture, out int status) && status > 0)
            EventDispatcher.Instance.Dispatch(EventName.NETWORK_CONNECTED);
    }

    public void ShowTestMenu(string text) => Reveal<TestMenu>();

    public void ShowFps(string text)
    {
        Reveal<FPS>();
        Reveal<FPSAVR>();
    }

    public void ForceSetLevel(string levelString)
    {
        if (!int.TryParse(levelString, CultureInfo.InvariantCulture, out int level))
            return;
        // Text that is not a number has already been dropped; numbers are pulled into range, so 0
        // becomes 1 and 99 becomes 40. The save must come before the quit.
        Settings.SetCurrentRace(Math.Clamp(level, 1, HighestForcedLevel), 1, true);
        Settings.Save();
        Application.Quit();
    }

    protected override void OnCreate()
    {
        if (created)
        {
            Object.Destroy();
            return;
        }

        created = true;
        Scenes.Keep(this);
        _ = MainThreadExecutor.Instance;
        Mediation.Initialize();
        Utils.RegisterNotifications();
        Utils.ClearAppBadge();
        Analytics.Initialize(false, null);

        if (Application.Service<LaunchMessages>() is not { } messages)
            return;
        if (messages.ForcedLevel != null)
            ForceSetLevel(messages.ForcedLevel);
        Scenes.Loaded += scene =>
        {
            if (scene == GameScene.Name && messages.TestMenu)
                ShowTestMenu("");
            if (scene == GameScene.Name && messages.Fps)
                ShowFps("");
        };
    }

    /// <summary>
    /// Does nothing when no Menu or no such child is found, hence the wait for the game scene.
    /// </summary>
    private static void Reveal<T>() where T : Component => Scenes.Find<Menu>()?.FindInChildren<T>()?.SetActive(true);
}
