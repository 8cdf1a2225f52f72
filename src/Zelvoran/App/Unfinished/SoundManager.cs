/*
 * Gives callers one shared object to ask for sounds, music and volume updates. Its methods return
 * at once and keep no state, so calls need no order.
 */
namespace Zelvoran.App;

// TODO: a stand-in without behaviour.
public sealed class SoundManager
{
    /// <summary>
    /// Has no setter and is filled before first use, so callers need no null check.
    /// </summary>
    public static SoundManager Instance { get; } = new();
    public void PlaySoundSkillActive() { }
    public void PlaySoundAchievementPassed() { }
    public void PlaySoundButtonTap() { }
    public void StopBackGroundSound() { }
    public void PlayBackGroundSound() { }
    public void PlaySoundOpenTab() { }
    public void PlaySoundCloseTab() { }
    public void PlaySoundGenGem() { }
    public void PlaySoundGemCollect() { }
    public void PlaySoundUnlockCar1() { }
    public void PlaySoundUnlockCar2() { }
    public void PlaySubmitFail() { }
    public void UpdateSoundVolume() { }
    public void UpdateEffectVolume() { }
}
