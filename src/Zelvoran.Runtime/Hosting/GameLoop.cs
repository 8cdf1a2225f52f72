namespace Zelvoran.Runtime;

/// <summary>Runs the game on a host. Each frame is <see cref="Step"/>, any drawing, then <see cref="EndFrame"/>.</summary>
public sealed class GameLoop
{
    bool justResumed;
    DateTime lastFrame;

    /// <summary>Starts afresh: whatever an earlier loop left behind is forgotten without any callback.</summary>
    public GameLoop(Host host)
    {
        Application.Reset(host);
        Log.Reset();
        Time.Reset();
        Prefs.Reset();
        LetGoOfScenes();
        lastFrame = Clock.UtcNow;
    }

    /// <summary>Ends the run as the end of the process would, without any callback: the scenes and all that ran in them are let go.</summary>
    public void Close() => LetGoOfScenes();

    static void LetGoOfScenes()
    {
        Lifecycle.Reset();
        Routines.Reset();
        Scenes.Reset();
        Assets.UnloadAll();
        AudioSource.Reset();
        Input.Reset();
        EventSystem.Reset();
        EdgeCollider.Reset();
        Camera.Live.Clear();
    }

    public void Step(float seconds)
    {
        Time.Advance(justResumed ? MathF.Min(seconds, 1f / Application.TargetFrameRate) : seconds);
        justResumed = false;
        lastFrame = Clock.UtcNow;

        Scenes.Step();
        Lifecycle.Start();
        Input.Step();
        EventSystem.Step();
        Lifecycle.Start();
        Lifecycle.Update();
        Routines.Step();
        Lifecycle.Start();
        Lifecycle.Animate();
        Lifecycle.LateUpdate();
        Lifecycle.Start();
    }

    public void EndFrame() => Routines.EndFrame();

    /// <summary>Delivers a pause or a resume; repeats are dropped.</summary>
    public void SetPaused(bool paused)
    {
        if (Application.IsPaused == paused)
            return;
        Application.IsPaused = paused;
        justResumed = !paused;
        Lifecycle.Broadcast(paused ? Callback.Pause : Callback.Resume);
        if (paused)
            Prefs.Save();
    }

    public void SetFocused(bool focused) => Lifecycle.Broadcast(focused ? Callback.Focus : Callback.Blur);

    /// <summary>Counts the time since the last frame as time away.</summary>
    public void WakeFromSleep()
    {
        if (Application.IsPaused)
            return;
        Clock.Backdated = lastFrame;
        SetPaused(true);
        Clock.Backdated = null;
        SetPaused(false);
    }

    /// <summary>Runs the quit and pause steps. The loop is not stepped afterwards.</summary>
    public void Shutdown()
    {
        if (Application.IsQuitting)
            return;
        Application.IsQuitting = true;
        Lifecycle.Broadcast(Callback.Quit);
        SetPaused(true);
        Prefs.Save();
        AtomicFile.WaitForWrites();
    }
}
