/*
 * Loads the game's sound clips and gives nearly all of them a one-line play method. The fields are
 * filled while a SoundManager is being constructed, so its OnCreate finds tap, background,
 * carFastLoop and comic ready for the channels that it makes. A play method hands its clip to
 * PlayEffectSound, which does nothing while effects are off, or to Loop, which returns a running
 * channel that the caller later gives to StopLoopAudioSource. The channels are null until OnCreate
 * has made them, so no play method may be called before that.
 */
namespace Zelvoran.App;

public sealed partial class SoundManager
{
    // Race
    public readonly SoundClip background = SoundClip.Load("background");
    /// <summary>
    /// Has no play method beside the others: OnCreate puts it on comicAudioSource, and
    /// PlayComicSound starts that channel and silences the music and the engine meanwhile.
    /// </summary>
    public readonly SoundClip comic = SoundClip.Load("comic");
    /// <summary>
    /// Played through PlaySoundTap, which makes it the clip of effectSound and restarts that
    /// channel, where the one-line methods pass their clip to PlayOneShot on the same channel.
    /// </summary>
    public readonly SoundClip tap = SoundClip.Load("tap");
    public readonly SoundClip cymbalCrash = SoundClip.Load("cymbal-crash");
    /// <summary>
    /// Belongs to carFastLoopSound, a channel of its own, so that PlaySoundCarFastLoop and
    /// StopSoundCarFastLoop can start and end it without touching the effects on effectSound.
    /// </summary>
    public readonly SoundClip carFastLoop = SoundClip.Load("car-fast-loop");
    public readonly SoundClip monkeyBonusIn = SoundClip.Load("monkey-bonus-in");
    public readonly SoundClip monkeyBonusTapped = SoundClip.Load("monkey-bonus-tapped");
    public readonly SoundClip monkeyBonusExplode = SoundClip.Load("monkey-bonus-explode");
    public readonly SoundClip enemyExplode = SoundClip.Load("enemy-explode");
    public readonly SoundClip coinDrop = SoundClip.Load("coin-drop");
    public readonly SoundClip collectCoin = SoundClip.Load("collect-coin");
    public readonly SoundClip bossRace = SoundClip.Load("boss-race");
    public readonly SoundClip carRevvedUp = SoundClip.Load("car-revved-up");
    public readonly SoundClip carSpeedDown = SoundClip.Load("car-speed-down");
    public readonly SoundClip prestigePrepare = SoundClip.Load("prestige-prepare");
    public readonly SoundClip prestigeLaunch = SoundClip.Load("prestige-launch");
    public readonly SoundClip gemGenerate = SoundClip.Load("gem-generate");
    public readonly SoundClip gemCollect = SoundClip.Load("gem-collect");
    public readonly SoundClip unlockCar1 = SoundClip.Load("unlock-car1");
    public readonly SoundClip unlockCar2 = SoundClip.Load("unlock-car2");

    // Skills
    public readonly SoundClip lookManNoHand = SoundClip.Load("look-man-no-hand");
    /// <summary>
    /// Load is given the string and not the field's name, so the field can be renamed on its own,
    /// while a change to the string, odd spelling included, asks for a different clip.
    /// </summary>
    public readonly SoundClip andrenalinFocus = SoundClip.Load("andrenalin-focus");
    public readonly SoundClip roadBeserk = SoundClip.Load("road-beserk");
    public readonly SoundClip goldFinger = SoundClip.Load("gold-finger");
    public readonly SoundClip generatorLighting = SoundClip.Load("generator-lighting");
    public readonly SoundClip generatorTransfer = SoundClip.Load("generator-transfer");

    // Interface
    public readonly SoundClip powerUpActive = SoundClip.Load("power-up-active");
    /// <summary>
    /// ActiveSkillSoundDuration returns this clip's length, so swapping in a longer or shorter clip
    /// also changes that value for its callers.
    /// </summary>
    public readonly SoundClip skillActive = SoundClip.Load("skill-active");
    public readonly SoundClip buttonTap = SoundClip.Load("button-tap");
    public readonly SoundClip openTab = SoundClip.Load("open-tab");
    public readonly SoundClip closeTab = SoundClip.Load("close-tab");
    public readonly SoundClip upgradeGenerator = SoundClip.Load("upgrade-generator");
    public readonly SoundClip buttonNotAvaiable = SoundClip.Load("button-not-available");
    public readonly SoundClip notification = SoundClip.Load("notification");
    public readonly SoundClip achievementPassed = SoundClip.Load("achievement-passed");
    public readonly SoundClip flipCard = SoundClip.Load("flip-card");
    public readonly SoundClip submitFail = SoundClip.Load("submit-fail");
    public readonly SoundClip jimMove = SoundClip.Load("jim-move");
    public readonly SoundClip jimOhh = SoundClip.Load("jim-ohh");
    public readonly SoundClip jimHaha = SoundClip.Load("jim-haha");
    public readonly SoundClip jimHmm = SoundClip.Load("jim-hmm");
    public readonly SoundClip jimShowMessage = SoundClip.Load("jim-show-message");
    public readonly SoundClip soundPaperSlide = SoundClip.Load("sound-paper-slide");
    public readonly SoundClip unlockGenerator = SoundClip.Load("unlock-generator");
    public readonly SoundClip bubblePop2 = SoundClip.Load("bubble-pop2");

    // Wheel and gifts
    public readonly SoundClip spin = SoundClip.Load("spin");
    public readonly SoundClip ding = SoundClip.Load("ding");
    public readonly SoundClip useChip = SoundClip.Load("use-chip");
    public readonly SoundClip showGift = SoundClip.Load("show-gift");
    public readonly SoundClip rollingChip = SoundClip.Load("rolling-chip");
    public readonly SoundClip startCollectChip = SoundClip.Load("start-collect-chip");
    public readonly SoundClip finishCollectChip = SoundClip.Load("finish-collect-chip");
    public readonly SoundClip collectSpinGold = SoundClip.Load("collect-spin-gold");
    public readonly SoundClip collectPowerUp = SoundClip.Load("collect-power-up");
    public readonly SoundClip collectSponsor = SoundClip.Load("collect-sponsor");

    public void PlaySoundMonkeyBonusIn() => PlayEffectSound(monkeyBonusIn);
    public void StopSoundMonkeyBonusIn() => StopEffectLoopSound();
    public void PlaySoundMonkeyBonusTapped() => PlayEffectSound(monkeyBonusTapped);
    public void PlaySoundMonkeyBonusExplode() => PlayEffectSound(monkeyBonusExplode);
    public void PlaySoundEnemyExplode() => PlayEffectSound(enemyExplode);
    public void PlaySoundCoinDrop() => PlayEffectSound(coinDrop);
    public void PlaySoundCoinCollect() => PlayEffectSound(collectCoin);
    /// <summary>
    /// Sounds over the music and does not replace it: the clip goes to effectSound, and
    /// backGroundSound plays on.
    /// </summary>
    public void PlaySoundBossRace() => PlayEffectSound(bossRace);
    public void PlaySoundCarRevvedUp() => PlayEffectSound(carRevvedUp);
    public void PlaySoundCarSpeedDown() => PlayEffectSound(carSpeedDown);
    public void PlaySoundPrestigePrepare() => PlayEffectSound(prestigePrepare);
    public void PlaySoundPrestigeLauch() => PlayEffectSound(prestigeLaunch);
    public void PlaySoundGenGem() => PlayEffectSound(gemGenerate);
    public void PlaySoundGemCollect() => PlayEffectSound(gemCollect);
    public void PlaySoundUnlockCar1() => PlayEffectSound(unlockCar1);
    public void PlaySoundUnlockCar2() => PlayEffectSound(unlockCar2);

    /// <summary>
    /// Loops until the returned channel is handed to StopLoopAudioSource, so the caller has to keep
    /// it. Two calls give two channels, which sound at once and must each be handed back.
    /// </summary>
    public AudioSource PlaySoundLookManNoHand() => Loop(lookManNoHand);
    /// <summary>
    /// Unlike the looping skills around it, this is a single shot on the shared effectSound, so no
    /// channel comes back and the caller has nothing to stop.
    /// </summary>
    public void PlaySoundAndrenalinFocus() => PlayEffectSound(andrenalinFocus);
    public AudioSource PlaySoundRoadBeserk() => Loop(roadBeserk);
    /// <summary>
    /// With the effect volume stepped down to 0 the loop still starts, at volume 0, and
    /// UpdateEffectVolume makes it heard when the volume next goes back up.
    /// </summary>
    public AudioSource PlaySoundGoldFinger() => Loop(goldFinger);
    public void PlaySoundGeneratorLighting() => PlayEffectSound(generatorLighting);
    public void PlaySoundGeneratorTransfer() => PlayEffectSound(generatorTransfer);

    public void PlaySoundPowerUpActive() => PlayEffectSound(powerUpActive);
    public void PlaySoundSkillActive() => PlayEffectSound(skillActive);
    /// <summary>
    /// The flag is tested at the moment of the call, so a press made while effects are off is
    /// dropped and not played later.
    /// </summary>
    public void PlaySoundButtonTap() => PlayEffectSound(buttonTap);
    public void PlaySoundOpenTab() => PlayEffectSound(openTab);
    public void PlaySoundCloseTab() => PlayEffectSound(closeTab);
    public void PlaySoundUpgradeGenerator() => PlayEffectSound(upgradeGenerator);
    public void PlaySoundButtonNotAvailable() => PlayEffectSound(buttonNotAvaiable);
    public void PlaySoundNotification() => PlayEffectSound(notification);
    public void PlaySoundAchievementPassed() => PlayEffectSound(achievementPassed);
    public void PlaySoundFlipCard() => PlayEffectSound(flipCard);
    public void PlaySubmitFail() => PlayEffectSound(submitFail);
    public void PlaySoundJimMove() => PlayEffectSound(jimMove);
    public void PlaySoundJimOhh() => PlayEffectSound(jimOhh);
    public void PlaySoundJimHaha() => PlayEffectSound(jimHaha);
    public void PlaySoundJimHmm() => PlayEffectSound(jimHmm);
    public void PlaySoundJimShowMessage() => PlayEffectSound(jimShowMessage);
    public void PlaySoundPaperSlide() => PlayEffectSound(soundPaperSlide);
    public void PlayUnlockGenerator() => PlayEffectSound(unlockGenerator);
    public void PlayBubblePop2() => PlayEffectSound(bubblePop2);

    /// <summary>
    /// Shares effectSound with the other single shots, so turning effects off in mid-spin stops
    /// that channel along with the engine and the effect loop.
    /// </summary>
    public void PlaySpinSound() => PlayEffectSound(spin);
    public void PlayDingSound() => PlayEffectSound(ding);
    public void PlaySoundUseChip() => PlayEffectSound(useChip);
    public void PlaySoundShowGift() => PlayEffectSound(showGift);
    public void PlaySoundRollingChip() => PlayEffectSound(rollingChip);
    public void PlaySoundStartCollectChip() => PlayEffectSound(startCollectChip);
    public void PlaySoundFinishCollectChip() => PlayEffectSound(finishCollectChip);
    public void PlaySoundCollectSpinGold() => PlayEffectSound(collectSpinGold);
    public void PlaySoundCollectPowerUp() => PlayEffectSound(collectPowerUp);
    /// <summary>
    /// As with the other single shots, PlayEffectSound passes on the effectVolume in force at the
    /// call, such as 2 / 3 when the saved step is 2.
    /// </summary>
    public void PlaySoundCollectSponsor() => PlayEffectSound(collectSponsor);
}
