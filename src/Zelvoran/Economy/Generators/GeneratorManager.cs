/*
 * Keeps one instance per run. InitInstance loads the generator table, whose Load also wakes the
 * generators, and then restores each record and activates the unlocked ones. UnloadInstance and
 * ReleaseInstance both end the run's instance, after which InitInstance can make a new one.
 */
namespace Zelvoran.Economy;

/// <summary>Holds the generators of the run, restores and stores them, and answers totals.</summary>
public sealed class GeneratorManager
{
    static GeneratorManager? instance;

    readonly GeneratorResource resource;
    readonly IPersistentDataStorage storage;

    GeneratorManager(GeneratorResource resource, IPersistentDataStorage storage)
    {
        this.resource = resource;
        this.storage = storage;
    }

    /// <summary>Null outside the game scene.</summary>
    public static GeneratorManager Instance => instance!;

    public Generator[] Generators { get; private set; } = [];
    public bool Loaded { get; private set; }
    public int TotalLevels => Generators.Sum(generator => generator.upgrader.CurrentLevel);
    public int TotalUnlockedGenerators => Generators.Count(generator => generator.Unlocked);
    public Generator[] ActiveGenerators => [.. Generators.Where(generator => generator.Activated)];
    /// <summary>
    /// Last in table order, not the one most recently unlocked; null when none is active.
    /// </summary>
    public Generator? LastUnlockedGenerator => Generators.LastOrDefault(generator => generator.Activated);
    /// <summary>
    /// Compares speeds without the shared factor, which is the same for each generator. Null when
    /// none is active.
    /// </summary>
    public Generator? HighestMpsGenerator => ActiveGenerators.MaxBy(generator => generator.Evaluator.Value.Value);

    public static void InitInstance()
    {
        if (instance != null)
        {
            Log.Error("Instance already existed");
            return;
        }

        instance = new GeneratorManager(GeneratorResource.Load(GeneratorResource.PATH), PersistentDataStorage.Instance);
        instance.Load();
    }

    public static void UnloadInstance()
    {
        // Reads the resource before the instance is dropped; without an instance it passes null.
        GeneratorResource.UnloadResources(instance?.resource);
        instance = null;
    }

    /// <summary>
    /// Empties the array for anyone still holding the manager, but unlike UnloadInstance does not
    /// unload the table.
    /// </summary>
    public static void ReleaseInstance()
    {
        instance?.Generators = [];
        instance = null;
    }

    /// <summary>
    /// Only drops the instance and the table. The next InitInstance builds new generators, and
    /// their levels then depend on the records in storage.
    /// </summary>
    public static void Prestige()
    {
        if (instance == null)
            Log.Error("instance is NULL");
        UnloadInstance();
    }

    public void Load()
    {
        Generators = [.. resource.generators];
        foreach (var generator in Generators)
        {
            // A missing record, or one of another type, leaves the generator as Wakeup made it.
            if (storage.GetData(generator.Key) is Generator.PersistentData record)
                generator.BindPersistentData(record);
            // Comes after the restore, because Unlocked reads the restored level and Activate the
            // restored skills.
            if (generator.Unlocked)
                generator.Activate(fromUserClick: false);
        }
        Loaded = true;
    }

    public void SetDataDirty(Generator generator) => storage.Store(generator);

    public void PersistAllData() => Array.ForEach(Generators, SetDataDirty);

    public void Save() => PersistAllData();

    public Number TotalMps() => ActiveGenerators.Sum(generator => generator.GetEffectiveMps(false).Value);
}
