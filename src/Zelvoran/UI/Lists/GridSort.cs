namespace Zelvoran.UI;

/// <summary>Keeps a short grid in full rows and makes a long one about square.</summary>
public sealed class GridSort : Component
{
    public int itemInRow = 5;

    private GridLayout Grid => field ??= Get<GridLayout>();

    public int ColumnsFor(int items) => items <= itemInRow + 1 ? itemInRow : (int)Math.Ceiling(items / Math.Round(Math.Sqrt(items) - 0.4));

    protected override void LateUpdate()
    {
        int columns = ColumnsFor(Object.Children.Count);
        if (Grid.Columns == columns)
            return;
        Grid.Columns = columns;
        Object.InvalidateLayout();
    }
}
