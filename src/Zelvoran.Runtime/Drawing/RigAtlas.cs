using SkiaSharp;

namespace Zelvoran.Runtime;

/// <summary>
/// The pieces of a rig rasterised at one size into one image. A figure is then drawn from a single texture, which the renderer
/// takes in one batch, instead of one draw for each of its pieces: a late game's three dozen figures have several hundred.
/// </summary>
sealed class RigAtlas : IDisposable
{
    // A figure far larger than the rest, such as the prestige's launch, is drawn piece by piece: its one image would be made on the
    // processor and copied to the graphics memory, and the two copies of some ten megabytes would briefly both be held.
    const int Gap = 2, LongestSide = 4096, MostPixels = 1 << 20;

    RigAtlas(SKImage image, SKRect[] places) => (Image, Places) = (image, places);

    public SKImage Image { get; }

    /// <summary>Each piece's pixels in the image, by the piece's index; empty for a piece without a drawing.</summary>
    public SKRect[] Places { get; }

    /// <summary>Null when the pieces would not fit into one image, or would make too large a one.</summary>
    public static RigAtlas? Make(RigPiece[] pieces, float scale, GRRecordingContext? gpu)
    {
        var sizes = pieces.Select(piece => piece.Sprite is { } sprite ? Sprite.PixelsAt(sprite.Size, scale) : SKSizeI.Empty).ToArray();
        double area = sizes.Sum(size => (double)(size.Width + Gap) * (size.Height + Gap));
        if (area == 0)
            return null;
        int width = Math.Max(sizes.Max(size => size.Width) + Gap, (int)Math.Min(LongestSide, Math.Ceiling(Math.Sqrt(area) * 1.1)));
        var places = new SKRectI[pieces.Length];
        int x = Gap, y = Gap, row = 0;
        foreach (int i in Enumerable.Range(0, pieces.Length).Where(i => !sizes[i].IsEmpty).OrderByDescending(i => sizes[i].Height))
        {
            if (x + sizes[i].Width + Gap > width)
                (x, y, row) = (Gap, y + row + Gap, 0);
            places[i] = SKRectI.Create(x, y, sizes[i].Width, sizes[i].Height);
            x += sizes[i].Width + Gap;
            row = Math.Max(row, sizes[i].Height);
        }
        int height = y + row + Gap;
        if (width > LongestSide || height > LongestSide || (long)width * height > MostPixels)
            return null;

        // The pieces have places of their own, so they are drawn on all cores at once.
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        Sprite.ReadAll(pieces.Select(piece => piece.Sprite).OfType<Sprite>().Distinct());
        Parallel.For(0, pieces.Length, i =>
        {
            if (pieces[i].Sprite is { } sprite && !places[i].IsEmpty)
                sprite.DrawInto(bitmap, places[i]);
        });
        bitmap.SetImmutable();
        return new RigAtlas(Sprite.ToCard(SKImage.FromBitmap(bitmap), gpu), [.. places.Select(place => (SKRect)place)]);
    }

    public void Dispose() => Image.Dispose();
}
