/*
 * Shows the cached tournament's times in one of two reports, one for a future tournament and one
 * for any other. Show picks the report, Tick fills the active one, and Refresh asks the manager
 * for the tournament again.
 */
using System.Globalization;

namespace Zelvoran.Online;

/// <summary>A developer's view of the cached tournament's times.</summary>
public sealed class TourmentDebugPopup : TournamentFrame
{
    public DataBinder current = null!;
    public DataBinder next = null!;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        // Without a cached tournament neither pattern matches, so both reports are hidden.
        current.SetActive(TournamentManager.CachedTournament is { IsFuture: false });
        next.SetActive(TournamentManager.CachedTournament is { IsFuture: true });
    }

    public void Refresh()
    {
        SetBusy(true);
        TournamentManager.GetCurrentTournament((_, _) => Answered());
    }

    protected override void Tick(TournamentInfo tournament) => (next.Object.ActiveSelf ? next : current).Bind(new
    {
        start_time = Moment(tournament.StartTime),
        end_time = Moment(tournament.EndTime),
        time_to_start = Duration(tournament.TimeToStart),
        join_remaining = Duration(tournament.JoinRemaining),
        remaining = Duration(tournament.Remaining),
    });

    private static string Moment(double seconds)
    {
        long ticks = (long)(seconds * TimeSpan.TicksPerSecond);
        // DateTimeOffset rejects a Utc or Local kind whose offset disagrees, so the kind is
        // cleared. The offset is the distance from the same ticks counted from the epoch: seven
        // hours ahead prints +07:00.
        var local = DateTime.SpecifyKind(TimeUtils.TicksToDateTime(ticks), DateTimeKind.Unspecified);
        var offset = local - TimeUtils.Epoch.AddTicks(ticks);
        return new DateTimeOffset(local, offset).ToString("MM/dd/yyyy HH:mm:ss zzz", CultureInfo.InvariantCulture);
    }

    private static string Duration(double seconds)
    {
        // Hours is only the part below a day: 90061 seconds give 1 day(s) 01:01:01.
        var span = TimeSpan.FromSeconds(seconds);
        return string.Create(CultureInfo.InvariantCulture, $"{span.Days} day(s) {span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}");
    }
}
