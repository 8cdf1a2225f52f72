/*
 * Runs the game on the thread that calls Run, until a quit event, a signal or the game itself ends
 * the loop. Each pass first checks for a machine that slept, then drains the window's events into
 * the game's input, and then either steps and draws one frame or, while paused, only delivers due
 * notifications. Events come before the step so that a frame sees the latest input.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Zelvoran.Services;

namespace Zelvoran.Desktop;

/// <summary>Feeds the window's events to the game and steps it at its frame rate, until it is told to quit.</summary>
sealed unsafe class MainLoop(GameLoop game, GameWindow window, SdlAudio? audio)
{
    const int PausedPollMilliseconds = 250;

    /// <summary>No frame takes this long, so a longer gap on the wall clock means that the machine slept.</summary>
    static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(20);

    readonly Stopwatch watch = Stopwatch.StartNew();
    /// <summary>
    /// Volatile because signal handlers run on another thread, while the loop reads this on every
    /// pass.
    /// </summary>
    volatile bool closing;
    double lastFrame, nextFrame;
    DateTime lastSeen = DateTime.UtcNow;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        // The painter needs a size before the first frame; later only a size event measures again.
        window.Measure();
        try
        {
            while (!closing && !Application.QuitRequested)
            {
                NoticeSleep();
                ReadEvents();
                if (!Application.IsPaused)
                    Frame();
                else
                    Notifications.DeliverDue();
            }
        }
        finally
        {
            // Runs after an exception in a frame as well as after an ordinary quit.
            game.Shutdown();
        }
    }

    /// <summary>
    /// Cancelling the signal's default action keeps the process alive long enough for the loop to
    /// end and Run to shut the game down.
    /// </summary>
    void OnSignal(PosixSignalContext signal) => signal.Cancel = closing = true;

    void NoticeSleep()
    {
        if (DateTime.UtcNow - lastSeen > SleepGap)
            game.WakeFromSleep();
        // Moved on while paused too, so a long pause is not taken for sleep.
        lastSeen = DateTime.UtcNow;
    }

    void Frame()
    {
        double now = watch.Elapsed.TotalSeconds;
        game.Step((float)(now - lastFrame));
        lastFrame = now;
        window.Draw();
        game.EndFrame();
        window.SetTextEntry(Input.WantsText);
        audio?.Update();

        // A late frame is not made up for with a burst of early ones.
        double done = watch.Elapsed.TotalSeconds;
        // Max also keeps the delay from going negative before the cast to unsigned. At 60 frames a
        // second with nextFrame at 1.000, finishing at 1.005 sets it to 1.0167 and waits 11.7 ms;
        // finishing at 1.050 sets it to 1.050 and waits not at all.
        nextFrame = Math.Max(nextFrame + 1.0 / Application.TargetFrameRate, done);
        SDL_DelayNS((ulong)((nextFrame - done) * 1e9));
    }

    void ReadEvents()
    {
        SDL_Event e;
        // Waiting here keeps a paused loop from spinning, and the timeout lets it still deliver
        // notifications and notice a signal about four times a second.
        if (Application.IsPaused && SDL_WaitEventTimeout(&e, PausedPollMilliseconds))
            Handle(e);
        while (SDL_PollEvent(&e))
            Handle(e);
    }

    void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                closing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                game.SetFocused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Measure();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Feed.Move(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The pointer moves first, so that the press lands where the click was.
                Input.Feed.Move(window.ToScreen(e.button.x, e.button.y));
                Input.Feed.Press();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Feed.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Feed.Wheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyMap.Of(e.key.key) is { } key:
                Input.Feed.Key(key, e.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Feed.Text(e.text.GetText() ?? "");
                break;
        }
    }

    void SetPaused(bool paused)
    {
        game.SetPaused(paused);
        audio?.SetPaused(paused);
    }
}
