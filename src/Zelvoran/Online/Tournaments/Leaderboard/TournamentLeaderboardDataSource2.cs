/*
 * Lists the whole board in a single section without a gap, and after each reload scrolls to the
 * player's row.
 */
namespace Zelvoran.Online;

/// <summary>Shows every row, scrolled to the player's own.</summary>
public sealed class TournamentLeaderboardDataSource2 : TournamentLeaderboardDataSource
{
    public override bool ShouldSplitIn2() => false;

    public override int GetNumberOfRows(TableView table, int section) => LeaderboardLength;

    public override void ReloadData()
    {
        base.ReloadData();
        // The half aims at the row's middle: rank 10 of 50 gives 0.19. A rank of -1 is clamped to
        // 0.
        if (TheLeaderboard is { Length: > 0 } board)
            tableView.Get<ScrollView>().Progress = Maths.Clamp01((board.MyRank - 0.5f) / board.Length);
    }
}
