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

    /// <summary>While a set is given, every drawing call that reaches the canvas adds its way of drawing to it.</summary>
    public static HashSet<string>? Noting { get; set; }

    /// <summary>The game's list, one way a line; lines that begin with # say what the list is.</summary>
    public static string[] Read(string contentFolder)
    {
        string path = Path.Combine(contentFolder, File);
        return System.IO.File.Exists(path) ? [.. System.IO.File.ReadLines(path).Select(line => line.Trim()).Where(line => line.Length > 0 && line[0] != '#')] : [];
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
