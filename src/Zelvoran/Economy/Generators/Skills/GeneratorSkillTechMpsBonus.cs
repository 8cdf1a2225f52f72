/*
 * Adds its factor to GeneratorTechTypeMpsBonus for as long as it is active.
 */
namespace Zelvoran.Economy;

public sealed class GeneratorSkillTechMpsBonus : GeneratorSkill
{
    protected override IEnumerable<AbstractEvaluator> Targets => [Formular.Instance.GeneratorTechTypeMpsBonus];
}
