using SkiaSharp;

namespace Zelvoran.Runtime;

/// <summary>Draws the scenes, on the window's surface or into a picture.</summary>
public static class FrameRenderer
{
    static readonly DrawList list = new();
    static readonly Painter painter = new();
    static readonly List<(Sprite, float)> missing = [];
    static bool prepare;

    /// <summary>
    /// The next frame first notes every drawing that it shows at a size not made yet, and makes them all at once on all cores: a popup
    /// that opens for the first time asks for this, as its art would otherwise be made one drawing after another in that frame.
    /// </summary>
    public static void MakeNewArtTogether() => prepare = true;

    /// <summary>Draws the screen, or one camera's view, from the canvas's origin over so many pixels.</summary>
    public static void Draw(SKCanvas canvas, int width, int height, Camera? only = null)
    {
        Sprite.ReadNew();
        list.Gather(only);
        var frame = new Rect(0, 0, width, height);
        var viewportToPixels = new Matrix3x2(width, 0, 0, -height, 0, height);
        int saved = canvas.Save();
        canvas.ClipRect(Painter.ToSkia(frame));
        painter.Begin(canvas, only == null ? (float)width / Screen.Width : 1);
        if (prepare && only == null)
        {
            prepare = false;
            painter.NoteMissingRasters(missing);
            DrawCameras(canvas, viewportToPixels, frame);
            painter.NoteMissingRasters(null);
            Sprite.MakeRasters(missing, painter.Gpu);
            missing.Clear();
        }
        DrawCameras(canvas, viewportToPixels, frame);
        canvas.RestoreToCount(saved);
    }

    static void DrawCameras(SKCanvas canvas, in Matrix3x2 viewportToPixels, Rect frame)
    {
        int next = 0;
        foreach (var camera in list.Cameras)
        {
            if (camera.Background is { } background)
                canvas.Clear(background.Argb);
            var toPixels = camera.ToViewport * viewportToPixels;
            while (next < list.Items.Count && list.Items[next].Camera == camera)
                next = DrawClipped(canvas, next, toPixels, frame);
        }
    }

    /// <summary>The screen, or one camera's view, as the bytes of a PNG file.</summary>
    public static byte[] Png(int width, int height, Camera? only = null)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Draw(surface.Canvas, width, height, only);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    // Draws the run of items that share a camera and a mask, and returns the index after it.
    static int DrawClipped(SKCanvas canvas, int index, in Matrix3x2 toPixels, Rect frame)
    {
        var first = list.Items[index];
        Rect visible = first.Clip is not { } clip ? frame : clip is { Width: > 0, Height: > 0 } ? frame.Intersect(clip.Transform(toPixels)) : default;
        int saved = canvas.Save();
        canvas.ClipRect(Painter.ToSkia(visible));
        for (; index < list.Items.Count && list.Items[index] is var item && item.Camera == first.Camera && item.Clip == first.Clip; index++)
        {
            if (item.Alpha * item.Renderer.Opacity <= 0 || visible is not { Width: > 0, Height: > 0 })
                continue;
            painter.Aim(item.Renderer.Object.RawWorld * toPixels, visible, item.Alpha, item.RasterGain);
            DrawGuarded(item.Renderer);
        }
        canvas.RestoreToCount(saved);
        return index;
    }

    // A broken drawing is reported once and takes nothing else with it.
    static void DrawGuarded(Renderer renderer)
    {
        try
        {
            renderer.Draw(painter);
        }
        catch (Exception e)
        {
            renderer.Enabled = false;
            Log.Exception(e);
        }
    }
}
