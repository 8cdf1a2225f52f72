namespace Zelvoran.Goals;

// TODO: stands in until the real type exists.
public class QuestSystem
{
    public static QuestSystem Instance { get; } = new();

    public void TriggerEvent(AchievementEvent eventType, Number data) { }
}
