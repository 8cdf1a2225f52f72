namespace Zelvoran.Runtime;

/// <summary>A sound, synthesised in the background from content/sounds/NAME.json.</summary>
public sealed class SoundClip
{
    // Sounds never change, so they are shared for the life of the process.
    static readonly Dictionary<string, SoundClip> loaded = [];

    readonly SoundRecipe recipe;

    SoundClip(string name) => (Name, recipe) = (name, Assets.ReadJson<SoundRecipe>($"sounds/{name}.json"));

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => recipe.Length;

    /// <summary>Kept as 16-bit samples, half the memory of the synthesiser's own, which the long tunes make worth it.</summary>
    internal Task<short[]> Samples => field ??= Task.Run(() => Synthesiser.RenderPcm16(recipe));

    public static SoundClip Load(string name)
    {
        if (!loaded.TryGetValue(name, out var clip))
            loaded[name] = clip = new SoundClip(name);
        if (Application.Host.Audio != null)
            _ = clip.Samples;
        return clip;
    }

    public override string ToString() => Name;
}
