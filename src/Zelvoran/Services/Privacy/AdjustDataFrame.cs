/*
 * Lets the player switch ads and analytics on or off before anything is stored. Show loads both
 * choices, the two Change methods flip and repaint them, and only Accept writes them to the
 * settings; Back drops them. The settings hold restrictions while the fields hold permissions, so
 * values are negated in both directions.
 */
namespace Zelvoran.Services;

/// <summary>The player's two choices, personalised ads and analytics, each on a switch.</summary>
public sealed class AdjustDataFrame : PolicyFrame
{
    public Image analyticsIcon = null!;
    public Image advertisIcon = null!;
    public Sprite onIcon = null!;
    public Sprite offIcon = null!;

    /// <summary>Where Back leads from the game while something is refused.</summary>
    public PolicyFrame? backOn2ndTime;

    public bool enableAnalytic = true;
    public bool enableAdvertis = true;

    public override void Show()
    {
        base.Show();
        (enableAnalytic, enableAdvertis) = Settings.PolicyChecked ? (!Settings.PolicyAnalyticsRestricted, !Settings.PolicyAdsRestricted) : (true, true);
        Paint();
    }

    public void ChangeAnalyticsState()
    {
        enableAnalytic = !enableAnalytic;
        Paint();
    }

    public void ChangeAdvertisState()
    {
        enableAdvertis = !enableAdvertis;
        Paint();
    }

    public void Accept()
    {
        // Stored before AnyPolicyRestricted is asked, since the branch depends on the new answers.
        Settings.PolicyAdsRestricted = !enableAdvertis;
        Settings.PolicyAnalyticsRestricted = !enableAnalytic;
        Settings.PolicyChecked = true;
        if (Settings.AnyPolicyRestricted)
        {
            Next();
            // Sent here only for a refusal; the other branch reaches the controller, which
            // dispatches the same event itself.
            EventDispatcher.Instance.Dispatch(EventName.GDPR_CHANGED);
            LogEvent("_DECLINE");
        }
        else
            CompletePolicy();

        // Logged in either branch: ads on with analytics off gives _DECLINE and then _ACCEPT_ADS.
        if (enableAdvertis)
            LogEvent("_ACCEPT_ADS");
        if (enableAnalytic)
            LogEvent("_ACCEPT_ANALYTICS");
    }

    public override void Back()
    {
        // A missing manager also takes this branch and follows the ordinary back link.
        if (policyManager is not { FrameShownFromGame: true })
        {
            base.Back();
            return;
        }

        Hide();
        if (Settings.AnyPolicyRestricted)
            backOn2ndTime?.Show();
        else
            policyManager.controller.Hide();
    }

    private void Paint()
    {
        analyticsIcon.Sprite = enableAnalytic ? onIcon : offIcon;
        advertisIcon.Sprite = enableAdvertis ? onIcon : offIcon;
    }
}
