namespace Zelvoran.Racing;

/// <summary>What the car skills share: the artifact inputs that lengthen and shorten them, and the sound that follows the start jingle.</summary>
static class SkillEffects
{
    /// <summary>Per cent of a gain, as the skill rows show it.</summary>
    public static string Percent(Number fraction) => (fraction * 100).ToString() + "%";

    /// <summary>Plays a sound once the start jingle is over, if the skill still runs then. The result is the handle of the wait.</summary>
    public static IEnumerator AfterJingle(AbstractActiveSkill skill, Action play) =>
        Executor.Delay(SoundManager.Instance.ActiveSkillSoundDuration, () =>
        {
            if (skill.Activated)
                play();
        });

    public static void StopSound(ref IEnumerator? wait, ref AudioSource? loop)
    {
        Executor.Stop(wait);
        wait = null;
        SoundManager.Instance.StopLoopAudioSource(loop);
        loop = null;
    }
}
