/*
 * Routes the car's bonus to CarPassiveSkillHrTypeMpsBonus when it is activated.
 */
namespace Zelvoran.Progression;

public sealed class CarPassiveSkillHrMpsBonus : AbstractCarSkill
{
    protected override AbstractEvaluator Target => Formular.Instance.CarPassiveSkillHrTypeMpsBonus;
}
