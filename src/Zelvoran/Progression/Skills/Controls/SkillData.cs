namespace Zelvoran.Progression;

/// <summary>A skill and its race button, for the cool-down popup.</summary>
public sealed class SkillData(BaseSkill baseSkill, BaseSkillControl baseSkillControl)
{
    public BaseSkill baseSkill = baseSkill;
    public BaseSkillControl baseSkillControl = baseSkillControl;
}
