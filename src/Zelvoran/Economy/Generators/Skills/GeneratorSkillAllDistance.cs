/*
 * Adds its factor to GeneratorAllDistanceBonus for as long as it is active.
 */
namespace Zelvoran.Economy;

public sealed class GeneratorSkillAllDistance : GeneratorSkill
{
    protected override IEnumerable<AbstractEvaluator> Targets => [Formular.Instance.GeneratorAllDistanceBonus];
}
