/*
 * Sends the car's bonus into the CarPassiveSkillAllMpsBonus formula while active.
 */
namespace Zelvoran.Progression;

public sealed class CarPassiveSkillAllDistance : AbstractCarSkill
{
    protected override AbstractEvaluator Target => Formular.Instance.CarPassiveSkillAllMpsBonus;
}
