namespace Zelvoran.Racing;

// Gold pay-outs. They count for the statistics at once, but reach the balance only as their coins are collected.
public sealed partial class Race
{
    /// <summary>Where bonus coins burst from, in the coin camera's world.</summary>
    public Vector2 CoinDropPosition => Globals.cameraExchange.MainToCoin(coinDropAnchor.Position);

    /// <summary>Pays from a point of the race world, or of the interface when <paramref name="worldPos"/> is false.</summary>
    public void BonusCoin(Number bonus, int coinCount, Vector2 blastPos, bool worldPos)
    {
        var cameras = Globals.cameraExchange;
        Pay(bonus.Ceil(), coinCount, worldPos ? cameras.MainToCoin(blastPos) : cameras.UIToCoin(blastPos));
    }

    /// <summary>A multiple of the current lap's gold; 0 without a lap or below one gold.</summary>
    public Number GetBonusCoinByTrackBonus(Number times)
    {
        Number amount = CurrentLap == null ? 0 : CurrentLap.EffectiveBaseBonus * times;
        return amount >= 1 ? amount : 0;
    }

    public Number BonusCoinByTrackBonus(Number times) => SimulateBonusCoinByTrackBonus(GetBonusCoinByTrackBonus(times));

    public Number BonusCoinByTrackBonus2(Number times) => GetBonusCoinByTrackBonus(times);

    public Number SimulateBonusCoinByTrackBonus(Number coin)
    {
        if (coin <= 0)
            return 0;
        Pay(coin, CoinStore.MONKEY_BONUS_COIN_COUNT, CoinDropPosition);
        return coin;
    }

    /// <summary>Pays the gold earned while away; callers have already doubled it for a video.</summary>
    public void BonusOfflineCoin(Number bonus, bool videoX2)
    {
        SessionSettings.PendingOfflineCoins = 0;
        DropOfflineCoin(bonus);
    }

    /// <summary>Pays offline gold that is on offer no more, and leaves on offer what a later absence put there.</summary>
    public void DropOfflineCoin(Number bonus)
    {
        Number amount = bonus.Ceil();
        if (amount <= 0)
            return;
        Globals.notificationView.OfflineCoin(amount, null, null);
        Globals.coinStore.GenCoins(amount, CoinStore.OFFLINE_COIN_COUNT, CoinDropPosition, offlineGold: true);
        CountEarned(amount);
    }

    /// <summary>Video gold is a gift, so it does not count as earned.</summary>
    public void BonusVideoCoin(Number bonus)
    {
        Number amount = bonus.Ceil();
        if (amount <= 0)
            return;
        Globals.notificationView.OfflineCoin(amount, null, null);
        Globals.coinStore.GenCoins(amount, CoinStore.WATCH_VIDEO_COIN_COUNT, CoinDropPosition);
        Report(AchievementEvent.COLLECT_COIN, amount);
    }

    internal static void Report(AchievementEvent happening, Number amount) => AchievementSystem.Instance.TriggerEvent(happening, amount);

    internal static void CountEarned(Number gold)
    {
        Report(AchievementEvent.COLLECT_COIN, gold);
        PreslessData.Instance.TotalEarnedGold += gold;
    }

    static void Pay(Number amount, int coinCount, Vector2 coinCameraPosition)
    {
        Globals.coinStore.GenCoins(amount, coinCount, coinCameraPosition);
        CountEarned(amount);
    }

    void BonusWonTrack(Lap lap)
    {
        Number amount = lap.IsBossLap ? lap.EffectiveBossBonus
            : lap.IsGoldLap ? lap.EffectiveGoldBonus
            : lap.EffectiveBonus * (Formular.Instance.X10Chance.Value.Value > Chance.Value ? 10 : 1);
        BonusCoin(amount, CoinStore.TrackToCoinCount(lap), activeRacer.CoinBlastPosition, worldPos: true);
        SoundManager.Instance.PlaySoundEnemyExplode();
    }
}
