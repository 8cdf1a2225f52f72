/*
 * Plays the daily quests through a running game: the card that announces a quest, the button that
 * leads to its reward, the popup that pays it, and the saved lists behind them. Tests step the
 * game clock themselves and feed progress in through AchievementSystem.TriggerEvent instead of
 * playing for it. The card tests call OnNewQuest directly, so one quest card can be asked for
 * again and again. Tests that start from saved quest data store it before they launch the game or
 * touch QuestSystem.
 */
namespace Zelvoran.Tests;

public sealed class QuestTests : GoalsTest
{
    [Fact]
    public void AQuestIsAnnouncedThenItsButtonAppearsAndAPassedQuestIsCollected()
    {
        LaunchLearned();
        var button = Game.Find<DailyQuestCompleteNotice>();
        var notice = Game.Find<DailyQuestNotice>();
        Game.RunUntil(() => notice.card.ActiveSelf);
        Assert.False(button.face.ActiveSelf);
        Game.Run(0.5);
        Game.Picture("quest-notice");
        Assert.Contains("Reach stage 11 (1/11)", Game.Texts);

        // The button gives way to the card: it was hidden while the card showed, and once it
        // appears the card must be gone. The attention sign marks a quest still to be passed, the
        // reward sign further down one that can be collected.
        Game.RunUntil(() => button.face.ActiveSelf);
        Assert.False(notice.card.ActiveSelf);
        Assert.True(button.attentionSign.ActiveSelf);

        AchievementSystem.Instance.TriggerEvent(AchievementEvent.GET_NEW_LEVEL, 11);
        Game.Step();
        Assert.True(button.rewardSign.ActiveSelf);
        Game.Click(button.Button);
        Game.Run(1);
        Assert.True(Settings.DoneTutorialShowQuest);
        Game.Picture("quest-popup");
        long gems = PreslessData.Instance.Gems;
        Game.Click("Get it!");
        // Collecting pays 10 gems and empties the list of passed quests. The popup moves on to the
        // next quest, which stands at 0 of 5, so its gem button cannot be pressed.
        Assert.Equal(gems + 10, PreslessData.Instance.Gems.Value);
        Assert.Equal(0, QuestSystem.Instance.CompleteQuestCount);
        Assert.Contains("Unlock 5 generators (0/5)", Game.Texts);
        Assert.False(Game.Find<DailyQuestView>().gemButton.interactable);

        // Back in a later run, the player keeps the button, and its reward, while the next quest is announced.
        Game.Restart();
        (button, notice) = (Game.Find<DailyQuestCompleteNotice>(), Game.Find<DailyQuestNotice>());
        Game.RunUntil(() => button.face.ActiveSelf);
        // Five unlocks take the second quest from 0/5 to its target in one event. Its reward is
        // left uncollected, so the button has to stay beside the next card.
        AchievementSystem.Instance.TriggerEvent(AchievementEvent.UNLOCK_GENERATOR, 5);
        Game.RunUntil(() => notice.card.ActiveSelf);
        Assert.True(button.face.ActiveSelf && button.rewardSign.ActiveSelf);
    }

    [Fact]
    public void TheNewQuestCardWaitsForAFreeScreenAndTheRaceNoticesWaitForIt()
    {
        LaunchLearned();
        var notice = Game.Find<DailyQuestNotice>();
        var (tab, feed, tutorial) = (Globals.menu.tab, Globals.notificationView, TutorialManager.instance!);
        var (guide, overlay) = (tutorial.jimTut, SponsorAdController.Instance!.content);
        Globals.hud.ShowLanguagePopup();
        // Runs three seconds past the card's own delay, so that a hidden card is the popup's doing
        // and not just a card that is not due yet.
        Game.Run(notice.waitToShow + 3);
        Game.Picture("quest-notice-waits-for-popup");
        Assert.False(notice.Showing);
        SavedGames.CloseAllPopups(Game);
        ShowsThenLands();

        // Whatever holds the card back, it comes as soon as that is gone.
        var holds = new (string name, Action begin, Action end)[]
        {
            ("the guide speaks", () => guide.Show(ConfigJimTut.Load().configSkill), ReadThrough),
            ("a board is raised over the road", () => RaiseBoard(tab), () => tab.CloseTab()),
            ("a race notice is read", () => feed.AddNotice(Notice("gems")), () => { }),
            ("the tap hint shows", () => tutorial.handPointerTap.SetActive(true), () => tutorial.handPointerTap.SetActive(false)),
            ("a hand points", () => PointAt(tutorial.TabCarButton), () => tutorial.handPointer.Hide()),
            ("the sponsor overlay shows", () => overlay.SetActive(true), overlay.Hide),
            ("a simulated ad shows", () => MockCanvas.ShowInterstitial(() => { }), AdGone),
        };
        // Each hold is in place before the card is asked for, and the card must stay away for the
        // two seconds that follow. ShowsThenLands then sees it come and go, so the next case
        // starts without a card. The race notice has nothing to end it: it runs out by itself
        // while ShowsThenLands waits.
        foreach (var (name, begin, end) in holds)
        {
            begin();
            Game.Run(0.5);
            notice.OnNewQuest(name);
            Game.Run(2);
            if (name == "the guide speaks")
                Game.Picture("quest-notice-waits-for-guide");
            if (name == "the tap hint shows")
                Game.Picture("quest-notice-waits-for-tap-hint");
            Assert.False(notice.Showing, $"the card shows while {name}");
            end();
            ShowsThenLands();
        }

        // Whatever comes over the card while it shows sends it out of sight at once; it comes back for its whole time when that is gone.
        var interruptions = new (string name, Action begin, Action end)[]
        {
            ("a board is raised", () => RaiseBoard(tab), () => tab.CloseTab()),
            ("a popup opens", () => Globals.hud.ShowLanguagePopup(), () => SavedGames.CloseAllPopups(Game)),
            ("a sponsor break begins", SponsorBreak, AdGone),
        };
        // The other way round from the holds: the card has already shown for a second when
        // something comes over it.
        foreach (var (name, begin, end) in interruptions)
        {
            notice.OnNewQuest(name);
            Game.RunUntil(() => notice.Showing);
            Game.Run(1);
            begin();
            Game.Run(0.5);
            Assert.False(notice.Showing, $"the card still shows once {name}");
            if (name == "a sponsor break begins")
                Game.Picture("quest-notice-held-under-sponsor-overlay");
            // The interruption lasts at least one whole card time, so a card whose time merely ran
            // on out of sight would be found out below.
            Game.Run(notice.timeAlive);
            Assert.False(notice.Showing, $"the card came back while {name}");
            if (name == "a sponsor break begins")
                Game.Picture("quest-notice-held-under-ad");
            end();
            Game.RunUntil(() => notice.Showing);
            if (name == "a sponsor break begins")
            {
                Game.Run(0.5);
                Game.Picture("quest-notice-after-sponsor-break");
            }
            // The card had used up a second before it was interrupted. Had it only resumed,
            // timeAlive - 1 would be left and it would be gone by now. After a sponsor break the
            // half second for the picture comes on top, so there the check falls a full timeAlive
            // after the return; a longer pause would overrun it.
            Game.Run(notice.timeAlive - 0.5);
            Assert.True(notice.Showing, $"the card, back after {name}, did not stay its whole time");
            Game.RunUntil(() => !notice.Showing);
            Game.Run(1);
        }

        // A race notice that comes while the card shows waits for it.
        notice.OnNewQuest("notice");
        Game.RunUntil(() => notice.Showing);
        var later = Notice("later");
        feed.AddNotice(later);
        Game.Run(1);
        Game.Picture("quest-notice-holds-race-notice");
        Assert.True(notice.Showing);
        Assert.False(feed.noticesView.Contains(later));
        // Stops at the first moment the feed holds the notice, so the next check proves that the
        // card had left by then.
        Game.RunUntil(() => feed.noticesView.Contains(later));
        Assert.False(notice.Showing);
        Game.Run(0.5);
        Game.Picture("quest-notice-then-race-notice");

        void ShowsThenLands()
        {
            Game.RunUntil(() => notice.Showing);
            Game.RunUntil(() => !notice.Showing);
            Game.Run(1);
        }

        // Taps only while the guide is in Show, since he takes time to come and go. Twenty taps
        // 0.4 s apart bound the loop to 8 s, should the taps not move him on.
        void ReadThrough()
        {
            Game.RunUntil(() => guide.status == JimTut.JimStatus.Show);
            for (int i = 0; i < 20 && guide.status == JimTut.JimStatus.Show; i++)
            {
                Game.Tap(TestGame.OpenSky);
                Game.Run(0.4);
            }
            Game.RunUntil(() => guide.status == JimTut.JimStatus.Hide);
        }

        // Both callbacks return false throughout, so the case itself ends the pointing, through
        // Hide.
        void PointAt(Node button) =>
            tutorial.handPointer.SetTarget(new(null, [new HandPointer.PointerTargetConfig(button, 0, () => false, () => false)]), null);

        // The overlay, then the simulated ad once the pacing allows one, as when a popup's close offers an interstitial.
        void SponsorBreak()
        {
            // The sum covers both waits, whichever the pacing goes by, and has to pass before Show
            // for the ad to follow the overlay.
            Game.Clock.Advance(RemoteConfigHandler.Instance.IntervalInterstitial + Mediation.InterstitialStrategyInterval.FirstDelaySeconds);
            SponsorAdController.Instance!.Show();
        }

        // Returns at once when no ad covers the screen, so call it only after the ad has had time
        // to come up.
        void AdGone() => Game.RunUntil(() => !MockCanvas.Covering);

        void RaiseBoard(Tab board)
        {
            board.tabBar.PressTabPowerUpBtn();
            Game.Run(0.5);
            board.ArrowUp();
        }
    }

    /// <summary>
    /// The id doubles as both texts, which makes the notice recognisable in a picture. Each call
    /// builds a new notice, so a test that looks for one in the feed must keep the one it added.
    /// </summary>
    static NoticeData Notice(string id) =>
        new(id, NoticeData.Style.Others, new(Globals.notificationView.gemsIcon, false, null), new(() => id, () => id), () => true);

    [Fact]
    public void ARewardWhoseQuestLeftTheTableIsDroppedAndTheOnesBehindItStillPay()
    {
        PersistentDataStorage.NonCloudInstance["_quest_data_"] = new QuestSystem.PersistentData { day1Loaded = true, completeQuests = ["gone", "stage-11"] };

        // No quest is called "gone", so asking for the passed quest skips it and gives the one
        // behind it. That pays its 10 gems, and nothing is left to collect.
        Assert.Equal("stage-11", QuestSystem.Instance.CompleteQuest?.id);
        Assert.Equal(10, QuestSystem.Instance.CollectCompleteQuest(out bool gems));
        Assert.True(gems);
        Assert.Null(QuestSystem.Instance.CompleteQuest);
    }

    [Fact]
    public void AQuestUnderWayKeepsItsProgressAcrossARestartAndADayAway()
    {
        PersistentDataStorage.NonCloudInstance["_quest_data_"] =
            new QuestSystem.PersistentData { day1Loaded = true, cycles = 1, currentQuests = ["tap-300", "boss-2"], currentIndex = 0 };
        LaunchLearned();
        Assert.Equal("tap-300", QuestSystem.Instance.CurrentQuest?.id);
        AchievementSystem.Instance.TriggerEvent(AchievementEvent.TAP, 120);
        Game.Step();

        // A list is never cut short by its day: it runs on, its time left below zero, until it is used up.
        Game.Restart(secondsAway: 30 * 3600);
        Game.Run(1);
        var quest = QuestSystem.Instance.CurrentQuest!;
        Assert.Equal("tap-300", quest.id);
        Assert.Equal(120, quest.current.Value);
        // Thirty hours away is six more than a day, which takes the time left below zero without
        // replacing the list.
        Assert.True(QuestSystem.Instance.RemainingTime < 0);

        // 120 taps kept and 180 new ones make 300. The 180 alone would not pass the quest, so the
        // move to "boss-2" also proves that the earlier taps counted.
        AchievementSystem.Instance.TriggerEvent(AchievementEvent.TAP, 180);
        Assert.Equal("boss-2", QuestSystem.Instance.CurrentQuest?.id);
        Assert.Equal(1, QuestSystem.Instance.CompleteQuestCount);
    }
}
