namespace Zelvoran.Tests;

public sealed class TutorialTests : GoalsTest
{
    static TutorialManager Tutorial => TutorialManager.instance!;

    static JimTut Guide => Tutorial.jimTut;

    static HandPointer Hand => Tutorial.handPointer;

    [Fact]
    public void ANewPlayerSeesOnlyTheTapHintThenIsLedToTheCarTheFirstGeneratorAndTheQuest()
    {
        Game.Launch(learned: false).SkipComic();
        Game.Run(1);
        Assert.True(Tutorial.handPointerTap.ActiveInHierarchy);
        Assert.False(Tutorial.TabCarButton.Object.ActiveInHierarchy);
        Assert.Equal(JimTut.JimStatus.Hide, Guide.status);
        Game.Picture("tutorial-tap-hint");

        for (int i = 0; i < 12; i++)
            Game.Tap(TestGame.OpenSky);
        Game.Run(0.5);
        Assert.False(Tutorial.handPointerTap.ActiveInHierarchy);

        WinUntil(() => Guide.status != JimTut.JimStatus.Hide);
        Game.RunUntil(() => Guide.status == JimTut.JimStatus.Show);
        Assert.Equal(1, Globals.PauseResumeValue);
        Game.Run(1.5);
        Game.Picture("tutorial-guide");
        ReadThrough();
        Assert.Equal(0, Globals.PauseResumeValue);
        Game.Picture("tutorial-pointer");
        Assert.True(Tutorial.TabCarButton.interactable);
        Assert.False(Tutorial.TabGeneratorButton.interactable);
        Game.Click(Tutorial.TabCarButton);
        Game.Run(0.5);
        Assert.False(Game.Find<Tab>().carScrollRect.Enabled);
        Game.Click(Game.Find<CarItemView>().upgradeBtn.button);
        Game.Run(0.5);
        Assert.True(TutorialManager.DoneTabCar);
        Assert.True(Game.Find<Tab>().carScrollRect.Enabled);
        Assert.Equal(HandPointer.Status.Hiding, Hand.status);

        Game.Escape();
        Assert.IsType<QuitGamePopUp>(Hud.Current);
        Game.Escape();
        Assert.Null(Hud.Current);
        WinUntil(() => Guide.status != JimTut.JimStatus.Hide);
        ReadThrough();
        Game.Click(Tutorial.TabGeneratorButton);
        Game.Run(0.5);
        Game.Click(GeneratorUIMgr.instance.GetFirstUpgradeButton()!);
        Game.Run(0.5);
        Assert.True(Tutorial.DoneTabGenerator);

        // The first quest has passed meanwhile: the hand shows the way to its reward, and leaves once the popup is closed.
        var quest = Game.Find<DailyQuestCompleteNotice>();
        Assert.True(quest.rewardSign.ActiveSelf);
        Assert.Equal(HandPointer.Status.Pointing, Hand.status);
        Game.Click(quest.Button);
        Game.Run(1);
        Game.Click("Get it!");
        Game.Escape();
        Game.Run(0.5);
        Assert.Null(Hud.Current);
        Assert.Equal(HandPointer.Status.Hiding, Hand.status);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void StrayClicksAndEscapesNeverLeaveAPlayerStuckInALesson(int seed)
    {
        var random = new Random(seed);
        Game.Launch(learned: false).SkipComic();
        for (int round = 0; round < 60 && !(TutorialManager.DoneTabCar && Tutorial.DoneTabGenerator); round++)
        {
            for (int i = 0; i < 25; i++)
            {
                if (random.Next(8) == 0)
                    Game.Escape();
                else
                    Game.Tap(StrayPoint(random));
                if (Hud.Current is QuitGamePopUp)
                    Game.Escape();
            }
            Recover();
            if (Guide.status == JimTut.JimStatus.Hide && Hand.status == HandPointer.Status.Hiding && Race.current.State == RacingState.RACING)
                Race.current.Teleport();
            Game.Run(1);
        }
        Assert.True(TutorialManager.DoneTabCar && Tutorial.DoneTabGenerator);
        Assert.Equal(0, Globals.PauseResumeValue);
    }

    [Fact]
    public void ALostBossBringsItsLessonAndTheTabsOpenAtTheirStages()
    {
        Settings.CurrentLevel = PreslessData.Instance.TopLevel = 2;
        foreach (var lesson in new[] { "DoneShowTapTapTap", "DoneTabCar", "DoneTabGenerator" })
            BaseSettings.SetBool(lesson, true);
        Game.Launch(learned: false).SkipComic();
        Assert.All([Tutorial.TabArtifactButton, Tutorial.TabCardButton, Tutorial.TabPowerUpButton, Tutorial.btnTabSpecialCard],
            button => Assert.False(button.interactable));

        Game.WinLaps(Race.current.CurrentLevel.LapCount - 1);
        Game.RunUntil(() => Guide.status != JimTut.JimStatus.Hide, 120);
        Game.Run(2);
        Assert.True(Game.Find<TopBanner>().bossRaceBtn.ActiveInHierarchy,
            $"{Guide.status} '{Guide.GetMessage}' level {Settings.CurrentLevel} state {Race.current.State} lap {Race.current.CurrentLap?.Index}");
        ReadThrough();
        Game.Click(Game.Find<TopBanner>().BossRaceButton);
        Game.Run(1);
        Assert.True(Tutorial.DoneBossRace);

        PreslessData.Instance.TopLevel = 70;
        Game.Step();
        Assert.True(Tutorial.btnTabSpecialCard.interactable);
        Assert.False(Tutorial.TabArtifactButton.interactable);

        // At stage 15 the shop opens and the card lesson begins: a gift of gems, then the hand leads to the first card.
        Settings.CurrentLevel = 15;
        Game.Step();
        Assert.True(Tutorial.TabPowerUpButton.interactable);
        long gems = PreslessData.Instance.Gems;
        ReadThrough();
        Assert.True(TutorialManager.DoneGiveGem);
        Assert.True(PreslessData.Instance.Gems.Value > gems);
        Assert.Equal(Tutorial.TabCardButton, Hand.Running?.CurrentConfig.image());
        FollowTheHand();
        Assert.True(CardManager.Instance.HasBoughtCard);
        Assert.True(Tutorial.DoneTabCard);

        // At stage 30 the magic tools open, with no lesson before the first prestige.
        Assert.False(Tutorial.TabArtifactButton.interactable);
        Settings.CurrentLevel = 30;
        Game.Step();
        Assert.True(Tutorial.TabArtifactButton.interactable);
        Assert.Equal(HandPointer.Status.Hiding, Hand.status);
    }

    [Fact]
    public void TheSkillLessonLeadsToUnlockingAndFiringTheFirstSkill()
    {
        // The skill lesson only comes before the main lessons are all done; here the boss lesson is still to come.
        Game.LaunchBeforeTheSkillLesson();
        Game.RunUntil(() => Guide.status != JimTut.JimStatus.Hide);
        ReadThrough();
        Assert.Equal(HandPointer.Status.Pointing, Hand.status);
        FollowTheHand();
        Assert.True(Tutorial.DoneSkill);
        Assert.True(Game.Find<Tab>().carScrollRect.Enabled);
    }

    [Fact]
    public void APlayerWhoQuitsMidLessonIsTakenThroughItAgainAfterTheRestart()
    {
        Game.Launch(learned: false).SkipComic();
        Settings.AddCoins(1000, save: true);
        Game.RunUntil(() => Guide.status == JimTut.JimStatus.Show);
        Game.Tap(TestGame.OpenSky);
        Game.Restart();
        Game.Run(1);
        Game.RunUntil(() => Guide.status == JimTut.JimStatus.Show);
        ReadThrough();
        FollowTheHand();
        Assert.True(TutorialManager.DoneTabCar);

        // Quitting while the hand points leaves the car tab usable, and the lesson comes back until it is done.
        Settings.AddCoins(1000, save: true);
        Game.RunUntil(() => Guide.status == JimTut.JimStatus.Show);
        ReadThrough();
        Assert.Equal(HandPointer.Status.Pointing, Hand.status);
        Game.Restart();
        Game.Run(1);
        Assert.True(Tutorial.TabGeneratorButton.Object.ActiveInHierarchy && Tutorial.TabGeneratorButton.interactable);
        Game.RunUntil(() => Guide.status == JimTut.JimStatus.Show);
        ReadThrough();
        FollowTheHand();
        Assert.True(Tutorial.DoneTabGenerator);
        Assert.Equal(0, Globals.PauseResumeValue);
    }

    [Fact]
    public void TheTapHintStepsAsideWhileTheGuideTalksOrAnotherHandPoints()
    {
        Game.Launch(learned: false).SkipComic();
        Game.Run(1);
        var hint = Tutorial.handPointerTap;
        for (int i = 0; i < 3; i++)
            Game.Tap(TestGame.OpenSky);

        WinUntil(() => Guide.status != JimTut.JimStatus.Hide);
        Game.RunUntil(() => Guide.status == JimTut.JimStatus.Show);
        Assert.All(hint.Children, part => Assert.False(part.ActiveInHierarchy));
        ReadThrough();
        Assert.Equal(HandPointer.Status.Pointing, Hand.status);
        Assert.True(hint.ActiveSelf);
        Assert.All(hint.Children, part => Assert.False(part.ActiveInHierarchy));

        Game.Click(Tutorial.TabCarButton);
        Game.Run(0.5);
        Game.Click(Game.Find<CarItemView>().upgradeBtn.button);
        Game.Run(0.5);
        Assert.All(hint.Children, part => Assert.True(part.ActiveInHierarchy));
        for (int i = 0; i < 12; i++)
            Game.Tap(TestGame.OpenSky);
        Game.Run(0.5);
        Assert.False(hint.ActiveInHierarchy);
        Assert.True(Tutorial.DoneShowTapTapTap);
    }

    [Fact]
    public void TheCalendarAndDoubleGoldLessonsPointWithALineAndEndWhenPressed()
    {
        Settings.CurrentLevel = PreslessData.Instance.TopLevel = 20;
        foreach (var lesson in TestGame.Lessons.Except(["DoneDailyReward", "DoneX2Gold", "DoneBossRace"]))
            BaseSettings.SetBool(lesson, true);
        Game.Launch(learned: false).SkipComic();
        Game.Run(3);
        var banner = Game.Find<TopBanner>();
        Assert.True(Hand.status == HandPointer.Status.Pointing,
            $"{Guide.status} x2 {banner.x2GoldButton?.Object.ActiveInHierarchy} calendar {Tutorial.dailyRewardBtn?.button.ActiveInHierarchy} {Tutorial.DoneAll}");
        Game.Picture("tutorial-described-pointer");
        Assert.True(Hand.pointerView.description.Object.ActiveInHierarchy);
        Assert.Equal(Game.Find<TopBanner>().x2GoldButton, Hand.Running!.CurrentConfig.image());
        Game.Click(Hand.Running!.CurrentConfig.image()!);
        Game.Run(1);
        Assert.True(Tutorial.DoneX2Gold);

        // Closing the double-gold popup lets the calendar lesson begin; following it opens the calendar.
        Recover();
        Assert.True(Tutorial.DoneDailyReward);
        Assert.IsType<DailyRewardView>(Hud.Current);
    }

    [Fact]
    public void TheGuideExplainsTheFirstGoldEarnedAwayAndPaysItAfterHisLastLine()
    {
        LaunchBeforeTheOfflineGoldLesson();

        Game.Away(600);
        Game.RunUntil(() => Guide.status == JimTut.JimStatus.Show);
        var gold = Settings.GetCoins();
        Assert.False(Game.IsShowing<OfflineGoldPanel>());
        ReadThrough();
        Game.Run(3);
        Assert.True(Settings.GetCoins() > gold);
        Assert.True(Tutorial.DoneOfflineGold);

        // The next time away brings the usual panel.
        Game.Away(600);
        Game.WaitFor<OfflineGoldPanel>();
        Assert.Equal(JimTut.JimStatus.Hide, Guide.status);
    }

    /// <summary>How the player leaves the panel that offers the gold the guide is explaining.</summary>
    public enum Leave { Collect, Close, Gems, Video, Quit, Minimise }

    /// <summary>
    /// Away again while the guide explains the first gold earned away: the panel offers both absences. The guide's last line leaves that
    /// gold to the panel, which pays it once however it is left.
    /// </summary>
    [Theory]
    [InlineData(Leave.Collect)]
    [InlineData(Leave.Close)]
    [InlineData(Leave.Gems)]
    [InlineData(Leave.Video)]
    [InlineData(Leave.Quit)]
    [InlineData(Leave.Minimise)]
    public void GoldOfferedByThePanelWhileTheGuideExplainsItIsPaidOnce(Leave leave)
    {
        LaunchBeforeTheOfflineGoldLesson();
        PreslessData.Instance.AddGems(Constants.X3OfflineGemCost);

        Game.Away(600);
        Game.RunUntil(() => Guide.status == JimTut.JimStatus.Show);
        var first = SessionSettings.PendingOfflineCoins;
        var before = Settings.GetCoins();
        Game.Away(600);
        var panel = Game.WaitFor<OfflineGoldPanel>();
        Game.Run(0.5);
        var both = SessionSettings.PendingOfflineCoins;
        Assert.True(both > first);
        Number owed = leave switch { Leave.Gems => 3 * both, Leave.Video => panel.VideoGoldBonus, _ => both };

        ReadThrough();
        Assert.True(Tutorial.DoneOfflineGold);
        Assert.IsType<OfflineGoldPanel>(Hud.Current);
        switch (leave)
        {
            case Leave.Collect:
                panel.OnClickContinue();
                break;
            case Leave.Close:
                panel.OnCloseButtonClicked();
                break;
            case Leave.Gems:
                panel.OnClickGemBtn();
                Game.WaitFor<CollectGoldPopup>().OnClickCollect();
                break;
            case Leave.Video:
                var video = MockCanvas.Instance.incentivizedAd;
                Game.RunUntil(() => Mediation.IsRewardedAvailable);
                panel.OnClickWatchVideo();
                Game.RunUntil(() => video.finish.ActiveSelf, 8);
                Game.Click(video.finish);
                Game.WaitFor<CollectGoldPopup>().OnClickCollect();
                break;
            case Leave.Quit:
                Game.Restart();
                break;
            case Leave.Minimise:
                // Back after 10 s, too short to earn, the player finds the panel again and closes it.
                Game.Away(10);
                Game.WaitFor<OfflineGoldPanel>().OnCloseButtonClicked();
                break;
        }
        Game.Run(6);

        // Laps won meanwhile pay a little more; paying the panel's gold a second time would pay a third more at least.
        double gained = (Settings.GetCoins() - before).Value;
        Assert.InRange(gained, owed.Value, owed.Value * 1.05);
    }

    /// <summary>
    /// A panel offered before the guide could explain the gold, then covered by the gem shop, is still open at the next return: it takes
    /// that absence's gold too, and the gold of both is paid once, whether the guide's lines or the panel are answered first.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReturnUnderACoveredPanelAddsToItsOfferAndIsPaidOnce(bool guideFirst)
    {
        LaunchBeforeTheOfflineGoldLesson();

        // Still busy with the comic, the guide leaves the first return to the panel.
        Tutorial.SetActiveTutorial(false);
        Game.Away(600);
        var panel = Game.WaitFor<OfflineGoldPanel>();
        Tutorial.SetActiveTutorial(true);
        var before = Settings.GetCoins();
        panel.OnClickGemBtn();
        Game.WaitFor<BuyGems>();
        Game.Away(600);
        Game.Run(1);
        var both = SessionSettings.PendingOfflineCoins;

        if (guideFirst)
            TapThroughTheGuide();
        Hud.buyGems.OnCloseButtonClicked();
        Assert.Same(panel, Hud.Current);
        Game.Run(0.5);
        panel.OnClickContinue();
        Game.Run(1);
        TapThroughTheGuide();
        Game.Run(6);

        double gained = (Settings.GetCoins() - before).Value;
        Assert.InRange(gained, both.Value, both.Value * 1.05);

        void TapThroughTheGuide()
        {
            if (Guide.status != JimTut.JimStatus.Hide)
                ReadThrough();
        }
    }

    [Fact]
    public void AHandThatIsReplacedMidLessonGivesTheListItsScrollingBack()
    {
        Game.Launch(learned: false).SkipComic();
        Settings.AddCoins(1000);
        Game.RunUntil(() => Guide.status != JimTut.JimStatus.Hide);
        ReadThrough();
        Game.Click(Tutorial.TabCarButton);
        Game.Run(0.5);
        var list = Game.Find<Tab>().carScrollRect;
        Assert.False(list.Enabled);

        Tutorial.ShowTutorialPinata();
        Game.Step();

        Assert.True(list.Enabled);
        Assert.False(TutorialManager.DoneTabCar);
        Assert.True(Tutorial.ProcessTabCar);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACardLessonCutShortAfterItsGiftNeverPaysTwice(bool gemsForTheCard)
    {
        // The first deal card costs 50 gems at the start of a game.
        Settings.CurrentLevel = PreslessData.Instance.TopLevel = 15;
        PreslessData.Instance.Gems = gemsForTheCard ? 50 : 49;
        foreach (var lesson in TestGame.Lessons.Except(["DoneTabCard"]))
            BaseSettings.SetBool(lesson, true);
        Game.Launch(learned: false).SkipComic();
        Assert.Equal(50, CardManager.Instance.CurrentDeal.Items[0].Price.Value);
        Game.Run(1);

        if (!gemsForTheCard)
        {
            // Too poor for the card the gift was meant for: the lesson ends for good, unspoken.
            Assert.True(Tutorial.DoneTabCard);
            Assert.Equal(JimTut.JimStatus.Hide, Guide.status);
            return;
        }

        // The guide speaks again from the line after the gift, and pays nothing more.
        Game.RunUntil(() => Guide.status == JimTut.JimStatus.Show);
        Game.Run(1.5);
        Assert.Equal(Localizer.Get("TUT.CARD_LINE_4"), Guide.GetMessage);
        ReadThrough();
        Assert.Equal(50, PreslessData.Instance.Gems.Value);
        Assert.Equal(Tutorial.TabCardButton, Hand.Running?.CurrentConfig.image());
    }

    [Fact]
    public void TheCardLessonDealsTheCardOfTheGeneratorUnlockedLastBeforeTheTabOpens()
    {
        Settings.CurrentLevel = PreslessData.Instance.TopLevel = 15;
        PreslessData.Instance.Gems = 50;
        foreach (var lesson in TestGame.Lessons.Except(["DoneTabCard"]))
            BaseSettings.SetBool(lesson, true);
        Game.Launch(learned: false).SkipComic();
        GeneratorManager.Instance.Generators[0].Unlock();
        Game.Restart();
        Game.SkipComic();

        // Pip was the newest generator at launch; Rolling Rock is unlocked while the game runs.
        var generators = GeneratorManager.Instance;
        Assert.Equal("generator-jim", generators.LastUnlockedGenerator?.idString);
        var rock = generators.Generators[1];
        rock.Unlock();
        ReadThrough();
        Assert.Equal(Tutorial.TabCardButton, Hand.Running?.CurrentConfig.image());
        Game.Click(Tutorial.TabCardButton);
        Game.Run(0.5);
        Game.Picture("card-lesson-newest-generator");
        FollowTheHand();
        var card = CardManager.Instance[rock]!;
        Assert.Equal(card.id, CardManager.Instance.CurrentDeal.Items[0].Card.id);
        Assert.True(Tutorial.DoneTabCard);
        Assert.Equal(1, card.Level);
    }

    [Fact]
    public void ThePrestigeLessonPointsAtThePrestigeButtonOnceTheCarReachesItsLevel()
    {
        // Before the first prestige the magic-tool lesson is still to come, so the lessons go on.
        Settings.CurrentLevel = PreslessData.Instance.TopLevel = 60;
        foreach (var lesson in TestGame.Lessons.Except(["DonePrestige", "DoneTabMagicTool"]))
            BaseSettings.SetBool(lesson, true);
        Game.Launch(learned: false).SkipComic();
        var car = CarDataManager.Instance.ActiveCar;
        car.upgrader.CurrentLevel = PrestigeItem.availableLevel - 1;
        Settings.AddCoins(car.upgrader.GetTotalCost(1) * 2);
        Game.Click(Tutorial.TabCarButton);
        Game.Run(0.5);
        Game.Click(Game.Find<CarItemView>().upgradeBtn.button);
        Game.Run(0.5);
        Assert.Equal(PrestigeItem.availableLevel, car.upgrader.CurrentLevel);
        Game.Find<Tab>().CloseTab();
        Game.Run(3);
        Assert.Equal(HandPointer.Status.Pointing, Hand.status);
        FollowTheHand();
        Assert.True(Hud.prestigePanel.Object.ActiveInHierarchy);
    }

    // Anywhere but the settings button, which opens a panel of its own.
    static Vector2 StrayPoint(Random random)
    {
        var point = new Vector2(random.Next(1080), random.Next(1920));
        return point.X < 260 && point.Y > 1660 ? StrayPoint(random) : point;
    }

    void WinUntil(Func<bool> condition)
    {
        for (int i = 0; i < 40 && !condition(); i++)
        {
            if (Race.current.State == RacingState.RACING && Guide.status == JimTut.JimStatus.Hide)
                Race.current.Teleport();
            Game.Run(0.5);
        }
        Assert.True(condition());
    }

    /// <summary>What a player does who has lost the thread: closes what is open, reads the guide out, and follows the hand.</summary>
    void Recover()
    {
        // A lesson may begin over a popup that a stray Escape has just opened; the guide holds the back key until it is read.
        if (Guide.status != JimTut.JimStatus.Hide)
            ReadThrough();
        for (int i = 0; i < 5 && Hud.Current != null; i++)
        {
            Game.Escape();
            Game.Run(0.5);
        }
        Assert.True(Hud.Current == null, $"{Hud.Current} stays open");
        if (Guide.status != JimTut.JimStatus.Hide)
            ReadThrough();
        FollowTheHand();
    }

    void FollowTheHand()
    {
        for (int i = 0; i < 8 && Hand.Running?.CurrentConfig.image() is { } target && target.Object.ActiveInHierarchy; i++)
        {
            // A hand that runs off an edge of the screen points from where the player cannot follow.
            var camera = Picking.CameraOf(Hand.pointerView)!;
            var drawn = Hand.pointerView.DrawnParts.SelectMany(part => part).Select(camera.WorldToScreen).ToList();
            Assert.True(drawn.All(new Rect(0, 0, Screen.Width, Screen.Height).Contains),
                $"the hand at {string.Join(" ", drawn)} leaves the screen");
            if (Hud.Current is MonoFrame open && target.FindInParents<MonoFrame>() != open)
                Game.Escape();
            else
                Game.Click(target);
            Game.Run(0.5);
        }
    }

    /// <summary>Every lesson done but the one on the gold earned away, with a generator that earns some.</summary>
    void LaunchBeforeTheOfflineGoldLesson()
    {
        foreach (var lesson in TestGame.Lessons.Except(["DoneOfflineGold"]))
            BaseSettings.SetBool(lesson, true);
        Game.Launch(learned: false).SkipComic();
        var generator = GeneratorManager.Instance.Generators[0];
        generator.Unlock();
        generator.upgrader.Upgrade(20);
    }

    void ReadThrough()
    {
        Game.RunUntil(() => Guide.status == JimTut.JimStatus.Show);
        while (Guide.status == JimTut.JimStatus.Show)
        {
            Game.Tap(TestGame.OpenSky);
            Game.Run(0.4);
        }
        Game.RunUntil(() => Guide.status == JimTut.JimStatus.Hide);
        Game.Run(0.3);
    }
}
