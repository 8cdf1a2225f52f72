namespace Zelvoran.Economy;

/// <summary>A button that holds offline gold and drops it as coins when pressed.</summary>
public sealed class OfflineBonusButton : Component
{
    public Text text = null!;

    Number bonus;

    public void Show(Number bonus)
    {
        SetActive(true);
        this.bonus = bonus;
        text.Value = $"Bonus {bonus}";
    }

    public void Get()
    {
        Globals.coinStore.GenCoins(bonus, CoinStore.TrackToCoinCount(null), Globals.cameraExchange.UIToCoin(Object.Position));
        SetActive(false);
        SessionSettings.PendingOfflineCoins = 0;
        AchievementSystem.Instance.TriggerEvent(AchievementEvent.COLLECT_COIN, bonus);
    }
}
