/*
 * Feeds the car's bonus into GeneratorAndCarPassiveSkillRaceGoldBonus, despite the class's name.
 */
namespace Zelvoran.Progression;

public sealed class CarPassiveSkillTrackBonus : AbstractCarSkill
{
    protected override AbstractEvaluator Target => Formular.Instance.GeneratorAndCarPassiveSkillRaceGoldBonus;
}
