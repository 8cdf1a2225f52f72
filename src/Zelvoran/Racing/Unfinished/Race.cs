/*
 * Answers race queries with fixed values and ignores commands, so a caller gets no coins and no
 * teleport or prestige.
 */
namespace Zelvoran.Racing;

// TODO: stands in until drawing and input exist.
public sealed class Race : Component
{
    /// <summary>
    /// Can be null, so the daily reward code reads it with a null test.
    /// </summary>
    public static Race current = null!;
    public Conner car = null!;
    public RacingState State { get; private set; }
    /// <summary>
    /// Can be null despite its type; DailyRewardManager.CanCollect tests for that and keeps a
    /// calendar that was never opened shut.
    /// </summary>
    public Level CurrentLevel { get; private set; } = null!;
    public Lap CurrentLap { get; private set; } = null!;
    public Vector2 CoinDropPosition => default;
    public void BossRace() { }
    public void LeaveRace() { }
    public void Drop() { }
    public void Rollback() { }
    public void ReloadData() { }
    public bool CanTeleport() => false;
    public void Teleport() { }
    public bool Prestige() => false;
    public void PrepareChangeCar() { }
    public void ChangeCar(CarData? cardata) { }
    public void UnlockCar(CarData carData) { }
    public void ApplyAutoPilot(AutoPilot.Result result) { }
    public void BonusCoin(Number bonus, int coinCount, Vector2 blastPos, bool worldPos) { }
    /// <summary>
    /// DailyRewardCoin displays this amount but grants the result of BonusCoinByTrackBonus2.
    /// </summary>
    public Number GetBonusCoinByTrackBonus(Number times) => 0;
    public Number BonusCoinByTrackBonus(Number times) => 0;
    public Number BonusCoinByTrackBonus2(Number times) => 0;
    public Number SimulateBonusCoinByTrackBonus(Number coin) => 0;
    public void BonusOfflineCoin(Number bonus, bool videoX2) { }
    public void BonusVideoCoin(Number bonus) { }
}
