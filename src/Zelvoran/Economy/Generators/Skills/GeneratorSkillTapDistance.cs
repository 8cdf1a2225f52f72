/*
 * Adds its factor to GeneratorAndCarPassiveSkillTapBonus for as long as it is active.
 */
namespace Zelvoran.Economy;

public sealed class GeneratorSkillTapDistance : GeneratorSkill
{
    protected override IEnumerable<AbstractEvaluator> Targets => [Formular.Instance.GeneratorAndCarPassiveSkillTapBonus];
}
