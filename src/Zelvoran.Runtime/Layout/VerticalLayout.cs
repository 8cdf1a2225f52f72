/*
 * Stacks children from the top down. Heights depend on widths, so WidthOf decides a child's width
 * first, for measuring and placing alike. What the measured height leaves of the room goes to
 * flexible children or, without any, to alignment.
 */
namespace Zelvoran.Runtime;

/// <summary>A column. Texts and groups take its width; flexible children share its spare height.</summary>
public sealed class VerticalLayout : LayoutGroup
{
    private protected override float InnerWidth()
    {
        float widest = 0;
        foreach (var child in Object.children)
            widest = child.InLayout ? MathF.Max(widest, child.PreferredWidth) : widest;
        return widest;
    }

    private protected override float InnerHeight(float width)
    {
        float total = Gaps(CountChildren());
        foreach (var child in Object.children)
            total += child.InLayout ? child.PreferredHeight(WidthOf(child, width)) : 0;
        return total;
    }

    private protected override void ArrangeInside(Vector2 room)
    {
        // Negative when the children do not fit; flexible ones then shrink, but not below zero.
        float spare = room.Y - InnerHeight(room.X), flex = 0;
        foreach (var child in Object.children)
            flex += child.InLayout ? child.Flex : 0;

        float top = flex > 0 ? 0 : spare * (1 - Alignment.Y);
        foreach (var child in Object.children)
        {
            if (!child.InLayout)
                continue;
            float width = WidthOf(child, room.X);
            // Flex adds to the preferred height: with 60 spare and flex 1 and 2, the children gain
            // 20 and 40.
            float height = MathF.Max(0, child.PreferredHeight(width) + (flex > 0 ? spare * child.Flex / flex : 0));
            Put(child, (room.X - width) * Alignment.X, top, width, height);
            top += height + Gap;
        }
    }

    static float WidthOf(SceneObject child, float room) => child.FillsColumn ? room : child.Width ?? MathF.Min(room, child.PreferredWidth);
}
