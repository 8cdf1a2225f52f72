namespace Zelvoran.Racing;

/// <summary>
/// The monkey's video gift: first on offer, then, once the video is watched, waiting to be collected. A collected gift is paid exactly
/// once however the popup goes away (its buttons, the back key, another popup or leaving the game); an offer that is closed pays nothing.
/// </summary>
public sealed class MonkeyPopup : MonoFrame
{
    public MonkeyPopupView monkeyPopupView = null!;

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        if (data is MonkeyPopupData shown)
            monkeyPopupView.LoadData(shown);
    }

    public override void OnCloseButtonClicked()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        Dismiss(true);
    }

    public override void Dismiss(bool animated)
    {
        monkeyPopupView.data?.Pay();
        base.Dismiss(animated);
    }

    public override void Pause(bool animated)
    {
        monkeyPopupView.data?.Pay();
        base.Pause(animated);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && Object.ActiveSelf && monkeyPopupView.data is { Owed: true })
            Dismiss(false);
    }

    protected override void OnApplicationQuit() => monkeyPopupView.data?.Pay();
}
