/*
 * Works wholly through one parameter, added to the rage bonus when the skill starts and removed
 * when it ends, so DoUpdate stays empty. RageBooster inherits this.
 */
namespace Zelvoran.Racing;

/// <summary>Makes every tap go further while it runs. Its only sound is the burst of each tap.</summary>
public class Rage : AbstractActiveSkill
{
    public Rage() => durationBonusEvaluator = cooldownReductionEvaluator = new Parameter("", 0);

    public override string AnalyticsName => "Road";

    public override void Wakeup()
    {
        FollowArtifacts(Formular.Instance.ArtifactRageDurationBonus, Formular.Instance.ArtifactRageCooldownReduction, Mediation.VideoHandler.Type.RefreshCD_Road);
        base.Wakeup();
    }

    public override string AdditionValueText() => SkillEffects.Percent(factor);

    protected override void OnActivated()
    {
        // The value is set before the parameter joins the bonus, so a previous run's strength is
        // not counted.
        parameter.Value = currentData.value;
        Formular.Instance.CarSkillRageBonus.AddParameter(parameter);
    }

    protected override void OnDeactivated() => Formular.Instance.CarSkillRageBonus.RemoveParameter(parameter);

    protected override void DoUpdate(float t)
    {
    }
}
