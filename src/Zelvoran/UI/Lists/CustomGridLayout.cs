namespace Zelvoran.UI;

/// <summary>Holds its children in rows that are each centred, like the block that they make.</summary>
public sealed class CustomGridLayout : Component
{
    public int column = 4;
    public Vector2 cellSize;
    public Vector2 spacing;

    protected override void LateUpdate()
    {
        int count = Object.Children.Count, rows = (count + column - 1) / column;
        for (int i = 0; i < count; i++)
        {
            var (row, place) = Math.DivRem(i, column);
            int inRow = Math.Min(column, count - column * row);
            var child = Object.Children[i];
            child.AnchorMin = child.AnchorMax = Anchor.Center;
            child.AnchoredPosition = (cellSize + spacing) * new Vector2(place - (inRow - 1) / 2f, (rows - 1) / 2f - row);
        }
    }
}
