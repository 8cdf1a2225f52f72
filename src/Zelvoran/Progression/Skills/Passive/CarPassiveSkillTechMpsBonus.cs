/*
 * Routes the car's bonus to CarPassiveSkillTechTypeMpsBonus when it is activated.
 */
namespace Zelvoran.Progression;

public sealed class CarPassiveSkillTechMpsBonus : AbstractCarSkill
{
    protected override AbstractEvaluator Target => Formular.Instance.CarPassiveSkillTechTypeMpsBonus;
}
