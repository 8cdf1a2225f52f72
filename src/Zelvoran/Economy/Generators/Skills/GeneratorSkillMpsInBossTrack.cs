/*
 * Adds its factor to GeneratorBossMpsBonus for as long as it is active.
 */
namespace Zelvoran.Economy;

public sealed class GeneratorSkillMpsInBossTrack : GeneratorSkill
{
    protected override IEnumerable<AbstractEvaluator> Targets => [Formular.Instance.GeneratorBossMpsBonus];
}
