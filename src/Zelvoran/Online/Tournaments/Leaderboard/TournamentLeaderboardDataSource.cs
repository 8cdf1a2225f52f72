/*
 * Chooses which standings the table shows and how high the rows are. Section 0 holds the top rows;
 * when the player is below them, section 1 adds the window, with the dots as its header. The
 * counts, the split and the height all build on GetAvailableRows, so they must change together.
 */
namespace Zelvoran.Online;

/// <summary>Shows as many rows as fit. A player further down gets the top rows, a gap, and a window of three rows around them.</summary>
public class TournamentLeaderboardDataSource : AbstractTableViewDataSource
{
    private const int WindowRows = 3;
    private const float MinHeightScale = 0.8f;

    public SceneObject loading = null!;
    public TableView tableView = null!;
    public TableViewCell dotdotdot = null!;
    public Template<TournamentLeaderboardCell> rowTemplate = null!;
    public float templateHeight;
    public float dotDotDotHeight;

    protected static LeaderboardData? TheLeaderboard => TournamentManager.Leaderboard;
    protected static int LeaderboardLength => TheLeaderboard?.Length ?? 0;

    protected float AvailableHeight => tableView.Object.Size.Y;

    /// <summary>
    /// With 773 available, a gap of 36 and rows of 92, 8 fit; a board of 5 gives 5. The minimum of
    /// WindowRows + 1 leaves a top row above the window.
    /// </summary>
    public int GetAvailableRows() =>
        templateHeight < 1 ? 0 : Math.Min(LeaderboardLength, Math.Max(WindowRows + 1, (int)((AvailableHeight - dotDotDotHeight) / templateHeight)));

    /// <summary>
    /// With 8 rows, index 7 still fits and index 8 splits. No board, or an index of -1, never
    /// splits.
    /// </summary>
    public virtual bool ShouldSplitIn2() => TheLeaderboard?.MyIndex >= GetAvailableRows();

    /// <summary>
    /// Zero rows are answered first to avoid dividing by zero.
    /// </summary>
    public float GetActualRowHeight() => GetAvailableRows() == 0
        ? 0
        : Math.Clamp((AvailableHeight - (ShouldSplitIn2() ? dotDotDotHeight : 0)) / GetAvailableRows(), MinHeightScale * templateHeight, templateHeight);

    /// <summary>
    /// Of 50 rows, index 20 shows 19 to 21. Index 49 would start at 48 and run past the end, so
    /// Math.Min starts it at 47.
    /// </summary>
    public LeaderboardData.Score? GetScoreData(int section, int row) =>
        TheLeaderboard?[section == 0 ? row : Math.Min(TheLeaderboard.MyIndex - 1, LeaderboardLength - WindowRows) + row];

    public override int GetNumberOfSections(TableView table) => ShouldSplitIn2() ? 2 : 1;

    /// <summary>
    /// With 8 rows, a split gives 5 on top and 3 in the window.
    /// </summary>
    public override int GetNumberOfRows(TableView table, int section) =>
        section == 1 ? WindowRows : GetAvailableRows() - (ShouldSplitIn2() ? WindowRows : 0);

    public override float GetHeaderHeight(TableView table, int section) => section == 1 ? dotDotDotHeight : 0;

    public override float GetRowHeight(TableView table, int section, int row) => GetActualRowHeight();

    public override TableViewCell? GetSectionHeader(TableView table, int section) => section == 1 ? dotdotdot : null;

    public override TableViewCell GetCell(TableView table, int section, int row)
    {
        var cell = table.GetReusableCell(TournamentLeaderboardCell.ReuseIdentifier) as TournamentLeaderboardCell
            ?? rowTemplate.Instantiate();
        cell.LoadData(TheLeaderboard, GetScoreData(section, row), odd: row % 2 == 0, GetActualRowHeight(), isTopLeaderboard: row == 0);
        return cell;
    }

    public virtual void ReloadData() => tableView.ReloadData(false);
}
