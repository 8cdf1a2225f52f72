/*
 * Shows a table of headers and rows through a small set of cells. ReloadData measures the data
 * source into tableSize, sizes the content and calls OnScrolled, which compares the new range of
 * slots with the old one, caches the cells that left and asks the data source for those that came
 * in. A slot numbers headers and rows together in table order. The layout is measured only in
 * ReloadData, so call it after the data changes.
 */
namespace Zelvoran.UI;

/// <summary>A long list on a scroll view. Only the cells in sight exist; those that scroll out are used again.</summary>
public sealed partial class TableView : Component
{
    private static readonly Vector2 Parking = new(-5000, 5000);

    public Direction direction;
    public AbstractTableViewDataSource? datasource;

    private readonly Dictionary<int, TableViewCell> visibleCells = [];
    private readonly Dictionary<string, Stack<TableViewCell>> reusableCells = [];
    /// <summary>
    /// Slots shown after the last pass, both ends included; (0, -1) is empty, so loops over it do
    /// nothing.
    /// </summary>
    private (int First, int Last) window = (0, -1);
    private TableSize? tableSize;

    public enum Direction { Verical, Horizontal }

    public IReadOnlyCollection<TableViewCell> VisibleCells => visibleCells.Values;
    public int NumberOfSections => datasource?.GetNumberOfSections(this) ?? 0;

    private ScrollView ScrollRect => field ??= Get<ScrollView>();
    private SceneObject Content => ScrollRect.Content;

    public int NumberOfRows(int section) => datasource?.GetNumberOfRows(this, section) ?? 0;

    public TableViewCell? GetReusableCell(string identifier) =>
        reusableCells.TryGetValue(identifier, out var pool) && pool.TryPop(out var cell) ? cell : null;

    public void ReloadNoPurgeCache() => ReloadData(false);

    public void ReloadAndPurgeCache() => ReloadData(true);

    public void ReloadData(bool purgeCache)
    {
        if (datasource == null)
            return;
        // Visible cells go into the pools first, so a purge destroys them as well; cells without
        // an identifier are in no pool and survive it.
        foreach (var cell in visibleCells.Values)
            Cache(cell);
        visibleCells.Clear();
        window = (0, -1);
        if (purgeCache)
        {
            foreach (var cell in reusableCells.Values.SelectMany(pool => pool))
                cell.Object.Destroy();
            reusableCells.Clear();
        }

        tableSize = new TableSize(this, datasource);
        if (direction == Direction.Verical)
            Content.Height = tableSize.TotalHeight;
        else
            Content.Width = tableSize.TotalHeight;
        OnScrolled();
    }

    protected override void OnEnable() => ReloadData(false);

    // Looking every frame also catches a viewport that changes its size.
    protected override void LateUpdate() => OnScrolled();

    private void OnScrolled()
    {
        if (tableSize == null)
            return;
        var old = window;
        var (start, end) = VisibleSpan();
        // With a header of height 0 and rows of 100, slots start at 0, 0, 100, 200, 300 and 400; a
        // span of 120 to 370 gives slots 2 to 4.
        window = tableSize.FindCellRange(start, end);
        // Leaving cells are cached before new ones are requested, so GetReusableCell can hand them
        // out in the same pass.
        for (int slot = old.First; slot <= old.Last; slot++)
        {
            if ((slot < window.First || slot > window.Last) && visibleCells.Remove(slot, out var cell))
                Cache(cell);
        }

        for (int slot = window.First; slot <= window.Last; slot++)
        {
            if (slot < old.First || slot > old.Last)
                AddCell(slot);
        }
    }

    /// <summary>The viewport's leading and trailing edge, as distances into the content.</summary>
    private (float Start, float End) VisibleSpan()
    {
        Rect view = Content.Parent!.Rect, content = Content.Rect;
        Vector2 origin = Content.LocalPosition;
        // The content's position is relative to the viewport: at origin.Y 420, content.Top 0 and
        // view.Top 300 the span starts at 120.
        float start = direction == Direction.Verical ? origin.Y + content.Top - view.Top : view.X - origin.X - content.X;
        return (start, start + (direction == Direction.Verical ? view.Height : view.Width));
    }

    private void AddCell(int slot)
    {
        var (section, row, offset) = tableSize!.Slots[slot];
        // A section without a header cell leaves its slot empty, and the header height still
        // counts.
        if ((row < 0 ? datasource!.GetSectionHeader(this, section) : datasource!.GetCell(this, section, row)) is not { } cell)
            return;
        cell.SetIndex(section, row);
        if (cell.Object.Parent != Content)
            cell.Object.SetParent(Content);
        visibleCells[slot] = direction == Direction.Verical ? cell.At(Anchor.Top, 0, -offset) : cell.At(Anchor.Left, offset);
    }

    // A cell without an identifier belongs to the data source, which may hand it out again.
    private void Cache(TableViewCell cell)
    {
        cell.Object.AnchoredPosition = Parking;
        if (cell.reuseIdentifier.Length == 0)
            return;
        if (!reusableCells.TryGetValue(cell.reuseIdentifier, out var pool))
            reusableCells[cell.reuseIdentifier] = pool = [];
        pool.Push(cell);
    }
}
