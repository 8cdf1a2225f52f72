namespace Zelvoran.UI;

public sealed partial class TableView
{
    /// <summary>The measured table: every header (row -1) and row in order, with the offset at which it starts.</summary>
    private sealed class TableSize
    {
        public TableSize(TableView table, AbstractTableViewDataSource source)
        {
            for (int section = 0, sections = source.GetNumberOfSections(table); section < sections; section++)
            {
                Append(section, -1, source.GetHeaderHeight(table, section));
                for (int row = 0, rows = source.GetNumberOfRows(table, section); row < rows; row++)
                    Append(section, row, source.GetRowHeight(table, section, row));
            }
        }

        public List<(int Section, int Row, float Offset)> Slots { get; } = [];
        public float TotalHeight { get; private set; }

        /// <summary>The first and the last slot that a window touches; the range is empty when it touches none.</summary>
        public (int First, int Last) FindCellRange(float start, float end) =>
            TotalHeight <= 0 || end < 0 || start > TotalHeight ? (0, -1) : (SlotAt(start), SlotAt(end));

        /// <summary>An offset on a boundary belongs to the later slot.</summary>
        private int SlotAt(float offset)
        {
            int slot = Slots.Count - 1;
            while (slot > 0 && Slots[slot].Offset > offset)
                slot--;
            return slot;
        }

        private void Append(int section, int row, float height)
        {
            Slots.Add((section, row, TotalHeight));
            TotalHeight += height;
        }
    }
}
