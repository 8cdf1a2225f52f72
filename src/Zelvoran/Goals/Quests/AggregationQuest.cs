namespace Zelvoran.Goals;

/// <summary>Adds up the amounts of its events.</summary>
public sealed class AggregationQuest : AbstractQuest
{
    protected override EventResult OnEvent(AchievementEvent type, Number data) => Advance(current + data);
}
