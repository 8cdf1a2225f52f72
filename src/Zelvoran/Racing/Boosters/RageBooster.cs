namespace Zelvoran.Racing;

public sealed class RageBooster : Rage, IBooster
{
    public Type ReferenceSkillType { get; set; } = typeof(Rage);
    public AbstractActiveSkill? ReferenceSkill { get; set; }

    // A booster has no levels, artifact inputs or video of its own: its strength comes from the car's skill.
    public override void Wakeup() => (type, ReferenceSkillType) = (TypeSkill.Rage, typeof(Rage));

    public void ApplyParams(UpgradeData data) => BindUpgradeData(BoosterRules.Params(this, data, data.value));
}
