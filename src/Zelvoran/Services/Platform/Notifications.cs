namespace Zelvoran.Services;

/// <summary>Reminders by code, delivered while the game is minimised. They do not outlive the program.</summary>
public static class Notifications
{
    public const int DAILY_REWARD_CODE = 1;
    public const int CARD_SHOP_RELOAD_CODE = 2;
    public const int DAILY_REMINDER_CODE = 3;
    public const int HOURLY_REMINDER_CODE = 4;
    public const int AUTO_PILOT_CODE = 5;
    public const int TOURNAMENT_FINISH = 6;
    public const int TOURNAMENT_START = 7;
    public const int TOURNAMENT_JOIN = 8;
    public const string Title = "Zelvoran";

    private static SortedDictionary<int, (DateTime Due, string Message)> scheduled = [];

    public static IReadOnlyDictionary<int, (DateTime Due, string Message)> Scheduled => scheduled;

    /// <summary>A desktop needs no registration.</summary>
    public static void Register(bool registerForRemote) { }

    /// <summary>Replaces any reminder with the same code.</summary>
    public static void Schedule(int code, long seconds, string message) => scheduled[code] = (Clock.UtcNow.AddSeconds((int)seconds), message);

    public static void Clear(int code) => scheduled.Remove(code);

    /// <summary>The host calls this now and then while the game is minimised and no frames run.</summary>
    public static void DeliverDue()
    {
        foreach (var (code, (_, message)) in scheduled.Where(entry => entry.Value.Due <= Clock.UtcNow).ToList())
        {
            Clear(code);
            if (Application.Service<INotifier>()?.Show(Title, message) != true)
                Log.Info($"Notification {code}: {message}");
        }
    }
}
