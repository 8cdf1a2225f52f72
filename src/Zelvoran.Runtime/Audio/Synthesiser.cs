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
        var length = ToSamples(recipe.Length);
        if (length <= 0)
            return [];

        var mix = new float[recipe.Loop ? length + ToSamples(Reverb.Tail + recipe.Voices.Max(voice => voice.Release)) : length];
        var send = recipe.Voices.Any(voice => voice.Room > 0) ? new float[mix.Length] : null;
        foreach (var voice in recipe.Voices)
            Play(voice, recipe.Phrases, mix, send);
        if (send != null)
            Reverb.AddTo(mix, send);

        if (recipe.Loop)
            mix = Wrap(mix, length);
        else
            FadeOut(mix);
        SetLoudness(mix, recipe.Loudness);
        return mix;
    }

    internal static int ToSamples(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>A rise and a fall along this curve add up to one, so a held note can hand over to itself round a loop.</summary>
    internal static float Ease(float t) => t * t * (3 - 2 * t);

    private static void Play(SoundVoice voice, Dictionary<string, string> phrases, float[] mix, float[]? send)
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
            Add(mix, at, samples, voice.Gain * note.Gain);
            if (send != null && voice.Room > 0)
                Add(send, at, samples, voice.Gain * note.Gain * voice.Room);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Add(float[] target, int at, float[] samples, float gain)
    {
        var count = Math.Min(samples.Length, target.Length - at);
        for (var i = 0; i < count; i++)
            target[at + i] += gain * samples[i];
    }

    private static float[] Wrap(float[] mix, int length)
    {
        var looped = mix[..length];
        for (var i = length; i < mix.Length; i++)
            looped[i % length] += mix[i];
        return looped;
    }

    private static void FadeOut(float[] samples)
    {
        var fade = Math.Min(ToSamples(ClosingFade), samples.Length / 4);
        for (var i = 0; i < fade; i++)
            samples[^(i + 1)] *= Ease((float)i / fade);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void SetLoudness(float[] samples, float decibels)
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
