namespace Zelvoran.UI;

/// <summary>Puts its active children on the points of a grid whose short last line is centred.</summary>
public sealed class GridView(GridView.Constraint constraint, int constraintCount, int itemCount, Vector2 spacing) : Component
{
    public Constraint constraint = constraint;
    public StartCorner startCorner;
    public int constraintCount = constraintCount;
    public int itemCount = itemCount;
    public Vector2 spacing = spacing;

    private int arrangedChildren;

    public enum Constraint { FixRow, FixColumn }

    public enum StartCorner { Middle, Upper, Lower }

    /// <summary>The number of points along a row.</summary>
    public int RowCount => constraint == Constraint.FixRow ? constraintCount : Lines;

    /// <summary>The number of points along a column.</summary>
    public int ColumnCount => constraint == Constraint.FixRow ? Lines : constraintCount;

    public int LastCount => itemCount % constraintCount;
    public Vector2 Upper => new(spacing.X * (RowCount - 1) / 2, 0);
    public Vector2 Middle => (Upper + Lower) / 2;
    public Vector2 Lower => Upper with { Y = spacing.Y * (ColumnCount - 1) };
    public Vector2 Pivot => startCorner switch { StartCorner.Upper => Upper, StartCorner.Lower => Lower, _ => Middle };

    private int Lines => Math.Max(1, (itemCount + constraintCount - 1) / constraintCount);

    public Vector2[] GetPoints()
    {
        var points = new Vector2[itemCount];
        for (int i = 0; i < itemCount; i++)
        {
            int line = i / constraintCount;
            float along = i % constraintCount + (line == Lines - 1 && LastCount != 0 ? (constraintCount - LastCount) / 2f : 0);
            var cell = (constraint == Constraint.FixRow ? new Vector2(along, line) : new Vector2(line, along)) * spacing - Pivot;
            points[i] = cell with { Y = -cell.Y };
        }

        return points;
    }

    public int ChildrenActiveCount() => Object.Children.Count(child => child.ActiveSelf);

    protected override void LateUpdate()
    {
        // A set of children that was swapped for as many others has to be placed too.
        int children = Object.Children.Count > 0 ? HashCode.Combine(Object.Children.Count, Object.Children[^1]) : 0;
        if (children == arrangedChildren)
            return;
        arrangedChildren = children;
        itemCount = ChildrenActiveCount();
        foreach (var (child, point) in Object.Children.Where(child => child.ActiveSelf).Zip(GetPoints()))
            child.LocalPosition = point;
    }
}
