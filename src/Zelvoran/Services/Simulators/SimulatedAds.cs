/*
 * Plays the part of an ad network by keeping two sets of ad formats, those loading and those
 * loaded, and reporting every outcome through Reported. Load moves a format from one set to the
 * other after a delay, Show takes it out again and hands the display to MockCanvas. Units of the
 * same format share one state.
 */
namespace Zelvoran.Services;

/// <summary>The desktop's ad network: always a second away from its next ad, which it shows on the simulator canvas.</summary>
public sealed class SimulatedAds : IAdsSdk
{
    private const float LoadSeconds = 1;

    public enum UnitState { Empty, Loading, Ready }

    private readonly HashSet<AdFormat> loading = [];
    private readonly HashSet<AdFormat> loaded = [];

    public event Action<AdReport>? Reported;

    public bool HasUserConsent { get; set; }

    /// <summary>The key the game started the network with.</summary>
    public string Key { get; private set; } = "";

    public void Initialize(string key, Action<ConsentRules> ready)
    {
        Key = key;
        Later(0, () => ready(ConsentRules.DoNotApply));
    }

    /// <summary>
    /// Loaded is asked first, so a format that reloads while it still has an ad counts as Ready.
    /// </summary>
    public UnitState StateOf(AdFormat format) =>
        loaded.Contains(format) ? UnitState.Ready : loading.Contains(format) ? UnitState.Loading : UnitState.Empty;

    public void ShowDebugger() => MockCanvas.ShowDebugger(this);

    public bool IsReady(AdUnit unit) => loaded.Contains(unit.Format);

    public void Load(AdUnit unit)
    {
        // A second request while the format is loading is dropped and gets no report of its own.
        if (!loading.Add(unit.Format))
            return;

        Later(LoadSeconds, () =>
        {
            loading.Remove(unit.Format);
            loaded.Add(unit.Format);
            Report(unit, AdOutcome.Loaded);
        });
    }

    public void Show(AdUnit unit)
    {
        if (unit.Format == AdFormat.Banner)
        {
            MockCanvas.ShowBanner();
            return;
        }

        // Remove both tests for a loaded ad and spends it, so the next Show of this format needs a
        // new Load.
        if (!loaded.Remove(unit.Format) || MockCanvas.IsShowing)
        {
            Report(unit, AdOutcome.DisplayFailed);
            return;
        }

        // Displayed goes out before the canvas is called, because the canvas may run its callback
        // at once and Hidden must come second.
        Report(unit, AdOutcome.Displayed);
        if (unit.Format == AdFormat.Interstitial)
            MockCanvas.ShowInterstitial(() => Report(unit, AdOutcome.Hidden));
        else
            MockCanvas.ShowIncentivized(() => Pay(unit), () => Report(unit, AdOutcome.Hidden));
    }

    public void CreateBanner(AdUnit unit, Mediation.BannerPosition position) => Load(unit);

    public void HideBanner(AdUnit unit) => MockCanvas.HideBanner();

    public void DestroyBanner(AdUnit unit) => MockCanvas.HideBanner();

    // On the canvas and not the executor, whose routines a prestige stops.
    private static void Later(float seconds, Action action) => MockCanvas.Instance.StartRoutine(Tween.After(seconds, action));

    private void Pay(AdUnit unit)
    {
        // The reward is reported before Hidden, so a listener knows of it by the time the ad
        // closes.
        Reported?.Invoke(new AdReport(unit, AdOutcome.RewardEarned, Reward: new Mediation.Reward("Gold", 1)));
        Report(unit, AdOutcome.Hidden);
    }

    private void Report(AdUnit unit, AdOutcome outcome) => Reported?.Invoke(new AdReport(unit, outcome));
}
