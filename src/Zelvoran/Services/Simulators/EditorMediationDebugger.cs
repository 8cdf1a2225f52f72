namespace Zelvoran.Services;

/// <summary>The simulated ad network's own debugging screen: its key, the consent it holds and the state of each ad unit.</summary>
public sealed class EditorMediationDebugger : Component
{
    public Text key = null!;
    public Text consent = null!;

    /// <summary>By ad format: the unit's id and its state.</summary>
    public Text[] unitIds = [], unitStates = [];

    private SimulatedAds? ads;
    private readonly SimulatedAds.UnitState[] shown = new SimulatedAds.UnitState[3];
    private bool consentShown;

    public bool IsShowing => Object.ActiveSelf;

    public void Show(SimulatedAds network)
    {
        ads = network;
        key.Value = network.Key == "" ? "-" : network.Key;
        AdUnit[] units = [SdkMediation.BannerAdUnit, SdkMediation.InterstitialAdUnit, SdkMediation.RewardedVideoAdUnit];
        foreach (var unit in units)
            unitIds[(int)unit.Format].Value = unit.Id == "" ? "-" : unit.Id;
        Refresh(force: true);
        if (IsShowing)
            return;
        SetActive(true);
        MockCanvas.Instance.Hold();
    }

    public void Close()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        SetActive(false);
        ads = null;
        MockCanvas.Instance.Release();
    }

    protected override void Update()
    {
        if (Input.KeyReleased(Key.Escape))
            Close();
        else
            Refresh(force: false);
    }

    // Texts are written only when a state has changed, so an open screen makes no strings while nothing happens.
    private void Refresh(bool force)
    {
        if (ads == null)
            return;
        for (int format = 0; format < shown.Length; format++)
        {
            var state = ads.StateOf((AdFormat)format);
            if (!force && state == shown[format])
                continue;
            shown[format] = state;
            unitStates[format].Value = Localizer.Get(StateKeys[(int)state]);
            unitStates[format].Color = state == SimulatedAds.UnitState.Ready ? Theme.Green : Theme.Muted;
        }
        if (force || ads.HasUserConsent != consentShown)
        {
            consentShown = ads.HasUserConsent;
            consent.Value = Localizer.Get(consentShown ? "BT.YES" : "BT.NO");
        }
    }

    private static readonly string[] StateKeys = ["UI.SIM_DEBUG_EMPTY", "UI.SIM_DEBUG_LOADING", "UI.SIM_DEBUG_READY"];
}
