namespace Zelvoran.UI;

/// <summary>A stack of popups over a dimmed screen. The top one is current; those below are paused.</summary>
public abstract class HUD : Component, IFrameListener
{
    public HUDAnimation hudAnim = null!;

    private readonly List<IFrame> frames = [];
    private SuperImage image = null!;

    public IFrame? Current => frames.Count > 0 ? frames[^1] : null;

    /// <summary>The stack, from the bottom up.</summary>
    public IReadOnlyList<IFrame> GetFrames() => frames;

    public void Show(MonoFrame frame, bool animated, object? data = null, bool dismissCurrent = true, bool pauseCurrent = true)
    {
        if (Current == frame)
        {
            Log.Error("Frame already shown");
            return;
        }

        if (Current is { IsTopFrame: true })
            return;

        // Asked for again from a popup above it, it leaves its place in the stack and comes up to the top.
        frames.Remove(frame);
        hudAnim.Finish();
        foreach (var scroll in frame.FindAllInChildren<ScrollView>(includeInactive: false))
        {
            scroll.Enabled = false;
            scroll.Offset = 0;
        }

        Dim(true);
        if (dismissCurrent && Current is { Dismissable: true })
            TakeTop().Dismiss(true);
        else if (pauseCurrent)
            Current?.Pause(true);
        frames.Add(frame);
        frame.Listener = this;
        frame.Show(data, animated);
    }

    public void Pop()
    {
        if (Current is { Dismissable: true } frame)
            frame.Dismiss(true);
    }

    public void DismissAllFrames()
    {
        while (frames.Count > 0)
            TakeTop().Dismiss(false);
        Dim(false);
    }

    public virtual void OnShown(MonoFrame frame)
    {
        foreach (var scroll in frame.FindAllInChildren<ScrollView>())
            scroll.Enabled = true;
        OnResumed(frame);
    }

    public virtual void OnDismissed(MonoFrame frame)
    {
        frame.Listener = null;
        bool wasCurrent = Current == frame;
        frames.Remove(frame);
        if (!wasCurrent)
            return;
        Dim(frames.Count > 0);
        Current?.Resume(true);
    }

    public virtual void OnPaused(MonoFrame frame)
    {
    }

    public virtual void OnResumed(MonoFrame frame)
    {
        image.UpdateVertices(frame.solidZone, frame.solidZoneMargin);
    }

    protected virtual void OnAwake()
    {
    }

    /// <summary>The back key was released and no frame took it.</summary>
    protected virtual void OnUpdate()
    {
    }

    protected sealed override void OnCreate()
    {
        image = Get<SuperImage>();
        Dim(false);
        OnAwake();
        // Every frame's art is made in the frame that builds the scene, so that a frame that opens at once, such as the gold earned
        // while away, finds it made. The first is also drawn unseen, at full size and at the size a pop begins at, so that the graphics
        // card has built what every popup's pop needs by the time one first pops in.
        bool drawn = false;
        foreach (var child in Object.Children)
        {
            if (child.ActiveSelf || child.Find<MonoFrame>() == null)
                continue;
            if (drawn)
                FrameRenderer.DrawBeneathNextFrame(child);
            else
                FrameRenderer.DrawBeneathNextFrame(child, 1, HUDAnimation.SmallestScale);
            drawn = true;
        }
    }

    // The art of every frame is made in the first frames of the race, so that no frame's first opening has to make it.
    protected override void Start()
    {
        foreach (var child in Object.Children)
        {
            if (!child.ActiveSelf && child.Find<MonoFrame>() != null)
                FrameRenderer.MakeArtBeforeShown(child);
        }
    }

    protected override void Update()
    {
        if (!Input.BackReleased)
            return;
        if (Current is { Dismissable: true } frame)
            frame.OnPhysicClick(true);
        else
            OnUpdate();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && Current is QuitGamePopUp quit)
            quit.Dismiss(false);
    }

    private IFrame TakeTop()
    {
        var top = frames[^1];
        frames.RemoveAt(frames.Count - 1);
        top.Listener = null;
        return top;
    }

    private void Dim(bool dimmed)
    {
        image.Enabled = dimmed;
        image.UpdateVertices(null, default);
    }
}
