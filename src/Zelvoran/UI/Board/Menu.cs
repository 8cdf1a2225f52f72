namespace Zelvoran.UI;

/// <summary>The root of everything that lies over the race: the top banner, the side buttons and the tab board.</summary>
public sealed class Menu : Component
{
    public const string BossRaceState = "ANIM";

    public static Menu instance = null!;

    public TopBanner normalTopBanner = null!;
    public TopBanner iphoneXTopBanner = null!;
    public Animator bossRaceEffect = null!;
    public CanvasGroup touches = null!;

    [AutoAssign] public Tab tab = null!;
    [AutoAssign] public TopBar TopBar = null!;
    [AutoAssign] public ArtifactUIManager artifactUIManager = null!;
    [AutoAssign] public CardDataView cardDataView = null!;
    [AutoAssign] public TestMenu testMenu = null!;

    public TopBanner topBanner => Device.iPhoneX ? iphoneXTopBanner : normalTopBanner;
    public bool AutoDrop { get; set; } = true;

    public void BossRaceBtn() => Race.current.BossRace();

    public void LeaveRace() => Race.current.LeaveRace();

    /// <summary>While the boss ribbon sweeps over the road.</summary>
    public bool BossBannerShowing => bossRaceEffect.IsIn(BossRaceState) && bossRaceEffect.NormalizedTime < 1;

    public void ShowBossRaceEffect()
    {
        bossRaceEffect.Play(BossRaceState);
        bossRaceEffect.Get<BossRaceChina>().Show();
    }

    // One switch above all the receivers leaves each one's own state alone.
    public void DisableAllGraphicRaycasts() => touches.BlocksTouch = false;

    public void EnableAllGraphicRaycasts() => touches.BlocksTouch = true;

    public void ShowTestMenu()
    {
    }

    protected override void OnCreate()
    {
        instance = this;
        normalTopBanner.SetActive(normalTopBanner == topBanner);
        iphoneXTopBanner.SetActive(iphoneXTopBanner == topBanner);
        // The ribbon is drawn turned, which the graphics card is slow to first do: it does it unseen while the scene is built.
        foreach (var ribbon in bossRaceEffect.Object.Children)
            FrameRenderer.DrawBeneathNextFrame(ribbon, 1);
    }
}
