namespace Zelvoran.Services;

/// <summary>Stays active, so that the ads can reach the sponsor overlay while that is hidden.</summary>
public sealed class SponsorAdController : Component
{
    public SponsorAdsPopup content = null!;

    public static SponsorAdController? Instance { get; private set; }

    public void Show() => content.Show();

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
