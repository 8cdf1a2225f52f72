namespace Zelvoran.Rewards;

// TODO: stands in until its view can be drawn.
public sealed class SpinWheel : Component
{
    public static SpinWheel Instance { get; } = new();
    public void UpdateWheelState() { }
}
