/*
 * Shows the daily quest panel and pays out a passed quest. OnEnable subscribes to the quest and
 * video events and calls UpdateUI, which picks the quest, switches the parts on or off and hands
 * over to ShowQuest for the details. While the panel stays open, an unfinished quest reports its
 * progress straight to OnQuestProgressChanged, and the Countdown routine rewrites the time once a
 * second. Collecting, by the button or after a video, goes through Onclick, which pays and then
 * runs UpdateUI again. currentQuest remembers which quest may hold the progress handler, so it
 * must be unhooked before that field changes.
 */
namespace Zelvoran.Goals;

/// <summary>The daily quest panel: what to do, how far along, the reward, the time left, and the buttons that pay it.</summary>
public sealed class DailyQuestView : Component
{
    private const int GoldCoins = 20;

    public Image icon = null!;
    public Image gemIcon = null!;
    public Image coinIcon = null!;
    public ProgressBar processImg = null!;
    public Text descriptionText = null!;
    public Text timeText = null!;
    public Text gemText = null!;
    public Text completedAllText = null!;
    public RippleButton gemButton = null!;
    public RippleButton watchVideoButton = null!;
    public SceneObject content = null!;
    public SceneObject notificationObject = null!;

    private AbstractQuest? currentQuest;
    private Routine? countdown;
    /// <summary>
    /// True while timeText holds a remaining time, so that losing valid time writes the network
    /// notice once and not on each tick.
    /// </summary>
    private bool timeTextChanged;

    /// <summary>Offers the rating prompt at a few stages of the game, once each.</summary>
    public static void AskForRating()
    {
        if (Settings.Rated || Race.current?.CurrentLevel is not { } level)
            return;
        // Settings.RateTimes records the last band asked in, not a count. With it at 0, stage 14
        // sets 1 and asks, stage 20 returns, stage 25 sets 2 and asks, and stage 50 sets Rated and
        // asks a last time. A player first checked at stage 30 goes straight to 2.
        int stage = level.Index;
        if (stage >= 50)
            Settings.Rated = true;
        else if (stage >= 25 && Settings.RateTimes != 2)
            Settings.RateTimes = 2;
        else if (stage >= 14 && stage < 25 && Settings.RateTimes != 1)
            Settings.RateTimes = 1;
        else
            return;
        HUD2.instance.ShowRatePopup(false);
    }

    public void UpdateUI()
    {
        // Unhooking first keeps a refresh of the same quest from adding the handler twice.
        // Removing a handler that was not added, as for a passed quest, does nothing.
        if (currentQuest != null)
            currentQuest.OnProgressChanged -= OnQuestProgressChanged;
        var system = QuestSystem.Instance;
        watchVideoButton.SetActive(RemoteConfigHandler.Instance.UseVideoX2BonusQuest);
        // A passed quest that still waits to be collected goes before the current one, so its
        // reward is not hidden behind the next quest.
        var passed = system.CompleteQuest;
        var shown = passed ?? system.CurrentQuest;
        bool any = shown != null;
        gemButton.SetActive(any);
        content.SetActive(any);
        completedAllText.SetActive(!any);
        if (shown == null)
        {
            currentQuest = null;
            notificationObject.SetActive(false);
            watchVideoButton.SetActive(false);
            return;
        }
        ShowQuest(shown, passed != null);
        // Countdown never ends by itself, so the old routine is stopped before a new one starts;
        // otherwise each refresh would add another loop.
        StopRoutine(countdown);
        countdown = StartRoutine(Countdown());
    }

    /// <summary>
    /// Updates the text and the bar alone. The buttons get their state in ShowQuest, so a quest
    /// that passes while shown becomes collectable here at the next UpdateUI.
    /// </summary>
    public void OnQuestProgressChanged(AbstractQuest quest)
    {
        bool passed = quest.Passed;
        descriptionText.Value = $"{quest.Description} ({(passed ? quest.ProgressStringPassed : quest.ProgressString)})";
        processImg.Value = passed ? 1 : quest.Progress;
    }

    public void SetTimeText()
    {
        if (TimeController.LikelyHasValidTime)
        {
            timeText.Value = QuestSystem.Instance.RemainingTimeText;
            timeTextChanged = true;
        }
        else if (timeTextChanged)
        {
            timeText.Value = Localizer.Get("QUEST.NO_NETWORK_NOTICE");
            timeTextChanged = false;
        }
    }

    public void Onclick()
    {
        // An amount of zero means that nothing was collected, and the method leaves before any
        // payment, sound or rating prompt. isGem chooses between the gem counter and coins dropped
        // at the race.
        int amount = QuestSystem.Instance.CollectCompleteQuest(out bool isGem);
        if (amount == 0)
        {
            Log.Error("Zero quest collect");
            return;
        }
        if (isGem)
            GemViewManager.instance.CollectFromMousePosition(amount);
        else
            Globals.coinStore.GenCoins(amount, GoldCoins, Race.current.CoinDropPosition);
        SoundManager.Instance.PlaySoundAchievementPassed();
        UpdateUI();
        AskForRating();
    }

    /// <summary>The video pays the quest's own reward, once, in place of the collect button.</summary>
    public void WatchVideo()
    {
        if (Mediation.IsRewardedAvailable)
            Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.X2BonusQuest, Onclick);
    }

    protected override void OnEnable()
    {
        EventDispatcher.Instance.AddListener(QuestSystem.QUEST_CHANGED, OnChanged);
        EventDispatcher.Instance.AddListener(EventName.INCENTIVIZED_CHANGED, OnChanged);
        UpdateUI();
    }

    protected override void OnDisable()
    {
        EventDispatcher.Instance.RemoveListener(QuestSystem.QUEST_CHANGED, OnChanged);
        EventDispatcher.Instance.RemoveListener(EventName.INCENTIVIZED_CHANGED, OnChanged);
        // currentQuest is kept, and the UpdateUI in OnEnable hooks the handler again if the quest
        // is still unfinished.
        if (currentQuest != null)
            currentQuest.OnProgressChanged -= OnQuestProgressChanged;
        EventDispatcher.Instance.Dispatch(EventName.TROPHY_BADGE_COUNT_CHANGED);
    }

    private void OnChanged(string key, object? data) => UpdateUI();

    private void ShowQuest(AbstractQuest quest, bool passed)
    {
        currentQuest = quest;
        // The attention sign marks a quest not yet seen here. Reading hasShown before setting it
        // lights the sign the first time, and the next refresh of the same quest puts it out. A
        // panel that is not on screen leaves the mark untouched.
        if (Object.ActiveInHierarchy)
        {
            notificationObject.SetActive(!quest.hasShown);
            quest.hasShown = true;
        }
        if (!passed)
            quest.OnProgressChanged += OnQuestProgressChanged;
        icon.Sprite = quest.sprite;
        descriptionText.Value = $"{quest.Description} ({(passed ? quest.ProgressStringPassed : quest.ProgressString)})";
        gemText.Value = "+" + new Number(quest.Bonus.Value).ToString();
        processImg.Value = passed ? 1 : quest.Progress;
        SetTimeText();
        gemIcon.SetActive(quest.IsGemBonus);
        coinIcon.SetActive(!quest.IsGemBonus);
        gemButton.interactable = passed;
        // Availability is read at this moment only; the INCENTIVIZED_CHANGED listener runs
        // UpdateUI to read it again.
        watchVideoButton.interactable = passed && Mediation.IsRewardedAvailable;
    }

    private IEnumerator Countdown()
    {
        while (true)
        {
            SetTimeText();
            yield return Wait.Seconds(1);
        }
    }
}
