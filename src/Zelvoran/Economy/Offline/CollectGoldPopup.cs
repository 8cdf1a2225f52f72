namespace Zelvoran.Economy;

/// <summary>Hands over offline gold that a video or gems have multiplied. It pays exactly once, however the player leaves it.</summary>
public sealed class CollectGoldPopup : MonoFrame
{
    public Text headerTitle = null!;
    public Text goldText = null!;

    string header = "";
    Number goldReceived;
    AutoPilot.Result? autoPilotResult;
    bool owed;

    /// <summary>The gold it offers and has not paid yet.</summary>
    public Number Owed => owed ? goldReceived : 0;

    public void SetupData(string title, Number gold, AutoPilot.Result? result)
    {
        Pay();
        (header, goldReceived, autoPilotResult, owed) = (title, gold, result, true);
    }

    public override void Show(object? data, bool animated)
    {
        base.Show(data, animated);
        goldText.Value = goldReceived.FormattedString;
        headerTitle.Value = header;
    }

    public void OnClickCollect()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        Dismiss(true);
    }

    public override void Dismiss(bool animated)
    {
        Pay();
        base.Dismiss(animated);
    }

    /// <summary>A covered popup hears nothing of a pause or of quitting, so it settles up first.</summary>
    public override void Pause(bool animated)
    {
        Pay();
        base.Pause(animated);
    }

    /// <summary>Having paid as it was covered, it leaves the stack when the cover goes, rather than come back offering that gold.</summary>
    public override void Resume(bool animated)
    {
        if (owed)
            base.Resume(animated);
        else
            Dismiss(false);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused || !owed)
            return;

        owed = false;
        OfflinePayout.Keep(goldReceived.Ceil(), autoPilotResult);
        OfflinePayout.Advance(autoPilotResult);
        Dismiss(false);
    }

    void Pay()
    {
        if (!owed)
            return;

        owed = false;
        OfflinePayout.Drop(goldReceived);
        OfflinePayout.Advance(autoPilotResult);
    }
}
