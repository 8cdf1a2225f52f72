using System.Runtime.CompilerServices;

namespace Zelvoran.Runtime;

/// <summary>Turns a recipe into mono samples. It keeps no state: any thread may call it, and a recipe always sounds the same.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44100;

    private const float Ceiling = 0.8f;
    private const float ClosingFade = 0.03f;
    private const int LoudnessWindow = SampleRate / 20;

    public static float[] Render(SoundRecipe recipe)
    {
        var mix = new float[Math.Max(0, ToSamples(recipe.Length))];
        Mix(recipe, mix);
        return mix;
    }

    /// <summary>
    /// The sound as 16-bit whole numbers, which a sound device plays as they are, in half the memory. The mix it is made from lies
    /// outside the managed heap and is given back at once: a long tune's would otherwise stay as garbage that only a full
    /// collection finds.
    /// </summary>
    public static short[] RenderPcm16(SoundRecipe recipe)
    {
        using var mix = new NativeSamples(Math.Max(0, ToSamples(recipe.Length)));
        Mix(recipe, mix.Span);
        var whole = new short[mix.Span.Length];
        for (var i = 0; i < whole.Length; i++)
            whole[i] = (short)MathF.Round(Math.Clamp(mix.Span[i], -1f, 1f) * short.MaxValue);
        return whole;
    }

    private static void Mix(SoundRecipe recipe, Span<float> mix)
    {
        var length = mix.Length;
        if (length == 0)
            return;

        // A loop's notes and echoes that run past its end are folded round to its start as they are added, so that no second,
        // longer copy of a long tune is made. The echoes are worked out over the unfolded length.
        using var send = new NativeSamples(recipe.Voices.Any(voice => voice.Room > 0)
            ? recipe.Loop ? length + ToSamples(Reverb.Tail + recipe.Voices.Max(voice => voice.Release)) : length
            : 0);
        foreach (var voice in recipe.Voices)
            Play(voice, recipe.Phrases, mix, send.Span, recipe.Loop);
        if (send.Span.Length > 0)
            Reverb.AddTo(mix, send.Span);

        if (!recipe.Loop)
            FadeOut(mix);
        SetLoudness(mix, recipe.Loudness);
    }

    internal static int ToSamples(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>A rise and a fall along this curve add up to one, so a held note can hand over to itself round a loop.</summary>
    internal static float Ease(float t) => t * t * (3 - 2 * t);

    private static void Play(SoundVoice voice, Dictionary<string, string> phrases, Span<float> mix, Span<float> send, bool loop)
    {
        // A tune strikes the same few notes again and again.
        var rendered = new Dictionary<(double Hertz, int Steps), float[]>();
        foreach (var note in Score.Read(voice.Notes, phrases))
        {
            if (!rendered.TryGetValue((note.Hertz, note.Steps), out var samples))
            {
                samples = NoteRenderer.Render(voice, note.Hertz, ToSamples((note.Steps - 1 + voice.Gate) * voice.Step));
                rendered[(note.Hertz, note.Steps)] = samples;
            }

            var at = ToSamples(voice.Start + note.Step * voice.Step);
            if (loop)
                AddRound(mix, at, samples, voice.Gain * note.Gain);
            else
                Add(mix, at, samples, voice.Gain * note.Gain);
            if (send.Length > 0 && voice.Room > 0)
                Add(send, at, samples, voice.Gain * note.Gain * voice.Room);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Add(Span<float> target, int at, float[] samples, float gain)
    {
        var count = Math.Min(samples.Length, target.Length - at);
        for (var i = 0; i < count; i++)
            target[at + i] += gain * samples[i];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddRound(Span<float> target, int at, float[] samples, float gain)
    {
        for (int i = 0, to = at % target.Length; i < samples.Length; i++, to = to + 1 == target.Length ? 0 : to + 1)
            target[to] += gain * samples[i];
    }

    private static void FadeOut(Span<float> samples)
    {
        var fade = Math.Min(ToSamples(ClosingFade), samples.Length / 4);
        for (var i = 0; i < fade; i++)
            samples[^(i + 1)] *= Ease((float)i / fade);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void SetLoudness(Span<float> samples, float decibels)
    {
        double energy = 0, loudest = 0;
        var peak = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= LoudnessWindow)
                energy -= samples[i - LoudnessWindow] * samples[i - LoudnessWindow];
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }

        if (peak == 0)
            return;

        var gain = Math.Min(Ceiling / peak, (float)(Math.Pow(10, decibels / 20) / Math.Sqrt(loudest / LoudnessWindow)));
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }
}
