namespace Zelvoran.Online;

/// <summary>A popup that may wait for the server. While it does, a wheel turns, its buttons rest and it cannot be closed.</summary>
public abstract class OnlineFrame : MonoFrame
{
    public SceneObject? loading;
    public RippleButton[] buttons = [];

    public bool IsBusy { get; private set; }

    protected static HUD1 Hud => Globals.hud;

    public override void Show(object? data, bool animated)
    {
        SetBusy(false);
        base.Show(data, animated);
    }

    public override void OnCloseButtonClicked()
    {
        Tap();
        if (Dismissable)
            base.OnCloseButtonClicked();
    }

    public virtual void SetBusy(bool busy)
    {
        IsBusy = busy;
        Dismissable = !busy;
        loading?.SetActive(busy);
        foreach (var button in buttons)
            button.interactable = !busy;
    }

    internal static void Tap() => SoundManager.Instance.PlaySoundButtonTap();

    /// <summary>What most buttons here do: play the tap and open a popup over the current one.</summary>
    internal static void TapOpen(MonoFrame frame, object? data = null)
    {
        Tap();
        Open(frame, data);
    }

    /// <summary>Ends the wait. False when a scene reload has removed the popup meanwhile, and the answer has nowhere to go.</summary>
    internal bool Answered()
    {
        if (!IsDestroyed)
            SetBusy(false);
        return !IsDestroyed;
    }

    protected static void Open(MonoFrame frame, object? data = null) => Hud.Show(frame, animated: true, data, dismissCurrent: false);

    protected static void ReplaceWith(MonoFrame frame, object? data = null) => Hud.Show(frame, animated: true, data, dismissCurrent: true);
}
