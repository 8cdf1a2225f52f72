/*
 * Checks that a table builds cells only for the rows in view and recycles them while scrolling.
 * The data source counts the cells it has to build, and the test compares that count with the
 * visible rows at the top, in the middle and at the very end.
 */
namespace Zelvoran.Tests;

public sealed class TableViewTests : GameTest
{
    [Fact]
    public void OnlyTheRowsInSightExistAndThoseThatLeaveAreUsedAgain()
    {
        Rows source = null!;
        TableView table = null!;
        Game.Show(() =>
        {
            var camera = SceneObject.Create<Camera>();
            var scroll = Kit.Scroll(Kit.Area().Named("Rows")).Sized(600, 300);
            source = scroll.Add<Rows>();
            table = scroll.Add(new TableView { datasource = source });
            return new SceneObject("Table", camera, Kit.Area(scroll).Add(new Canvas { Camera = camera }));
        });
        Game.Step();
        // A 300-high view over 50-high rows spans six, and row 6, starting exactly at the lower
        // edge (300 / 50 = 6), counts as the seventh.
        Assert.Equal(7, table.VisibleCells.Count);
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], table.VisibleCells.Select(cell => cell.Row).Order());

        var scroll = table.Get<ScrollView>();
        scroll.Offset = 1000;
        Game.Step();
        // 1000 / 50 = 20 is the first row and 1300 / 50 = 26 the last; none of the first seven
        // rows remains, yet no new cell may be made.
        Assert.Equal([20, 21, 22, 23, 24, 25, 26], table.VisibleCells.Select(cell => cell.Row).Order());
        Assert.Equal(7, source.Made);

        // A boundary belongs to the later row, and past the end the last rows stay.
        scroll.Offset = scroll.MaxOffset;
        Game.Step();
        // The 100 rows end at 5000, where the division would give row 100, so the highest row must
        // stop at 99.
        Assert.Equal(99, table.VisibleCells.Max(cell => cell.Row));
        Assert.Equal(7, source.Made);
    }

    sealed class Rows : AbstractTableViewDataSource
    {
        public int Made { get; private set; }

        public override int GetNumberOfRows(TableView tableView, int section) => 100;

        public override float GetRowHeight(TableView tableView, int section, int row) => 50;

        public override TableViewCell GetCell(TableView tableView, int section, int row)
        {
            // Only a miss here reaches the counter. The identifier must match the one given to new
            // cells below, or nothing would be reused and the count would grow.
            if (tableView.GetReusableCell("row") is { } reused)
                return reused;
            Made++;
            return Kit.Area(Kit.Label().Saying("Lap")).Sized(600, 50).Add(new TableViewCell { reuseIdentifier = "row" });
        }
    }
}
