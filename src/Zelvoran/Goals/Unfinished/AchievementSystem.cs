namespace Zelvoran.Goals;

// TODO: stands in until the real type exists.
public class AchievementSystem
{
    public static AchievementSystem Instance { get; } = new();

    public void TriggerEvent(AchievementEvent eventType, Number data) { }
}
