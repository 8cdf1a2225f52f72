using System.Diagnostics;
using SkiaSharp;

namespace Zelvoran.Runtime;

/// <summary>
/// Draws every way of drawing that the game's frames use once, for real, in the window's frames while the splash shows, each beneath
/// the frame that then covers it. The graphics driver builds a program for each way the first time that it meets it, and a machine
/// or driver that has never drawn the game otherwise built them in the race's first frames, a tenth of a second and more at a time.
/// </summary>
public static class GpuWarmUp
{
    // A frame of the splash spends about this much on the warm-up, so that the splash still moves while a new machine builds it all.
    const double FrameMilliseconds = 30;

    // A window that paints no frame, or a driver far slower than any seen, does not keep the splash up for longer than this.
    const double MostSeconds = 20;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // Pixel-aligned, stretched, squashed flat as a thing that lands is, turned, mirrored as the art of a car going the other way is,
    // and upside down at half size as the screen's art, laid out y up, is. A round box squashed that flat is drawn another way than
    // one only stretched.
    static readonly SKMatrix[] Placings =
    [
        SKMatrix.CreateTranslation(40, 40),
        SKMatrix.CreateScale(1.37f, 0.81f).PostConcat(SKMatrix.CreateTranslation(40.3f, 40.6f)),
        SKMatrix.CreateScale(1.6f, 0.04f).PostConcat(SKMatrix.CreateTranslation(40.3f, 40.6f)),
        SKMatrix.CreateRotationDegrees(33).PostConcat(SKMatrix.CreateScale(1.2f, 1.2f)).PostConcat(SKMatrix.CreateTranslation(60, 40)),
        SKMatrix.CreateScale(-1.1f, 1.1f).PostConcat(SKMatrix.CreateTranslation(90.5f, 40.5f)),
        SKMatrix.CreateScale(0.5f, -0.5f).PostConcat(SKMatrix.CreateTranslation(20.25f, 100.75f)),
    ];

    static readonly float[] Opacities = [1, 0.5f];

    static readonly (int, int)[] TextureSizes = [(32, 32), (32, 20), (20, 32), (20, 20)];

    static Action<SKCanvas>[]? steps;
    static int next;
    static long begun;
    static SKImage[] textures = [];
    static SKColorFilter? tint;
    static SKFont? font;

    /// <summary>Whether the window has ways of drawing still to build; the splash waits for them.</summary>
    public static bool Busy => steps != null && next < steps.Length && !OutOfTime;

    /// <summary>How much of the ways of drawing the window has built, from 0 to 1; 1 where it has none to build.</summary>
    public static float Progress => Busy ? (float)next / steps!.Length : 1;

    static bool OutOfTime => Stopwatch.GetElapsedTime(begun).TotalSeconds > MostSeconds;

    /// <summary>Asks the window's next frames to build the ways of drawing.</summary>
    internal static void Begin()
    {
        LetGo();
        begun = Stopwatch.GetTimestamp();
        Action<SKCanvas>?[] clips = [null, canvas => canvas.ClipRect(SKRect.Create(10.3f, 10.6f, 300, 300.2f)), Wedge(120), Wedge(300), Turned];
        // Only art that fills part of its place is drawn inside a clip that the card cannot cut with a rectangle: pictures, sliced
        // pictures and boxes. A clip unlike any other is drawn another way, and so is everything drawn inside it.
        Action<SKCanvas>?[] rectangles = clips[..2];
        // Each step is small, as a driver that builds a program takes a while over each, and the splash is to go on moving.
        steps = [.. Each(clips, PerTexture(Pictures)), .. Each(clips, PerTexture(Sliced)), .. Each(clips, [Boxes]),
            .. Each([null], [Slivers]), .. Each(rectangles, [Triangles]), .. Each(rectangles, [Lettering])];
        next = 0;
    }

    /// <summary>Draws the next ways of drawing into the window's canvas, each sent to the card at once, for a frame's share of time.</summary>
    internal static void Step(SKCanvas canvas, GRContext? gpu)
    {
        if (steps == null)
            return;
        if (!Busy)
        {
            LetGo();
            return;
        }
        if (textures.Length == 0)
            Prepare(gpu);
        long started = Stopwatch.GetTimestamp();
        while (next < steps.Length && Stopwatch.GetElapsedTime(started).TotalMilliseconds < FrameMilliseconds)
        {
            int saved = canvas.Save();
            steps[next++](canvas);
            canvas.RestoreToCount(saved);
            gpu?.Flush();
        }
    }

    static void LetGo()
    {
        foreach (var texture in textures)
            texture.Dispose();
        tint?.Dispose();
        font?.Dispose();
        (steps, textures, tint, font) = (null, [], null, null);
    }

    // A step for each placing inside each clip.
    static IEnumerable<Action<SKCanvas>> Each(Action<SKCanvas>?[] clips, Action<SKCanvas>[] draws) =>
        clips.SelectMany(clip => Placings.SelectMany(placing => draws.Select<Action<SKCanvas>, Action<SKCanvas>>(draw => canvas =>
        {
            clip?.Invoke(canvas);
            canvas.SetMatrix(placing);
            draw(canvas);
        })));

    // A draw for each kind of texture, each a step of its own.
    static Action<SKCanvas>[] PerTexture(Action<SKCanvas, SKImage> draw) =>
        [.. Enumerable.Range(0, TextureSizes.Length).Select<int, Action<SKCanvas>>(i => canvas => draw(canvas, textures[i]))];

    static void Prepare(GRContext? gpu)
    {
        // The driver builds its programs apart for textures whose sides are powers of two and those whose sides are not.
        textures = [.. TextureSizes.Select(size =>
        {
            using var bitmap = new SKBitmap(new SKImageInfo(size.Item1, size.Item2, SKColorType.Rgba8888, SKAlphaType.Premul));
            bitmap.Erase(new SKColor(0x80, 0x40, 0x20, 0xC0));
            bitmap.SetImmutable();
            return Sprite.ToCard(SKImage.FromBitmap(bitmap), gpu);
        })];
        tint = SKColorFilter.CreateColorMatrix([0.5f, 0, 0, 0, 0.1f, 0, 0.5f, 0, 0, 0.1f, 0, 0, 0.5f, 0, 0.1f, 0, 0, 0, 1, 0]);
        font = new SKFont(Fonts.Find('A', heavy: true).Font.Typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
    }

    // The clip of a round gauge that fills as a wedge, less or more than half of it, centred on what each placing draws.
    static Action<SKCanvas> Wedge(float degrees) => canvas =>
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(70, 42);
        builder.ArcTo(SKRect.Create(-30, -58, 200, 200), 90, degrees, false);
        using var path = builder.Detach();
        canvas.ClipPath(path, antialias: true);
    };

    // A bar that fills inside something turned.
    static void Turned(SKCanvas canvas)
    {
        canvas.RotateDegrees(20);
        canvas.ClipRect(SKRect.Create(20, 0, 200, 120));
        canvas.ResetMatrix();
    }

    static void Pictures(SKCanvas canvas, SKImage texture) => EachLook(canvas, texture, paint =>
    {
        // Pixel for pixel, the card samples the nearest pixel instead of blending four.
        canvas.DrawImage(texture, 0, 0, Smooth, paint);
        canvas.DrawImage(texture, SKRect.Create(0, 0, 50, 40), Smooth, paint);
        canvas.DrawImage(texture, SKRect.Create(2, 2, texture.Width - 4, texture.Height - 4), SKRect.Create(0, 0, 50, 40), Smooth, paint);
    });

    static void Sliced(SKCanvas canvas, SKImage texture) => EachLook(canvas, texture, paint => canvas.DrawImageNinePatch(
        texture, SKRectI.Create(6, 6, texture.Width - 12, texture.Height - 12), SKRect.Create(0, 0, 120, 70), SKFilterMode.Linear, paint));

    // Faded or not, tinted or not.
    static void EachLook(SKCanvas canvas, SKImage texture, Action<SKPaint> draw)
    {
        using var paint = new SKPaint();
        foreach (float opacity in Opacities)
        {
            foreach (var filter in new[] { null, tint })
            {
                paint.Color = SKColors.White.WithAlpha((byte)(255 * opacity));
                paint.ColorFilter = filter;
                draw(paint);
            }
        }
    }

    static void Boxes(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        foreach (float opacity in Opacities)
        {
            foreach (float stroke in new[] { 0f, 4f })
            {
                paint.Color = new SKColor(0x35, 0x30, 0x7A, (byte)(255 * opacity));
                (paint.IsStroke, paint.StrokeWidth) = (stroke > 0, stroke);
                foreach (float radius in new[] { 0f, 8f, 30f })
                    canvas.DrawRoundRect(SKRect.Create(0, 0, 90, 60), radius, radius, paint);
                // Rounded all the way, a box is a circle or an oval, which the card draws another way again.
                canvas.DrawRoundRect(SKRect.Create(0, 0, 60, 60), 30, 30, paint);
                canvas.DrawRoundRect(SKRect.Create(0, 0, 90, 60), 45, 30, paint);
            }
        }
    }

    // A rounded bar that has only begun to fill, or nearly filled, at either end: the clip takes all but a sliver of its round end.
    static void Slivers(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, Color = new SKColor(0x3C, 0xB8, 0x4A) };
        foreach (var sliver in new[] { SKRect.Create(89.4f, 0, 0.6f, 60), SKRect.Create(0, 0, 0.6f, 60), SKRect.Create(0, 0, 2.5f, 60),
            SKRect.Create(45.3f, 0, 0.4f, 60) })
        {
            int saved = canvas.Save();
            canvas.ClipRect(sliver);
            canvas.DrawRoundRect(SKRect.Create(0, 0, 90, 60), 30, 30, paint);
            canvas.DrawRoundRect(SKRect.Create(0, 0, 90, 20), 10, 10, paint);
            canvas.RestoreToCount(saved);
        }
    }

    // A mesh in its colour, in its corners' colours, or with a texture of each kind.
    static void Triangles(SKCanvas canvas)
    {
        SKPoint[] corners = [new(0, 0), new(80, 0), new(80, 60), new(0, 60)];
        SKPoint[] places = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];
        SKColor[] colours = [SKColors.Red, SKColors.Green, SKColors.Blue, SKColors.White];
        ushort[] indices = [0, 1, 2, 0, 2, 3];
        using var plain = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, null, null, indices);
        using var coloured = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, null, colours, indices);
        using var mapped = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, places, null, indices);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        foreach (float opacity in Opacities)
        {
            paint.Color = SKColors.White.WithAlpha((byte)(255 * opacity));
            canvas.DrawVertices(plain, SKBlendMode.Modulate, paint);
            canvas.DrawVertices(coloured, SKBlendMode.Modulate, paint);
            foreach (var texture in textures)
            {
                using var shader = texture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth,
                    SKMatrix.CreateScale(1f / texture.Width, 1f / texture.Height));
                paint.Shader = shader;
                canvas.DrawVertices(mapped, SKBlendMode.Modulate, paint);
                paint.Shader = null;
            }
        }
    }

    // Small, middling and large letters, filled and outlined.
    static void Lettering(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        ushort[] glyphs = font!.GetGlyphs("Zelvoran 0123");
        float[] positions = [.. Enumerable.Range(0, glyphs.Length).Select(i => i * 0.6f)];
        using var builder = new SKTextBlobBuilder();
        foreach (float size in new[] { 12f, 30f, 90f, 340f })
        {
            font.Size = size;
            var run = builder.AllocateRawHorizontalRun(font, glyphs.Length, 0);
            glyphs.CopyTo(run.Glyphs);
            for (int i = 0; i < glyphs.Length; i++)
                run.Positions[i] = positions[i] * size;
            using var blob = builder.Build();
            if (blob == null)
                continue;
            foreach (float opacity in Opacities)
            {
                foreach (float stroke in new[] { 0f, size / 8 })
                {
                    paint.Color = SKColors.White.WithAlpha((byte)(255 * opacity));
                    (paint.IsStroke, paint.StrokeWidth) = (stroke > 0, stroke);
                    canvas.DrawText(blob, 0, size, paint);
                }
            }
        }
    }
}
