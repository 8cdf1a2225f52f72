/*
 * Adds its factor to GeneratorCarPercentTotalMps for as long as it is active.
 */
namespace Zelvoran.Economy;

public sealed class GeneratorSkillTapDistanceByMps : GeneratorSkill
{
    protected override IEnumerable<AbstractEvaluator> Targets => [Formular.Instance.GeneratorCarPercentTotalMps];
}
