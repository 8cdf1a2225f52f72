/*
 * Adds its factor to GoldEnemyChanceSum for as long as it is active.
 */
namespace Zelvoran.Economy;

public sealed class GeneratorSkillGoldEnemyChance : GeneratorSkill
{
    protected override IEnumerable<AbstractEvaluator> Targets => [Formular.Instance.GoldEnemyChanceSum];
}
