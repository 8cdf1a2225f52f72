namespace Zelvoran.UI;

/// <summary>What every button that offers a rewarded video does first.</summary>
public static class Videos
{
    /// <summary>Whether a video can be shown now. When none can, an alert tells the player so.</summary>
    public static bool ReadyOrAlert()
    {
        if (Mediation.IsRewardedAvailable)
            return true;
        HUD1.instance.ShowAlert(Localizer.Get("BT.NO_ADS_NOTICE"));
        return false;
    }
}
