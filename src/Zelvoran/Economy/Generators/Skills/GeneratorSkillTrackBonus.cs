/*
 * Adds its factor to GeneratorAndCarPassiveSkillRaceGoldBonus for as long as it is active.
 */
namespace Zelvoran.Economy;

public sealed class GeneratorSkillTrackBonus : GeneratorSkill
{
    protected override IEnumerable<AbstractEvaluator> Targets => [Formular.Instance.GeneratorAndCarPassiveSkillRaceGoldBonus];
}
