namespace Zelvoran.Rewards;

// TODO: stands in until its view can be drawn.
public sealed class ChipChip : Component
{
    public static ChipChip Instance { get; } = new();
    public void OnStart() { }
}
