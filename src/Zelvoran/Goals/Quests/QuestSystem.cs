/*
 * Keeps one current quest from a saved list of ids and feeds it the game's events through
 * TriggerEvent. A pass moves the quest's id to the reward queue, steps to the next id and, at the
 * end of the list, starts a new list. Nothing runs until the server clock is known: SyncTime sets
 * the day's window, then OnStart or OnCarTutorialDone resumes or starts a list. The quest objects
 * belong to QuestResource and are reused, so UpdateCurrentQuest clears and refills their progress
 * each time. Views learn of changes through the dispatched events.
 */
namespace Zelvoran.Goals;

/// <summary>Runs the daily quests one at a time, and queues the passed ones until the player collects them.</summary>
public sealed class QuestSystem : IDataPersistent
{
    public const string QUEST_CHANGED = "QuestSystem.QuestChanged";
    public const string NEW_QUEST = "QuestSystem.NewQuest";
    public const int QuestsPerDay = 1000;
    public const int QuestDurationHours = 24;

    private const double WindowSeconds = QuestDurationHours * 3600;
    private const int LastBeginnerLevel = 19;

    private static QuestSystem? instance;

    private readonly QuestResource resource = QuestResource.Instance;
    private readonly PersistentDataStorage storage = PersistentDataStorage.NonCloudInstance;
    private readonly PersistentData data;
    /// <summary>
    /// Set once a list has been resumed or started. It keeps LoadData from running twice and
    /// GetPersistentData from overwriting saved progress with an empty quest.
    /// </summary>
    private bool loaded;

    private QuestSystem()
    {
        // A saved record that lacks either list is dropped whole, so the code below can use both
        // without null checks.
        data = storage.GetData(Key) is PersistentData { currentQuests: not null, completeQuests: not null } saved ? saved : new();

        // A reward whose quest has left the table would block all those behind it.
        data.completeQuests.RemoveAll(id => resource.QuestById(id) == null);
        if (TimeController.HasValidTime)
            SyncTime();
        // Stays subscribed until UnloadInstance. If the clock is not known yet, this event later
        // sets the window and starts the quests.
        EventDispatcher.Instance.AddListener(TimeController.UPDATED, OnServerTimeSynced);
    }

    public static QuestSystem Instance => instance ??= new QuestSystem();

    public string Key => "_quest_data_";

    public AbstractQuest? CurrentQuest { get; private set; }

    /// <summary>The oldest passed quest whose reward still waits.</summary>
    public AbstractQuest? CompleteQuest => data.completeQuests.Count > 0 ? resource.QuestById(data.completeQuests[0]) : null;

    public int CompleteQuestCount => data.completeQuests.Count;

    public double ExpireTimeStampSeconds => data.timestamp.Value + WindowSeconds;

    /// <summary>Negative once the day is over while its list still runs, and -1 without a clock.</summary>
    public float RemainingTime => HasValidServerTime ? (float)(ExpireTimeStampSeconds - Now) : -1;

    public string RemainingTimeText => TimeUtils.ToClockString2(MathF.Max(0, RemainingTime));

    private static bool HasValidServerTime => TimeController.LikelyHasValidTime;

    private static double Now => TimeController.LastValidTime.CurrentRemoteSeconds;

    /// <summary>
    /// The default timestamp of 0 means that no window has been set.
    /// </summary>
    private bool TimeSynced => data.timestamp.Value > 1;

    public static void UnloadInstance()
    {
        // Reads the field, as the property would create an instance just to unload it. Without the
        // removal the dispatcher would keep the old instance alive and still call it.
        if (instance != null)
            EventDispatcher.Instance.RemoveListener(TimeController.UPDATED, instance.OnServerTimeSynced);
        instance = null;
        QuestResource.ReleaseInstance();
    }

    public void OnStart()
    {
        if (!TimeSynced || !HasValidServerTime)
            return;
        // After the first day the saved list is resumed. Before it, the tutorial must be done, and
        // a false answer from LoadDay1Quests, meaning no first-day list was started, leads to the
        // ordinary list. With the tutorial open nothing starts here, and OnCarTutorialDone takes
        // over.
        if (data.day1Loaded)
            LoadData();
        else if (TutorialManager.DoneTabCar && !LoadDay1Quests(reach25Gold: false))
            LoadNewQuests();
    }

    public void OnCarTutorialDone()
    {
        if (TimeSynced && HasValidServerTime)
            LoadDay1Quests(reach25Gold: true);
    }

    public void TriggerEvent(AchievementEvent eventType, Number data)
    {
        // The quest is held in a local because passing it replaces CurrentQuest. Events that the
        // current quest does not list are dropped, not saved for later quests.
        if (HasValidServerTime && CurrentQuest is { } quest && quest.Events.Contains(eventType)
            && quest.ProcessEvent(eventType, data) == AbstractQuest.EventResult.PASSED)
            OnQuestPassed(quest);
    }

    /// <summary>Takes the oldest reward out of the queue and answers its amount, which the caller pays.</summary>
    public int CollectCompleteQuest(out bool isGemBonus)
    {
        // Must be read before the removal below, after which CompleteQuest would already mean the
        // next reward. With an empty queue the caller gets 0 and a false gem flag.
        var quest = CompleteQuest;
        isGemBonus = quest?.IsGemBonus ?? false;
        if (quest == null)
        {
            Log.Error("No quest to collect");
            return 0;
        }
        data.completeQuests.RemoveAt(0);
        return quest.Bonus;
    }

    public void OnCloudRestore()
    {
        data.day1Loaded = true;
        data.activeQuest = null;
        // Index -1 on an empty list makes CurrentQuestId null, so the next OnStart goes through
        // LoadData to a new list. The window and the cycle count are kept.
        data.currentIndex = -1;
        data.currentQuests = [];
        data.completeQuests = [];
        loaded = false;
    }

    public void ClearAllAndReload()
    {
        // The emptied storage is saved before the instance goes, because the next one reads its
        // record in the constructor.
        storage.Clear();
        storage.Save();
        UnloadInstance();
        Executor.Delay(1, () => Instance.OnStart());
    }

    public void Save() => storage.Store(this);

    public AbstractPersistentData GetPersistentData()
    {
        // Until the list has been resumed, the stored progress is the only copy.
        if (loaded)
            data.activeQuest = (AbstractQuest.PersistentData?)CurrentQuest?.GetPersistentData();
        return data;
    }

    // The record is read in the constructor.
    void IDataPersistent.BindPersistentData(AbstractPersistentData data)
    {
    }

    private void OnServerTimeSynced(string key, object? _)
    {
        SyncTime();
        if (!loaded)
            OnStart();
    }

    /// <summary>Starts the first window at today's local midnight.</summary>
    private void SyncTime()
    {
        if (TimeSynced)
            return;
        // Subtracting the time of day gives midnight: at 15:30 that is 55,800 seconds. The result
        // is then converted to server time, in which the window is kept.
        data.timestamp = TimeController.LastValidTime.GetRemoteSeconds(TimeUtils.CurrentSeconds - Clock.LocalNow.TimeOfDay.TotalSeconds);
        AdvanceWindow();
    }

    private void AdvanceWindow()
    {
        // Moves the window by whole days, which keeps its starting hour. If it ended 100,000
        // seconds ago, two days of 86,400 are added and the new end lies 72,800 seconds ahead.
        double overdue = Now - ExpireTimeStampSeconds;
        if (overdue > 0)
            data.timestamp = data.timestamp.Value + Math.Ceiling(overdue / WindowSeconds) * WindowSeconds;
    }

    private bool LoadDay1Quests(bool reach25Gold)
    {
        loaded = true;
        // Must be worked out before the flag is set on the next line, or it would always be false.
        // A player who has prestiged gets no first-day list.
        bool firstDay = !data.day1Loaded && PreslessData.Instance.PrestigeCount < 1;
        data.day1Loaded = true;
        if (!firstDay)
            return false;

        AdvanceWindow();
        List<string> ids = reach25Gold ? [resource.reach25Gold.id] : [];
        AddUnlessMet(resource.reachStage11, Settings.CurrentLevel);
        AddUnlessMet(resource.unlock5Generators, UnlockedGenerators());
        AddUnlessMet(resource.reachStage30, Settings.CurrentLevel);
        // Goals already reached are left out, so the list can be empty. It is then not started,
        // and the false answer lets OnStart load the ordinary list.
        if (ids.Count > 0)
            StartList([.. ids]);
        return ids.Count > 0;

        void AddUnlessMet(AbstractQuest quest, Number present)
        {
            if (present < quest.target)
                ids.Add(quest.id);
        }
    }

    private void LoadNewQuests()
    {
        AdvanceWindow();
        // Read before the count goes up, so a player whose top level is 19 or lower gets the table
        // from its start once and the repeating tail from then on. At level 20 the tail comes at
        // once.
        bool repeating = data.cycles != 0 || PreslessData.Instance.TopLevel > LastBeginnerLevel;
        data.cycles++;
        StartList(repeating ? resource.GetLastQuestIds(QuestResource.RepeatingCount) : resource.GetQuestIds(QuestsPerDay));
    }

    private void LoadData()
    {
        if (loaded)
            return;
        loaded = true;
        // The id is null when the index lies outside the list. That case, and an id no longer in
        // the table, both end in a new list.
        if (data.CurrentQuestId is { } id)
        {
            if (resource.QuestById(id) is { } quest)
            {
                UpdateCurrentQuest(quest, data.activeQuest);
                return;
            }
            Log.Error("QUESTS::Quest is null " + id);
        }
        LoadNewQuests();
    }

    private void StartList(string[] ids)
    {
        (data.currentQuests, data.currentIndex, data.activeQuest) = (ids, 0, null);
        UpdateCurrentQuest(resource.QuestById(data.CurrentQuestId), null);
    }

    private void UpdateCurrentQuest(AbstractQuest? quest, AbstractQuest.PersistentData? record)
    {
        CurrentQuest = quest;
        if (quest != null)
        {
            // The order matters: WakeUp fills the Events that FeedPresentValues checks, and the
            // reset clears what an earlier run left in the shared object, since binding a null
            // record changes nothing.
            quest.WakeUp();
            quest.ResetProgress();
            quest.BindPersistentData(record);
            // The value may already meet the target. The quest then passes inside this call, which
            // runs UpdateCurrentQuest again for the next one before returning here.
            if (quest is ReachQuest)
                FeedPresentValues(quest);

            // A quest that passed at once has been followed by one that announced itself.
            if (record == null && CurrentQuest == quest)
                DelayedEventDispatcher.Instance.Dispatch(NEW_QUEST);
        }
        EventDispatcher.Instance.Dispatch(QUEST_CHANGED);
    }

    private void FeedPresentValues(AbstractQuest quest)
    {
        if (Listens(AchievementEvent.GET_NEW_LEVEL))
            TriggerEvent(AchievementEvent.GET_NEW_LEVEL, Settings.CurrentLevel);
        if (Listens(AchievementEvent.UNLOCK_GENERATOR))
            TriggerEvent(AchievementEvent.UNLOCK_GENERATOR, UnlockedGenerators());
        if (Listens(AchievementEvent.GOLD_CHANGED))
            TriggerEvent(AchievementEvent.GOLD_CHANGED, Settings.GetCoins());

        // Checked anew before each value, because an earlier one may have passed the quest.
        // Without it, an aggregation quest that came next could count the present gold as newly
        // earned.
        bool Listens(AchievementEvent type) => CurrentQuest == quest && quest.Events.Contains(type);
    }

    private static int UnlockedGenerators()
    {
        if (GeneratorManager.Instance is { } manager)
            return manager.TotalUnlockedGenerators;
        Log.Error("Generator Manager is not loaded");
        // Zero counts as no generator unlocked, so the first-day quest is kept rather than skipped
        // as met.
        return 0;
    }

    private void OnQuestPassed(AbstractQuest quest)
    {
        data.completeQuests.Add(quest.id);
        data.activeQuest = null;
        // In a list of three, passing the quest at index 2 gives 3, for which CurrentQuestId is
        // null, and so a new list starts.
        data.currentIndex++;
        if (data.CurrentQuestId is { } next)
            UpdateCurrentQuest(resource.QuestById(next), null);
        else
            LoadNewQuests();
        EventDispatcher.Instance.Dispatch(EventName.TROPHY_BADGE_COUNT_CHANGED);
    }

    public sealed class PersistentData : AbstractPersistentData
    {
        public bool day1Loaded;

        /// <summary>The start of the day's window, in server seconds.</summary>
        public SecuredDouble timestamp = 0;
        public int cycles;
        public string[] currentQuests = [];
        public int currentIndex = -1;
        public AbstractQuest.PersistentData? activeQuest;
        public List<string> completeQuests = [];

        /// <summary>
        /// Gives null instead of throwing for -1 and for an index past the end, which the callers
        /// read as having no quest left.
        /// </summary>
        public string? CurrentQuestId => currentQuests.ElementAtOrDefault(currentIndex);
    }
}
