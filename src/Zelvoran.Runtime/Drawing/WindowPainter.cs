using SkiaSharp;

namespace Zelvoran.Runtime;

/// <summary>Draws frames for a window of any shape, letterboxed: into the current OpenGL context, or into pixels for the host to show.</summary>
public sealed class WindowPainter : IDisposable
{
    const int StencilBits = 8;
    const long GpuCacheBytes = 256 << 20;

    // Room for the programs that the game's listed ways of drawing make several times over, so that none is thrown out and built
    // again; the warm-up builds no others, and room that no program takes costs nothing.
    const int GpuPrograms = 256;

    static readonly SKColor Bars = new(0x23, 0x20, 0x43);
    static readonly SKSurfaceProperties TextProperties = new(SKSurfacePropsFlags.UseDeviceIndependentFonts, SKPixelGeometry.Unknown);

    readonly GRContext? gpu;
    GRBackendRenderTarget? target;
    SKSurface? surface;
    SKRectI picture;
    bool painted;

    WindowPainter(GRContext? gpu) => this.gpu = gpu;

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>The last frame drawn on the CPU: rows from the top, four bytes a pixel, blue first.</summary>
    public nint Pixels { get; private set; }

    public static WindowPainter OnCpu() => new(null);

    /// <summary>Null when the context is too old to draw with.</summary>
    public static WindowPainter? OnOpenGl(Func<string, nint> findFunction)
    {
        // X11 answers any name with an address, and calling the made-up EGL functions crashes.
        var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        if (functions == null || GRContext.CreateGl(functions, new GRContextOptions { RuntimeProgramCacheSize = GpuPrograms }) is not { } context)
            return null;
        context.SetResourceCacheLimit(GpuCacheBytes);
        GpuWarmUp.Begin();
        return new WindowPainter(context);
    }

    public void Resize(int width, int height)
    {
        DropSurface();
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        float scale = MathF.Min((float)Width / Screen.Width, (float)Height / Screen.Height);
        int wide = Math.Max(1, (int)MathF.Round(Screen.Width * scale)), tall = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        picture = SKRectI.Create((Width - wide) / 2, (Height - tall) / 2, wide, tall);

        if (gpu == null)
        {
            surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888));
            using var pixels = surface.PeekPixels();
            Pixels = pixels.GetPixels();
            return;
        }
        target = new GRBackendRenderTarget(Width, Height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
        // Glyphs are kept apart from the size they are drawn at, so that text that grows as a popup pops in is not drawn anew in every
        // frame of it: a popup full of text then drops no frames; the text looks the same.
        surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, TextProperties);
    }

    /// <summary>From a pixel of the window, counted from its top left corner, to the game's screen.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new Vector2((pixel.X - picture.Left) / picture.Width, (picture.Bottom - pixel.Y) / picture.Height) * Screen.Size;

    public void Paint()
    {
        if (surface?.Canvas is not { } canvas)
            return;
        // Beneath every frame after the first, until the splash has built every way of drawing.
        if (gpu != null && painted)
            GpuWarmUp.Step(canvas, gpu);
        painted = true;
        canvas.Clear(Bars);
        int saved = canvas.Save();
        canvas.Translate(picture.Left, picture.Top);
        FrameRenderer.Draw(canvas, picture.Width, picture.Height);
        canvas.RestoreToCount(saved);
        gpu?.Flush();
    }

    public void Dispose()
    {
        DropSurface();
        if (gpu != null)
            GpuWarmUp.End();
        gpu?.Dispose();
    }

    void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
