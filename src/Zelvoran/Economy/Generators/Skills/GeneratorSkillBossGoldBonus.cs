/*
 * Adds its factor to GeneratorBossGoldBonus for as long as it is active.
 */
namespace Zelvoran.Economy;

public sealed class GeneratorSkillBossGoldBonus : GeneratorSkill
{
    protected override IEnumerable<AbstractEvaluator> Targets => [Formular.Instance.GeneratorBossGoldBonus];
}
