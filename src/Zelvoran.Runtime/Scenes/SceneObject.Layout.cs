namespace Zelvoran.Runtime;

// How big an object is. Layout runs by itself, and only along changed branches, whenever a place or size is read.
public sealed partial class SceneObject
{
    static bool arranging;

    float? width, height;
    IContent? content;
    LayoutGroup? group;
    bool layoutIsStale = true;
    Vector2 arrangedSize;
    float measuredWidth = float.NaN, measuredHeight, measuredAtWidth = float.NaN;

    /// <summary>A fixed width; null lets the content or the parent's layout decide.</summary>
    public float? Width { get => width; set => Fix(ref width, value, sizeDelta with { X = value ?? 0 }); }

    /// <summary>A fixed height; null lets the content or the parent's layout decide.</summary>
    public float? Height { get => height; set => Fix(ref height, value, sizeDelta with { Y = value ?? 0 }); }

    /// <summary>The share of a row's or column's spare room that the object takes.</summary>
    public float Flex { get; set { field = value; InvalidateLayout(); } }

    /// <summary>Whether the object fills its row's height or column's width; null leaves it to the kind of content.</summary>
    public bool? Stretch { get; set { field = value; InvalidateLayout(); } }

    /// <summary>Keeps the object out of its parent's layout, at its own anchors.</summary>
    public bool IgnoreLayout { get; set { field = value; InvalidateLayout(); } }

    public float PreferredWidth => width ?? (float.IsNaN(measuredWidth) ? measuredWidth = content?.MeasureWidth() ?? 0 : measuredWidth);

    internal bool FillsColumn => Stretch ?? (width == null && (content?.FillsColumn ?? true));
    internal bool InLayout => ActiveSelf && !IgnoreLayout;

    /// <summary>Set by a switched-off canvas: nothing below is seen, so its layout can wait.</summary>
    internal bool IsUnseen { get; set; }

    bool IsDormant => !ActiveSelf || IsUnseen;

    SceneObject Settled
    {
        get
        {
            UpdateLayout();
            return this;
        }
    }

    public float PreferredHeight(float atWidth)
    {
        if (height == null && measuredAtWidth != atWidth)
            (measuredHeight, measuredAtWidth) = (content?.MeasureHeight(atWidth) ?? 0, atWidth);
        return height ?? measuredHeight;
    }

    /// <summary>Call when the content's size has changed.</summary>
    public void InvalidateLayout()
    {
        for (var at = this; at != null; at = at.ActiveSelf ? at.Parent : null)
        {
            at.layoutIsStale = true;
            at.measuredWidth = at.measuredAtWidth = float.NaN;
        }
    }

    internal void UpdateLayout()
    {
        if (arranging)
            return;
        arranging = true;
        try
        {
            ArrangeFromRoot();
        }
        finally
        {
            arranging = false;
        }
    }

    /// <summary>Lays out a hidden object, with all beneath it, as it will be laid out once shown.</summary>
    internal void UpdateHiddenLayout()
    {
        if (arranging)
            return;
        arranging = true;
        try
        {
            Parent?.ArrangeFromRoot();
            Arrange();
        }
        finally
        {
            arranging = false;
        }
    }

    /// <summary>Puts the object into a slot, given from the top left corner of its parent.</summary>
    internal void PlaceInSlot(float left, float top, float slotWidth, float slotHeight)
    {
        Move(ref anchorMin, Anchor.TopLeft);
        Move(ref anchorMax, Anchor.TopLeft);
        Move(ref sizeDelta, new Vector2(slotWidth, slotHeight));
        Move(ref anchoredPosition, new Vector2(left + slotWidth * pivot.X, -top - slotHeight * (1 - pivot.Y)));
    }

    void ArrangeFromRoot()
    {
        Parent?.ArrangeFromRoot();
        if (Parent == null || IsDormant)
            Arrange();
    }

    void Arrange()
    {
        bool placedByParent = Parent?.group != null && !IgnoreLayout && (ActiveSelf || anchorMin == Anchor.TopLeft);
        if (content != null && !placedByParent)
        {
            if (width == null && anchorMin.X == anchorMax.X)
                Move(ref sizeDelta, sizeDelta with { X = PreferredWidth });
            if (height == null && anchorMin.Y == anchorMax.Y)
                Move(ref sizeDelta, sizeDelta with { Y = PreferredHeight(RawSize.X) });
        }
        if (!layoutIsStale && arrangedSize == RawSize)
            return;
        layoutIsStale = false;
        arrangedSize = RawSize;
        group?.Arrange(arrangedSize);
        foreach (var child in children)
        {
            if (!child.IsDormant)
                child.Arrange();
        }
    }

    void Fix(ref float? field, float? value, Vector2 newSizeDelta)
    {
        if (field == value)
            return;
        field = value;
        Move(ref sizeDelta, newSizeDelta);
        InvalidateLayout();
    }

    void FindContent()
    {
        group = Find<LayoutGroup>();
        content = group ?? Find<IContent>();
        InvalidateLayout();
    }
}
