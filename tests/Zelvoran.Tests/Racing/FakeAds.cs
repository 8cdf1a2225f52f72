namespace Zelvoran.Tests;

/// <summary>An ad network that always has a video ready, and whose viewer watches to the end unless told to skip.</summary>
public sealed class FakeAds : IAdsSdk
{
    public event Action<AdReport>? Reported;

    public bool Ready { get; set; } = true;
    public bool WatchToTheEnd { get; set; } = true;
    public int Shown { get; private set; }

    /// <summary>The ad stays up, as one that takes a phone's screen does, until <see cref="Close"/>.</summary>
    public bool StaysUp { get; set; }

    public bool HasUserConsent { get; set; }

    public void Initialize(string key, Action<ConsentRules> ready) => ready(ConsentRules.DoNotApply);

    public bool IsReady(AdUnit unit) => Ready && unit.Format == AdFormat.Rewarded;

    public void Load(AdUnit unit)
    {
    }

    public void Show(AdUnit unit)
    {
        Shown++;
        Reported?.Invoke(new AdReport(unit, AdOutcome.Displayed));
        if (!StaysUp)
            Close(unit);
    }

    public void Close(AdUnit unit)
    {
        if (WatchToTheEnd)
            Reported?.Invoke(new AdReport(unit, AdOutcome.RewardEarned, Reward: new Mediation.Reward("Gold", 1)));
        Reported?.Invoke(new AdReport(unit, AdOutcome.Hidden));
    }

    public void CreateBanner(AdUnit unit, Mediation.BannerPosition position)
    {
    }

    public void HideBanner(AdUnit unit)
    {
    }

    public void DestroyBanner(AdUnit unit)
    {
    }
}
