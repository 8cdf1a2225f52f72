using System.Text.Json.Serialization;

namespace Zelvoran.Runtime;

[JsonConverter(typeof(JsonStringEnumConverter<Waveform>))]
public enum Waveform { Sine, Triangle, Saw, Square, Noise }

[JsonConverter(typeof(JsonStringEnumConverter<FilterKind>))]
public enum FilterKind { Low, Band, High }

/// <summary>One instrument of a recipe and what it plays. Times are seconds; a curve is a list of [seconds into the note, value].</summary>
public sealed class SoundVoice
{
    /// <summary>A label for whoever edits the recipe.</summary>
    public string Name { get; set; } = "";

    public Waveform Wave { get; set; }

    /// <summary>Copies of the wave as [frequency ratio, gain, seconds to die away or 0]. None means the plain wave.</summary>
    public float[][] Partials { get; set; } = [];

    public float Gain { get; set; } = 1;

    public float Attack { get; set; } = 0.004f;

    /// <summary>The time in which a note falls about two thirds of the way to <see cref="Sustain"/>; 0 holds it level.</summary>
    public float Decay { get; set; }

    public float Sustain { get; set; }

    public float Release { get; set; } = 0.03f;

    /// <summary>A curve of semitones added to the note.</summary>
    public float[][] Bend { get; set; } = [];

    /// <summary>[cycles a second, semitones].</summary>
    public float[] Vibrato { get; set; } = [];

    /// <summary>[cycles a second, depth from 0 to 1].</summary>
    public float[] Tremolo { get; set; } = [];

    public FilterKind Filter { get; set; }

    /// <summary>A curve of the filter's frequency in hertz. None means no filter.</summary>
    public float[][] Cutoff { get; set; } = [];

    public float Resonance { get; set; } = 0.7f;

    /// <summary>How much of the voice is sent to the reverberation.</summary>
    public float Room { get; set; }

    public float Start { get; set; }

    /// <summary>The length of one word of <see cref="Notes"/>.</summary>
    public double Step { get; set; } = 0.1;

    /// <summary>The part of its last step for which a note is held before it is released.</summary>
    public float Gate { get; set; } = 1;

    /// <summary>Written as <see cref="Score"/> describes.</summary>
    public string Notes { get; set; } = "x";
}
