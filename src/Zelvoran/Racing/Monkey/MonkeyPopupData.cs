namespace Zelvoran.Racing;

/// <summary>
/// What the monkey's popup shows: a gift on offer for a video, or a watched gift waiting to be collected. The gift is paid at most once,
/// and only once the video has been watched.
/// </summary>
public class MonkeyPopupData
{
    public Sprite? icon;
    public Sprite? backgroundIcon;
    public ButtonShow buttonShow;

    /// <summary>Pays the gift.</summary>
    public CallBack? callBack;

    public enum ButtonShow { WatchVideo = 0, Collect = 1 }

    public bool Paid { get; private set; }

    public bool Owed => buttonShow == ButtonShow.Collect && !Paid;

    /// <summary>Pays a watched gift; an offer, or a gift already paid, gives nothing.</summary>
    public void Pay()
    {
        if (!Owed)
            return;
        Paid = true;
        callBack?.Invoke();
    }
}
