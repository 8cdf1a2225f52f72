namespace Zelvoran.Goals;

/// <summary>Follows a value that the game already has, such as the stage or the gold balance.</summary>
public sealed class ReachQuest : AbstractQuest
{
    public bool useMaxValue = true;

    protected override EventResult OnEvent(AchievementEvent type, Number data) =>
        Advance(Number.Min(useMaxValue ? Number.Max(current, data) : data, target));
}
