/*
 * Adds its factor to GeneratorGoldEnemyBonus for as long as it is active.
 */
namespace Zelvoran.Economy;

public sealed class GeneratorSkillGoldEnemyBonus : GeneratorSkill
{
    protected override IEnumerable<AbstractEvaluator> Targets => [Formular.Instance.GeneratorGoldEnemyBonus];
}
