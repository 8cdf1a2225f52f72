namespace Zelvoran.Runtime;

// The caret and the selection of a text that is being typed into. Places here are from the text's top left corner, y up.
public sealed partial class Text
{
    const float CaretWidth = 4;

    static readonly Color SelectionColor = Color.Hex(0x35A7F2).WithAlpha(0.4f);

    Vector2 scrolled;

    internal (int Caret, int Anchor, bool Lit)? Editing { get; set; }

    /// <summary>The gap between letters that is nearest to a point in the object's own space.</summary>
    internal int IndexAt(Vector2 point)
    {
        Rect rect = Object.Rect;
        Fit(rect.Size);
        point -= Corner(rect);

        // The line counts for far more than the place along it.
        return Enumerable.Range(0, layout.Letters.Count + 1).MinBy(i => Vector2.Dot(Vector2.Abs(Gap(i).Center - point), new Vector2(1, 1000)));
    }

    /// <summary>Where the caret stands, or was last drawn, before a letter, in the object's own space.</summary>
    internal Rect PlaceOf(int index)
    {
        Rect rect = Object.Rect;
        Fit(rect.Size);
        Rect gap = Gap(index);
        return Rect.Between(gap.Min + Corner(rect), gap.Max + Corner(rect));
    }

    Vector2 Corner(Rect rect) => new Vector2(rect.X, rect.Top) + scrolled;

    Rect Gap(int index)
    {
        Vector2 room = Object.RawSize;
        float height = FontSize * LineHeight * shrink;
        int row = Math.Max(0, layout.Lines.FindLastIndex(line => line.Start <= index));
        var own = layout.Lines.ElementAtOrDefault(row);
        float top = (room.Y - Math.Max(1, layout.Lines.Count) * height) * (1 - Alignment.Y);
        float x = LineLeft(room.X, own.Width) + layout.Letters.Take(own.Start..index).Sum(letter => letter.Width) * shrink;
        if (index > 0 && index == layout.Letters.Count && layout.Letters[^1].Character == '\n')
            (row, x) = (row + 1, LineLeft(room.X, 0));
        return new Rect(x, -top - (row + 1) * height, CaretWidth, height);
    }

    // Slides the text as little as keeps the caret in view, as far as the text reaches, and returns where its corner then is.
    Vector2 DrawEditing(Painter painter, (int Caret, int Anchor, bool Lit) editing)
    {
        Rect rect = Object.RawRect;
        Fit(rect.Size);
        Rect caret = Gap(editing.Caret), end = Gap(layout.Letters.Count);
        float right = MathF.Max(end.Right, LineLeft(rect.Width, layout.Extent.X) + layout.Extent.X * shrink + CaretWidth);
        float x = MathF.Min(0, MathF.Max(scrolled.X, rect.Width - right)), y = MathF.Max(0, MathF.Min(scrolled.Y, -end.Y - rect.Height));
        scrolled = new Vector2(MathF.Min(MathF.Max(x, -caret.X), rect.Width - caret.Right), MathF.Max(MathF.Min(y, -caret.Top), -caret.Y - rect.Height));
        var corner = Corner(rect);
        for (int i = Math.Min(editing.Caret, editing.Anchor); i < Math.Max(editing.Caret, editing.Anchor); i++)
            Mark(Gap(i) with { Width = layout.Letters[i].Width * shrink }, SelectionColor);
        if (editing.Lit)
            Mark(caret, Color);
        return corner;

        void Mark(Rect place, Color color) => painter.Box(Rect.Between(place.Min + corner, place.Max + corner), 0, color, stroke: 0);
    }
}
