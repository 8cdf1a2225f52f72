using SkiaSharp;

namespace Zelvoran.Runtime;

/// <summary>The drawing calls of renderers. They work in an object's own space, y up.</summary>
sealed class Painter
{
    // A raster may be stretched this much before the next size up is made, so that a bounce does not make one.
    const float Stretch = 1.13f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    internal static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    readonly SKPaint imagePaint = new(), plainPaint = new();
    readonly Dictionary<(uint Tint, uint Fill, int Grey), SKColorFilter> filters = [];
    SKCanvas canvas = null!;
    SKColorFilter? filter;
    Matrix3x2 origin, toPixels;
    Rect visible;
    float alpha, density, rasterGain = 1;
    DrawingWays.Clip clip;
    List<(Sprite Sprite, float Scale)>? wanted;

    public static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    public static Matrix3x2 Map(Rect from, Rect to) =>
        Matrix3x2.CreateTranslation(-from.Min) * Matrix3x2.CreateScale(to.Size / from.Size) * Matrix3x2.CreateTranslation(to.Min);

    /// <summary>Density is the pixels that one unit of the screen gets; rasters come in steps from there.</summary>
    public void Begin(SKCanvas target, float pixelDensity)
    {
        var m = target.TotalMatrix;
        (canvas, density, origin) = (target, pixelDensity, new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY));
        Gpu = target.Context;
    }

    /// <summary>The graphics card's context of the canvas, or null when it draws on the CPU.</summary>
    public GRRecordingContext? Gpu { get; private set; }

    public void Aim(in Matrix3x2 objectToPixels, Rect visiblePixels, float opacity, float gain) =>
        (toPixels, visible, alpha, rasterGain) = (objectToPixels, visiblePixels, opacity, gain);

    /// <summary>While a list is given, the drawing calls draw nothing and note there the drawings and sizes that have no raster yet.</summary>
    public void NoteMissingRasters(List<(Sprite Sprite, float Scale)>? into) => wanted = into;

    public bool IsNoting => wanted != null;

    public bool Shows(Rect rect) => visible.Overlaps(rect.Transform(toPixels));

    public void BeginClip()
    {
        canvas.Save();
        SetMatrix(toPixels);
    }

    /// <summary>Clips what follows, until <see cref="EndClip"/>, to a rectangle in the object's own space.</summary>
    public void ClipRect(SKRect rect)
    {
        clip = toPixels.M12 != 0 || toPixels.M21 != 0 ? DrawingWays.Clip.Turned : DrawingWays.Clip.Rect;
        canvas.ClipRect(rect);
    }

    /// <summary>Clips what follows, until <see cref="EndClip"/>, to a shape in the object's own space, its edge smoothed.</summary>
    public void ClipPath(SKPath path)
    {
        clip = DrawingWays.Clip.Path;
        canvas.ClipPath(path, antialias: true);
    }

    public void EndClip()
    {
        canvas.Restore();
        clip = DrawingWays.Clip.None;
    }

    public void Sprite(Sprite sprite, in Matrix3x2 toObject, Renderer look, float opacity)
    {
        if (Place(sprite, toObject) is not { } image)
            return;
        var paint = ImagePaint(look, opacity);
        var m = canvas.TotalMatrix;
        var target = Target(sprite);
        var covered = m.MapRect(target);
        SKRect clip = canvas.DeviceClipBounds;
        // Only drawing through OpenGL needs the fill below; drawn on the CPU, it would shade the whole window through the picture each
        // frame. The tour that notes the ways of drawing draws on the CPU but notes what the window draws, so it takes the fill too.
        bool filling = Gpu != null || DrawingWays.Noting != null;
        if (!filling || (m.SkewX == 0 && m.SkewY == 0) || clip.Contains(covered) || !covered.IntersectsWith(clip))
        {
            NoteImage("picture", image, SKRect.Create(image.Width, image.Height), target, paint);
            canvas.DrawImage(image, target, Smooth, paint);
            return;
        }
        // A turned picture that reaches past the window, as the splash's world does, is drawn as the part of the window that it
        // covers, filled with the picture. Some OpenGL drivers that do their work on the CPU cut such a picture at the window's edges
        // with its pieces shifted: at some angles the turning world came out misshapen, its road bent and its ponds stretched.
        covered.Intersect(clip);
        using var fill = image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Smooth,
            SKMatrix.CreateScaleTranslation(target.Width / image.Width, target.Height / image.Height, target.Left, target.Top).PostConcat(m));
        paint.Shader = fill;
        canvas.ResetMatrix();
        if (DrawingWays.Noting != null)
            Note("picture-fill", covered, paint, "turned", image);
        canvas.DrawRect(covered, paint);
        canvas.SetMatrix(m);
        paint.Shader = null;
    }

    /// <summary>A drawing in the object's own space as it is, with no tint: a text drawn as one picture, say.</summary>
    public void Untinted(Sprite sprite)
    {
        if (Place(sprite, Matrix3x2.Identity) is not { } image)
            return;
        plainPaint.Color = Color.White.WithAlpha(alpha).Argb;
        NoteImage("picture", image, SKRect.Create(image.Width, image.Height), Target(sprite), plainPaint);
        canvas.DrawImage(image, Target(sprite), Smooth, plainPaint);
    }

    /// <summary>Whether the object is drawn while its size passes through others, as a popup's does while it pops in.</summary>
    public bool ScaleIsPassing => rasterGain != 1;

    // The raster of a drawing at the size that it is shown at, with the canvas set to draw it there; null when there is nothing to draw.
    SKImage? Place(Sprite sprite, in Matrix3x2 toObject)
    {
        Matrix3x2 matrix = toObject * toPixels;
        if (!visible.Overlaps(sprite.Bounds.Transform(matrix)) || matrix.GetDeterminant() == 0)
            return null;
        float scale = RasterScale(matrix);
        if (Noted(sprite, scale))
            return null;
        SetMatrix(FlipY * matrix);
        return sprite.Raster(scale, Gpu);
    }

    static SKRect Target(Sprite sprite) => SKRect.Create(sprite.Bounds.X, -sprite.Bounds.Top, sprite.Bounds.Width, sprite.Bounds.Height);

    /// <summary>A rig's pieces in one image at the size that the rig is shown at.</summary>
    public RigAtlas? AtlasFor(RigData rig, in Matrix3x2 toObject) => rig.Atlas(RasterScale(toObject * toPixels), Gpu);

    /// <summary>A piece of a rig, drawn from the rig's atlas.</summary>
    public void Piece(RigAtlas atlas, int index, Sprite sprite, in Matrix3x2 toObject, Renderer look, float opacity)
    {
        Matrix3x2 matrix = toObject * toPixels;
        Rect bounds = sprite.Bounds;
        if (!visible.Overlaps(bounds.Transform(matrix)) || matrix.GetDeterminant() == 0)
            return;
        SetMatrix(FlipY * matrix);
        var target = SKRect.Create(bounds.X, -bounds.Top, bounds.Width, bounds.Height);
        var paint = ImagePaint(look, opacity);
        NoteImage("picture-part", atlas.Image, atlas.Places[index], target, paint);
        canvas.DrawImage(atlas.Image, atlas.Places[index], target, Smooth, paint);
    }

    public void Sliced(Sprite sprite, Rect rect, Insets slice, Renderer look)
    {
        float rasterScale = RasterScale(toPixels);
        if (Noted(sprite, rasterScale))
            return;
        var image = sprite.Raster(rasterScale, Gpu);
        float scale = image.Width / sprite.Size.X;
        var middle = SKRectI.Round(new SKRect(slice.Left * scale, slice.Top * scale, image.Width - slice.Right * scale, image.Height - slice.Bottom * scale));
        SetMatrix(Matrix3x2.CreateScale(1 / scale, -1 / scale) * toPixels);
        var target = SKRect.Create(rect.X * scale, -rect.Top * scale, rect.Width * scale, rect.Height * scale);
        var paint = ImagePaint(look, 1);
        if (DrawingWays.Noting != null)
            Note("sliced", target, paint, DrawingWays.Straight(canvas.TotalMatrix, aligned: false), image);
        canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, paint);
    }

    public void Box(Rect rect, float radius, Color color, float stroke)
    {
        if (color.A <= 0 || wanted != null)
            return;
        SetMatrix(toPixels);
        var paint = ShapePaint(color, stroke);
        DrawingWays.NoteBox(canvas, clip, ToSkia(rect), radius, stroke > 0, paint);
        canvas.DrawRoundRect(ToSkia(rect), radius, radius, paint);
    }

    /// <summary>The shader, if any, draws the image given with it.</summary>
    public void Triangles(Mesh mesh, SKShader? texture, SKImage? textureImage, Color color)
    {
        if (wanted != null)
            return;
        SetMatrix(toPixels);
        var paint = ShapePaint(color, stroke: 0);
        paint.Shader = texture;
        if (DrawingWays.Noting != null)
            Note(texture != null ? "triangles-textured" : mesh.Colors != null ? "triangles-coloured" : "triangles", Bounds(mesh), paint, DrawingWays.Straight(canvas.TotalMatrix, aligned: false),
                texture != null ? textureImage : null);
        canvas.DrawVertices(mesh.Shape, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    /// <summary>The glyphs are laid out y down from the given corner.</summary>
    public void Glyphs(SKTextBlob glyphs, Vector2 topLeft, Color color, float stroke)
    {
        if (wanted != null)
            return;
        SetMatrix(FlipY * Matrix3x2.CreateTranslation(topLeft) * toPixels);
        var paint = ShapePaint(color, stroke);
        DrawingWays.NoteLetters(canvas, clip, glyphs, stroke > 0, paint);
        canvas.DrawText(glyphs, 0, 0, paint);
    }

    void NoteImage(string draw, SKImage image, SKRect from, SKRect to, SKPaint paint) => DrawingWays.NoteImage(canvas, clip, draw, image, from, to, paint);

    void Note(string draw, SKRect bounds, SKPaint paint, string placing, SKImage? texture = null) =>
        DrawingWays.Note(canvas, clip, draw, bounds, paint, placing, texture);

    static SKRect Bounds(Mesh mesh)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var vertex in mesh.Vertices)
            (min, max) = (Vector2.Min(min, vertex), Vector2.Max(max, vertex));
        return new SKRect(min.X, min.Y, max.X, max.Y);
    }

    bool Noted(Sprite sprite, float scale)
    {
        if (wanted != null && !sprite.HasRaster(scale, Gpu))
            wanted.Add((sprite, scale));
        return wanted != null;
    }

    void SetMatrix(Matrix3x2 m)
    {
        m *= origin;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    float RasterScale(in Matrix3x2 matrix)
    {
        float needed = MathF.Max(matrix.X.Length(), matrix.Y.Length()) * rasterGain / density / Stretch;
        return density * MathF.Pow(2, MathF.Max(-6, MathF.Ceiling(2 * MathF.Log2(needed))) / 2);
    }

    SKPaint ShapePaint(Color color, float stroke)
    {
        shapePaint.Color = color.WithAlpha(color.A * alpha).Argb;
        shapePaint.IsStroke = stroke > 0;
        shapePaint.StrokeWidth = stroke;
        return shapePaint;
    }

    SKPaint ImagePaint(Renderer look, float opacity)
    {
        imagePaint.Color = Color.White.WithAlpha(look.Opacity * opacity * alpha).Argb;
        var wanted = FilterFor(look);
        if (wanted != filter)
            imagePaint.ColorFilter = filter = wanted;
        return imagePaint;
    }

    // Amounts are rounded, so that a fade reuses a few filters instead of making one a frame.
    SKColorFilter? FilterFor(Renderer look)
    {
        Color tint = look.Color.WithAlpha(1), fill = look.FillColor.WithAlpha(MathF.Round(Maths.Clamp01(look.FillAlpha) * 32) / 32);
        int grey = (int)MathF.Round(Maths.Clamp01(look.Grey) * 32);
        if (tint == Color.White && fill.A == 0 && grey == 0)
            return null;
        var key = (tint.Argb & 0xFCFCFC, fill.Argb, grey);
        if (filters.TryGetValue(key, out var known))
            return known;
        float drained = grey / 32f;
        return filters[key] = SKColorFilter.CreateColorMatrix(
            [.. Row(Vector3.UnitX, tint.R, fill.R), .. Row(Vector3.UnitY, tint.G, fill.G), .. Row(Vector3.UnitZ, tint.B, fill.B), 0, 0, 0, 1, 0]);

        float[] Row(Vector3 channel, float gain, float flat)
        {
            Vector3 mix = Vector3.Lerp(channel, new Vector3(0.3f, 0.59f, 0.11f), drained) * gain * (1 - fill.A);
            return [mix.X, mix.Y, mix.Z, 0, flat * fill.A];
        }
    }
}
