namespace Zelvoran.App;

// TODO: keeps the last picture of the player's car.
public sealed class CaptureCar : Component
{
    public Sprite? LastCapture => null;
}
