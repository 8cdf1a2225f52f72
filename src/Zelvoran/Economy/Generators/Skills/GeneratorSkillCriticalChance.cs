/*
 * Adds its factor directly to CriticalChance for as long as it is active.
 */
namespace Zelvoran.Economy;

public sealed class GeneratorSkillCriticalChance : GeneratorSkill
{
    protected override IEnumerable<AbstractEvaluator> Targets => [Formular.Instance.CriticalChance];
}
