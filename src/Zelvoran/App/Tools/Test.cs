namespace Zelvoran.App;

/// <summary>A developer's hook: opens the offline-gold panel with a chosen amount, a few seconds later.</summary>
public sealed class Test : Component
{
    private const float BonusDelay = 4;

    public static Test? instance;

    public void TestBonusGold(Number bonus) =>
        Executor.Delay(BonusDelay, () => HUD1.instance.ShowOfflineGoldPanel(new OfflineGoldPanel.Data(false, bonus, null)));

    protected override void OnCreate() => instance = this;
}
