/*
 * Turns a voice's note text into the timed frequencies that Synthesiser plays. Read has Expand
 * flatten phrases and repeats into one word a step, then joins holds to the note before them and
 * splits chords into a Note for each pitch. Hertz converts a pitch or throws FormatException.
 */
using System.Globalization;

namespace Zelvoran.Runtime;

/// <summary>
/// Reads a voice's notes, one word to a step: a pitch ("C4", "F#5", "Bb2" or hertz), a chord ("C4+E4"), a hit ("x"), a rest (".")
/// or a hold ("-"). A closing "'" softens a note, "@name" plays a phrase, "*4" repeats a word, and bar lines ("|") are skipped.
/// </summary>
internal static class Score
{
    internal readonly record struct Note(int Step, int Steps, double Hertz, float Gain);

    private const int DeepestPhrase = 8;
    private const double ConcertA = 440;
    private const string Semitones = "C.D.EF.G.A.B";

    public static List<Note> Read(string text, IReadOnlyDictionary<string, string> phrases)
    {
        var words = Expand(text, phrases, 0).ToList();
        var notes = new List<Note>();
        for (var step = 0; step < words.Count; step++)
        {
            var word = words[step];
            if (word is "." or "-")
                continue;

            // "C4 - - E4" gives C4 three steps from step 0 and E4 one from step 3. A hold after a
            // rest is just another silent step.
            var steps = 1;
            while (step + steps < words.Count && words[step + steps] == "-")
                steps++;

            var pitches = word.TrimEnd('\'');
            // Each closing quote multiplies by 0.55, for the whole chord: two give 0.3025.
            var gain = MathF.Pow(0.55f, word.Length - pitches.Length);
            foreach (var pitch in pitches.Split('+'))
                notes.Add(new Note(step, steps, Hertz(pitch), gain));
        }

        return notes;
    }

    private static IEnumerable<string> Expand(string text, IReadOnlyDictionary<string, string> phrases, int depth)
    {
        foreach (var word in text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split('*');
            var times = parts.Length > 1 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
            List<string> run = [parts[0]];
            if (word[0] == '@')
            {
                // The depth limit is what stops a phrase that plays itself from recursing without
                // end.
                if (depth == DeepestPhrase || !phrases.TryGetValue(parts[0][1..], out var phrase))
                    throw new FormatException($"The phrase \"{parts[0]}\" is missing or plays itself.");
                run = [.. Expand(phrase, phrases, depth + 1)];
            }

            // A three-word phrase with "*2" yields six words. An empty run yields none, so the
            // remainder is never taken by zero.
            for (var i = 0; i < times * run.Count; i++)
                yield return run[i % run.Count];
        }
    }

    private static double Hertz(string pitch)
    {
        if (pitch == "x")
            return ConcertA;
        if (double.TryParse(pitch, NumberStyles.Float, CultureInfo.InvariantCulture, out var hertz))
            return hertz;

        var accidental = pitch.Length == 3 ? pitch[1] switch { '#' => 1, 'b' => -1, _ => 0 } : 0;
        if (pitch.Length != 2 + Math.Abs(accidental) || pitch[0] is < 'A' or > 'G' || !char.IsAsciiDigit(pitch[^1]))
            throw new FormatException($"\"{pitch}\" is not a note.");

        // The index in Semitones is the distance above C. "Bb2" gives 11 - 1 - 9 - 24 = -23, about
        // 116.5 Hz.
        var fromConcertA = Semitones.IndexOf(pitch[0]) + accidental - Semitones.IndexOf('A') + 12 * (pitch[^1] - '4');
        return ConcertA * Math.Pow(2, fromConcertA / 12.0);
    }
}
