namespace Zelvoran.App;

/// <summary>A button of the test menu that steps the car in use up.</summary>
public sealed class CarTestMenu : Component
{
    public CarData? car;

    public void Upgrade()
    {
        car = CarDataManager.Instance.ActiveCar;
        car.upgrader.Upgrade(Settings.UpgradeLevels);
    }

    protected override void Start() => car = CarDataManager.Instance.ActiveCar;
}
