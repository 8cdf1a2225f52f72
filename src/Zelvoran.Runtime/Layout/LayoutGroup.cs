/*
 * Turns a child arrangement into a content size and into slots. Subclasses work in the room inside
 * the padding: measuring takes the padding off the width and adds it to the result, and Put adds
 * the left and top padding back. Changes to padding, gap or alignment mark the owner's layout
 * stale.
 */
namespace Zelvoran.Runtime;

/// <summary>Places its object's active children, and sizes the object to hold them unless that has a size of its own.</summary>
public abstract class LayoutGroup : Component, IContent
{
    /// <summary>
    /// Stays null until OnAttached, so the setters also work in an object initialiser, where Object
    /// would throw.
    /// </summary>
    SceneObject? owner;

    public Insets Padding { get; set { field = value; owner?.InvalidateLayout(); } }
    public float Gap { get; set { field = value; owner?.InvalidateLayout(); } }

    /// <summary>Where the children gather when they leave room.</summary>
    public Vector2 Alignment { get; set { field = value; owner?.InvalidateLayout(); } } = Anchor.Center;

    public bool FillsColumn => true;

    public float MeasureWidth() => InnerWidth() + Padding.Horizontal;

    public float MeasureHeight(float width) => InnerHeight(width - Padding.Horizontal) + Padding.Vertical;

    internal void Arrange(Vector2 size) => ArrangeInside(size - new Vector2(Padding.Horizontal, Padding.Vertical));

    internal override void OnAttached() => owner = Object;

    private protected abstract float InnerWidth();

    private protected abstract float InnerHeight(float width);

    private protected abstract void ArrangeInside(Vector2 room);

    private protected int CountChildren()
    {
        int count = 0;
        foreach (var child in Object.children)
            count += child.InLayout ? 1 : 0;
        return count;
    }

    /// <summary>
    /// Three children have two gaps; the Max keeps an empty group from getting a negative one.
    /// </summary>
    private protected float Gaps(int count) => Gap * Math.Max(0, count - 1);

    private protected void Put(SceneObject child, float left, float top, float width, float height) =>
        child.PlaceInSlot(Padding.Left + left, Padding.Top + top, width, height);
}
