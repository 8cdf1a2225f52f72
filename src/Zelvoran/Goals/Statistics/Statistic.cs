/*
 * Identifies the lines of the statistics panel. StatisticPanelLayout puts a value on each row, and
 * StatisticPanel.Describe turns that value into text. The order on screen comes from the layout's
 * table, not from these numbers, and a new value needs an entry in both places.
 */
namespace Zelvoran.Goals;

/// <summary>What one line of the statistics panel shows. There is no 4.</summary>
public enum Statistic
{
    CriticalTapChance = 0,
    GoldRivalChance = 1,
    X10GoldChance = 2,
    MaxCriticalTapDistanceMultiplier = 3,
    GoldMultiplier = 5,
    HRGeneratorsMultiplier = 6,
    TechGeneratorsMultiplier = 7,
    AllMPSMultiplier = 8,
    TapDistanceMultiplier = 9,
    TotalGeneratorsLevelsCurrent = 10,
    TimeSinceLastPrestige = 11,
    HighestRaceLevelReached = 12,
    TotalTaps = 13,
    TotalGoldEarned = 14,
    TotalRacesWon = 15,
    TotalBossRacesWon = 16,
    TotalGoldRivalRacesWon = 17,
    TotalMonkeyGiftsReceived = 18,
    PrestigeCount = 19,
    TotalRoyalFansEarned = 20,
    TotalGeneratorsLevels = 21,
    TimePlayed = 22,
    DaySinceInstall = 23,
    TotalCardsCollected = 24,
    GemsEarned = 25,
    LapsPerStage = 26,
}
