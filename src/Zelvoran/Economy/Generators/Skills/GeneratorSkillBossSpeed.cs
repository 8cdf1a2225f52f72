namespace Zelvoran.Economy;

/// <summary>Feeds no formula, so the table puts it in no slot.</summary>
public sealed class GeneratorSkillBossSpeed : GeneratorSkill
{
    protected override IEnumerable<AbstractEvaluator> Targets => [];
}
