/*
 * Schedules one local notification per Reminder value and clears them again. Pause calls
 * ScheduleNotifications and Resume calls ClearNotifications, so the delays count from the moment
 * the player leaves. Each delay goes through Remind, which drops it unless it exceeds a threshold,
 * so a source with nothing to announce can simply yield 0.
 */
namespace Zelvoran.App;

// The local notifications that call the player back.
public sealed partial class Bootstrap
{
    private const int JoinWarningSeconds = 600;

    /// <summary>
    /// The numbers, 1 to 8 in this order, are the notification ids. Scheduling and clearing must
    /// agree on them, so add new values at the end.
    /// </summary>
    private enum Reminder { DailyReward = 1, CardDeal, Evening, HourlyGift, AutoPilot, TournamentFinish, TournamentStart, TournamentJoin }

    public static void ScheduleNotifications()
    {
        if (PreslessData.Instance.DisableNotifications)
            return;
        Remind(Reminder.CardDeal, CardManager.Instance?.TimeToNextDeal ?? 0, "GAMENOTI.1");
        Remind(Reminder.DailyReward, DailyRewardDelay(DailyRewardManager.instance.TimeToNextReward), "GAMENOTI.3");
        Remind(Reminder.Evening, SecondsUntil(19, 30), "GAMENOTI.2");
        Remind(Reminder.HourlyGift, HourlyGift.Instance.TimeToNextGift, "GAMENOTI.4");
        Remind(Reminder.AutoPilot, PowerUpManager.Instance?.AutoPilot.EffectiveOfflineDuration ?? 0, "GAMENOTI.AUTO_PILOT");

        if (TournamentManager.CachedTournament is not { } tournament || PreslessData.Instance.PrestigeCount < 1)
            return;
        // At most one tournament reminder is set. The one for joining comes 600 seconds before
        // joining closes: with 3600 seconds left it is due in 3000, with 500 left the delay is
        // -100 and Remind drops it.
        if (tournament.Joined)
            Remind(Reminder.TournamentFinish, tournament.Remaining, "GAMENOTI.TOURNAMENT_FINISH", onlyAbove: 1);
        else if (tournament.IsFuture)
            Remind(Reminder.TournamentStart, tournament.TimeToStart, "GAMENOTI.TOURNAMENT_START", onlyAbove: 1);
        else
            Remind(Reminder.TournamentJoin, tournament.JoinRemaining - JoinWarningSeconds, "GAMENOTI.TOURNAMENT_JOIN", onlyAbove: 1);
    }

    public static void ClearNotifications()
    {
        foreach (var reminder in Enum.GetValues<Reminder>())
            Notifications.Clear((int)reminder);
    }

    /// <summary>Seconds to the first of the next two afternoons at which the reward is ready; 0 when there is none.</summary>
    public static double DailyRewardDelay(float timeToReward)
    {
        double delay = SecondsUntil(15, 30);
        // At 14:30 the delay is 3600 seconds; a reward ready in 7200 moves it to tomorrow, 90000.
        // A reward that is ready now, or later than tomorrow's 15:30, gives 0.
        if (delay < timeToReward)
            delay += TimeUtils.SecondsPerDay;
        return timeToReward > 0 && delay >= timeToReward ? delay : 0;
    }

    private static void Remind(Reminder reminder, double seconds, string textKey, double onlyAbove = 0)
    {
        if (seconds > onlyAbove)
            Notifications.Schedule((int)reminder, (long)seconds, Localizer.Get(textKey));
    }

    private static double SecondsUntil(int hour, int minute)
    {
        double seconds = (new TimeSpan(hour, minute, 0) - Clock.LocalNow.TimeOfDay).TotalSeconds;
        // At 20:00, half past seven is -1800 seconds away and becomes 84600, tomorrow's. Exactly
        // on time counts as a full day, not 0.
        return seconds > 0 ? seconds : seconds + TimeUtils.SecondsPerDay;
    }
}
