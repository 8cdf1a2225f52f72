namespace Zelvoran.Racing;

public sealed class GoldRainBooster : CoinRain, IBooster
{
    public Type ReferenceSkillType { get; set; } = typeof(CoinRain);
    public AbstractActiveSkill? ReferenceSkill { get; set; }

    // A booster has no levels, artifact inputs or video of its own: its strength comes from the car's skill.
    public override void Wakeup() => (type, ReferenceSkillType) = (TypeSkill.CoinRain, typeof(CoinRain));

    public void ApplyParams(UpgradeData data) => BindUpgradeData(BoosterRules.Params(this, data, Number.Max(0.8, data.value)));
}
