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

    void Appear(bool animated, Action done)
    {
        SetActive(true);
        // TODO: the main host's fade-in when animated
        done();
    }

    void Disappear(bool animated, Action notify)
    {
        if (animated)
            notify();
        SetActive(false);
        if (!animated)
            notify();
    }
}
