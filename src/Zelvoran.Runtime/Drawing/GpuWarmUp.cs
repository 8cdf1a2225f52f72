using System.Diagnostics;
using SkiaSharp;

namespace Zelvoran.Runtime;

/// <summary>
/// Draws one of each way of drawing that the game's frames use (<see cref="DrawingWays"/>), for real, in the window's frames while the
/// splash shows, each beneath the frame that then covers it. The graphics driver builds a program for each way the first time that it
/// meets it, and a machine or driver that has never drawn the game otherwise built them in the race's first frames, a tenth of a second
/// and more at a time.
/// </summary>
public static class GpuWarmUp
{
    // A frame of the splash spends about this much on the warm-up, so that the splash still moves while a new machine builds it all.
    const double FrameMilliseconds = 30;

    // A window that paints no frame, or a driver far slower than any seen, does not keep the splash up for longer than this.
    const double MostSeconds = 20;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    static Action<SKCanvas>[]? steps;
    static bool begun;
    static int next;
    static long started;
    static Func<long> clock = Stopwatch.GetTimestamp;
    static readonly Dictionary<string, SKImage> textures = [];
    static SKColorFilter? tint;
    static SKFont? font;

    /// <summary>Whether the window has ways of drawing still to build; the splash waits for them.</summary>
    public static bool Busy => begun && (steps == null || next < steps.Length) && !OutOfTime;

    /// <summary>How much of the ways of drawing the window has built, from 0 to 1; 1 where it has none to build.</summary>
    public static float Progress => !Busy ? 1 : steps == null ? 0 : (float)next / steps.Length;

    static bool OutOfTime => Stopwatch.GetElapsedTime(started, clock()).TotalSeconds > MostSeconds;

    /// <summary>Asks the window's next frames to build the ways of drawing that the game lists.</summary>
    internal static void Begin()
    {
        LetGo();
        (begun, started) = (true, clock());
    }

    /// <summary>Builds these steps in place of the game's list, timed by this clock, as a test does.</summary>
    internal static void Begin(Action<SKCanvas>[] stepsToTake, Func<long> timestamps)
    {
        Begin();
        (steps, clock, started) = (stepsToTake, timestamps, timestamps());
    }

    /// <summary>Draws the next ways of drawing into the window's canvas, each sent to the card at once, for a frame's share of time.</summary>
    internal static void Step(SKCanvas canvas, GRContext? gpu)
    {
        if (!begun)
            return;
        if (steps == null)
        {
            steps = [.. DrawingWays.Read(Application.ContentFolder).Select(Sample)];
            Prepare(gpu);
        }
        if (!Busy)
        {
            LetGo();
            return;
        }
        long frame = clock();
        while (next < steps.Length && Stopwatch.GetElapsedTime(frame, clock()).TotalMilliseconds < FrameMilliseconds)
        {
            int saved = canvas.Save();
            steps[next++](canvas);
            canvas.RestoreToCount(saved);
            gpu?.Flush();
        }
    }

    /// <summary>Lets go of the warm-up's pictures on the card, done or not, as the window closes.</summary>
    internal static void End() => LetGo();

    static void LetGo()
    {
        foreach (var texture in textures.Values)
            texture.Dispose();
        textures.Clear();
        tint?.Dispose();
        font?.Dispose();
        (steps, begun, next, tint, font, clock) = (null, false, 0, null, null, Stopwatch.GetTimestamp);
    }

    internal static void Prepare(GRContext? gpu)
    {
        // The driver builds its programs apart for textures whose sides are powers of two and those whose sides are not.
        foreach (var (name, width, height) in new[] { ("pp", 32, 32), ("pn", 32, 20), ("np", 20, 32), ("nn", 20, 20) })
        {
            using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            bitmap.Erase(new SKColor(0x80, 0x40, 0x20, 0xC0));
            bitmap.SetImmutable();
            textures["texture-" + name] = Sprite.ToCard(SKImage.FromBitmap(bitmap), gpu);
        }
        tint = SKColorFilter.CreateColorMatrix([0.5f, 0, 0, 0, 0.1f, 0, 0.5f, 0, 0, 0.1f, 0, 0, 0.5f, 0, 0.1f, 0, 0, 0, 1, 0]);
        font = new SKFont(Fonts.Find('A', heavy: true).Font.Typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
    }

    // One drawing of a way, its words read as the game's painter wrote them.
    internal static Action<SKCanvas> Sample(string way)
    {
        string[] words = way.Split(' ');
        var (draw, clip, placing) = (words[0], words.ElementAtOrDefault(1), words.ElementAtOrDefault(2) ?? "aligned");
        bool faded = words.Contains("faded"), tinted = words.Contains("tinted");
        string? texture = words.FirstOrDefault(word => word.StartsWith("texture-", StringComparison.Ordinal));
        return canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White.WithAlpha(faded ? (byte)128 : (byte)255), ColorFilter = tinted ? tint : null };
            var image = texture != null && textures.TryGetValue(texture, out var known) ? known : null;
            if (clip != "rect-clip")
            {
                var clipped = Clip(canvas, clip);
                canvas.SetMatrix(Placing(placing));
                Draw(canvas, draw, paint, image, clipped);
                return;
            }
            // A bar that fills is clipped to a part of it, at first to a sliver at its start narrower than a pixel, which the card
            // draws another way, and another way again when the bar is turned over as the game's art, laid out y up, is.
            var placed = Placing(placing).PostConcat(SKMatrix.CreateScale(1, -1)).PostConcat(SKMatrix.CreateTranslation(0, 200));
            var whole = Bounds(draw, image);
            int saved = canvas.Save();
            canvas.SetMatrix(placed);
            Draw(canvas, draw, paint, image, ClipRect(canvas, new SKRect(whole.Left, whole.Top, whole.MidX, whole.Bottom)));
            canvas.RestoreToCount(saved);
            float start = MathF.Ceiling(placed.MapRect(whole).Left);
            var sliver = ClipRect(canvas, new SKRect(start, 0, start + 0.5f, 400));
            canvas.SetMatrix(placed);
            Draw(canvas, draw, paint, image, sliver);
        };
    }

    // Where a way's sample draws, in its own space.
    static SKRect Bounds(string draw, SKImage? image) =>
        Boxes.TryGetValue(draw.Replace("-outline", "", StringComparison.Ordinal), out var box) ? box.Rect
        : image != null ? SKRect.Create(image.Width, image.Height) : SKRect.Create(90, 60);

    // The clip in force as the painter names it: a rectangle clipped while the canvas is turned is a turned clip.
    static DrawingWays.Clip ClipRect(SKCanvas canvas, SKRect rect)
    {
        canvas.ClipRect(rect);
        return canvas.TotalMatrix is { SkewX: 0, SkewY: 0 } ? DrawingWays.Clip.Rect : DrawingWays.Clip.Turned;
    }

    static DrawingWays.Clip Clip(SKCanvas canvas, string? clip)
    {
        switch (clip)
        {
            case "turned-clip":
                canvas.RotateDegrees(20);
                var turned = ClipRect(canvas, SKRect.Create(20, 0, 200, 120));
                canvas.ResetMatrix();
                return turned;
            case "path-clip":
                // The clip of a round gauge that fills as a wedge.
                using (var builder = new SKPathBuilder())
                {
                    builder.MoveTo(70, 42);
                    builder.ArcTo(SKRect.Create(-30, -58, 200, 200), 90, 120, false);
                    using var path = builder.Detach();
                    canvas.ClipPath(path, antialias: true);
                }
                return DrawingWays.Clip.Path;
            default:
                return DrawingWays.Clip.None;
        }
    }

    // Pixel-aligned or not, scaled evenly, stretched, squashed flat as a thing that lands is, or turned.
    static SKMatrix Placing(string placing) => placing switch
    {
        "straight" or "even" => SKMatrix.CreateScale(1.37f, 1.37f).PostConcat(SKMatrix.CreateTranslation(40.3f, 40.6f)),
        "stretched" => SKMatrix.CreateScale(1.37f, 0.81f).PostConcat(SKMatrix.CreateTranslation(40.3f, 40.6f)),
        "squashed" => SKMatrix.CreateScale(1.6f, 0.04f).PostConcat(SKMatrix.CreateTranslation(40.3f, 40.6f)),
        "turned" => SKMatrix.CreateRotationDegrees(33).PostConcat(SKMatrix.CreateScale(1.2f, 1.2f)).PostConcat(SKMatrix.CreateTranslation(60, 40)),
        _ => SKMatrix.CreateTranslation(40, 40),
    };

    // The boxes as the card sees them, and letters of so many pixels.
    static readonly Dictionary<string, SKRoundRect> Boxes = new()
    {
        ["box-rect"] = new(SKRect.Create(90, 60), 0),
        ["box-round"] = new(SKRect.Create(90, 60), 8),
        ["box-pill"] = new(SKRect.Create(90, 60), 30),
        ["box-circle"] = new(SKRect.Create(60, 60), 30),
    };

    static readonly Dictionary<string, float> LetterPixels = new() { ["text-small"] = 12, ["text-middling"] = 30, ["text-large"] = 340 };

    // Each drawing is noted, while the painter's notes are taken, with the words that the painter gives what it draws.
    static void Draw(SKCanvas canvas, string draw, SKPaint paint, SKImage? image, DrawingWays.Clip clip)
    {
        bool outline = draw.EndsWith("-outline", StringComparison.Ordinal);
        string kind = outline ? draw[..^"-outline".Length] : draw;
        if (Boxes.TryGetValue(kind, out var box))
            Box(canvas, paint, box, outline, clip);
        else if (LetterPixels.TryGetValue(kind, out float pixels))
            Letters(canvas, paint, pixels, outline, clip);
        else if (kind.StartsWith("triangles", StringComparison.Ordinal))
            Triangles(canvas, paint, kind, image, clip);
        else if (kind == "picture" && image != null)
        {
            DrawingWays.NoteImage(canvas, clip, kind, image, SKRect.Create(image.Width, image.Height), SKRect.Create(image.Width, image.Height), paint);
            canvas.DrawImage(image, SKRect.Create(image.Width, image.Height), Smooth, paint);
        }
        else if (kind == "picture-fill" && image != null)
        {
            // A turned picture that reaches past the window fills the part of it that it covers.
            var placed = canvas.TotalMatrix;
            using var fill = image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Smooth, placed);
            paint.Shader = fill;
            canvas.ResetMatrix();
            var covered = SKRect.Create(30, 30, 40, 40);
            DrawingWays.Note(canvas, clip, kind, covered, paint, DrawingWays.Straight(placed, aligned: false), image);
            canvas.DrawRect(covered, paint);
            paint.Shader = null;
        }
        else if (kind == "picture-part" && image != null)
        {
            SKRect part = SKRect.Create(2, 2, image.Width - 4, image.Height - 4), target = SKRect.Create(image.Width - 4, image.Height - 4);
            DrawingWays.NoteImage(canvas, clip, kind, image, part, target, paint);
            canvas.DrawImage(image, part, target, Smooth, paint);
        }
        else if (kind == "sliced" && image != null)
        {
            var target = SKRect.Create(0, 0, 120, 70);
            DrawingWays.Note(canvas, clip, kind, target, paint, DrawingWays.Straight(canvas.TotalMatrix, aligned: false), image);
            canvas.DrawImageNinePatch(image, SKRectI.Create(6, 6, image.Width - 12, image.Height - 12), target, SKFilterMode.Linear, paint);
        }
    }

    static void Box(SKCanvas canvas, SKPaint paint, SKRoundRect box, bool outline, DrawingWays.Clip clip)
    {
        (paint.IsAntialias, paint.StrokeJoin, paint.IsStroke, paint.StrokeWidth) = (true, SKStrokeJoin.Round, outline, outline ? 4 : 0);
        paint.Color = new SKColor(0x35, 0x30, 0x7A, paint.Color.Alpha);
        DrawingWays.NoteBox(canvas, clip, box.Rect, box.Radii[0].X, outline, paint);
        canvas.DrawRoundRect(box, paint);
    }

    static void Triangles(SKCanvas canvas, SKPaint paint, string draw, SKImage? image, DrawingWays.Clip clip)
    {
        SKPoint[] corners = [new(0, 0), new(80, 0), new(80, 60), new(0, 60)];
        SKPoint[] places = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];
        SKColor[] colours = [SKColors.Red, SKColors.Green, SKColors.Blue, SKColors.White];
        bool coloured = draw == "triangles-coloured";
        using var triangles = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, image != null ? places : null, coloured ? colours : null, [0, 1, 2, 0, 2, 3]);
        using var shader = image?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, SKMatrix.CreateScale(1f / image.Width, 1f / image.Height));
        (paint.IsAntialias, paint.StrokeJoin, paint.Shader) = (true, SKStrokeJoin.Round, shader);
        DrawingWays.Note(canvas, clip, shader != null ? "triangles-textured" : coloured ? "triangles-coloured" : "triangles",
            SKRect.Create(80, 60), paint, DrawingWays.Straight(canvas.TotalMatrix, aligned: false), image);
        canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    // Letters of so many pixels on the screen, whatever the placing's scale.
    static void Letters(SKCanvas canvas, SKPaint paint, float pixels, bool outline, DrawingWays.Clip clip)
    {
        var m = canvas.TotalMatrix;
        float size = pixels / MathF.Sqrt(MathF.Abs(m.ScaleX * m.ScaleY - m.SkewX * m.SkewY));
        ushort[] glyphs = font!.GetGlyphs("Zelvoran 0123");
        font.Size = size;
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocateRawHorizontalRun(font, glyphs.Length, 0);
        glyphs.CopyTo(run.Glyphs);
        for (int i = 0; i < glyphs.Length; i++)
            run.Positions[i] = i * 0.6f * size;
        using var blob = builder.Build();
        if (blob == null)
            return;
        (paint.IsAntialias, paint.StrokeJoin, paint.IsStroke, paint.StrokeWidth) = (true, SKStrokeJoin.Round, outline, outline ? size / 8 : 0);
        canvas.Translate(0, size);
        DrawingWays.NoteLetters(canvas, clip, blob, outline, paint);
        canvas.DrawText(blob, 0, 0, paint);
    }
}
