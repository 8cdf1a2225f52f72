namespace Zelvoran.Services;

/// <summary>
/// Where the desktop's stand-ins for the ad network and the store draw their screens. It outlives scene loads and lies over
/// everything. While one of its views shows, the race stands still, the game is silent, and every click and the back key stop here.
/// </summary>
public sealed class MockCanvas : SingleHost<MockCanvas>
{
    public EditorIncentivizedAd incentivizedAd = null!;
    public EditorInterstitialAd interstitialAd = null!;
    public EditorStore store = null!;
    public EditorMediationDebugger debugger = null!;

    private bool holding;
    private bool heldRace;
    private bool mutedBefore;

    /// <summary>True while one of its views is up; unlike <see cref="IsShowing"/>, asking makes no canvas.</summary>
    public static bool Covering => SingleHosts.Holder(typeof(MockCanvas)) is MockCanvas { holding: true };

    public static bool IsShowing => Instance.incentivizedAd.IsShowing || Instance.interstitialAd.IsShowing || Instance.store.IsShowing || Instance.debugger.IsShowing;

    public static void ShowBanner() => Logger.Debug("No Banner found");

    public static void HideBanner() => Logger.Debug("No Banner found");

    public static void ShowDebugger(SimulatedAds ads) => Instance.debugger.Show(ads);

    public static void ShowInterstitial(Action callback) => Instance.interstitialAd.Show(callback);

    public static void ShowIncentivized(Action complete, Action notComplete) => Instance.incentivizedAd.Show(complete, notComplete);

    /// <summary>Asks the player on the store sheet; the answer comes when a button is pressed. False when the sheet is busy.</summary>
    public static bool Purchase(string pid, Action<bool> answer)
    {
        if (IsShowing)
            return false;
        Instance.store.Purchase(pid, answer);
        return true;
    }

    public static void Share(string message, string imagePath) => Logger.Debug("No Share Dialog found");

    /// <summary>A view has come up: the game waits behind it.</summary>
    private Node? backKeyOwnerBefore;

    internal void Hold()
    {
        if (holding)
            return;
        holding = true;
        backKeyOwnerBefore = Input.BackKeyOwner;
        Input.BackKeyOwner = Object;
        mutedBefore = AudioSource.MuteAll;
        AudioSource.MuteAll = true;
        // The splash scene has no race to hold.
        heldRace = Globals.race is { IsDestroyed: false };
        if (heldRace)
            Globals.PauseResumeValue++;
    }

    /// <summary>
    /// The last view has gone. Nothing on the desktop pauses the game for an ad or a purchase, so the mark that would make the next
    /// real absence skip its offline gold is cleared here.
    /// </summary>
    internal void Release()
    {
        if (!holding || IsShowing)
            return;
        holding = false;
        if (Input.BackKeyOwner == Object)
            Input.BackKeyOwner = backKeyOwnerBefore is { IsDestroyed: false } ? backKeyOwnerBefore : null;
        backKeyOwnerBefore = null;
        AudioSource.MuteAll = mutedBefore;
        if (heldRace && Globals.race is { IsDestroyed: false })
            Globals.PauseResumeValue--;
        SessionSettings.AppPausedByAds = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!HoldsSlot)
        {
            Object.Destroy();
            return;
        }

        Scenes.Keep(this);
        MockCanvasLayout.Build(this);
    }
}
