using SkiaSharp;

namespace Zelvoran.Runtime;

/// <summary>A text with color and size tags. It shrinks, down to <see cref="MinFontSize"/>, when its rectangle is too small.</summary>
public sealed partial class Text : Graphic, IContent
{
    const float NaturalLineHeight = 1.2f, Baseline = 0.96f, ShrinkStep = 0.95f;
    const int RestingPerFrame = 4;

    static readonly SKTextBlobBuilder builder = new();
    static readonly Painter stillRecorder = new();
    static long restingFrame;
    static int restedInFrame;

    readonly TextLayout layout = new();
    readonly List<(SKTextBlob Glyphs, Color? Color)> runs = [];
    bool isRead;
    Vector2? shapedFor;
    float shrink = 1;
    Sprite? still;
    SKPicture? stillPicture;
    (Vector2 Corner, Color Fill, Color Outline) stillFor;

    public string Value { get; set => Change(ref field, value ?? ""); } = "";
    public float FontSize { get; set => Change(ref field, value); } = 40;
    public float MinFontSize { get; set => Change(ref field, value); } = 18;

    /// <summary>The heavier of the two weights.</summary>
    public bool Heavy { get; set => Change(ref field, value); } = true;

    /// <summary>Where the text sits in its rectangle, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    public bool Wrap { get; set => Change(ref field, value); }
    public bool RichText { get; set => Change(ref field, value); } = true;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1;
    public float OutlineWidth { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set; } = Color.Black;

    float LineHeight => NaturalLineHeight * LineSpacing;

    /// <summary>The picture of itself that the text is drawn from while it pops in; none at rest.</summary>
    internal Sprite? Still => still;

    bool IContent.FillsColumn => Wrap;

    /// <summary>The upright box in world space that the letters cover as they are drawn at rest; empty without letters.</summary>
    public Rect InkRect
    {
        get
        {
            Rect rect = Object.RawRect;
            if (Value.Length == 0 || rect.Width <= 0 || rect.Height <= 0)
                return default;
            if (shapedFor != rect.Size)
                Shape(rect.Size);
            SKRect? box = null;
            foreach (var (glyphs, _) in runs)
            {
                var bounds = glyphs.Bounds;
                if (box is { } known)
                    bounds.Union(known);
                box = bounds;
            }
            if (box is not { } ink)
                return default;
            ink.Inflate(OutlineWidth * shrink, OutlineWidth * shrink);
            return new Rect(rect.X + ink.Left, rect.Top - ink.Bottom, ink.Width, ink.Height).Transform(Object.RawWorld);
        }
    }

    /// <summary>The upright box in world space that each line covers as drawn at rest, outline included, to the edge of the letters'
    /// own shapes: accents and dots count, the font's spacing does not.</summary>
    internal List<Rect> LineInks
    {
        get
        {
            Rect rect = Object.RawRect;
            if (shapedFor != rect.Size)
                Shape(rect.Size);
            var inks = new List<Rect>();
            float top = LinesTop(rect.Size), outline = OutlineWidth * shrink;
            foreach (var line in layout.Lines)
            {
                var pen = LinePen(rect.Size.X, line, top);
                SKRect? box = null;
                for (int i = line.Start; i < line.End; i++)
                {
                    var (_, (font, id, _), size, _) = layout.Letters[i];
                    font.Size = size * shrink;
                    using var shape = font.GetGlyphPath(id);
                    if (shape is { IsEmpty: false })
                    {
                        var letter = shape.TightBounds;
                        letter.Offset(pen.X, pen.Y);
                        if (box is { } known)
                            letter.Union(known);
                        box = letter;
                    }
                    pen.X += layout.Letters[i].Width * shrink;
                }
                if (box is { } ink)
                {
                    ink.Inflate(outline, outline);
                    inks.Add(new Rect(rect.X + ink.Left, rect.Top - ink.Bottom, ink.Width, ink.Height).Transform(Object.RawWorld));
                }
                top += line.Size * LineHeight * shrink;
            }
            return inks;
        }
    }

    /// <summary>How wide the letters stand as drawn at rest, once shrunk to fit: wider than the rectangle only when they cannot shrink
    /// far enough.</summary>
    internal float DrawnWidth
    {
        get
        {
            var size = Object.RawRect.Size;
            if (shapedFor != size)
                Shape(size);
            return layout.Extent.X * shrink + 2 * OutlineWidth;
        }
    }

    /// <summary>How tall the lines stand as drawn at rest, once shrunk to fit: taller than the rectangle only when they cannot shrink far
    /// enough, as when a word is broken over more lines than the rectangle holds.</summary>
    internal float DrawnHeight
    {
        get
        {
            var size = Object.RawRect.Size;
            if (shapedFor != size)
                Shape(size);
            return LinesHeight * shrink;
        }
    }

    // A single line is fitted by its letters, a few lines by their spacing.
    float LinesHeight => layout.Extent.Y * (layout.Lines.Count > 1 ? LineHeight : 0.9f);

    TextLayout Layout
    {
        get
        {
            if (!isRead)
                layout.Read(Value, FontSize, Heavy, RichText);
            isRead = true;
            return layout;
        }
    }

    /// <summary>What a text shows, without its tags: for writing it where no tags are read.</summary>
    public static string WithoutTags(string text) => TextLayout.WithoutTags(text);

    float IContent.MeasureWidth()
    {
        Layout.Break(float.MaxValue);
        return MathF.Ceiling(layout.Extent.X + 2 * OutlineWidth);
    }

    float IContent.MeasureHeight(float width)
    {
        Layout.Break(Wrap ? width - 2 * OutlineWidth : float.MaxValue);
        return (layout.Lines.Count == 0 ? FontSize : layout.Extent.Y) * LineHeight;
    }

    internal override void Draw(Painter painter)
    {
        Rect rect = Object.RawRect;
        if ((Value.Length == 0 && Editing == null) || !painter.Shows(rect.Shrink(-FontSize)))
            return;
        if (shapedFor != rect.Size)
            Shape(rect.Size);
        var corner = Editing is { } editing ? DrawEditing(painter, editing) : Corner(rect);
        // Outlined letters are made anew at every size that they are drawn at, so while a popup pops in, the text is drawn from a
        // picture of itself made once at its full size.
        bool stillFits = Editing == null && OutlineWidth > 0 && Opacity >= 1;
        if (stillFits && painter.ScaleIsPassing)
        {
            if (stillFor != (corner, Color, OutlineColor))
                LetGoStill();
            painter.Untinted(still ??= MakeStill(corner));
            return;
        }
        if (still != null && stillFits && stillFor == (corner, Color, OutlineColor) && !MayComeToRest(painter))
        {
            painter.Untinted(still);
            return;
        }
        LetGoStill();
        DrawRuns(painter, corner);
    }

    // Texts at rest after a pop go back to their letters a few a frame: making the outlined letters of a whole popup at their size
    // at once would hold up the frame in which it comes to rest.
    static bool MayComeToRest(Painter painter)
    {
        if (painter.IsNoting)
            return false;
        if (Time.Frame != restingFrame)
            (restingFrame, restedInFrame) = (Time.Frame, 0);
        return restedInFrame++ < RestingPerFrame;
    }

    protected override void OnDestroy()
    {
        ClearRuns();
        LetGoStill();
    }

    void DrawRuns(Painter painter, Vector2 corner)
    {
        for (int i = 0; i < runs.Count && OutlineWidth > 0; i++)
            painter.Glyphs(runs[i].Glyphs, corner, OutlineColor.WithAlpha(OutlineColor.A * Opacity * Opacity), OutlineWidth * 2 * shrink);
        foreach (var (glyphs, color) in runs)
            painter.Glyphs(glyphs, corner, color?.WithAlpha(color.Value.A * Opacity) ?? Color, stroke: 0);
    }

    // The text, as drawn from that corner, recorded as one drawing.
    Sprite MakeStill(Vector2 corner)
    {
        var box = SKRect.Empty;
        foreach (var (glyphs, _) in runs)
            box.Union(glyphs.Bounds);
        box.Inflate(OutlineWidth * shrink + 2, OutlineWidth * shrink + 2);
        var bounds = new Rect(corner.X + box.Left, corner.Y - box.Bottom, box.Width, box.Height);
        using (var recording = new SKPictureRecorder())
        {
            stillRecorder.Begin(recording.BeginRecording(SKRect.Create(bounds.X, -bounds.Top, bounds.Width, bounds.Height)), 1);
            stillRecorder.Aim(Painter.FlipY, new Rect(bounds.X, -bounds.Top, bounds.Width, bounds.Height), 1, 1);
            DrawRuns(stillRecorder, corner);
            stillPicture = recording.EndRecording();
        }
        stillFor = (corner, Color, OutlineColor);
        return Sprite.FromPicture("Text", bounds, stillPicture);
    }

    void LetGoStill()
    {
        if (still == null)
            return;
        still.LetGo();
        stillPicture?.Dispose();
        (still, stillPicture) = (null, null);
    }

    void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        (field, isRead, shapedFor) = (value, false, null);
        // A text that changes while nobody types into it is shown from its start.
        if (Editing == null)
            scrolled = default;
        if (IsAttached && (Object.Width == null || Object.Height == null))
            Object.InvalidateLayout();
    }

    float LineLeft(float width, float lineWidth) => OutlineWidth + (width - 2 * OutlineWidth - lineWidth * shrink) * Alignment.X;

    void Fit(Vector2 size)
    {
        float width = size.X - 2 * OutlineWidth;
        for (shrink = 1; ; shrink *= ShrinkStep)
        {
            Layout.Break(Wrap ? width / shrink : float.MaxValue);
            bool fits = !layout.CutsWord && layout.Extent.X * shrink <= width + 1 && LinesHeight * shrink <= size.Y + 1;
            if (fits || FontSize * shrink * ShrinkStep < MathF.Max(1, MinFontSize))
                return;
        }
    }

    // How far below the rectangle's top the first line starts.
    float LinesTop(Vector2 size) => (size.Y - layout.Extent.Y * LineHeight * shrink) * (1 - Alignment.Y);

    // Where a line's first letter stands on its baseline, for a line that starts that far below the top.
    Vector2 LinePen(float width, TextLayout.Line line, float top) => new(LineLeft(width, line.Width), top + line.Size * Baseline * shrink);

    void Shape(Vector2 size)
    {
        shapedFor = size;
        ClearRuns();
        LetGoStill();
        Fit(size);
        float top = LinesTop(size);
        foreach (var line in layout.Lines)
        {
            var pen = LinePen(size.X, line, top);
            for (int i = line.Start; i < line.End;)
                i = AddRun(i, line.End, ref pen);
            top += line.Size * LineHeight * shrink;
        }
    }

    // Shapes the letters that share a font, size and colour, and returns the index after them.
    int AddRun(int start, int limit, ref Vector2 pen)
    {
        var letters = layout.Letters;
        var (_, (font, _, _), size, color) = letters[start];
        int end = start + 1;
        while (end < limit && letters[end].Glyph.Font == font && letters[end].Size == size && letters[end].Color.Equals(color))
            end++;
        font.Size = size * shrink;
        var run = builder.AllocateRawHorizontalRun(font, end - start, pen.Y);
        for (int i = start; i < end; i++)
        {
            run.Glyphs[i - start] = letters[i].Glyph.Id;
            run.Positions[i - start] = pen.X;
            pen.X += letters[i].Width * shrink;
        }
        if (builder.Build() is { } glyphs)
            runs.Add((glyphs, color));
        return end;
    }

    void ClearRuns()
    {
        runs.ForEach(run => run.Glyphs.Dispose());
        runs.Clear();
    }
}
