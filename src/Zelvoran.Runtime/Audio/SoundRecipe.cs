using System.Text.Json;

namespace Zelvoran.Runtime;

/// <summary>How a sound is made: voices playing notes, mixed and brought to a stated loudness. One to a file in content/sounds.</summary>
public sealed class SoundRecipe
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>In seconds.</summary>
    public float Length { get; set; }

    /// <summary>Whatever rings past the end is heard at the start, so that the sound repeats without a seam.</summary>
    public bool Loop { get; set; }

    /// <summary>The level of the loudest twentieth of a second, in decibels below full scale.</summary>
    public float Loudness { get; set; } = -20;

    /// <summary>Named runs of notes, which a voice plays with "@name".</summary>
    public Dictionary<string, string> Phrases { get; set; } = [];

    public List<SoundVoice> Voices { get; set; } = [];

    public static SoundRecipe Parse(string json) =>
        JsonSerializer.Deserialize<SoundRecipe>(json, Json) ?? throw new JsonException("The sound recipe is empty.");
}
