namespace Zelvoran.Progression;

/// <summary>What the skill popups need of a car's active skill or of the auto pilot.</summary>
public interface BaseSkill
{
    Sprite Icon { get; }
    Sprite Background { get; }
    Sprite CoverBg { get; }
    Sprite LockIcon { get; }
    string Name { get; }
    string Description { get; }
    bool CoolingDown { get; }
    float CooldownRemaining { get; }
    bool Activated { get; }
    long RefreshCooldownCost { get; }
    float Duration { get; }
    float Cooldown { get; }
    bool Unlocked { get; }
    Upgrader Upgrader { get; }
    Mediation.VideoHandler.Type TypeOfSkillRefresh { get; set; }

    bool Activate();

    void Deactivate();

    void ReduceCooldown(float seconds);

    string IncreaseNextLevel();
}
