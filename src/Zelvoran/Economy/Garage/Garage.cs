namespace Zelvoran.Economy;

/// <summary>The rules of discovering cars.</summary>
public static class Garage
{
    /// <summary>The stage being raced.</summary>
    public static int Stage => Globals.race?.CurrentLevel?.Index ?? Settings.CurrentLevel;

    /// <summary>The index of the last car of the leading run of unlocked cars.</summary>
    public static int LastUnlockedIndex(CarData[] cars) => Math.Max(0, cars.TakeWhile(car => car.Unlocked).Count() - 1);

    /// <summary>Gives away every unlocked car, the first locked one and, once that is discovered, a hint of one more.</summary>
    public static void SetCarsStatus(CarData[] cars, int stage, int topStage)
    {
        int firstLocked = LastUnlockedIndex(cars) + 1;
        for (int i = 0; i < cars.Length; i++)
        {
            var car = cars[i];
            if (i < firstLocked)
                car.carStatus = CarStatus.Unlocked;
            else if (!cars[i - 1].Unlocked)
                car.carStatus = cars[i - 1].carStatus >= CarStatus.Showable ? CarStatus.Undiscover : CarStatus.Unshowable;
            else if (stage >= car.unlockLevel)
                car.carStatus = CarStatus.Unlockable;
            else
                car.carStatus = Math.Max(stage, topStage) >= car.showingLevel ? CarStatus.Showable : CarStatus.Undiscover;
        }
    }
}
