/*
 * Shows the standings, keeps them fresh and claims the prize. Show requests a new board and at
 * once draws the cached one; the update event later brings UpdateLeaderboard to redraw prizes and
 * table. Tick runs the countdown, requests a refresh when the board is too old, and hands over to
 * the ended popup when time is up. That popup inherits from this one, so changes here reach it
 * too.
 */
using static Zelvoran.UI._Keys.TournamentKeys;

namespace Zelvoran.Online;

/// <summary>The board of a running tournament, with the player's prize and the next better one. It refreshes itself.</summary>
public class TournamentLeaderboardPopup : TournamentFrame
{
    /// <summary>
    /// The ended layout leaves the nullable fields unset, so each use needs a null check.
    /// </summary>
    public Text? remaining;
    public Text? lastUpdateText;
    public TournamentLeaderboardDataSource dataSource = null!;
    public TournamentPrizeView currentPrize = null!;
    public TournamentPrizeView? nextPrize;
    public Text? noNextPrize;

    /// <summary>
    /// The board's age when last within the refresh interval; the label stays at it while a refresh
    /// is due.
    /// </summary>
    private long sinceUpdateTicks;

    /// <summary>
    /// Covers both a missing board and the -1 of a player who is not on it.
    /// </summary>
    protected static int MyRank => Math.Max(1, TournamentManager.Leaderboard?.MyRank ?? 1);
    protected static int JoinedLevel => TournamentManager.CachedTournament?.JoinedLevel ?? 1;

    /// <summary>Ranks change fastest in the early stages and in the last minutes.</summary>
    public static int GetRefreshLeaderboardTime() => TournamentManager.Leaderboard?.MyLevel switch
    {
        <= 100 => 30,
        > 200 when TournamentManager.CachedTournament?.Remaining > 300 => 180,
        _ => 60,
    };

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        // Dashes stand in until the first Tick supplies the time.
        remaining?.Value = "----";
        RefreshLeaderboard();
        UpdateLeaderboard();
    }

    public override void Resume(bool animated)
    {
        base.Resume(animated);
        UpdateLeaderboard();
    }

    public void OnAllPrizesClicked() => TapOpen(Hud.tournamentPrizesPopup, JoinedLevel);

    public void OnRetireClicked() => TapOpen(Hud.tournamentLeavePopup, this);

    public void CollectReward() => Claim(rank: 10);

    /// <summary>A final board is never fetched again. The popup stays usable meanwhile.</summary>
    public void RefreshLeaderboard()
    {
        // Tick calls this again and again while the board is overdue, so the busy test prevents
        // overlapping requests.
        if (TournamentManager.Leaderboard is { Ended: true } || TournamentManager.IsBusy(TournamentManager.State.TournamentLeaderboard))
            return;
        dataSource.loading.SetActive(true);
        TournamentManager.GetTournamentLeaderboard(_ => dataSource.loading.SetActive(false));
    }

    protected virtual void UpdateLeaderboard()
    {
        // An unknown league makes both prizes null: the current one is hidden and noNextPrize
        // takes the place of the next.
        var league = TournamentPrize.Instance.GetLeague(JoinedLevel);
        var (current, next) = (league?.PrizeForRank(MyRank), league?.PrizeForNextRank(MyRank));
        currentPrize.SetActive(current != null);
        currentPrize.UpdateData(current, isLeaderboard: true);
        nextPrize?.SetActive(next != null);
        nextPrize?.UpdateData(next, isLeaderboard: true);
        noNextPrize?.SetActive(next == null);
        dataSource.ReloadData();
    }

    protected override void Tick(TournamentInfo tournament)
    {
        remaining?.Value = ClockText(tournament.Remaining);
        // The ended popup inherits this Tick, so without the comparison it would keep showing
        // itself.
        if (tournament.Remaining < 0 && this != Hud.tournamentLeaderboardEndedPopup)
        {
            Hud.Show(Hud.tournamentLeaderboardEndedPopup, animated: false);
            return;
        }

        // Stage 50 refreshes after 30 seconds and stage 150 after 60. Stage 250 waits 180, or 60
        // in the last five minutes. Without a board the level is null, matches neither comparison
        // and gives 60.
        long elapsed = TimeUtils.CurrentTicks - TournamentManager.LastLeaderboardUpdateTime;
        if (elapsed > GetRefreshLeaderboardTime() * TimeSpan.TicksPerSecond)
            RefreshLeaderboard();
        else
            sinceUpdateTicks = elapsed;
        lastUpdateText?.Value = Localizer.Format(TOUR_LAST_UPDATED, TimeUtils.ToMinsString((long)Math.Round(TimeUtils.TicksToSeconds(sinceUpdateTicks))));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Updates are heard only while enabled, which is why Resume redraws the board.
        EventDispatcher.Instance.AddListener(EventName.TOURNAMENT_LEADERBOARD_UPDATED, OnTournamentLeaderboardUpdated);
    }

    protected override void OnDisable() =>
        EventDispatcher.Instance.RemoveListener(EventName.TOURNAMENT_LEADERBOARD_UPDATED, OnTournamentLeaderboardUpdated);

    /// <summary>The server knows the true stage and rank, so those sent are only fillers.</summary>
    protected void Claim(int rank)
    {
        Tap();
        SetBusy(true);
        TournamentManager.ClaimTournamentReward(1, rank, (_, _) =>
        {
            // The popup closes only if Answered returns true; otherwise it stays open.
            if (Answered())
                Dismiss(true);
        });
    }

    private void OnTournamentLeaderboardUpdated(string key, object? data) => UpdateLeaderboard();
}
