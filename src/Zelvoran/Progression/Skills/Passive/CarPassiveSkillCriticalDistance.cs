/*
 * Adds the car's bonus to the CarPassiveSkillCriticalDistance formula through AbstractCarSkill.
 */
namespace Zelvoran.Progression;

public sealed class CarPassiveSkillCriticalDistance : AbstractCarSkill
{
    protected override AbstractEvaluator Target => Formular.Instance.CarPassiveSkillCriticalDistance;
}
