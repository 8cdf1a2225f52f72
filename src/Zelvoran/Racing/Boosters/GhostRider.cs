/*
 * Hands a whole run of taps to the Tapper at activation and keeps the handle to stop it at
 * deactivation, so DoUpdate has nothing to do. The descriptions for the current and the next level
 * share Describe, which fills in the rate and the duration.
 */
using System.Globalization;

namespace Zelvoran.Racing;

/// <summary>Taps by itself, a whole number of times a second, while it runs. Its taps are never critical.</summary>
public class GhostRider : AbstractActiveSkill
{
    public IEnumerator? autoTapRoutine;
    public AudioSource? audioSource;

    IEnumerator? soundWait;

    public GhostRider() => durationBonusEvaluator = cooldownReductionEvaluator = new Parameter("", 0);

    public override string AnalyticsName => "Ghost";

    public override string Description => Describe(currentData);

    /// <summary>The taps of a run: the rounded rate for the whole duration, cut to a whole number.</summary>
    public static int TapsOf(UpgradeData data) => (int)(data.value.Round().Value * data.duration);

    public override void Wakeup()
    {
        FollowArtifacts(Formular.Instance.ArtifactGhostRiderDurationBonus, Formular.Instance.ArtifactGhostRiderCooldownReduction, Mediation.VideoHandler.Type.RefreshCD_Ghost);
        base.Wakeup();
    }

    public override string AdditionValueText() => factor.ToString() + Localizer.Get("MS.TAP_PER_SEC");

    public override string IncreaseNextLevel() => Describe(GetUpgradeData(upgrader.CurrentLevel + 1));

    protected override void OnActivated()
    {
        // The total is fixed at the start: a rate of 5.4 rounds to 5, and over 2.5 seconds gives
        // 12.5, cut to 12 taps.
        autoTapRoutine = Tapper.instance.StartAutoTap(TapsOf(currentData), currentData.duration, nonCritical: true);
        soundWait = SkillEffects.AfterJingle(this, () => audioSource = SoundManager.Instance.PlaySoundLookManNoHand());
    }

    protected override void OnDeactivated()
    {
        // The stored handle ends this skill's own tapping if it is deactivated early.
        Tapper.instance.StopAutoTap(autoTapRoutine);
        autoTapRoutine = null;
        SkillEffects.StopSound(ref soundWait, ref audioSource);
    }

    protected override void DoUpdate(float t)
    {
    }

    /// <summary>
    /// The rate is shown rounded, in keeping with TapsOf, which also rounds it before multiplying.
    /// </summary>
    string Describe(UpgradeData data) => description
        .Replace("{X}", data.value.RoundedString)
        .Replace("{D}", data.duration.ToString(CultureInfo.InvariantCulture));
}
