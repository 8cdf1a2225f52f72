/*
 * Adds its value to the critical chance on activation and removes the same parameter on
 * deactivation, so the two must stay paired. NitrousBooster inherits both.
 */
namespace Zelvoran.Racing;

/// <summary>Raises the chance of a critical tap while it runs.</summary>
public class Nitrous : AbstractActiveSkill
{
    IEnumerator? soundWait;

    public Nitrous() => durationBonusEvaluator = cooldownReductionEvaluator = new Parameter("", 0);

    public override string AnalyticsName => "Lucky";

    public override void Wakeup()
    {
        FollowArtifacts(Formular.Instance.ArtifactNitrousDurationBonus, Formular.Instance.ArtifactNitrousCooldownReduction, Mediation.VideoHandler.Type.RefreshCD_Lucky);
        base.Wakeup();
    }

    public override string AdditionValueText() => SkillEffects.Percent(factor);

    protected override void OnActivated()
    {
        parameter.Value = currentData.value;
        Formular.Instance.CriticalChance.AddParameter(parameter);
        soundWait = SkillEffects.AfterJingle(this, SoundManager.Instance.PlaySoundAndrenalinFocus);
    }

    protected override void OnDeactivated()
    {
        Formular.Instance.CriticalChance.RemoveParameter(parameter);
        // Only the wait is cancelled: no audio source is kept, so a sound that has already begun
        // is not stopped here.
        Executor.Stop(soundWait);
        soundWait = null;
    }

    protected override void DoUpdate(float t)
    {
    }
}
