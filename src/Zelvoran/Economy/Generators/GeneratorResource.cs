namespace Zelvoran.Economy;

/// <summary>The table of generators, in display order.</summary>
public sealed class GeneratorResource : Asset
{
    public const string PATH = "GeneratorResource";

    public GeneratorEntry[] entries = [];

    public Generator[] generators => field ??= [.. entries.Select(entry => entry.Create())];

    public static GeneratorResource Load(string path)
    {
        // Generators hold the state of a run, so a copy left over from an earlier one must not be woken again.
        Assets.Unload(path);
        var resource = Assets.Load<GeneratorResource>(path);
        resource.Init();
        return resource;
    }

    public static void UnloadResources(GeneratorResource? r) => Assets.Unload(r);

    public void Init()
    {
        for (int i = 0; i < generators.Length; i++)
        {
            generators[i].Index = i + 1;
            generators[i].Wakeup();
        }
    }

    protected override void OnLoaded()
    {
        var ids = new HashSet<string>();
        foreach (var generator in generators)
        {
            int[] levels = [.. generator.skillActivations.Select(pair => pair.level)];
            Require(generator.Key != "" && ids.Add(generator.Key), $"generator {generator.id} needs an idString of its own");
            Require(generator.upgrader.baseCost > 0, $"{generator.Key}: baseCost must be above 0");
            Require(levels.SequenceEqual(levels.Order()), $"{generator.Key}: skill levels must ascend");
        }
    }
}
