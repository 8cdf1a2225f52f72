namespace Zelvoran.Rewards;

// TODO: stands in until its view can be drawn.
public sealed partial class HourlyGift : Component
{
    public static HourlyGift Instance { get; } = new();
    public int ChipCount { get => Settings.SpinChipCount; set => Settings.SpinChipCount = value; }
    public float TimeToNextGift => -1;
}
