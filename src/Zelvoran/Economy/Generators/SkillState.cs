namespace Zelvoran.Economy;

public enum SkillState
{
    /// <summary>The generator has not reached the skill's level.</summary>
    NONE,

    /// <summary>The level is reached but the gold is short.</summary>
    AVAILABLE,
    BUYABLE,
    UNLOCKED,
}
