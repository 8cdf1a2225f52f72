/*
 * Picks CarPassiveSkillBossGoldBonus as the formula that receives the car's bonus.
 */
namespace Zelvoran.Progression;

public sealed class CarPassiveSkillBossGoldBonus : AbstractCarSkill
{
    protected override AbstractEvaluator Target => Formular.Instance.CarPassiveSkillBossGoldBonus;
}
