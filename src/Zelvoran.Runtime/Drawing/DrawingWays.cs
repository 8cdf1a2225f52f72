using SkiaSharp;

namespace Zelvoran.Runtime;

/// <summary>
/// The ways of drawing that the game's frames use, each as a short line of words: what is drawn, the clip in force, how it is placed
/// and how it is painted. Only what makes the graphics driver build another program tells two ways apart. The game keeps its list in
/// content/drawing-ways.txt, and the window draws one of each beneath the splash.
/// </summary>
public static class DrawingWays
{
    public const string File = "drawing-ways.txt";

    /// <summary>While a set is given, every drawing call that reaches the window's canvas adds its way of drawing to it.</summary>
    public static HashSet<string>? Noting { get; set; }

    /// <summary>The game's list, one way a line; lines that begin with # say what the list is.</summary>
    public static string[] Read(string contentFolder)
    {
        string path = Path.Combine(contentFolder, File);
        return System.IO.File.Exists(path) ? [.. System.IO.File.ReadLines(path).Select(line => line.Trim()).Where(line => line.Length > 0 && line[0] != '#')] : [];
    }

    /// <summary>The placings that the painter gives a drawing of this kind; a listed way whose placing is none of them is never drawn.</summary>
    internal static string[] Placings(string draw) => draw.Replace("-outline", "", StringComparison.Ordinal) switch
    {
        "picture" or "picture-part" or "box-rect" => ["aligned", "straight", "turned"],
        "picture-fill" => ["turned"],
        "sliced" or "triangles" or "triangles-coloured" or "triangles-textured" => ["straight", "turned"],
        "box-round" or "box-pill" or "box-circle" => ["even", "stretched", "squashed", "turned"],
        "text-small" or "text-middling" or "text-large" => ["even", "stretched", "turned"],
        _ => [],
    };

    // Only what reaches the card counts: a drawing that the clip takes away whole draws nothing.
    internal static void Note(SKCanvas canvas, Clip clip, string draw, SKRect bounds, SKPaint paint, string placing, SKImage? texture = null)
    {
        if (Noting == null || canvas.IsClipEmpty || !canvas.TotalMatrix.MapRect(bounds).IntersectsWith(canvas.DeviceClipBounds))
            return;
        Noting.Add(Key(draw, clip, placing, paint.Color.Alpha < 255, paint.ColorFilter != null, texture));
    }

    /// <summary>A picture, or a part of one, is placed as its pixels land on the screen.</summary>
    internal static void NoteImage(SKCanvas canvas, Clip clip, string draw, SKImage image, SKRect from, SKRect to, SKPaint paint)
    {
        if (Noting == null)
            return;
        var m = canvas.TotalMatrix.PreConcat(SKMatrix.CreateScaleTranslation(to.Width / from.Width, to.Height / from.Height,
            to.Left - from.Left * to.Width / from.Width, to.Top - from.Top * to.Height / from.Height));
        Note(canvas, clip, draw, to, paint, Straight(m, PixelAligned(m, from, unscaled: true)), image);
    }

    /// <summary>A box, filled or outlined, with corners of this radius.</summary>
    internal static void NoteBox(SKCanvas canvas, Clip clip, SKRect rect, float radius, bool outline, SKPaint paint)
    {
        if (Noting == null)
            return;
        var m = canvas.TotalMatrix;
        Note(canvas, clip, Box(rect, radius) + (outline ? "-outline" : ""), rect, paint,
            radius > 0 ? Scaled(m, squashes: true) : Straight(m, PixelAligned(m, rect, unscaled: false)));
    }

    /// <summary>Letters, filled or outlined, at the size that the canvas shows them.</summary>
    internal static void NoteLetters(SKCanvas canvas, Clip clip, SKTextBlob glyphs, bool outline, SKPaint paint)
    {
        if (Noting == null)
            return;
        var m = canvas.TotalMatrix;
        float pixels = glyphs.Bounds.Height * MathF.Sqrt(MathF.Abs(m.ScaleX * m.ScaleY - m.SkewX * m.SkewY)) / 1.2f;
        Note(canvas, clip, Letters(pixels) + (outline ? "-outline" : ""), glyphs.Bounds, paint, Scaled(m, squashes: false));
    }

    internal static string Key(string draw, Clip clip, string placing, bool faded, bool tinted, SKImage? texture = null) =>
        string.Join(' ', new[] { draw, ClipWord(clip), placing, faded ? "faded" : null, tinted ? "tinted" : null, Texture(texture) }
            .Where(word => word != null));

    internal enum Clip { None, Rect, Path, Turned }

    static string ClipWord(Clip clip) => clip switch
    {
        Clip.Rect => "rect-clip",
        Clip.Path => "path-clip",
        Clip.Turned => "turned-clip",
        _ => "no-clip",
    };

    /// <summary>
    /// A picture drawn pixel for pixel, which the card samples from the nearest pixel instead of blending four, turned, or else straight.
    /// A square-cornered box whose edges fall between pixels is drawn another way than one whose edges lie on them.
    /// </summary>
    internal static string Straight(in SKMatrix m, bool aligned) => Turned(m) ? "turned" : aligned ? "aligned" : "straight";

    /// <summary>Shapes and letters are drawn one way when scaled evenly, another when stretched, and another when squashed flat.</summary>
    internal static string Scaled(in SKMatrix m, bool squashes)
    {
        if (Turned(m))
            return "turned";
        float x = MathF.Abs(m.ScaleX), y = MathF.Abs(m.ScaleY), ratio = MathF.Max(x, y) / MathF.Max(1e-6f, MathF.Min(x, y));
        return ratio < 1.001f ? "even" : ratio < 8 || !squashes ? "stretched" : "squashed";
    }

    /// <summary>Whether a picture's pixels land one to one on the screen's, or a rectangle's edges on its pixels' edges.</summary>
    internal static bool PixelAligned(in SKMatrix m, SKRect rect, bool unscaled)
    {
        if (Turned(m) || unscaled && !(Near(MathF.Abs(m.ScaleX), 1) && Near(MathF.Abs(m.ScaleY), 1)))
            return false;
        var mapped = m.MapRect(rect);
        return Whole(mapped.Left) && Whole(mapped.Top) && Whole(mapped.Right) && Whole(mapped.Bottom);
    }

    static bool Turned(in SKMatrix m) => m.SkewX != 0 || m.SkewY != 0;

    static bool Whole(float x) => Near(x, MathF.Round(x));

    static bool Near(float a, float b) => MathF.Abs(a - b) < 1e-3f;

    // The driver builds its programs apart for textures whose sides are powers of two and those whose sides are not.
    static string? Texture(SKImage? texture) => texture == null ? null : $"texture-{Side(texture.Width)}{Side(texture.Height)}";

    static char Side(int pixels) => (pixels & (pixels - 1)) == 0 ? 'p' : 'n';

    /// <summary>A box as the card sees it: square-cornered, round-cornered, a pill or a circle.</summary>
    internal static string Box(SKRect rect, float radius) =>
        radius <= 0 ? "box-rect" : radius < MathF.Min(rect.Width, rect.Height) / 2 - 1e-3f ? "box-round" : rect.Width == rect.Height ? "box-circle" : "box-pill";

    /// <summary>Letters as the card draws them: small ones from their masks, middling ones from their distance fields, large ones as paths.</summary>
    internal static string Letters(float pixels) => pixels < 18 ? "text-small" : pixels < 256 ? "text-middling" : "text-large";
}
