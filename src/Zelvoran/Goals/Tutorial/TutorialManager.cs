/*
 * Runs the tutorial and controls the tab buttons around it. Start launches Loop, which hides the
 * tabs, waits for SetActiveTutorial(true), applies the stored flags through UpdateView and then
 * asks the lessons each frame outside cut scenes. IsFreeing is the shared gate: the guide and the
 * hand must both be away before a lesson begins. Finished lessons set flags whose setter comes
 * back to UpdateView, and once DoneAll holds, that unlocks every tab and stops the loop. Offline
 * gold, the pinata and the quest hint are started by callers instead.
 */
namespace Zelvoran.Goals;

/// <summary>
/// Leads a new player through the game one lesson at a time, and keeps the tab buttons hidden or locked until their lesson. Progress
/// lives in flags of the settings store, which are only ever set; each frame it asks the lessons in order whether one may begin.
/// </summary>
public sealed partial class TutorialManager : Component
{
    /// <summary>
    /// Set in OnCreate and cleared in OnDestroy, so static callers must expect null outside that
    /// span.
    /// </summary>
    public static TutorialManager? instance;

    public bool active;
    public ConfigJimTut configJimTut = null!;
    public ConfigJimTut configJimTutForEnglish = null!;
    public long tapCountShowTap = 10;
    public HandPointer handPointer = null!;
    public SceneObject handPointerTap = null!;
    public JimTut jimTut = null!;
    public TabBar tabBar = null!;
    public TopBanner banner = null!;
    public TopBar topBar = null!;
    public BTNShowDailyReward? dailyRewardBtn;

    /// <summary>
    /// Chosen once in OnCreate; a later change of language does not swap the scripts.
    /// </summary>
    private ConfigJimTut currentJimTut = null!;
    private bool inProcessPrestige;
    private Routine? coUpdate, questPointer;

    public enum ShowHide { Show, Hide }

    public bool IsFreeing => handPointer.status == HandPointer.Status.Hiding && jimTut.status == JimTut.JimStatus.Hide;

    public bool CanShowTutOffline => IsFreeing && active;

    public bool DoneTutOffline => DoneOfflineGold;

    public bool IsDoneTapToRace => DoneShowTapTapTap;

    public bool InProcessPrestige => inProcessPrestige;

    /// <summary>
    /// Skill, prestige, double gold, daily reward and offline gold are not counted, so the loop can
    /// stop while those flags are still unset.
    /// </summary>
    public bool DoneAll => DoneBossRace && DoneTabCar && DoneTabGenerator && DoneTabCard && DoneTabMagicTool && DoneTabPowerup && DoneShowTapTapTap;

    public void SetActiveTutorial(bool isActive) => active = isActive;

    public void UpdateView()
    {
        // The tabs stay hidden until the car or the generator lesson is done. From then on all are
        // shown but locked, and the checks below reopen those that are finished or under way;
        // locking must therefore come first.
        if (DoneTabCar || DoneTabGenerator)
        {
            DisableAllTab();
            ShowAllTab();
        }
        else
        {
            HideAllTab();
        }
        if (DoneTabCar || ProcessTabCar)
            EnableTabCar();
        if (DoneTabGenerator || ProcessTabGenerator)
            EnableTabGenerator();
        if (DoneTabCard || ProcessTabCard)
            EnableTabCard();
        if (DoneTabMagicTool || ProcessTabMagicTool)
            EnableTabMagicTool();
        if (DoneTabPowerup || ProcessTabPowerup)
            EnableTabPowerup();
        if (DoneAll)
        {
            ShowAllTab();
            EnableAllTab();
            // Often reached from inside the loop, when a lesson check sets the last flag. The rest
            // of that MyUpdate pass still runs.
            StopUpdate();
        }
    }

    public void DisableAllTab() => Array.ForEach(TabButtons, button => button.interactable = false);

    public void EnableAllTab() => Array.ForEach(TabButtons, button => button.interactable = true);

    public void ShowAllTab() => SetTabsShown(true);

    public void HideAllTab() => SetTabsShown(false);

    public void EnableTabCar() => TabCarButton.interactable = true;

    public void EnableTabGenerator() => TabGeneratorButton.interactable = true;

    public void EnableTabCard() => TabCardButton.interactable = true;

    public void EnableTabMagicTool()
    {
        // Called every frame by the lesson checks, so the button is only written when it changes.
        if (!TabArtifactButton.interactable)
            TabArtifactButton.interactable = true;
    }

    public void EnableTabSpecialCard()
    {
        if (!btnTabSpecialCard.interactable)
            btnTabSpecialCard.interactable = true;
    }

    /// <summary>Opens the shop tab and lets its free-gem dot decide afresh, since a locked tab keeps it dark.</summary>
    public void EnableTabPowerup()
    {
        TabPowerUpButton.interactable = true;
        TabPowerUpButton.Find<FreeGemNotification>()?.OnDoneTutorialPowerup();
    }

    public void StopUpdate()
    {
        try
        {
            StopRoutine(coUpdate);
        }
        catch (Exception)
        {
            // Stopping is best effort: a loop that never started has nothing to stop.
        }
        coUpdate = null;
    }

    public void PointerTargetToUI(HandPointer.PointerTargetConfigs configs, string? description = null) => handPointer.SetTarget(configs, description);

    /// <summary>Lets the guide explain the gold earned while away, once; the caller's callback pays it after his last line.</summary>
    public void UpdateOfflineGold(Number bonus, CallBack callBack)
    {
        // Returns without calling the callback, so nothing is paid on this path. Callers can ask
        // DoneTutOffline and CanShowTutOffline beforehand.
        if (DoneOfflineGold || !IsFreeing)
            return;
        var script = currentJimTut.configOfflineGold.Clone();
        script.callBack = () =>
        {
            callBack();
            DoneOfflineGold = true;
        };
        jimTut.Show(script);
    }

    public void ShowTutorialPinata()
    {
        Log.Info("Show Tutorial Pinata!");
        var pinata = PinataManager.Instance.PinataView;
        // No flag is kept, so each call points again, until the pinata is no longer showing.
        PointerTargetToUI(new HandPointer.PointerTargetConfigs(() => Log.Info("Done Tutorial Pinata!"),
            [new(() => pinata.HitArea, 45, () => !pinata.Showing, Never)]));
    }

    /// <summary>Points at the quest button until the quest popup has been opened and closed again.</summary>
    public void ShowTutorialDailyQuestCompleteNotice(SceneObject target)
    {
        // While a hint is still running, another call is ignored together with its target.
        if (questPointer is not { IsRunning: true })
            questPointer = StartRoutine(PointAtQuest(target));
    }

    protected override void OnCreate()
    {
        instance = this;
        currentJimTut = Localizer.Instance.CurrentLanguage == Localizer.Language.English ? configJimTutForEnglish : configJimTut;
    }

    protected override void Start()
    {
        // A player past level 1 is taken to know tapping. The flag has to be set before the loop
        // first asks for the hint.
        if (Settings.CurrentLevel > 1 && !DoneShowTapTapTap)
            DoneShowTapTapTap = true;
        handPointerTap.SetActive(false);
        // Inactive objects are searched too, because the button may still be hidden now; its
        // visibility is checked when the lesson is asked.
        dailyRewardBtn ??= Scenes.Find<BTNShowDailyReward>(includeInactive: true);
        coUpdate = StartRoutine(Loop());
    }

    protected override void OnDestroy()
    {
        // Leaves the field alone if another manager has already taken it over.
        if (instance == this)
            instance = null;
    }

    private IEnumerator Loop()
    {
        HideAllTab();
        yield return Wait.Until(() => active);
        UpdateView();
        while (true)
        {
            // Without a cut scene manager, or with an idle one, the lessons are asked; in any
            // other status the frame is skipped.
            if (CutSceneManager.instance is not { Status: not CutSceneStatus.Idle })
                MyUpdate();
            yield return null;
        }
    }

    private void MyUpdate()
    {
        // The order is the priority: when several lessons could begin in one frame, the first to
        // start closes IsFreeing for those after it.
        UpdateShowTapTapTap();
        UpdateShowTabCar();
        UpdateShowTabGenerator();
        UpdateShowBossRace();
        UpdateShowTabMagicTool();
        UpdateShowTabCard();
        UpdateShowTabPowerup();
        UpdateUnlockSkill();
        UpdatePrestige();
        UpdateShowX2Gold();
        UpdateShowDailyReward();
        UpdateShowTabSpecialCard();
    }

    private IEnumerator PointAtQuest(SceneObject target)
    {
        // Holds the hint back until the generator lesson is done.
        yield return Wait.Until(() => DoneTabGenerator);
        bool opened = false;
        PointerTargetToUI(new HandPointer.PointerTargetConfigs(null,
        [
            new(() => target.FindInChildren<Image>() ?? (Node)target, 45, () =>
            {
                // Two stages. The popup must first be seen open, or the stored setting must say
                // the quest lesson is done; that check still returns false. Only a later check
                // with nothing open completes the target, so closing the popup ends the hint.
                if (opened)
                    return HUD1.instance.Current == null;
                if (HUD1.instance.Current is QuestPopup)
                    opened = true;
                else
                    opened = Settings.DoneTutorialShowQuest;
                return false;
            }, Never),
        ]));
    }

    private void SetTabsShown(bool shown)
    {
        foreach (var button in TabButtons)
            button.SetActive(shown);
        tabBar.tab.ChangeBottomIphoneXState(shown);
    }
}
