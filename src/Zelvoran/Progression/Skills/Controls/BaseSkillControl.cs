namespace Zelvoran.Progression;

/// <summary>What the cool-down popup needs of a race button: a skill's or the auto pilot's.</summary>
public interface BaseSkillControl
{
    void Active();

    void Enable();

    void Disable();

    /// <summary>The cool-down was paid off: the button forgets it.</summary>
    void SetStateAfterRefresh();
}
