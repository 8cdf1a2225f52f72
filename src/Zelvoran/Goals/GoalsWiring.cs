namespace Zelvoran.Goals;

/// <summary>Puts quests, trophies, notices, the tutorial and the timed gifts into the game scene.</summary>
static class GoalsWiring
{
    public static void Build(GameScene scene)
    {
        var boardTop = scene.Tab.Object.AddChild(Kit.Area().Pinned(Anchor.Top));
        // The top of an open board, which its header marks: below the screen while every board is closed.
        var openBoardTop = scene.Tab.topBar.AddChild(Kit.Area().Pinned(Anchor.Top));
        scene.Regions.Notices.With(NoticesLayout.Feed(scene.Regions.Notices, openBoardTop));
        scene.Hud.noticePopup = scene.Popup(NoticesLayout.Popup());

        var hud = scene.Hud;
        hud.trophiesView = scene.Popup(TrophiesViewLayout.Build());
        hud.statisticPanel = scene.Popup(StatisticPanelLayout.Build());
        hud.questPopup = scene.Popup(QuestLayout.Popup());

        var banner = scene.Banner;
        banner.achievementNotify = banner.achievement.AddChild(Kit.Badge(out var count)).Add(new AchievementNotify { textView = count });
        banner.achievementNotify.bgImage = banner.achievementNotify.FindInChildren<Image>()!;

        scene.Regions.QuestSlot.With(QuestLayout.Button());
        var notice = QuestLayout.Notice();
        (notice.banner, notice.flights, notice.boardTop) = (banner, scene.OverMenu.FindInChildren<IconFlyManager>()!, boardTop.Object);
        scene.Regions.RoadNotice.With(notice);

        BuildTutorial(scene);
    }

    private static void BuildTutorial(GameScene scene)
    {
        var script = ConfigJimTut.Load();
        var tutorial = new TutorialManager
        {
            configJimTut = script,
            configJimTutForEnglish = script,
            jimTut = TutorialLayout.Guide(),
            handPointer = TutorialLayout.Pointer(),
            handPointerTap = TutorialLayout.TapHint(),
            tabBar = scene.Tab.tabBar,
            banner = scene.Banner,
            topBar = scene.Tab.topBar.Get<TopBar>(),
        };
        scene.Regions.OverRace.With(tutorial.handPointerTap);
        scene.OverPopups.With(tutorial.jimTut, tutorial.handPointer);
        scene.Systems.With(new SceneObject(nameof(TutorialManager)).Add(tutorial));

        // The comic ends, or is skipped when it has been read, before the first lesson may begin.
        var comic = scene.OverMenu.FindInChildren<ComicBook>()!;
        comic.onDoneBookEvent += () => tutorial.SetActiveTutorial(true);
    }
}
