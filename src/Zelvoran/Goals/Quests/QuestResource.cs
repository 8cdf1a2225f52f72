/*
 * Loads the quest definitions and answers lookups by id for QuestSystem, which stores only ids in
 * its saved data. OnLoaded checks the rules that the rest relies on, such as unique ids, targets
 * above zero and a repeating tail made of aggregation quests. The quest objects are shared and
 * carry their own progress, so releasing the table also drops that progress.
 */
namespace Zelvoran.Goals;

/// <summary>The table of quests: four for the first day, then the list whose tail repeats for ever.</summary>
public sealed class QuestResource : Asset
{
    public const int RepeatingCount = 8;

    private const string Table = "quests";

    public AbstractQuest reach25Gold = null!;
    public AbstractQuest reachStage11 = null!;
    public AbstractQuest unlock5Generators = null!;
    public AbstractQuest reachStage30 = null!;
    public AbstractQuest[] quests = [];

    public static QuestResource Instance => Assets.Load<QuestResource>(Table);

    /// <summary>
    /// Built once on first use, so a quest put into the fields later is not found by QuestById.
    /// </summary>
    private AbstractQuest[] All => field ??= [reach25Gold, reachStage11, reachStage30, unlock5Generators, .. quests];

    public static void ReleaseInstance() => Assets.Unload(Table);

    public string[] GetQuestIds(int count) => [.. quests.Take(count).Select(quest => quest.id)];

    /// <summary>
    /// Keeps the table's order, and gives fewer ids when the table is shorter than the count.
    /// </summary>
    public string[] GetLastQuestIds(int count) => [.. quests.TakeLast(count).Select(quest => quest.id)];

    public AbstractQuest? QuestById(string? id) => Array.Find(All, quest => quest.id == id);

    protected override void OnLoaded()
    {
        // Must come first, because the loop below reads each quest and would fail on a null one.
        Require(!All.Contains(null) && quests.Length > 0, "the four first-day quests and at least one more are needed");
        foreach (var quest in All)
        {
            // QuestById returns the first match, so the second of two quests with one id gets the
            // other object back and fails the comparison.
            Require(quest.id.Length > 0 && QuestById(quest.id) == quest, $"the id \"{quest.id}\" is empty or used twice");
            Require(quest.target > 0 && quest.eventMasks != 0 && quest.sprite != null, $"\"{quest.id}\" needs a target, an event and a sprite");
            Require(quest is ReachQuest || !quest.ListensTo.Any(CannotBeSummed), $"\"{quest.id}\" sums an event that carries no amount");
        }

        // Reach quests that are already met pass at once, so a repeating list of them would never stop renewing.
        foreach (var quest in quests.TakeLast(RepeatingCount))
            Require(quest is AggregationQuest, $"\"{quest.id}\" repeats, so it must be an aggregation quest");
    }

    private static bool CannotBeSummed(AchievementEvent type) =>
        type is AchievementEvent.WIN_GOLD or AchievementEvent.OPEN_GIFT or AchievementEvent.LEVEL_UP_GENERATOR;
}
