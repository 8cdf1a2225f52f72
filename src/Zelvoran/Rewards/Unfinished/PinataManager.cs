namespace Zelvoran.Rewards;

// TODO: stands in until its view can be drawn.
public sealed class PinataManager : Component
{
    public static PinataManager Instance { get; } = new();
    public void ShowPinataTest() { }
}
