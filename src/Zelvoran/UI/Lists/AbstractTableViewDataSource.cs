namespace Zelvoran.UI;

/// <summary>Tells a <see cref="TableView"/> what it holds. Gaps between rows belong in the row height.</summary>
public abstract class AbstractTableViewDataSource : Component
{
    public virtual int GetNumberOfSections(TableView tableView) => 1;

    public abstract int GetNumberOfRows(TableView tableView, int section);

    public virtual float GetHeaderHeight(TableView tableView, int section) => 0;

    public abstract float GetRowHeight(TableView tableView, int section, int row);

    public virtual float GetRowSpacing(TableView tableView, int section) => 0;

    public virtual TableViewCell? GetSectionHeader(TableView tableView, int section) => null;

    public abstract TableViewCell GetCell(TableView tableView, int section, int row);
}
