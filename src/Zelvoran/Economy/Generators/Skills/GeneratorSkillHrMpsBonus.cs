/*
 * Adds its factor to GeneratorHrTypeMpsBonus for as long as it is active.
 */
namespace Zelvoran.Economy;

public sealed class GeneratorSkillHrMpsBonus : GeneratorSkill
{
    protected override IEnumerable<AbstractEvaluator> Targets => [Formular.Instance.GeneratorHrTypeMpsBonus];
}
