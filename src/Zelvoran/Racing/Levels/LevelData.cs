/*
 * Holds the numbers from which levels are computed and creates Level objects on demand. Begin
 * places the cursor one before the wanted level and NextLevel steps onto it, while GetLevel builds
 * a level without touching the cursor.
 */
namespace Zelvoran.Racing;

/// <summary>The level table, and a cursor that walks through it.</summary>
public sealed class LevelData : Asset
{
    public const string Path = "levels";

    public int levelCount = 3000;
    public int baseLapCount = 11;
    public Number baseDistance = 18.5;
    public int referenceLevel = 156;
    public Number baseDistance_1 = 18;
    public int referenceLevel_1 = 200;
    public Number baseDistance_2 = 18;
    public int referenceLevel_2 = 2000;
    public Number baseReward = 0.02;
    public Number reawardRate = 0.00045;
    public int rewardReferenceLevel = 150;
    public float bossTime = 30;

    int currentLevelIndex;

    public static LevelData Instance => Assets.Load<LevelData>(Path);

    public int LevelCount => levelCount;
    public int BaseLapCount => baseLapCount;
    public int MaxAllowedLevel => 0;
    public Level? CurrentLevel { get; private set; }

    /// <summary>
    /// The integer division changes the count only at whole thousands: with a base of 11, level 999
    /// has 11 laps, level 1000 has 12 and level 2000 has 14.
    /// </summary>
    public int LapCount(int level) => baseLapCount + (int)Math.Round(1.4 * (level / 1000));

    /// <summary>Makes the next <see cref="NextLevel"/> return this level.</summary>
    public void Begin(int levelIndex) => currentLevelIndex = Math.Clamp(levelIndex, 1, levelCount) - 1;

    /// <summary>
    /// At the end the cursor stays put, so further calls keep returning null and CurrentLevel is
    /// null too.
    /// </summary>
    public Level? NextLevel() => CurrentLevel = currentLevelIndex == levelCount ? null : new Level(this, ++currentLevelIndex);

    public Level GetLevel(int index) => new(this, Math.Clamp(index, 1, levelCount));

    protected override void OnLoaded()
    {
        Require(levelCount > 0, "levelCount must be positive");
        Require(baseLapCount >= 2, "baseLapCount must leave room for a normal lap and the boss");
        Require(bossTime > 0, "bossTime must be positive");
    }
}
