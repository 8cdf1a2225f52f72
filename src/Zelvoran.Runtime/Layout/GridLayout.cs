/*
 * Sizes and places equal cells for the children that are in the layout. The height that follows
 * from the row count serves both for measuring and for aligning the whole block, before the cells
 * are put down row by row.
 */
namespace Zelvoran.Runtime;

/// <summary>Equal cells, filled row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns { get; set; } = 1;
    public Vector2 CellSize { get; init; } = new(100);

    /// <summary>Aligns a last row that is not full on its own, instead of under the first columns.</summary>
    public bool AlignLastRow { get; init; }

    private protected override float InnerWidth() => RowWidth(Columns);

    private protected override float InnerHeight(float width)
    {
        // Rounds up, so 7 children in 3 columns give (7 + 2) / 3 = 3 rows; Columns must not be
        // zero.
        int rows = (CountChildren() + Columns - 1) / Columns;
        return rows * CellSize.Y + Gaps(rows);
    }

    private protected override void ArrangeInside(Vector2 room)
    {
        int count = CountChildren(), index = 0;
        float top = (room.Y - InnerHeight(room.X)) * (1 - Alignment.Y);
        foreach (var child in Object.children)
        {
            if (!child.InLayout)
                continue;
            var (row, column) = Math.DivRem(index++, Columns);
            // With 7 children in 3 columns, row 2 has min(3, 7 - 2 * 3) = 1 cell to align.
            float left = (room.X - RowWidth(AlignLastRow ? Math.Min(Columns, count - row * Columns) : Columns)) * Alignment.X;
            Put(child, left + column * (CellSize.X + Gap), top + row * (CellSize.Y + Gap), CellSize.X, CellSize.Y);
        }
    }

    float RowWidth(int cells) => cells * CellSize.X + Gaps(cells);
}
