namespace Zelvoran.UI;

/// <summary>The base of every popup. It shows and hides itself; its host decides where it stands among the others.</summary>
public class MonoFrame : Component, IFrame
{
    /// <summary>The part of the frame that the host's overlay leaves clear.</summary>
    public SceneObject? solidZone;
    public Insets solidZoneMargin;

    public bool Dismissable { get; set; } = true;
    public bool IsTopFrame { get; set; }
    public IFrameListener? Listener { get; set; }

    /// <summary>The main host's player, which the frames of both hosts share.</summary>
    HUDAnimation? Player => FindInParents<HUD>()?.hudAnim;

    public virtual void Show(object? data, bool animated) => Appear(animated, () => Listener?.OnShown(this));

    public virtual void Dismiss(bool animated) => Disappear(animated, () => Listener?.OnDismissed(this));

    public virtual void Pause(bool animated) => Disappear(animated, () => Listener?.OnPaused(this));

    public virtual void Resume(bool animated)
    {
        if (Object.ActiveSelf)
            return;
        Appear(animated, () =>
        {
            if (Listener == null)
                return;
            Listener.OnResumed(this);
            OnResumed();
        });
    }

    public virtual void OnResumed()
    {
    }

    public virtual void OnCloseButtonClicked() => Dismiss(true);

    public virtual void OnPhysicClick(bool animated) => Dismiss(animated);

    public void SimpleShow() => FindInParents<HUD>()?.Show(this, true);

    void Appear(bool animated, CallBack done)
    {
        SetActive(true);
        if (animated && Player is { } player)
            player.FadeIn(this, done);
        else
            done();
    }

    void Disappear(bool animated, Action notify)
    {
        Player?.Release(this);
        if (animated)
            notify();
        SetActive(false);
        if (!animated)
            notify();
    }
}
