namespace Zelvoran.App;

/// <summary>Raises one game event by hand, as if the game had, to watch achievements and quests answer it.</summary>
public sealed class TestAchievements : Component
{
    public AchievementEvent achiEvent;
    public Number numberValue;

    public void test() => AchievementSystem.Instance.TriggerEvent(achiEvent, numberValue);
}
