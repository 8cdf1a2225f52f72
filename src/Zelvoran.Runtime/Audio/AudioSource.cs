namespace Zelvoran.Runtime;

/// <summary>A channel: one main clip, and any number of one-shots over it. Volume and pitch act on all of them, live.</summary>
public sealed class AudioSource : Component
{
    readonly List<Sound> sounds = [];

    /// <summary>Raised whenever a channel starts a clip, with or without a sound device.</summary>
    public static event Action<AudioSource, SoundClip>? Started;

    /// <summary>Silences every channel without stopping it.</summary>
    public static bool MuteAll { get; set; }

    public SoundClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool IsPlaying => sounds.Count > 0;

    float Gain => Mute || MuteAll ? 0 : Maths.Clamp01(Volume);

    /// <summary>Starts the main clip from its beginning.</summary>
    public void Play()
    {
        for (int i = sounds.Count - 1; i >= 0; i--)
        {
            if (sounds[i].IsMain)
                End(i);
        }
        Begin(Clip, isMain: true, volume: 1);
    }

    public void PlayOneShot(SoundClip? clip, float volume = 1)
    {
        // Copies that start in the same frame would add up to one very loud copy.
        foreach (var sound in sounds)
        {
            if (sound.Clip == clip && sound.Played == 0)
                return;
        }
        Begin(clip, isMain: false, volume);
    }

    public void Stop()
    {
        while (sounds.Count > 0)
            End(sounds.Count - 1);
    }

    internal static void Reset() => (Started, MuteAll) = (null, false);

    protected override void LateUpdate()
    {
        for (int i = sounds.Count - 1; i >= 0; i--)
        {
            var sound = Voiced(sounds[i]);
            if (sound.Voice != null || Application.Host.Audio == null)
                sound.Played += Time.RealDelta * Pitch;
            sounds[i] = sound;

            // A finished voice is left to ring out: the device runs a little behind the game.
            if (!sound.Loops && sound.Played >= sound.Clip.Length)
                sounds.RemoveAt(i);
        }
    }

    protected override void OnDisable() => Stop();

    void Begin(SoundClip? clip, bool isMain, float volume)
    {
        if (clip == null || !IsActiveAndEnabled)
            return;
        sounds.Add(Voiced(new Sound(clip, isMain, isMain && Loop, volume)));
        Started?.Invoke(this, clip);
    }

    // A clip that is still being synthesised starts as soon as it is ready.
    Sound Voiced(Sound sound)
    {
        var level = (Gain: Gain * sound.Volume, Pitch);
        if (sound.Voice == null && Application.Host.Audio is { } output && sound.Clip.Samples.IsCompletedSuccessfully)
            sound.Voice = output.Play(sound.Clip.Samples.Result, sound.Loops, level.Gain, level.Pitch);
        else if (level != sound.Level)
            sound.Voice?.Adjust(level.Gain, level.Pitch);
        sound.Level = level;
        return sound;
    }

    void End(int index)
    {
        sounds[index].Voice?.Stop();
        sounds.RemoveAt(index);
    }

    record struct Sound(SoundClip Clip, bool IsMain, bool Loops, float Volume)
    {
        public IVoice? Voice;
        public float Played;
        public (float Gain, float Pitch) Level;
    }
}
