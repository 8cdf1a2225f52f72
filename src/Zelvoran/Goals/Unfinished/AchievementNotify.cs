namespace Zelvoran.Goals;

// TODO: stands in until its view can be drawn.
public sealed class AchievementNotify : Component
{
    public void UpdateCollectCount(int count) { }
}
