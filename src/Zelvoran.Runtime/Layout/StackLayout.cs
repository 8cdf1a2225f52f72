namespace Zelvoran.Runtime;

/// <summary>Lays its children over one another. Texts and groups fill it; pictures and sized children are aligned in it.</summary>
public sealed class StackLayout : LayoutGroup
{
    private protected override float InnerWidth() => Largest(float.NaN);

    private protected override float InnerHeight(float width) => Largest(width);

    private protected override void ArrangeInside(Vector2 room)
    {
        foreach (var child in Object.children)
        {
            if (!child.InLayout)
                continue;
            float width = child.Width ?? (child.FillsColumn ? room.X : MathF.Min(room.X, child.PreferredWidth));
            float height = child.Height ?? (child.FillsColumn ? room.Y : MathF.Min(room.Y, child.PreferredHeight(width)));
            Put(child, (room.X - width) * Alignment.X, (room.Y - height) * (1 - Alignment.Y), width, height);
        }
    }

    /// <summary>The tallest child at the given width, or the widest child when none is given.</summary>
    float Largest(float atWidth)
    {
        float largest = 0;
        foreach (var child in Object.children)
        {
            if (child.InLayout)
                largest = MathF.Max(largest, float.IsNaN(atWidth) ? child.PreferredWidth : child.PreferredHeight(child.Width ?? atWidth));
        }
        return largest;
    }
}
