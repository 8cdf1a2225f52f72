/*
 * Adds its strength to the gold rain bonus on activation and takes it out on deactivation; the
 * taps themselves are handled elsewhere. GoldRainBooster reuses both steps.
 */
namespace Zelvoran.Racing;

/// <summary>Makes the player's own taps shake gold out of the car while it runs.</summary>
public class CoinRain : AbstractActiveSkill
{
    public AudioSource? audioSource;

    IEnumerator? soundWait;

    /// <summary>
    /// GoldRainBooster's Wakeup skips FollowArtifacts, so this shared zero is its starting value
    /// for both evaluators.
    /// </summary>
    public CoinRain() => durationBonusEvaluator = cooldownReductionEvaluator = new Parameter("", 0);

    public override string AnalyticsName => "Gold";

    public override void Wakeup()
    {
        FollowArtifacts(Formular.Instance.ArtifactGoldRainDurationBonus, Formular.Instance.ArtifactGoldRainCooldownReduction, Mediation.VideoHandler.Type.RefreshCD_Gold);
        base.Wakeup();
    }

    public override string AdditionValueText() => SkillEffects.Percent(factor);

    protected override void OnActivated()
    {
        parameter.Value = currentData.value;
        Formular.Instance.CarSkillGoldRainBonus.AddParameter(parameter);
        // The wait is kept so that StopSound can cancel it if the skill ends during the jingle.
        soundWait = SkillEffects.AfterJingle(this, () => audioSource = SoundManager.Instance.PlaySoundGoldFinger());
    }

    protected override void OnDeactivated()
    {
        Formular.Instance.CarSkillGoldRainBonus.RemoveParameter(parameter);
        SkillEffects.StopSound(ref soundWait, ref audioSource);
    }

    protected override void DoUpdate(float t)
    {
    }
}
