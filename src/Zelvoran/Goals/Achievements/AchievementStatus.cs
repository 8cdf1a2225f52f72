namespace Zelvoran.Goals;

public enum AchievementStatus
{
    /// <summary>A passed star waits to be collected.</summary>
    COLLECT,

    /// <summary>Every star is passed and collected.</summary>
    PASS,

    /// <summary>A star is still to be reached.</summary>
    REWARD,
}
