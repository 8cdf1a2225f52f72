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

    internal Task<float[]> Samples => field ??= Task.Run(() => Synthesiser.Render(recipe));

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
