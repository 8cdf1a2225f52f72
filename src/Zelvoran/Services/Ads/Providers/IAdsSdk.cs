namespace Zelvoran.Services;

public enum AdFormat { Banner, Interstitial, Rewarded }

public enum AdOutcome { Loaded, LoadFailed, Displayed, DisplayFailed, Clicked, RewardEarned, Hidden, Expanded, Collapsed }

public enum ConsentRules { Undetermined, Apply, DoNotApply }

public readonly record struct AdUnit(AdFormat Format, string Id);

public readonly record struct AdReport(AdUnit Unit, AdOutcome Outcome, int ErrorCode = 0, Mediation.Reward Reward = default);

/// <summary>An ad network, which may call back on any thread. A host may offer its own; the desktop simulates one.</summary>
public interface IAdsSdk
{
    /// <summary>A shown ad reports that it is displayed, then any reward, then that it is hidden.</summary>
    event Action<AdReport>? Reported;

    bool HasUserConsent { get; set; }

    void Initialize(string key, Action<ConsentRules> ready);

    bool IsReady(AdUnit unit);

    void Load(AdUnit unit);

    void Show(AdUnit unit);

    void CreateBanner(AdUnit unit, Mediation.BannerPosition position);

    void HideBanner(AdUnit unit);

    void DestroyBanner(AdUnit unit);

    /// <summary>Opens the network's own screen for developers, where it has one.</summary>
    void ShowDebugger()
    {
    }
}
