/*
 * Feeds the car's bonus into GeneratorAndCarPassiveSkillTapBonus, despite the class's name.
 */
namespace Zelvoran.Progression;

public sealed class CarPassiveSkillTapDistance : AbstractCarSkill
{
    protected override AbstractEvaluator Target => Formular.Instance.GeneratorAndCarPassiveSkillTapBonus;
}
