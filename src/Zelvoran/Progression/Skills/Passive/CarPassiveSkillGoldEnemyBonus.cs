/*
 * Makes CarPassiveSkillGoldEnemyBonus the formula that the inherited activation changes.
 */
namespace Zelvoran.Progression;

public sealed class CarPassiveSkillGoldEnemyBonus : AbstractCarSkill
{
    protected override AbstractEvaluator Target => Formular.Instance.CarPassiveSkillGoldEnemyBonus;
}
