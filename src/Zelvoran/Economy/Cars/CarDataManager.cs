/*
 * Owns the single set of cars for a game scene. InitInstance loads the resource, and Load then
 * binds the stored records, chooses the driven car and activates the unlocked ones.
 * ChangeActiveCar moves the driving role from one car to another, and Choose keeps the flag, the
 * property and the stored id in step. Records go to the persistent storage, while the unlocked
 * cars and the current one are kept in PreslessData.
 */
namespace Zelvoran.Economy;

/// <summary>Holds the cars and which of them is being driven.</summary>
public sealed class CarDataManager
{
    static CarDataManager? instance;

    readonly CarDataResource resource;
    readonly IPersistentDataStorage storage;

    CarDataManager(CarDataResource resource, IPersistentDataStorage storage)
    {
        this.resource = resource;
        this.storage = storage;
    }

    /// <summary>Null outside the game scene.</summary>
    public static CarDataManager Instance => instance!;

    public CarData[] Cars { get; private set; } = [];
    public CarData ActiveCar { get; private set; } = null!;
    public int TotalCarsUnlocked => Cars.Count(car => car.Unlocked);
    public int TotalCarLevels => Cars.Where(car => car.Unlocked).Sum(car => car.upgrader.CurrentLevel);

    public static void InitInstance()
    {
        if (instance != null)
        {
            Log.Error("Another instance is already existed");
            return;
        }

        instance = new CarDataManager(CarDataResource.Load(CarDataResource.PATH), PersistentDataStorage.Instance);
        instance.Load();
    }

    public static void UnloadInstance()
    {
        CarDataResource.UnloadResources(instance?.resource);
        instance = null;
    }

    /// <summary>
    /// Drops the cars without storing them. InitInstance has to run again before Instance can be
    /// used.
    /// </summary>
    public static void Prestige()
    {
        if (instance == null)
            Log.Error("instance is NULL");
        UnloadInstance();
    }

    public void Load()
    {
        Cars = [.. resource.cars];
        for (int i = 0; i < Cars.Length; i++)
        {
            // Bound before any activation, because Activate computes the distance from the loaded
            // level. A car without a record keeps the values it came with.
            if (storage.GetData(Cars[i].Key) is CarData.PersistentData record)
                Cars[i].BindPersistentData(record);
            Cars[i].Index = i;
        }

        // Comes before the loop, so the driven car is already unlocked and flagged when it is
        // activated. An unknown stored id falls back to the first car, so the resource needs at
        // least one.
        Choose(GetCar(PreslessData.Instance.CurrentCar) ?? Cars[0]);
        foreach (var car in Cars.Where(car => car.Unlocked))
            car.Activate();
    }

    /// <summary>
    /// Ids must be unique, as SingleOrDefault throws when two cars match.
    /// </summary>
    public CarData? GetCar(string? id) => Cars.SingleOrDefault(car => car.id == id);

    /// <summary>Whether some locked car can be had at that stage.</summary>
    public bool CanUnlockCar(int stage) => Cars.Any(car => !car.Unlocked && stage >= car.unlockLevel);

    public void ChangeActiveCar(CarData? car)
    {
        if (car == null || car == ActiveCar)
            return;

        // A passive skill takes its strength when it is activated, so both cars go off and on again.
        ActiveCar.Deactivate();
        // Cleared before the old car is activated again, so that it returns with its passive
        // skills only and leaves Formular alone.
        ActiveCar.ActiveCar = false;
        ActiveCar.Activate();
        // If the car stayed activated, Activate would return at once and its distance and boosters
        // would never be set.
        if (car.Activated)
            car.Deactivate();
        Choose(car);
        car.Activate();
        Analytics.OnChangeCar(car);
    }

    public void SetDataDirty(CarData car) => storage.Store(car);

    public void PersistAllData() => Array.ForEach(Cars, SetDataDirty);

    public void Save() => PersistAllData();

    void Choose(CarData car)
    {
        // Choosing a car also unlocks it, with no check of level or price, so callers must do that
        // first.
        if (!car.Unlocked)
            car.Unlocked = true;
        car.ActiveCar = true;
        ActiveCar = car;
        if (PreslessData.Instance.CurrentCar != car.id)
            PreslessData.Instance.CurrentCar = car.id;
    }
}
