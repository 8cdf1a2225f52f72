/*
 * Turns one pitch of a voice into samples at the synthesiser's rate. Render allocates the held
 * part plus the release, then passes that one array through stages that work in place: noise or
 * summed partials, an optional filter, and the envelope. Curves are read through ValueAt once a
 * block, while phase, gain and filter state move with every sample. No call leaves state behind,
 * so Synthesiser can reuse a result for equal notes.
 */
using System.Runtime.CompilerServices;
using static Zelvoran.Runtime.Synthesiser;

namespace Zelvoran.Runtime;

/// <summary>Makes the samples of one note: oscillators, then the filter, then the envelope.</summary>
internal static class NoteRenderer
{
    // Pitch and filter move slowly, so they are worked out once for this many samples.
    private const int Block = 16;

    private static readonly float[][] PlainWave = [[1, 1, 0]];

    public static float[] Render(SoundVoice voice, double hertz, int heldSamples)
    {
        var samples = new float[heldSamples + ToSamples(voice.Release)];
        // Noise takes hertz only as a seed, so equal notes hiss alike; partials, bend and vibrato
        // play no part.
        if (voice.Wave == Waveform.Noise)
            FillWithNoise(samples, (uint)(hertz * 1000));
        else
            foreach (var partial in voice.Partials.Length > 0 ? voice.Partials : PlainWave)
                AddWave(samples, voice, hertz * partial[0], partial[1], partial.Length > 2 ? partial[2] : 0);

        if (voice.Cutoff.Length > 0)
            Filter(samples, voice);
        // Comes last so that the release also fades whatever the filter still rings with.
        Shape(samples, voice, heldSamples);
        return samples;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void FillWithNoise(float[] samples, uint seed)
    {
        // The product is made odd because a zero state would stay zero through the shifts and give
        // silence.
        var state = seed * 2654435761u | 1;
        for (var i = 0; i < samples.Length; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            samples[i] = (int)state / (float)int.MaxValue;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddWave(float[] samples, SoundVoice voice, double hertz, float gain, float decay)
    {
        var wave = voice.Wave;
        var fall = FallPerSample(decay);
        double phase = 0, advance = 0;
        for (var i = 0; i < samples.Length && gain > 1e-5f; i++)
        {
            if (i % Block == 0)
            {
                var time = (float)i / SampleRate;
                var semitones = ValueAt(voice.Bend, time);
                if (voice.Vibrato is [var rate, var depth])
                    semitones += depth * MathF.Sin(MathF.Tau * rate * time);
                // Twelve semitones double the pitch: 440 Hz bent by 12 advances 880 / 44100, about
                // 0.02 cycles a sample. The cap keeps the tone below half the sample rate and lets
                // one subtraction bring phase back under 1.
                advance = Math.Min(0.49, hertz * Math.Pow(2, semitones / 12) / SampleRate);
            }

            samples[i] += gain * WaveAt(wave, (float)phase, (float)advance);
            gain *= fall;
            phase += advance;
            if (phase >= 1)
                phase--;
        }
    }

    private static float WaveAt(Waveform wave, float phase, float advance) => wave switch
    {
        Waveform.Triangle => 1 - 4 * MathF.Abs((phase < 0.75f ? phase : phase - 1) - 0.25f),
        Waveform.Saw => Saw(phase, advance),
        Waveform.Square => Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, advance) - Saw(phase, advance),
        _ => MathF.Sin(MathF.Tau * phase),
    };

    /// <summary>The jump is rounded over two samples; a sharp one would alias into a harsh whine.</summary>
    private static float Saw(float phase, float advance)
    {
        var value = 2 * phase - 1;
        // At phase 0 this lifts -1 to 0, and the branch below pulls 1 down to 0, so both sides of
        // the jump meet. An advance of 0 enters neither branch, so nothing is divided by it.
        if (phase < advance)
            return value + (1 - phase / advance) * (1 - phase / advance);
        if (phase > 1 - advance)
            return value - (1 + (phase - 1) / advance) * (1 + (phase - 1) / advance);
        return value;
    }

    /// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Filter(float[] samples, SoundVoice voice)
    {
        var kind = voice.Filter;
        var damping = 1 / voice.Resonance;
        float g = 0, scale = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Block == 0)
            {
                // 18000 Hz gives tan an angle of about 1.28; half the sample rate would reach π/2,
                // where it has no finite value.
                g = MathF.Tan(MathF.PI * Math.Clamp(ValueAt(voice.Cutoff, (float)i / SampleRate), 20, 18000) / SampleRate);
                scale = 1 / (1 + g * (g + damping));
            }

            var band = scale * (bandState + g * (samples[i] - lowState));
            var low = lowState + g * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            samples[i] = kind switch
            {
                FilterKind.Low => low,
                FilterKind.Band => damping * band,
                _ => samples[i] - damping * band - low,
            };
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Shape(float[] samples, SoundVoice voice, int heldSamples)
    {
        var attack = Math.Max(1, ToSamples(voice.Attack));
        var release = samples.Length - heldSamples;
        var fall = FallPerSample(voice.Decay);
        var sustain = voice.Sustain;
        var tremolo = voice.Tremolo;
        // Shrinks only after the attack; with a decay of 0 it stays whole, the level holds at 1
        // and sustain has no effect.
        var aboveSustain = 1 - sustain;
        for (var i = 0; i < samples.Length; i++)
        {
            var level = sustain + aboveSustain;
            if (i < attack)
                level *= Ease((float)i / attack);
            else if (aboveSustain > 1e-6f)
                aboveSustain *= fall;
            // Multiplies the attack rather than replacing it, so a note released mid-attack fades
            // without a jump. With no release samples the loop ends before this is true.
            if (i >= heldSamples)
                level *= 1 - Ease((float)(i - heldSamples) / release);
            if (tremolo is [var rate, var depth])
                level *= 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * rate * i / SampleRate));
            samples[i] *= level;
        }
    }

    private static float FallPerSample(float decay) => decay > 0 ? MathF.Exp(-1 / (decay * SampleRate)) : 1;

    /// <summary>
    /// Draws straight lines between points and holds the end values outside them: [[0, 12], [0.1,
    /// 0]] gives 6 at 0.05. Times must not decrease; two points at one time make a clean jump.
    /// </summary>
    private static float ValueAt(float[][] curve, float time)
    {
        if (curve.Length == 0)
            return 0;

        for (var i = 0; i < curve.Length; i++)
        {
            if (time >= curve[i][0])
                continue;
            return i == 0 ? curve[0][1] : float.Lerp(curve[i - 1][1], curve[i][1], (time - curve[i - 1][0]) / (curve[i][0] - curve[i - 1][0]));
        }

        return curve[^1][1];
    }
}
