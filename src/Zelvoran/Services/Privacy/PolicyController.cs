namespace Zelvoran.Services;

/// <summary>
/// Holds the player at the consent frames until they answer, and otherwise lets the comic take touches at once. The frames lie over
/// the whole game on a canvas of their own, which shows only while a frame is open.
/// </summary>
public sealed class PolicyController : Component
{
    public const string CanPlayGameKey = "CAN_PLAY_GAME";

    /// <summary>The flow's own canvas, over everything.</summary>
    public SceneObject canvasPolicy = null!;
    public PolicyManager manager = null!;

    public static PolicyController? Instance { get; private set; }

    public bool IsShowing => canvasPolicy.ActiveSelf;

    /// <summary>Opens the flow where it stands: at its first frame until the player has answered.</summary>
    public void Show()
    {
        Open();
        manager.OnStart();
    }

    /// <summary>From the settings: straight to the choices.</summary>
    public void ShowOptOut()
    {
        Open();
        manager.ShowOptOut();
    }

    public void Hide()
    {
        canvasPolicy.SetActive(false);
        if (Input.BackKeyOwner == canvasPolicy)
            Input.BackKeyOwner = null;
    }

    /// <summary>The player has agreed to everything: release the game and announce the answers.</summary>
    public void SetCompletePolicy()
    {
        Hide();
        SessionSettings.SetInt(CanPlayGameKey, 1);
        Settings.PolicyAnalyticsRestricted = false;
        Settings.PolicyAdsRestricted = false;
        Settings.PolicyChecked = true;
        EventDispatcher.Instance.Dispatch(EventName.GDPR_CHANGED);
    }

    protected override void OnCreate() => Instance = this;

    protected override void Start()
    {
        if (Globals.ShouldCheckPolicy)
            Show();
        else
        {
            Hide();
            SessionSettings.SetInt(CanPlayGameKey, 1);
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private void Open()
    {
        canvasPolicy.SetActive(true);
        Input.BackKeyOwner = canvasPolicy;
        manager.SetPolicyController(this);
    }
}
