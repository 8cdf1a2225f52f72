namespace Zelvoran.Economy;

/// <summary>A prestige panel that is opened for a car. Nothing in the game opens it.</summary>
public sealed class CarInforView : PrestigePanel
{
    public CarData? Car { get; private set; }

    public override void Show(object? data, bool animated)
    {
        Display((CarData)data!);
        base.Show(data, animated);
    }

    public void Display(CarData car) => Car = car;
}
