namespace Zelvoran.Desktop;

/// <summary>The window: it opens at the largest 9:16 that fits the display, and draws with OpenGL or, failing that, on the CPU.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const float ShareOfDisplay = 0.94f;
    const string X11ExtendedInput = "SDL_VIDEO_X11_XINPUT2";

    SDL_Window* window;
    SDL_GLContextState* context;
    WindowPainter painter = null!;

    readonly (int Width, int Height)? size;

    /// <param name="softwareDrawing">Draws on the CPU even where OpenGL would work.</param>
    /// <param name="size">The window's size in pixels, instead of the largest that fits the display.</param>
    /// <remarks><see cref="ConnectDisplay"/> comes first.</remarks>
    public GameWindow(bool softwareDrawing, (int Width, int Height)? size = null)
    {
        this.size = size;
        NativeHeap.Tune();
        if (softwareDrawing || !TryOpenGl())
        {
            CloseWindow();
            // Left to itself, the first request for the window's surface would back it with a renderer that needs a window of
            // another kind, and put a new window in place of the one already shown. The display's own framebuffer keeps this one.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            window = Create(0);
            painter = WindowPainter.OnCpu();
        }
        if (window == null)
            throw new StartException($"cannot open a window: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, 180, 320);
        SDL_ShowWindow(window);
    }

    public bool UsesOpenGl => context != null;

    /// <summary>Fails when there is no display, before anything else of the game is touched.</summary>
    public static void ConnectDisplay()
    {
        SDL_SetAppMetadata("Zelvoran", Application.Version, Core.Constants.APP_ID);

        // A click that gives the window the focus is a tap like any other.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // On X the extended input events come on top of the plain ones, and when a press and its release reach
        // the same frame, both copies get through: a quick click counted twice and opened a tab only to close it.
        SDL_SetHint(X11ExtendedInput, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartException("there is no display to open a window on");
    }

    /// <summary>Tells the game how large its picture is now.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        painter.Resize(width, height);
    }

    public Vector2 ToScreen(float x, float y) => painter.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    public void SetTextEntry(bool on)
    {
        if (on != SDL_TextInputActive(window))
            _ = on ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    public void Draw()
    {
        if (UsesOpenGl)
        {
            painter.Paint();
            SDL_GL_SwapWindow(window);
            return;
        }

        var target = SDL_GetWindowSurface(window);
        if (target == null)
            return;
        painter.Paint();
        var picture = SDL_CreateSurfaceFrom(painter.Width, painter.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, painter.Pixels, painter.Width * 4);
        SDL_BlitSurface(picture, null, target, null);
        SDL_DestroySurface(picture);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        painter.Dispose();
        CloseWindow();
        SDL_Quit();
    }

    SDL_Window* Create(SDL_WindowFlags flags)
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            room = new SDL_Rect { w = 540, h = 960 };
        int unit = (int)MathF.Min(room.w / 9f, room.h * ShareOfDisplay / 16);
        var (width, height) = size ?? (9 * unit, 16 * unit);
        return SDL_CreateWindow("Zelvoran", width, height,
            flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    bool TryOpenGl()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null || WindowPainter.OnOpenGl(name => SDL_GL_GetProcAddress(name)) is not { } onGpu)
            return false;

        // The loop keeps the game's own frame rate, whatever the display's is.
        SDL_GL_SetSwapInterval(0);
        painter = onGpu;
        return true;
    }

    void CloseWindow()
    {
        if (context != null)
            SDL_GL_DestroyContext(context);
        if (window != null)
            SDL_DestroyWindow(window);
        context = null;
        window = null;
    }
}
