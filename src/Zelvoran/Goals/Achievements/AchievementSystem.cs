/*
 * Takes the achievements from the table, binds their saved progress, and routes each reported
 * event to those that listen for it. The constructor fills the full list and eventMap, which holds
 * only achievements not yet passed. TriggerEvent then processes the listeners, stores their
 * progress and drops the finished ones from the map. Writing through Save is a separate call.
 */
namespace Zelvoran.Goals;

/// <summary>The one entry point for game events: it feeds the daily quest, then the achievements that listen.</summary>
public sealed class AchievementSystem
{
    private static AchievementSystem? instance;

    private readonly List<Achievement> achievements = [];
    private readonly Dictionary<AchievementEvent, List<Achievement>> eventMap = [];
    private readonly AchievementResources resources = AchievementResources.Instance;
    private readonly AchievementStorage storage = AchievementStorage.Instance;

    private AchievementSystem() => LoadAchievements();

    public static AchievementSystem Instance => instance ??= new AchievementSystem();

    public IReadOnlyList<Achievement> Achievements => achievements;

    public int Count => achievements.Count;

    /// <summary>The number on the trophy badge.</summary>
    public int CollectCount => achievements.Count(static achievement => achievement.Status == AchievementStatus.COLLECT);

    public int TotalStarPassed => achievements.Sum(static achievement => achievement.StarsPassed);

    /// <summary>
    /// AchievementStorage keeps its own instance, so the next use of Instance reloads the table and
    /// binds the stored progress again.
    /// </summary>
    public static void UnloadInstance()
    {
        instance = null;
        AchievementResources.ReleaseInstance();
    }

    public IReadOnlyList<Achievement> GetAllAchievement() => achievements;

    public void Save() => storage.Save();

    public void TriggerEvent(AchievementEvent eventType, Number data)
    {
        // Comes before the early return, so quests also get events that no achievement listens
        // for.
        QuestSystem.Instance.TriggerEvent(eventType, data);
        if (!eventMap.TryGetValue(eventType, out var listening))
            return;

        // Finished achievements are gathered and removed after the loop, because removing one from
        // the list being enumerated would throw.
        List<Achievement>? finished = null;
        foreach (var achievement in listening)
        {
            if (achievement.ProcessEvent(eventType, data) != AchievementProcessValue.PROGRESSING)
                (finished ??= []).Add(achievement);
            // Runs for finished achievements too, so their last progress is recorded before they
            // stop listening.
            Store(achievement);
        }
        finished?.ForEach(DeactivateAchievement);
    }

    /// <summary>
    /// A missing record, or one with different stars, is replaced by a fresh Data(); otherwise only
    /// its current changes. An empty id never gets a new record.
    /// </summary>
    private void Store(Achievement achievement)
    {
        // Taps arrive every frame, so a record that is already the achievement's own is updated in place.
        if (storage[achievement.id] is { } record && record.stars == achievement.stars)
            record.current = achievement.current;
        else if (achievement.id.Length > 0)
            storage[achievement.id] = achievement.Data();
    }

    private void LoadAchievements()
    {
        foreach (var achievement in resources.achievements)
        {
            achievements.Add(achievement);
            // Set after the add, so indices start at 1.
            achievement.Index = achievements.Count;
            // An entry without an id is logged and left unbound, but it stays in the list and can
            // still listen.
            if (achievement.id.Length == 0)
                Log.Error("ID is null " + achievement.Description);
            else if (storage[achievement.id] is { } record)
                achievement.Bind(record);
            // Must follow Bind, so that the restored progress decides whether the achievement
            // still listens.
            if (!achievement.Passed)
                ActivateAchievement(achievement);
        }
    }

    private void ActivateAchievement(Achievement achievement)
    {
        foreach (var eventType in achievement.Events)
        {
            eventMap.TryAdd(eventType, []);
            eventMap[eventType].Add(achievement);
        }
        achievement.Active = true;
        achievement.OnStarChanged += OnAchievementStarChanged;
    }

    /// <summary>
    /// Undoes ActivateAchievement step by step; a new step there needs its counterpart here.
    /// </summary>
    private void DeactivateAchievement(Achievement achievement)
    {
        foreach (var eventType in achievement.Events)
            eventMap.GetValueOrDefault(eventType)?.Remove(achievement);
        achievement.OnStarChanged -= OnAchievementStarChanged;
        achievement.Active = false;
    }

    private void OnAchievementStarChanged(Achievement achievement) => Analytics.OnAchievementCollected(TotalStarPassed, achievement);
}
