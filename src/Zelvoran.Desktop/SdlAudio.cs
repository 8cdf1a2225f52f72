namespace Zelvoran.Desktop;

/// <summary>The sound device. Every voice is a stream of its own, which SDL mixes.</summary>
sealed unsafe class SdlAudio(SDL_AudioDeviceID device) : IAudioOutput, IDisposable
{
    static readonly SDL_AudioSpec Format = new() { format = SDL_AUDIO_S16, channels = 1, freq = Synthesiser.SampleRate };

    readonly List<Voice> voices = [];

    /// <summary>Null without a device: the game then plays in silence.</summary>
    public static SdlAudio? TryOpen()
    {
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
        return device == 0 ? null : new SdlAudio(device);
    }

    public IVoice Play(short[] samples, bool loop, float volume, float pitch)
    {
        var format = Format;
        var stream = SDL_CreateAudioStream(&format, null);
        var voice = new Voice(stream, samples, loop);
        voice.Adjust(volume, pitch);
        SDL_BindAudioStream(device, stream);
        voice.Feed();
        voices.Add(voice);
        return voice;
    }

    /// <summary>Refills the loops and frees the voices that have ended.</summary>
    public void Update() => voices.RemoveAll(voice => !voice.KeepPlaying());

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);

    public void Dispose()
    {
        voices.ForEach(voice => voice.Stop());
        SDL_CloseAudioDevice(device);
    }

    sealed class Voice(SDL_AudioStream* stream, short[] samples, bool loop) : IVoice
    {
        // A second's worth outlasts any hitch of the frame loop. A loop is fed that much at a time rather than whole, so that a long
        // tune is not copied into the stream again and again.
        const int LoopReserveBytes = Synthesiser.SampleRate * sizeof(short);
        const int LoopChunk = Synthesiser.SampleRate / 2;

        int next;

        public void Adjust(float volume, float pitch)
        {
            if (stream == null)
                return;
            SDL_SetAudioStreamGain(stream, MathF.Max(0, volume));
            SDL_SetAudioStreamFrequencyRatio(stream, Math.Clamp(pitch, 0.01f, 100));
        }

        public void Stop()
        {
            SDL_DestroyAudioStream(stream);
            stream = null;
        }

        public void Feed()
        {
            if (samples.Length == 0)
                return;
            if (!loop)
            {
                Put(0, samples.Length);
                SDL_FlushAudioStream(stream);
                return;
            }
            while (SDL_GetAudioStreamQueued(stream) < LoopReserveBytes)
            {
                int count = Math.Min(LoopChunk, samples.Length - next);
                if (!Put(next, count))
                    return;
                next = (next + count) % samples.Length;
            }
        }

        bool Put(int start, int count)
        {
            fixed (short* first = samples)
                return SDL_PutAudioStreamData(stream, (nint)(first + start), count * sizeof(short));
        }

        public bool KeepPlaying()
        {
            if (stream == null)
                return false;
            int queued = SDL_GetAudioStreamQueued(stream);
            if (loop && queued < LoopReserveBytes)
                Feed();
            else if (queued <= 0)
                Stop();
            return stream != null;
        }
    }
}
