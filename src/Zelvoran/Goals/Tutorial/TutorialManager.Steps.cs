/*
 * Decides when each lesson may start and what the hand points at. Each Update method is a cheap
 * check run every frame; when it passes, it usually has the guide speak first, and his callback
 * then leads the hand through a list of targets. A target carries the condition that completes it
 * and, last, the one under which it fails. Speak, Lead and LeadSaying funnel into the guide and
 * the hand, and Start looks after the frozen list and the prestige mark. The run's done callback
 * sets the lesson's flag, which keeps it from starting again.
 */
namespace Zelvoran.Goals;

// The lessons, in the order in which they are asked each frame. At most one begins per frame: starting one makes the tutorial busy.
public sealed partial class TutorialManager
{
    /// <summary>
    /// CardLevel gates both the card lesson and the power-up tab. MagicToolLevel only unlocks the
    /// artifact tab, as its lesson waits for a prestige. SpecialCardLevel is compared with
    /// TopLevel, the others with CurrentLevel.
    /// </summary>
    private const int CardLevel = 15, MagicToolLevel = 30, SpecialCardLevel = 70;

    /// <summary>
    /// The failing condition for targets that are not given up once they are pointed at.
    /// </summary>
    private static readonly Condition Never = () => false;

    private Node? btnUpgradeCar;

    public RippleButton TabCarButton => ButtonOf(tabBar.tabCarPressedBtn);
    public RippleButton TabGeneratorButton => ButtonOf(tabBar.tabGeneratorPressedBtn);
    public RippleButton TabArtifactButton => ButtonOf(tabBar.tabArtifactPressedBtn);
    public RippleButton TabCardButton => ButtonOf(tabBar.tabCardPressedBtn);
    public RippleButton TabPowerUpButton => ButtonOf(tabBar.tabPowerUpPressedBtn);
    public RippleButton btnTabSpecialCard => ButtonOf(tabBar.tabSpecialCardPressedBtn);

    /// <summary>
    /// Hiding, showing, locking and unlocking all go through this list, so a tab left out of it
    /// would escape them. It is built anew on each read.
    /// </summary>
    private RippleButton[] TabButtons => [TabCarButton, TabGeneratorButton, TabArtifactButton, TabCardButton, TabPowerUpButton, btnTabSpecialCard];

    private Tab Board => tabBar.tab;

    private static Number Gold => Settings.GetCoins();

    private static CarData ActiveCar => CarDataManager.Instance.ActiveCar;

    /// <summary>
    /// Null when the car has no skills or its first one is of another kind, which keeps the skill
    /// lesson from starting.
    /// </summary>
    private static AbstractActiveSkill? FirstSkill => ActiveCar.skillActivations.FirstOrDefault()?.skill as AbstractActiveSkill;

    /// <summary>
    /// Read from the active car on each use, so conditions built on it follow a car change.
    /// </summary>
    private static IEnumerable<AbstractActiveSkill> CarSkills => ActiveCar.skillActivations.Select(pair => pair.skill).OfType<AbstractActiveSkill>();

    private bool BossRaceShown => banner.bossRaceBtn.ActiveInHierarchy;

    private bool X2GoldShown => banner.x2GoldButton is { IsDestroyed: false } button && button.Object.ActiveInHierarchy;

    /// <summary>
    /// The tab bar refers to the pressed look, whose parent carries the button, so that look must
    /// have a parent.
    /// </summary>
    private static RippleButton ButtonOf(SceneObject pressedLook) => pressedLook.Parent!.Get<RippleButton>();

    private void UpdateShowTapTapTap()
    {
        // The hand's own active state doubles as the mark that the hint is running. It is switched
        // on before the routine starts, so the next frame does not start a second one.
        if (DoneShowTapTapTap || !IsFreeing || handPointerTap.ActiveSelf)
            return;
        handPointerTap.SetActive(true);
        Analytics.LogCompletedTutorial("Tap to Race");
        StartRoutine(CountHintTaps());
    }

    private IEnumerator CountHintTaps()
    {
        long start = PreslessData.Instance.TotalTaps;
        // The test also shows or hides the hint each time it runs. Taps count even while the hint
        // is hidden, and the comparison is strict: with a limit of 10 and a start at 200 taps, the
        // hint ends at 211, not 210.
        yield return Wait.Until(() =>
        {
            ShowTapHint(IsFreeing);
            return PreslessData.Instance.TotalTaps - start > tapCountShowTap;
        });
        // Set in the same step that hides the hand; with the hand hidden and the flag unset, the
        // next frame would start the hint over.
        DoneShowTapTapTap = true;
        ShowTapHint(true);
        handPointerTap.SetActive(false);
    }

    // While the guide talks or another hand points, the tapping hand steps aside, so that one hand at a time shows the way.
    private void ShowTapHint(bool show)
    {
        // The children are switched and not the hand itself, because the hand's active state tells
        // UpdateShowTapTapTap that the hint is running.
        var parts = handPointerTap.Children;
        for (int i = 0; i < parts.Count; i++)
        {
            if (parts[i].ActiveSelf != show)
                parts[i].SetActive(show);
        }
    }

    private void UpdateShowTabCar()
    {
        // Waits until the player can pay for one upgrade, so the hand never asks for something out
        // of reach at the start.
        if (!IsFreeing || DoneTabCar || !ActiveCar.upgrader.CanUpgrade(Gold, 1))
            return;
        Speak(currentJimTut.configCar, () =>
        {
            Board.CloseTab();
            ShowAllTab();
            // Lock everything first and then open the one tab, or the lesson's own button would be
            // locked too.
            DisableAllTab();
            EnableTabCar();
            Board.CloseTab();
            Lead(() =>
            {
                // The setter runs UpdateView, which ends the lesson's lock-down by reopening the
                // tabs whose flags are set.
                DoneTabCar = true;
                QuestSystem.Instance.OnCarTutorialDone();
                Analytics.LogCompletedTutorial("Upgrade Car");
            }, Board.carScrollRect,
                new(TabCarButton, 100, () => tabBar.GetTabCarState, Never),
                new(BtnUpgradeCar, -96, () => ActiveCar.upgrader.CurrentLevel > 1, () => !tabBar.GetTabCarState));
            // UpdateView may run while this lesson is under way, for instance when the power-up
            // flag is set, and it locks all tabs first. This mark makes it reopen the car tab
            // although DoneTabCar is still false.
            ProcessTabCar = true;
        });
    }

    private void UpdateShowTabGenerator()
    {
        // Without a manager or a generator there is nothing to upgrade, and the lesson waits. The
        // pattern also binds the first generator for the price check.
        if (!IsFreeing || DoneTabGenerator || GeneratorManager.Instance?.Generators.FirstOrDefault() is not { } first || !first.CanUpgrade(1, Gold))
            return;
        Speak(currentJimTut.configGenerator, () =>
        {
            Board.CloseTab();
            ShowAllTab();
            DisableAllTab();
            EnableTabGenerator();
            // The upgrade button is passed as a function and looked up when needed, so it need not
            // exist yet while the tab is closed. The run completes once a generator is unlocked,
            // and the second target fails if the tab is closed.
            Lead(() =>
            {
                DoneTabGenerator = true;
                Analytics.LogCompletedTutorial("Upgrade Generator");
            }, Board.generatorScrollRect,
                new(TabGeneratorButton, 100, () => tabBar.GetTabGeneratorState, Never),
                new(() => GeneratorUIMgr.instance?.GetFirstUpgradeButton(), -96, () => GeneratorManager.Instance.TotalUnlockedGenerators > 0,
                    () => !tabBar.GetTabGeneratorState));
            ProcessTabGenerator = true;
        });
    }

    private void UpdateShowBossRace()
    {
        // The button's visibility both starts the lesson and, once it is gone, completes it. No
        // tab is involved, so no list is frozen.
        if (!IsFreeing || !BossRaceShown || DoneBossRace)
            return;
        Speak(currentJimTut.configBossRace, () => Lead(() =>
        {
            DoneBossRace = true;
            Analytics.LogCompletedTutorial("Boss Race");
        }, null, new HandPointer.PointerTargetConfig(banner.BossRaceButton, -66, () => !BossRaceShown, Never)));
    }

    private void UpdateShowTabMagicTool()
    {
        if (!IsFreeing || DoneTabMagicTool)
            return;
        int prestiges = PreslessData.Instance.PrestigeCount;
        // Level 30 or one prestige unlocks the tab, but the lesson needs the prestige: at level 30
        // with none, the tab opens and the method returns below. It is repeated each free frame
        // because UpdateView locks the tab again while its flags are unset.
        if (Settings.CurrentLevel >= MagicToolLevel || prestiges >= 1)
            EnableTabMagicTool();
        if (prestiges < 1 || MoreArtifactsButton() == null)
            return;
        // Starts without the guide's lines. Owning an artifact or having the reroll setting
        // completes the second target.
        Lead(() =>
        {
            DoneTabMagicTool = true;
            Analytics.LogCompletedTutorial("Use Magic Tool");
        }, Board.artifactScrollRect,
            new(TabArtifactButton, 100, () => tabBar.GetTabArtifactState, Never),
            new(MoreArtifactsButton, -85, HasArtifactOrReroll, () => !tabBar.GetTabArtifactState));
        ProcessTabMagicTool = true;
    }

    private void UpdateShowTabCard()
    {
        if (!IsFreeing)
            return;
        // Once the gift has been given, a player who cannot pay for the first deal could not
        // finish the lesson, so it is marked done untaught. With a price of 50 and 30 gems it is
        // skipped, at any level. Without a deal the price is 0, so a balance of zero or more does
        // not skip it.
        if (!DoneTabCard && DoneGiveGem && PreslessData.Instance.Gems.Value < FirstDealPrice())
        {
            DoneTabCard = true;
            return;
        }
        if (DoneTabCard || Settings.CurrentLevel < CardLevel)
            return;
        TeachTabCard();
    }

    // Apart from the checks above, so that the captured values are only allocated when the lesson starts, not every frame.
    private void TeachTabCard()
    {
        var script = currentJimTut.configCard.Clone();
        // RemoveRange below edits the list in place, so the script gets a list of its own and the
        // configured lesson keeps its steps.
        script.stepsFormat = [.. script.stepsFormat];
        if (DoneGiveGem)
        {
            int gift = script.stepsFormat.FindIndex(step => step.eventName == JimTut.StepEvent.AddGemFirstCard);
            // Cuts everything up to and including the gift step, so the gems are not given twice.
            // With four steps and the gift at index 2, three go and one stays; with no gift step,
            // all of them go.
            script.stepsFormat.RemoveRange(0, gift < 0 ? script.stepsFormat.Count : gift + 1);
        }
        var hud = HUD1.instance;
        Speak(script, () =>
        {
            ShowAllTab();
            DisableAllTab();
            EnableTabCard();
            Board.CloseTab();
            // Four targets in a chain: the tab, the shop button, the first deal and its price
            // button. Each later one fails when the state that the previous one brought about is
            // gone, such as the tab being closed, and buying a card completes the last.
            Lead(() =>
            {
                DoneTabCard = true;
                Analytics.LogCompletedTutorial("Buy Card");
            }, Board.cardScrollRect,
                new(TabCardButton, 100, () => tabBar.GetTabCardState, Never),
                new(() => CardDataView()?.cardShopButton, -85, () => CardShopShown(ShowHide.Show), () => !tabBar.GetTabCardState),
                new(() => hud.cardShopPopup.FirstDealPurchaseBtn, 55, () => hud.dealItemPopup.PriceButton.Object.ActiveInHierarchy,
                    () => CardShopShown(ShowHide.Hide)),
                new(() => hud.dealItemPopup.PriceButton, -60, () => CardManager.Instance.HasBoughtCard,
                    () => !hud.dealItemPopup.PriceButton.Object.ActiveInHierarchy));
            ProcessTabCard = true;
        });
    }

    private void UpdateShowTabPowerup()
    {
        // No hand or guide here: reaching level 15 is enough, and the setter's UpdateView unlocks
        // the tab. It does not wait for IsFreeing, so it can happen in the middle of another
        // lesson.
        if (!DoneTabPowerup && Settings.CurrentLevel >= CardLevel)
            DoneTabPowerup = true;
    }

    private void UpdateUnlockSkill()
    {
        // A car whose skill rows are not drawn yet has nothing to point at, so the lesson waits for them.
        if (FirstSkill is not { } skill || CarDataView.Instance?.FirstCarSkill?.upgradeBtn is not { IsDestroyed: false } upgrade
            || ActiveCar.upgrader.CurrentLevel < ActiveCar.skillActivations[0].level || Gold < skill.upgrader.GetTotalCost(1)
            || !IsFreeing || DoneSkill)
            return;
        // The first skill and its button are fixed here for the whole lesson, though the active
        // car may still change.
        TeachSkill(skill, upgrade);
    }

    // Apart from the checks above, so that the captured values are only allocated when the lesson starts, not every frame.
    private void TeachSkill(AbstractActiveSkill skill, GoldButton upgrade)
    {
        Speak(currentJimTut.configSkill, () =>
        {
            // An open car tab is left open, which already meets the first target's condition; any
            // other tab is closed.
            if (!tabBar.GetTabCarState)
                Board.CloseTab();
            // Any unlocked skill of the active car counts, not only the one pointed at.
            Condition unlocked = () => CarSkills.Any(s => s.Unlocked);
            // A car change takes the pointed skill away with its button, and the lesson then starts again for the new car.
            var car = ActiveCar;
            // Buying spends the gold, so the price check may only count while nothing is unlocked.
            // With 100 gold and a price of 80, the purchase leaves 20, which would otherwise look
            // like a failure.
            Condition skillFail = () => !unlocked() && (Gold < skill.upgrader.GetTotalCost(1) || ActiveCar != car);
            // Leads from the car tab to the upgrade button, then to hiding the tabs, then to the
            // skill itself. The last target also completes when no skill button can be found, as
            // there is nothing left to point at.
            Lead(() =>
            {
                DoneSkill = true;
                Analytics.LogCompletedTutorial("Use Skill");
            }, Board.carScrollRect,
                new(() => TabCarButton, 100, Conditions.From(() => tabBar.GetTabCarState, unlocked), Conditions.From(skillFail)),
                new(() => upgrade, -96, Conditions.From(unlocked), Conditions.From(() => !unlocked() && !tabBar.GetTabCarState, skillFail)),
                new(() => topBar.hideImage, -75, () => tabBar.IsAllTabHide, Never),
                new(SkillButton, -260, () => CarSkills.Any(s => s.Activated) || SkillButton() == null, () => !tabBar.IsAllTabHide));
        });
    }

    private void UpdatePrestige()
    {
        // Only for a player who has never prestiged, and only with no board open, so that the
        // lesson starts from the car tab button.
        if (PreslessData.Instance.PrestigeCount != 0 || CarDataView.Instance?.PrestigeItem is not { CanShowPopup: true } item
            || !IsFreeing || DonePrestige || !Board.NoCurrentBoard)
            return;
        TeachPrestige(item);
    }

    private void TeachPrestige(PrestigeItem item)
    {
        // Set before Lead, because Start saves this mark and restores it once the run is accepted.
        // The lesson is complete when the prestige panel opens, not when the player prestiges.
        inProcessPrestige = true;
        Lead(() =>
        {
            DonePrestige = true;
            Analytics.LogCompletedTutorial("Prestige");
        }, Board.carScrollRect,
            new(TabCarButton, 100, () => tabBar.GetTabCarState, Never),
            new(() => item.FindInChildren<RippleButton>(), -96, () => HUD1.instance.prestigePanel.Object.ActiveInHierarchy, () => !tabBar.GetTabCarState));
    }

    private void UpdateShowX2Gold()
    {
        if (!IsFreeing || DoneX2Gold || !X2GoldShown)
            return;
        // The hand shows the text itself, so the guide does not appear. Pressing the button
        // completes the lesson.
        LeadSaying(() =>
        {
            DoneX2Gold = true;
            Analytics.LogCompletedTutorial("X2 Gold");
        }, Localizer.Get("TUT.X2_GOLD"), new(() => banner.x2GoldButton, -75, () => banner.x2GoldButton.Pressed, Never));
    }

    private void UpdateShowDailyReward()
    {
        // Waits while the double-gold popup is open, even if the calendar button is visible behind
        // it.
        if (!IsFreeing || DoneDailyReward || dailyRewardBtn is not { } calendar || !calendar.button.ActiveInHierarchy
            || HUD1.instance.x2GoldPopup.Object.ActiveInHierarchy)
            return;
        TeachDailyReward(calendar);
    }

    private void TeachDailyReward(BTNShowDailyReward calendar)
    {
        LeadSaying(() =>
        {
            DoneDailyReward = true;
            Analytics.LogCompletedTutorial("Dailyreward");
        }, Localizer.Get("TUT.DAILY_REWARD"), new(calendar.button, -75, () => calendar.Pressed, Never));
    }

    private void UpdateShowTabSpecialCard()
    {
        // Asked on every pass because UpdateView locks this tab and has no flag by which to reopen
        // it.
        if (PreslessData.Instance.TopLevel >= SpecialCardLevel)
            EnableTabSpecialCard();
    }

    /// <summary>Plays a copy of a lesson's lines, then runs what comes next while the guide leaves.</summary>
    private void Speak(JimTut.ScriptTut lines, CallBack then)
    {
        // The callback is written to the copy, so the configured script never carries one lesson's
        // callback into another showing.
        var script = lines.Clone();
        script.callBack = then;
        jimTut.Show(script);
    }

    private void Lead(CallBack done, ScrollView? fixedList, params HandPointer.PointerTargetConfig[] targets) => Start(done, fixedList, null, targets);

    private void LeadSaying(CallBack done, string description, HandPointer.PointerTargetConfig target) => Start(done, null, description, [target]);

    /// <summary>
    /// Starts a run of targets. The list it holds still is freed, and the prestige mark cleared, however the run ends: done, abandoned
    /// or replaced.
    /// </summary>
    private void Start(CallBack done, ScrollView? fixedList, string? description, HandPointer.PointerTargetConfig[] targets)
    {
        var configs = new HandPointer.PointerTargetConfigs(done, [.. targets]);
        configs.OnEnd = () =>
        {
            if (fixedList != null)
                Board.EnableScrolling(fixedList, true);
            inProcessPrestige = false;
        };
        // Setting a new target can end the previous run, whose OnEnd clears the mark. It is
        // therefore saved first and put back afterwards, but only if the new run is the one now
        // running.
        bool prestige = inProcessPrestige;
        PointerTargetToUI(configs, description);
        inProcessPrestige = prestige && handPointer.Running == configs;
        // Freezing comes last for the same reason: a replaced run's OnEnd frees its list, which
        // may be this very one. A run that is not running freezes nothing, as its OnEnd might not
        // come later to free it.
        if (fixedList != null && handPointer.Running == configs)
            Board.EnableScrolling(fixedList, false);
    }

    private Node? BtnUpgradeCar()
    {
        // Looked up again once the cached button is destroyed. If no visible row exists, null is
        // stored and the next call searches again.
        if (btnUpgradeCar is { IsDestroyed: false })
            return btnUpgradeCar;
        var row = Board.carContent.FindInChildren<CarItemView>(includeInactive: false);
        return btnUpgradeCar = row?.upgradeBtn;
    }

    /// <summary>
    /// Null until the button exists, which holds the magic tool lesson back.
    /// </summary>
    private MoreButton? MoreArtifactsButton() => Board.artifactContent.FindInChildren<MoreButton>();

    private static bool HasArtifactOrReroll() => ArtifactManager.Instance.UnlockedArtifacts.Count > 0 || BaseSettings.GetBool("HasReroll");

    private CardDataView? CardDataView() => Board.cardContent.FindInChildren<CardDataView>();

    private static long FirstDealPrice() => CardManager.Instance.CurrentDeal.Items is [var first, ..] ? first.Price.Value : 0;

    private static bool CardShopShown(ShowHide state)
    {
        var hud = HUD1.instance;
        // Show means that exactly one of the two popups is open, and Hide is its exact opposite.
        // With the shop alone open the values differ and Show holds; with both open, or neither,
        // Hide holds.
        bool one = hud.cardShopPopup.Object.ActiveInHierarchy != hud.dealItemPopup.Object.ActiveInHierarchy;
        return state == ShowHide.Show ? one : !one;
    }

    /// <summary>
    /// Inactive containers and buttons are passed over, so null means that no skill can be tapped
    /// now.
    /// </summary>
    private Node? SkillButton() => Scenes.Find<SkillControlContainer>(includeInactive: false)?.FindInChildren<RippleButton>(includeInactive: false);

}
