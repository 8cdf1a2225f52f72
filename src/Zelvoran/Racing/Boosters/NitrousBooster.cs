namespace Zelvoran.Racing;

public sealed class NitrousBooster : Nitrous, IBooster
{
    public Type ReferenceSkillType { get; set; } = typeof(Nitrous);
    public AbstractActiveSkill? ReferenceSkill { get; set; }

    // A booster has no levels, artifact inputs or video of its own: its strength comes from the car's skill.
    public override void Wakeup() => (type, ReferenceSkillType) = (TypeSkill.Nitrous, typeof(Nitrous));

    public void ApplyParams(UpgradeData data) => BindUpgradeData(BoosterRules.Params(this, data, Number.Max(0.33, data.value)));
}
