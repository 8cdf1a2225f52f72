namespace Zelvoran.App;

/// <summary>A button of the test menu that steps the car in use up.</summary>
public sealed class CarTestMenu : Component
{
    public CarData? car;

    public void Upgrade()
    {
        car = CarDataManager.Instance.ActiveCar;
        car.upgrader.Upgrade(Settings.UpgradeLevels);

        // Told as a bought level is, so that the prestige row and its lesson follow the car.
        EventDispatcher.Instance.Dispatch(EventName.UPGRADE_CAR, car.upgrader.CurrentLevel);
    }

    protected override void Start() => car = CarDataManager.Instance.ActiveCar;
}
