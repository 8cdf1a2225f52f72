namespace Zelvoran.Services;

/// <summary>Holds the player at the consent frames until they answer, and otherwise lets the comic take touches at once.</summary>
public sealed class PolicyController : Component
{
    public const string CanPlayGameKey = "CAN_PLAY_GAME";

    public static PolicyController? Instance { get; private set; }

    protected override void OnCreate() => Instance = this;

    protected override void Start()
    {
        if (Globals.ShouldCheckPolicy)
            Show();
        else
            SessionSettings.SetInt(CanPlayGameKey, 1);
    }

    /// <summary>Opens the consent frames.</summary>
    public void Show()
    {
        // TODO: the consent frames and their own camera; until they exist the player is released at once.
        SetCompletePolicy();
    }

    /// <summary>The player has answered: release the game and announce the answers.</summary>
    public void SetCompletePolicy()
    {
        SessionSettings.SetInt(CanPlayGameKey, 1);
        Settings.PolicyAnalyticsRestricted = false;
        Settings.PolicyAdsRestricted = false;
        Settings.PolicyChecked = true;
        EventDispatcher.Instance.Dispatch(EventName.GDPR_CHANGED);
    }
}
