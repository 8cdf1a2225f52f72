/*
 * Plays music, engine, effects and comic on separate channels and keeps their volumes and on/off
 * flags in step with Settings. OnCreate reads the saved values and makes the channels, so it has
 * to run before the rest is used. A volume update steps the saved value down, applies the new
 * level and then sets the enabled property, whose setter starts or stops channels when the flag
 * changes. Loops with a channel of their own are listed, so that volume updates reach them too.
 */
namespace Zelvoran.App;

/// <summary>The game's playback channels and its two volume steps. The first one made outlives all scenes.</summary>
public sealed partial class SoundManager : SingleHost<SoundManager>
{
    private const float TopStep = 3;
    /// <summary>
    /// Whole steps give levels of 0, 1/3, 2/3 and 1, so of these just step 0 falls below the limit
    /// and counts as off.
    /// </summary>
    private const float QuietestLevel = 0.1f;
    private const float FadeAfterComic = 5;

    public AudioSource effectSound = null!;
    public AudioSource effectLoopSound = null!;
    public AudioSource backGroundSound = null!;
    public AudioSource carFastLoopSound = null!;
    public AudioSource comicAudioSource = null!;
    public float engineMinPitch = 1;
    public float engineMaxPitch = 3;
    public float soundVolume = 1;
    public float effectVolume = 1;

    private readonly List<AudioSource> listLoopAudioSource = [];
    private bool soundEnabled = true;
    private bool effectEnabled = true;

    public static SoundManager instance => Instance;

    public AudioSource CarFastLoopSound => carFastLoopSound;

    public float ActiveSkillSoundDuration => skillActive.Length;

    public bool SoundEnabled
    {
        get => soundEnabled;
        set
        {
            // The old flag is compared before it is overwritten, so setting the same value again
            // saves it without restarting the music.
            if (value && !soundEnabled)
                PlayBackGroundSound();
            else if (!value && soundEnabled)
                StopBackGroundSound();
            Settings.SoundEnabled = soundEnabled = value;
        }
    }

    public bool EffectEnabled
    {
        get => effectEnabled;
        set
        {
            // Starts the channel directly, because PlaySoundCarFastLoop would do nothing while
            // effectEnabled is still false.
            if (value && !effectEnabled)
                carFastLoopSound.Play();
            else if (!value && effectEnabled)
                Array.ForEach([effectSound, effectLoopSound, carFastLoopSound], channel => channel.Stop());
            Settings.EffectEnabled = effectEnabled = value;
        }
    }

    public void UpdateSoundVolume()
    {
        Settings.SoundVolume = StepDown(Settings.SoundVolume);
        // The level comes before SoundEnabled, whose setter may start the music at soundVolume:
        // from step 0 to 3, the reverse order would start it at 0.
        backGroundSound.Volume = soundVolume = Settings.SoundVolume / TopStep;
        SoundEnabled = soundVolume >= QuietestLevel;
    }

    public void UpdateEffectVolume()
    {
        Settings.EffectVolume = StepDown(Settings.EffectVolume);
        effectVolume = Settings.EffectVolume / TopStep;
        effectSound.Volume = effectLoopSound.Volume = carFastLoopSound.Volume = effectVolume;
        listLoopAudioSource.ForEach(channel => channel.Volume = effectVolume);
        EffectEnabled = effectVolume >= QuietestLevel;
    }

    /// <summary>
    /// Does not test soundEnabled, since the SoundEnabled setter calls it while that field is still
    /// false; other callers test it themselves.
    /// </summary>
    public void PlayBackGroundSound() => Play(backGroundSound, background, soundVolume);

    public void StopBackGroundSound() => backGroundSound.Stop();

    public void PlayEffectSound(SoundClip clip)
    {
        if (effectEnabled)
            effectSound.PlayOneShot(clip, effectVolume);
    }

    /// <summary>A new tap cuts the last one short, so fast tapping never piles up.</summary>
    public void PlaySoundTap() => PlayEffect(effectSound, tap);

    public void PlayEffectLoopSound(SoundClip clip) => PlayEffect(effectLoopSound, clip);

    public void StopEffectLoopSound() => effectLoopSound.Stop();

    public void PlaySoundCarFastLoop() => PlayEffect(carFastLoopSound, carFastLoop);

    public void StopSoundCarFastLoop() => carFastLoopSound.Stop();

    /// <summary>Starts a channel of its own, which the caller hands back to <see cref="StopLoopAudioSource"/>.</summary>
    public AudioSource Loop(SoundClip clip)
    {
        var channel = AddChannel(clip, effectVolume);
        channel.Play();
        listLoopAudioSource.Add(channel);
        return channel;
    }

    public void StopLoopAudioSource(AudioSource? channel)
    {
        // Null, a channel handed back twice and one that Loop did not make all end here, so the
        // shared channels cannot be destroyed this way.
        if (channel == null || !listLoopAudioSource.Remove(channel))
            return;
        channel.Stop();
        channel.Object.Destroy();
    }

    public void PlayComicSound()
    {
        comicAudioSource.Play();
        // Lowers volumes to 0 but stops nothing, so the fade in StopComicSound has running
        // channels to bring back.
        EnableGameSound(false);
    }

    public void StopComicSound()
    {
        comicAudioSource.Stop();
        StartRoutine(IEFadeInSound(FadeAfterComic));
    }

    public IEnumerator IEFadeInSound(float duration) => Tween.Over(duration, SetGameSound, Ease.Linear);

    public void EnableGameSound(bool enable) => SetGameSound(enable ? 1 : 0);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!HoldsSlot)
        {
            Object.Destroy();
            return;
        }

        // Sets the fields and not the properties, whose setters would write to Settings and could
        // use channels that are not made yet.
        soundEnabled = Settings.SoundEnabled;
        effectEnabled = Settings.EffectEnabled;
        soundVolume = Maths.Clamp01(Settings.SoundVolume / TopStep);
        effectVolume = Maths.Clamp01(Settings.EffectVolume / TopStep);
        effectSound = AddChannel(tap, effectVolume, loop: false);
        effectLoopSound = AddChannel(null, effectVolume);
        backGroundSound = AddChannel(background, soundVolume);
        carFastLoopSound = AddChannel(carFastLoop, effectVolume);
        comicAudioSource = AddChannel(comic, soundVolume);
        Scenes.Keep(this);
    }

    protected override void Start()
    {
        // The comic may have turned the music down already, so its volume is left as it is.
        if (soundEnabled)
            backGroundSound.Play();
    }

    /// <summary>
    /// Steps run 3, 2, 1, 0 and back to 3. A saved 5 counts as 3 and gives 2.
    /// </summary>
    private static float StepDown(float step) => step < 1 ? TopStep : Math.Min(step, TopStep) - 1;

    private static void Play(AudioSource channel, SoundClip clip, float volume)
    {
        (channel.Clip, channel.Volume) = (clip, volume);
        channel.Play();
    }

    private void PlayEffect(AudioSource channel, SoundClip clip)
    {
        if (effectEnabled)
            Play(channel, clip, effectVolume);
    }

    private void SetGameSound(float share)
    {
        // Scales the channels but leaves soundVolume as it is, so a share of 1 restores it: at
        // 2/3, a share of 0.5 gives 1/3.
        backGroundSound.Volume = soundVolume * share;
        carFastLoopSound.Volume = effectVolume * share;
    }

    /// <summary>
    /// Each channel gets its own child object, so StopLoopAudioSource can destroy one without the
    /// others.
    /// </summary>
    private AudioSource AddChannel(SoundClip? clip, float volume, bool loop = true) =>
        Object.AddChild(new SceneObject("Channel").Add(new AudioSource { Clip = clip, Volume = volume, Loop = loop }));
}
