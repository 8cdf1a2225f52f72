using SkiaSharp;

namespace Zelvoran.Tests;

public sealed class PainterTests : GameTest
{
    const int Width = 540, Height = 960;

    // A turned picture that reaches past the window, as the splash's world does, is drawn as the part of the window that it covers,
    // filled with the picture. At every angle it shows what the picture drawn whole shows, on a canvas with room for all of it.
    [Fact]
    public void ATurnedPictureThatReachesPastTheWindowFillsItAsThePictureDrawnWhole()
    {
        var world = Sprite.Load("splash/world");
        var painter = new Painter();
        var look = new SpriteRenderer();
        using var window = SKSurface.Create(new SKImageInfo(Width, Height));
        using var roomy = SKSurface.Create(new SKImageInfo(3 * Width, 3 * Height));
        using var whole = new SKBitmap(Width, Height);
        for (float angle = 5; angle < 360; angle += 15)
        {
            var place = Matrix3x2.CreateRotation(angle * MathF.PI / 180) * Matrix3x2.CreateScale(1.45f / 2)
                * Matrix3x2.CreateTranslation(Width / 2f, Height - 260);
            // The fill is drawn wherever the ways of drawing are noted, on the CPU too: a throwaway set of them makes sure of it.
            var noted = DrawingWays.Noting = [];
            try
            {
                Draw(window.Canvas, place, room: 0);
                Assert.True(noted.Any(way => way.StartsWith("picture-fill ", StringComparison.Ordinal)), $"At {angle}° the picture is not filled.");
            }
            finally
            {
                DrawingWays.Noting = null;
            }
            Draw(roomy.Canvas, place, room: 1);
            Assert.True(roomy.ReadPixels(whole.Info, whole.GetPixels(), whole.RowBytes, Width, Height));

            var filled = window.PeekPixels().GetPixelSpan();
            var drawn = whole.GetPixelSpan();
            int apart = 0, most = 0;
            for (int i = 0; i < filled.Length; i += 4)
            {
                int differs = 0;
                for (int channel = 0; channel < 4; channel++)
                    differs = Math.Max(differs, Math.Abs(filled[i + channel] - drawn[i + channel]));
                (apart, most) = (apart + (differs > 2 ? 1 : 0), Math.Max(most, differs));
            }
            Assert.True(apart == 0, $"At {angle}°, {apart} of {filled.Length / 4} pixels are apart, by up to {most}/255.");
        }

        // Room of a window's width and height on every side places the window's pixels at the middle of the canvas.
        void Draw(SKCanvas canvas, Matrix3x2 place, int room)
        {
            canvas.ResetMatrix();
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(room * Width, room * Height);
            painter.Begin(canvas, 0.5f);
            painter.Aim(place, new Rect(-Width, -Height, 3 * Width, 3 * Height), 1, 1);
            painter.Sprite(world, Matrix3x2.Identity, look, 1);
        }
    }
}
