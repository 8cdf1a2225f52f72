/*
 * Holds a lap's distance and rewards and applies the current Formular parameters to them. Start
 * fixes the effective distance and must come before EffectiveDistance or EnemySpeed is read; End
 * only clears the started flag.
 */
namespace Zelvoran.Racing;

public sealed class Lap(Level level, int index, Number distance, Number baseBonus, Number bonus, Number bonusGoldEnemy)
{
    const int RollbackFinishTime = 150;

    Number effectiveDistance;
    bool started;

    public Lap(Lap lap, int index) : this(lap.Level, index, lap.Distance, lap.BaseBonus, lap.Bonus, lap.BonusGoldEnemy)
    {
    }

    public Level Level { get; } = level;

    /// <summary>The position, from 1, in the level or the copy that holds it.</summary>
    public int Index { get; } = index;

    /// <summary>The position, from 1, in the level it came from.</summary>
    public int Order { get; set; } = index;

    public Number Distance { get; } = distance;
    public Number BaseBonus { get; } = baseBonus;
    public Number Bonus { get; } = bonus;
    public Number BonusGoldEnemy { get; } = bonusGoldEnemy;
    public bool IsGoldLap { get; set; }
    /// <summary>
    /// Order is compared, not Index, because a partial copy renumbers its laps but keeps the source
    /// level. Of 11 laps, the last one copied alone has Index 1 and Order 11, and is still the
    /// boss.
    /// </summary>
    public bool IsBossLap => Level.LapCount == Order;

    public Number EffectiveBaseBonus => (BaseBonus * Formular.Instance.CoinReward.Value).Ceil();
    public Number EffectiveBonus => (Bonus * Formular.Instance.CoinReward.Value).Ceil();
    public Number EffectiveGoldBonus => (BonusGoldEnemy * Formular.Instance.CoinRewardGoldEnemy.Value).Ceil();
    public Number EffectiveBossBonus => (Bonus * Formular.Instance.CoinRewardBoss.Value).Ceil();

    public Number EffectiveDistance
    {
        get
        {
            if (!started)
                Log.Error("Lap not started");
            // The error is only logged; the caller still gets the stored value.
            return effectiveDistance;
        }
    }

    /// <summary>
    /// Grows by one per level, from 8 at level 1 to the cap of 120 at level 113.
    /// </summary>
    float NormalEnemyFinishTime => Math.Min(120, (int)Level.Index + 7);

    public Lap Copy() => new(this, Index);

    public void Start()
    {
        started = true;
        // The reduction is read once, so a parameter that changes during the lap leaves its
        // distance alone.
        effectiveDistance = IsBossLap ? Distance * ShareLeftBy(Formular.Instance.ArtifactBossTrackDistanceReduction) : Distance;
    }

    public void End() => started = false;

    public Number EnemySpeed()
    {
        if (!IsBossLap)
            return EffectiveDistance / NormalEnemyFinishTime;
        float ratio = (Level.Distance(true) / Level.Distance(false)).AsFloat;
        // At level 2 the boss lap is about 4 normal laps long, giving 4 * 9 - 10 = 26; longer
        // results are cut to bossTime.
        float time = MathF.Min(Level.LevelData.bossTime, ratio * NormalEnemyFinishTime - 10);
        return (EffectiveDistance / time).Ceil() * ShareLeftBy(Formular.Instance.ArtifactBossSpeedReduction);
    }

    public Number RollbackEnemySpeed(int times) => effectiveDistance / RollbackFinishTime;

    // Magic tools take at most half off a boss.
    static double ShareLeftBy(IParameter reduction) => 1 - Math.Clamp(reduction.Value.Value, 0, 0.5);
}
