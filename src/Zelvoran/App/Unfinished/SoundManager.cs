namespace Zelvoran.App;

// TODO: a stand-in without behaviour.
public sealed class SoundManager
{
    public static SoundManager Instance { get; } = new();
    public void PlaySoundSkillActive() { }
    public void PlaySoundAchievementPassed() { }
}
