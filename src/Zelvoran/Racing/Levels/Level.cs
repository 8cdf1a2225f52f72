namespace Zelvoran.Racing;

/// <summary>The laps of one level, the boss lap last, and a cursor that walks through them.</summary>
public sealed class Level
{
    Lap[] laps;
    int currentLapIndex = -1;

    public Level(LevelData data, int index)
    {
        (LevelData, Index, BaseLapCount) = (data, index, data.LapCount(index));
        laps = GenerateLaps(BaseLapCount);
    }

    Level(Level source, Lap[] copies) => (LevelData, Index, BaseLapCount, laps) = (source.LevelData, source.Index, copies.Length, copies);

    public LevelData LevelData { get; }
    public SecuredInt Index { get; set; }
    public int BaseLapCount { get; }
    public int LapCount => laps.Length;
    public Lap? CurrentLap { get; private set; }
    public Lap BossLap => laps[^1];

    /// <summary>The length of a normal lap before rounding.</summary>
    public Number Dn
    {
        get
        {
            int n = Index;
            var data = LevelData;
            var (start, early, late) =
                n >= data.referenceLevel_2 ? (data.baseDistance_2, Constants.Rate1_2Factor, Constants.Rate2_2Factor)
                : n >= data.referenceLevel_1 ? (data.baseDistance_1, Constants.Rate1_1Factor, Constants.Rate2_1Factor)
                : (data.baseDistance, Constants.Rate1Factor, Constants.Rate2Factor);
            return start * Math.Pow(early, Math.Min(n, data.referenceLevel)) * Math.Pow(late, Math.Max(0, n - data.referenceLevel));
        }
    }

    /// <summary>How many normal laps long the boss lap is.</summary>
    public Number Kn => ((int)Index % 5) switch { 1 => 2, 2 => 4, 3 => 6, 4 => 7, _ => 10 };

    public Lap? this[int i] => i >= 0 && i < laps.Length ? laps[i] : null;

    public Number Distance(bool boss) => (boss ? Kn * Dn : Dn).Ceil();

    public Number Bonus(bool boss)
    {
        Number rate = LevelData.baseReward + LevelData.reawardRate * Math.Min(Index, LevelData.rewardReferenceLevel);
        return (Distance(boss) * rate).Ceil() + 10;
    }

    public Number BonusGoldEnemy() => Bonus(false) * 10;

    public Number GetBonusNormalTrack() => laps[0].Bonus;

    public bool IsBossTrack(int trackIndex) => trackIndex + 1 == LapCount;

    /// <summary>Drops laps, but keeps one normal lap and the boss.</summary>
    public void ReduceLap(int n)
    {
        if (n > 0)
            laps = GenerateLaps(Math.Max(2, LapCount - n));
    }

    /// <summary>A level of copies of the laps between two array positions. The copies still belong to this level.</summary>
    public Level Copy(int fromTrack, int toTrack)
    {
        var copies = new Lap[Math.Clamp(toTrack - fromTrack + 1, 1, LapCount)];
        for (int i = 0; i < copies.Length; i++)
            copies[i] = new Lap(laps[fromTrack + i], i + 1) { Order = fromTrack + i + 1 };
        return new Level(this, copies);
    }

    /// <summary>Makes the next <see cref="NextLap"/> return this lap number.</summary>
    public void Begin(int track) => currentLapIndex = Math.Clamp(track, 1, LapCount) - 2;

    public Lap? NextLap() => CurrentLap = this[++currentLapIndex];

    public Lap? PreviousLap() => CurrentLap = this[--currentLapIndex];

    Lap[] GenerateLaps(int count)
    {
        var made = new Lap[count];
        for (int i = 1; i <= count; i++)
            made[i - 1] = new Lap(this, i, Distance(i == count), Bonus(false), Bonus(i == count), BonusGoldEnemy());
        return made;
    }
}
