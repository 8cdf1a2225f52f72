namespace Zelvoran.Racing;

/// <summary>A one-shot copy of a car skill: it borrows the strength of the active car's own skill of its kind.</summary>
public interface IBooster
{
    /// <summary>The class of car skill that it copies.</summary>
    Type ReferenceSkillType { get; set; }

    /// <summary>That skill on the active car, or none.</summary>
    AbstractActiveSkill? ReferenceSkill { get; set; }

    void ApplyParams(AbstractActiveSkill.UpgradeData data);
}
