/*
 * Turns the written car entries into CarData objects and checks them. Load unloads the path before
 * loading it, then calls Init, which numbers the cars and wakes them; OnLoaded holds the rules a
 * table must meet.
 */
namespace Zelvoran.Economy;

/// <summary>The table of cars, in display order; a new player starts with the first.</summary>
public sealed class CarDataResource : Asset
{
    public const string PATH = "CarDataResource";

    public CarEntry[] entries = [];
    public ActiveSkillEntry[] activeSkills = [];

    /// <summary>
    /// Built on the first read and then kept, so entries and activeSkills must be filled before
    /// that.
    /// </summary>
    public CarData[] cars => field ??= [.. entries.Select(entry => entry.Create(activeSkills))];

    public static CarDataResource Load(string path)
    {
        Assets.Unload(path);
        var resource = Assets.Load<CarDataResource>(path);
        resource.Init();
        return resource;
    }

    public static void UnloadResources(CarDataResource? resource) => Assets.Unload(resource);

    public void Init()
    {
        for (int i = 0; i < cars.Length; i++)
        {
            // Index counts from 1: cars[0] gets 1.
            cars[i].Index = i + 1;
            cars[i].Wakeup();
        }
    }

    protected override void OnLoaded()
    {
        Require(cars.Length > 0, "there is no car");
        var ids = new HashSet<string>();
        foreach (var car in cars)
        {
            Require(car.id != "" && ids.Add(car.id), $"\"{car.id}\" is not an id of its own");
            // The first car is exempt. CarBonusGroup reads exactly these two places, 0 and 1.
            Require(car == cars[0] || car.passiveSkills.Length >= 2, $"{car.id}: a car that is unlocked later needs two passive skills");
        }
    }
}
