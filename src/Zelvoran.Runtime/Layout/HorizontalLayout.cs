/*
 * Lays children out from left to right. Share splits a given width into a squeeze factor, a width
 * per unit of flex and an unused rest, and both the height measurement and the placing take child
 * widths from it, so that wrapped content is measured at the width it gets. The natural width of
 * the row is summed without Share.
 */
namespace Zelvoran.Runtime;

/// <summary>A row. Flexible children share what the others leave; when even the others do not fit, those without a fixed width shrink.</summary>
public sealed class HorizontalLayout : LayoutGroup
{
    private protected override float InnerWidth()
    {
        float total = Gaps(CountChildren());
        foreach (var child in Object.children)
            total += child.InLayout ? child.PreferredWidth : 0;
        return total;
    }

    private protected override float InnerHeight(float width)
    {
        var shares = Share(width);
        float tallest = 0;
        foreach (var child in Object.children)
            tallest = child.InLayout ? MathF.Max(tallest, child.PreferredHeight(shares.WidthOf(child))) : tallest;
        return tallest;
    }

    private protected override void ArrangeInside(Vector2 room)
    {
        var shares = Share(room.X);
        float left = shares.Unused * Alignment.X;
        foreach (var child in Object.children)
        {
            if (!child.InLayout)
                continue;
            float width = shares.WidthOf(child);
            // A forced stretch wins over a fixed height, which may exceed the room; a natural
            // height is capped at it.
            float height = child.Stretch == true ? room.Y : child.Height ?? MathF.Min(room.Y, child.PreferredHeight(width));
            Put(child, left, (room.Y - height) * (1 - Alignment.Y), width, height);
            left += width + Gap;
        }
    }

    Shares Share(float room)
    {
        float free = room - Gaps(CountChildren()), natural = 0, flex = 0;
        foreach (var child in Object.children)
        {
            if (!child.InLayout)
                continue;
            // Flex is tested first here and in WidthOf, so a flexible child's fixed width is
            // ignored in both.
            if (child.Flex > 0)
                flex += child.Flex;
            else if (child.Width is { } fixedWidth)
                free -= fixedWidth;
            else
                natural += child.PreferredWidth;
        }
        // With 300 of room, a fixed child of 100 and natural widths of 250, free is 200 and
        // squeeze is 200 / 250 = 0.8.
        float squeeze = natural > free && natural > 0 ? MathF.Max(0, free) / natural : 1;
        float spare = free - natural * squeeze;
        // Flexible children use up the spare width, which leaves nothing to align; without them it
        // can be negative, and the row then overflows according to the alignment.
        return flex > 0 ? new Shares(squeeze, MathF.Max(0, spare) / flex, 0) : new Shares(squeeze, 0, spare);
    }

    readonly record struct Shares(float Squeeze, float PerFlex, float Unused)
    {
        public float WidthOf(SceneObject child) => child.Flex > 0 ? child.Flex * PerFlex : child.Width ?? child.PreferredWidth * Squeeze;
    }
}
