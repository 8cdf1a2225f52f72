/*
 * Adds its factor to GeneratorCriticalDistance for as long as it is active.
 */
namespace Zelvoran.Economy;

public sealed class GeneratorSkillCriticalValue : GeneratorSkill
{
    protected override IEnumerable<AbstractEvaluator> Targets => [Formular.Instance.GeneratorCriticalDistance];
}
