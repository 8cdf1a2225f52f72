namespace Zelvoran.Rewards;

// TODO: stands in until its view can be drawn.
public sealed class DailyRewardManager : Component
{
    public static DailyRewardManager instance = new();
    public float TimeToNextReward => -1;
    public class Config : Asset;
}
