/*
 * Starts the whole game in a test host with its developer switches on, and checks the tools those
 * switches bring: the test menu, frame meters, wallet, language list, figure viewer, scene checks
 * and ad screen. Each test launches the game, skips the comic, lets game time pass with Run or
 * RunUntil, then finds components in the live scene and compares their state with what a click or
 * direct call should have caused. Waits matter, because scenes, popups and panels change only
 * while the game runs. Two helpers serve several tests: one turns a logged position into a tap
 * point, the other takes pictures in four languages.
 */
using System.Globalization;

namespace Zelvoran.Tests;

public sealed class ToolsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test gets its own game and
    /// changes to one test's scene objects do not reach the next. The launch messages stand in for
    /// the switches that turn on the menu and the meters.
    /// </summary>
    readonly TestGame game = new(offerServices: host => host.With(new LaunchMessages(TestMenu: true, Fps: true)));

    /// <summary>
    /// xUnit calls this after each test, also after a failed one, so the game is shut down before
    /// the next test builds its own.
    /// </summary>
    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSwitchesOpenTheTestMenuAndBothMetersOnceTheGameRuns()
    {
        game.Launch().SkipComic();
        game.Run(1);
        // The meter's text must be a bare whole number, since int.Parse throws on a unit or a
        // decimal point. Both ends of the range count, so 14 and 61 pass.
        Assert.InRange(int.Parse(game.Find<FPS>().text.Value, CultureInfo.InvariantCulture), 14, 61);
        Assert.InRange(int.Parse(game.Find<FPSAVR>().text.Value, CultureInfo.InvariantCulture), 14, 61);

        var menu = game.Find<TestMenu>();
        Assert.Equal(Localizer.Get("UI.TEST_SHOW"), menu.btnText.Value);
        game.Click(menu.btnText);
        game.Run(0.2);
        // The panel slides, so the 0.2 seconds before this are needed for it to arrive at X = 0.
        // The button's caption changes with it, from the show text to the hide text.
        Assert.Equal((0f, Localizer.Get("UI.TEST_HIDE")), (menu.rtf.AnchoredPosition.X, menu.btnText.Value));
        game.Picture("tools-test-menu");
    }

    [Fact]
    public void TheLogSaysWhereTheSwitchAndThePrestigeAtOnceLieSoThatClicksThereStartAPrestige()
    {
        game.Launch().SkipComic();
        game.Run(1);
        var menu = game.Find<TestMenu>();
        // The tap goes to the place named in the log, not to the button found in the scene, so a
        // wrong logged position fails the caption check below.
        game.Tap(LoggedPoint("Test menu switch at "));
        game.Run(0.2);
        Assert.Equal(Localizer.Get("UI.TEST_HIDE"), menu.btnText.Value);

        // The words must end with the space before the first number, because LoggedPoint splits
        // all that follows them on spaces.
        var point = LoggedPoint("Test menu open, Prestige at once at ");
        // Checked before the tap, so that a point covered by something else fails here and not as
        // a timeout in the wait below.
        Assert.Same(menu.quietPrestige, EventSystem.ClickTarget(point));
        // Read before the tap, as the wait compares with exactly one more than this.
        int prestiges = PreslessData.Instance.PrestigeCount;
        game.Tap(point);
        game.RunUntil(() => PreslessData.Instance.PrestigeCount == prestiges + 1, 10);

        // The next scene's menu tells its switch again.
        game.RunUntil(() => game.Log.Count(entry => entry.Message.StartsWith("Test menu switch at ", StringComparison.Ordinal)) == 2, 20);
    }

    /// <summary>The point that the last log line starting with these words names, as fractions of the picture from its top left.</summary>
    Vector2 LoggedPoint(string words)
    {
        // Last takes the newest matching line, which matters once a later scene has logged its own
        // position. With no matching line it throws, and the test fails here.
        string line = game.Log.Select(entry => entry.Message).Last(message => message.StartsWith(words, StringComparison.Ordinal));
        // What follows the words has to be numbers parted by single spaces: "0.25 0.1" gives 0.25
        // and 0.1. The invariant culture keeps the point a decimal point on every machine.
        float[] at = [.. line[words.Length..].Split(' ').Select(part => float.Parse(part, CultureInfo.InvariantCulture))];
        // The log counts height from the top and the screen from the bottom, so the second number
        // is turned round: 0.1 from the top becomes 0.9 of the screen height.
        return new Vector2(at[0] * Screen.Width, (1 - at[1]) * Screen.Height);
    }

    [Fact]
    public void TheSwitchAndTheMetersLeaveEveryButtonOfTheRaceScreenFree()
    {
        // Set before the launch, so that the game already has this level when it builds the race
        // screen.
        PreslessData.Instance.TopLevel = 30;
        game.Launch().SkipComic();
        var quests = game.Find<DailyQuestCompleteNotice>();
        // The quest notice shows up only after a while, and its button has to be on screen before
        // the reachable ones are collected.
        game.RunUntil(() => quests.face.ActiveSelf, 20);
        var menu = game.Find<TestMenu>();
        // The second entry is the object that holds the FPS meter, not the meter itself, so the
        // whole group is kept clear of buttons.
        var tools = new[] { menu.toggle, game.Find<FPS>().Object.Parent! };
        game.Picture("tools-race-screen");

        // Every button a player can reach on the race screen keeps clear of the developer's tools.
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        // A button counts as reachable when it is active, is not part of a tool, has its point
        // inside the picture, and is itself what a click at that point hits. The last condition
        // drops buttons that lie under something else. ToList fixes the answer before later clicks
        // change the scene.
        var reachable = game.FindAll<Button>().Where(button => button.Object.ActiveInHierarchy && !tools.Any(tool => Within(button.Object, tool))
            && screen.Contains(TestGame.PointOf(button)) && EventSystem.ClickTarget(TestGame.PointOf(button)) == button.Object).ToList();
        // These two checks keep the loop below from passing on an empty or shrunken list.
        Assert.Contains(game.Find<TopBanner>().achievement.Find<Button>(), reachable);
        Assert.Contains(quests.Button, reachable);
        foreach (var button in reachable)
        {
            // Whole rectangles are compared, not just the click points, so a tool that covers only
            // a button's edge fails too.
            foreach (var tool in tools)
                Assert.False(button.Object.WorldRect.Overlaps(tool.WorldRect), $"{tool.Path} covers {button.Object.Path}");
        }

        game.Click(game.Find<TopBanner>().achievement);
        Assert.Same(Globals.hud.trophiesView, game.WaitFor<TrophiesView>());
        // The caption still offers to show the menu, so the click reached the banner's button and
        // not the switch.
        Assert.Equal(Localizer.Get("UI.TEST_SHOW"), menu.btnText.Value);
        // Closed first, so that no open popup takes the next click meant for the quest button.
        SavedGames.CloseAllPopups(game);
        game.Click(quests.Button);
        Assert.Same(Globals.hud.questPopup, game.WaitFor<QuestPopup>());
        SavedGames.CloseAllPopups(game);

        // Open, the panel leaves its switch where it was, to close it again; an open board hides the switch and the meters.
        game.Click(menu.btnText);
        game.Run(0.2);
        Assert.Equal(Localizer.Get("UI.TEST_HIDE"), menu.btnText.Value);
        game.Click(menu.btnText);
        Assert.Equal(Localizer.Get("UI.TEST_SHOW"), menu.btnText.Value);
        Globals.menu.tab.tabBar.PressTabPowerUpBtn();
        game.Run(0.5);
        // Hitting nothing at a tool's place passes as well as hitting something else; only a hit
        // on the tool or on one of its descendants fails.
        Assert.All(tools, tool => Assert.False(EventSystem.Hit(TestGame.PointOf(tool)) is { } hit && Within(hit, tool)));
    }

    /// <summary>
    /// Climbs from the node through its parents and also counts the node itself, so a tool is
    /// within itself. Past the root the parent is null and the answer is false.
    /// </summary>
    static bool Within(SceneObject node, SceneObject tool)
    {
        for (var at = node; at != null; at = at.Parent)
        {
            if (at == tool)
                return true;
        }
        return false;
    }

    [Fact]
    public void TheTapRateStaysInItsRangeAndTheForcedLevelWaitsForTheNextStart()
    {
        game.Launch().SkipComic();
        var menu = game.Find<TestMenu>();
        game.Click(menu.btnText);
        // Six presses are enough to get from the starting rate to the upper end, 30, and six more
        // to get from there to the lower end, 5.
        for (int i = 0; i < 6; i++)
            menu.IncreaseTaps();
        Assert.Equal("30", menu.tapsText.Value);
        for (int i = 0; i < 6; i++)
            menu.DecreaseTaps();
        Assert.Equal("5", menu.tapsText.Value);

        // There is one such row for each kind of money, so the row is picked by its type.
        var gold = game.FindAll<MoneyTestMenu>().First(row => row.type == MoneyTestMenu.MoneyType.GOLD);
        gold.Increase();
        Assert.Equal(1e7, gold.money.Value);
        gold.Decrease();
        gold.Decrease();
        // Two steps down from 1e7 end at 1, not at 0.
        Assert.Equal(1, gold.money.Value);
        var generator = game.Find<GeneratorTestMenu>();
        generator.Upgrade();
        Assert.Equal(1, generator.generator!.upgrader.CurrentLevel);
        generator.Reset();
        Assert.Equal(0, generator.generator.upgrader.CurrentLevel);
        // One level short of prestige, the car's button opens the prestige row (and with it the prestige lesson).
        CarDataManager.Instance.ActiveCar.upgrader.CurrentLevel = PrestigeItem.availableLevel - 1;
        // The button adds one level, which takes the car from availableLevel - 1 to exactly the
        // level where prestige opens.
        game.Find<CarTestMenu>().Upgrade();
        Assert.Equal(PrestigeItem.availableLevel, CarDataManager.Instance.ActiveCar.upgrader.CurrentLevel);
        Assert.True(CarDataView.Instance!.PrestigeItem.CanShowPopup);

        // Text that is no number changes nothing: the forced level stays 0 and time keeps running
        // at scale 1.
        menu.levelField.Value = "twelve";
        menu.SetLevel();
        Assert.Equal((0, 1f), (Settings.DebugForceLevel, Time.Scale));
        menu.levelField.Value = "12";
        menu.SetLevel();
        // A valid level is stored and time stops at scale 0, as the level takes effect only at the
        // next start.
        Assert.Equal((12, 0f), (Settings.DebugForceLevel, Time.Scale));
        Assert.Contains(game.Log, entry => entry.Message == "Level 12, relaunch to take effect");

        game.Restart();
        // The start uses up the forced level: the race is at 12 while the setting is back at 0.
        // The second restart below is still at 12, now without any forced level, so the race's own
        // progress was saved.
        Assert.Equal((12, 0), ((int)Race.current.CurrentLevel.Index, Settings.DebugForceLevel));
        // The tap rate was last set to 5 before the restart, so it is kept between starts.
        Assert.Equal("5", game.Find<TestMenu>().tapsText.Value);
        game.Restart();
        Assert.Equal(12, (int)Race.current.CurrentLevel.Index);
    }

    [Fact]
    public void TheWalletAddsAndSpendsTypedAmountsAndIgnoresText()
    {
        game.Launch().SkipComic();
        var wallet = game.Find<DebugController>();
        wallet.OpenBoard();
        Assert.True(wallet.debugBoard.ActiveInHierarchy);
        Number coins = Settings.GetCoins();
        long gems = PreslessData.Instance.Gems;

        (string Typed, double Coins)[] goldCases = [("1.5e3", 1500), ("nonsense", 0), ("", 0), ("Infinity", 0)];
        // Each case adds the typed amount and then spends the same text, so the balance is back at
        // its start for the next case. "1.5e3" adds 1500 and takes it away again, while the other
        // three texts move nothing either way.
        foreach (var (typed, expected) in goldCases)
        {
            wallet.goldField.Value = typed;
            wallet.AddGold();
            Assert.Equal(coins.Value + expected, Settings.GetCoins().Value);
            wallet.SpendGold();
            Assert.Equal(coins.Value, Settings.GetCoins().Value);
        }
        // A readable amount larger than the balance is refused whole; the balance does not drop to
        // zero.
        wallet.goldField.Value = "1e300";
        wallet.SpendGold();
        Assert.Equal(coins.Value, Settings.GetCoins().Value);

        wallet.gemField.Value = "25";
        wallet.AddGem();
        Assert.Equal(gems + 25, (long)PreslessData.Instance.Gems);
        // Gems are whole, so "2.5" is refused rather than rounded; a rounded amount would have
        // left fewer than the 25 added above.
        wallet.gemField.Value = "2.5";
        wallet.SpendGem();
        Assert.Equal(gems + 25, (long)PreslessData.Instance.Gems);
        wallet.gemField.Value = "25";
        wallet.SpendGem();
        Assert.Equal(gems, (long)PreslessData.Instance.Gems);

        game.Click(game.Find<TestMenu>().btnText);
        game.Run(0.2);
        game.Picture("tools-wallet");
        wallet.CloseBoard();
        Assert.False(wallet.debugBoard.ActiveInHierarchy);
    }

    [Fact]
    public void TheLanguageListHasARowPerLanguageAndMarksTheChosenOne()
    {
        game.Launch().SkipComic();
        var menu = game.Find<TestMenu>();
        game.Click(menu.btnText);
        game.Run(0.2);
        menu.ShowLanguages();
        game.Run(0.1);
        var list = game.Find<LanguageMenuTest>();
        // Compares the sequences, so the rows must also stand in the order of SupportedLanguages.
        Assert.Equal(Localizer.Instance.SupportedLanguages.Select(language => language.ToString()), list.texts.Select(text => text.Value));

        // Single throws unless exactly one row bears the name, so a doubled row fails here.
        var german = list.texts.Single(text => text.Value == nameof(Localizer.Language.German));
        game.Click(german);
        game.Run(0.1);
        game.Picture("tools-languages");
        // The choice must reach both the running localizer and the stored setting, which holds the
        // language as its number.
        Assert.Equal((Localizer.Language.German, (int)Localizer.Language.German), (Localizer.Instance.CurrentLanguage, Settings.CurrentLanguage));
        // Exactly the clicked row has the active colour, and the row that was marked before is
        // back to plain ink.
        Assert.All(list.texts, text => Assert.Equal(text == german ? list.activeColor : Theme.Ink, text.Color));
    }

    [Fact]
    public void TheSceneryButtonReloadsTheGameScene()
    {
        game.Launch().SkipComic();
        var menu = game.Find<TestMenu>();
        game.Click(menu.btnText);
        game.Run(0.2);
        game.Picture("tools-test-menu-full");
        game.FindAll<CutSceneButtonTest>().Single(button => button.mode == CutSceneButtonTest.Mode.ChangeEnvironment).OnClick();
        game.Run(5);
        // The variable still holds the old scene's menu, so finding a different object proves that
        // the scene was built anew.
        Assert.NotSame(menu, game.Find<TestMenu>());
    }

    [Fact]
    public void TheSwitchesHideOnlyThePanelsThatWereShowingAndHoldTheRace()
    {
        game.Launch().SkipComic();
        game.Run(0.1);
        var switches = game.Find<DebugMenu>();
        var children = switches.menu!.Children;
        // ToList matters here and on the next line: a lazy query would read ActiveSelf again after
        // the toggle and sort the panels by their new state.
        var shown = children.Where(child => child.ActiveSelf).ToList();
        var hidden = children.Where(child => !child.ActiveSelf).ToList();

        switches.ToggleMenu();
        Assert.All(hidden, child => Assert.False(child.ActiveSelf));
        // Of the panels that were showing, only the switches' own object and the child named FPS
        // stay. Without the first there would be nothing left to press to bring the rest back.
        Assert.All(shown, child => Assert.Equal(child == switches.Object || child.Name == "FPS", child.ActiveSelf));
        switches.ToggleMenu();
        Assert.All(shown, child => Assert.True(child.ActiveSelf));

        switches.ToogleEnvironment();
        Assert.False(switches.environment!.ActiveInHierarchy);
        switches.ToogleEnvironment();
        Assert.True(switches.environment.ActiveInHierarchy);
        switches.ToggleRace();
        Assert.False(Race.current.Enabled);
        switches.ToggleRace();
        Assert.True(Race.current.Enabled);

        var groups = game.Find<Tab>().Object.FindAllInChildren<CanvasGroup>(includeInactive: false);
        // Copied before the toggle for the same reason, as the values are read from the live
        // groups.
        var before = groups.Select(group => group.BlocksTouch).ToList();
        var menu = game.Find<TestMenu>();
        // Toggled once and not undone. The check at the end of the test expects every group
        // reversed, which also shows that the shader toggles in between leave touch blocking
        // alone.
        menu.ToggleRaycastBlock();
        // Takes the car view and the generator view in turn, each with its own toggle, and uses
        // the other view as the control that must not change.
        foreach (var (view, toggle) in new (Node, Action)[] { (game.Find<CarDataView>(), menu.ToggleCarSimpleShader), (game.Find<GeneratorUIMgr>(), menu.ToggleGeneratorSimpleShader) })
        {
            var drawings = view.Object.FindAllInChildren<Renderer>();
            var others = (view is CarDataView ? game.Find<GeneratorUIMgr>() as Node : game.Find<CarDataView>()).Object.FindAllInChildren<Renderer>();
            // A drawing that was already half grey gets exactly that back.
            drawings[^1].Grey = 0.5f;
            // Taken after the 0.5 was set, so the second toggle has to bring back that value and
            // not simply 0.
            var greyBefore = drawings.Select(drawing => drawing.Grey).ToList();
            var othersBefore = others.Select(drawing => drawing.Grey).ToList();
            toggle();
            Assert.All(drawings, drawing => Assert.Equal(1, drawing.Grey));
            Assert.Equal(othersBefore, others.Select(drawing => drawing.Grey));
            toggle();
            Assert.Equal(greyBefore, drawings.Select(drawing => drawing.Grey));
        }
        Assert.Equal(before.Select(blocks => !blocks), groups.Select(group => group.BlocksTouch));
    }

    [Fact]
    public void TheFigureViewerWrapsBothWaysAndPlaysTheClipsByNameAndByPlace()
    {
        game.Launch().SkipComic();
        var menu = game.Find<TestMenu>();
        menu.ShowMoreTools();
        menu.ShowFigures();
        game.Run(0.1);
        var viewer = game.Find<EnemyView>();
        var enemies = EnemyResource.Instance;
        // Only generators with a skeleton of their own have a figure to show, so the others are
        // left out of the expected count.
        int figures = GeneratorManager.Instance.Generators.Count(generator => generator.visualInfo.skeletonDataAsset != null);
        Assert.Equal(enemies.normals.Length + enemies.golds.Length + enemies.bosses.Length + figures + CarDataManager.Instance.Cars.Length,
            viewer.listSkeletonData.Count);
        Assert.Equal(enemies.normals[0].skeletonDataAsset, viewer.CurrentSkeletonData);
        // With the check above this fixes both ends of the list: normal enemies come first and
        // cars last.
        Assert.Equal(CarDataManager.Instance.Cars[^1].skeletonDataAsset, viewer.listSkeletonData[^1]);

        // The viewer starts at 0, so one step back wraps to the last figure, and the step forward
        // further down wraps to 0 again.
        viewer.Prev();
        Assert.Equal(viewer.listSkeletonData.Count - 1, viewer.Index);
        Assert.Equal((viewer.Index.ToString(CultureInfo.InvariantCulture), viewer.Name), (viewer.indexView.textView.Value, viewer.nameView.textView.Value));
        Assert.Equal(viewer.Animations, viewer.listAnimName.Options);
        // A change of figure puts the clip list back to its first entry and plays that clip,
        // because the clips differ from figure to figure.
        Assert.Equal((0, viewer.Animations[0]), (viewer.listAnimName.Value, viewer.anim.Clip));
        viewer.Next();
        Assert.Equal((0, "0"), (viewer.Index, viewer.indexView.textView.Value));

        viewer.Index = viewer.listSkeletonData.Count - 1;
        string last = viewer.Animations[^1];
        // Choosing in the drop-down list must start the clip as SetAnim does; both the list and
        // SetAnim(int) count places from 0.
        viewer.listAnimName.Value = viewer.Animations.Count - 1;
        Assert.Equal(last, viewer.anim.Clip);
        viewer.SetAnim(0);
        Assert.Equal(viewer.Animations[0], viewer.anim.Clip);
        viewer.SetAnim(last);
        // An unknown name and a place beyond the end are ignored, so the clip started just before
        // keeps playing.
        viewer.SetAnim("no such clip");
        viewer.SetAnim(99);
        Assert.Equal(last, viewer.anim.Clip);
        game.Run(0.5);
        PictureInEachLanguage("tools-figures");
    }

    [Fact]
    public void TheSceneChecksPassOnTheGameSceneAndNameWhatIsOutOfOrder()
    {
        game.Launch().SkipComic();
        var menu = game.Find<TestMenu>();
        menu.ShowMoreTools();
        menu.Validate();
        string[] checks = [.. SceneValidator.Checks.Select(check => check.Name)];
        Assert.Equal(7, checks.Length);
        // Each check logs two lines, its name and then its result, so the seven checks give
        // fourteen lines in the order of Checks.
        Assert.Equal(checks.SelectMany(check => new[] { $"Run Validator {check}", "Passed" }),
            game.Log.Select(entry => entry.Message).Where(message => message.StartsWith("Run Validator", StringComparison.Ordinal) || message == "Passed"));
        Assert.Equal(Localizer.Get("UI.TEST_VALIDATED").Replace("{X}", "7").Replace("{Y}", "7"), menu.validatorText.Value);

        // The ended tournament's leaderboard put before the running one's, and a tab field emptied.
        Globals.hud.tournamentLeaderboardEndedPopup.Object.SetAsFirstSibling();
        // Kept so that the field emptied on the next line can be put back once the checks have
        // run.
        var bar = game.Find<Tab>().tabBar;
        game.Find<Tab>().tabBar = null!;
        game.Log.Clear();
        // Two faults were planted and the result is 2, where the second one is a field left null
        // on a component.
        Assert.Equal(2, SceneValidator.Validate());
        game.Find<Tab>().tabBar = bar;
        Assert.Equal(["LeaderboardMustBeforeEndedLeaderboard Failed", "Value of field tabBar of Tab is NULL"], game.Errors);
    }

    [Fact]
    public void TheAdNetworkShowsItsOwnScreenOverTheGameAndEscapeClosesIt()
    {
        game.Launch().SkipComic();
        game.Run(3);
        var menu = game.Find<TestMenu>();
        menu.ShowMoreTools();
        game.Click(Localizer.Get("UI.TEST_AD_DEBUGGER"));
        var debugger = game.Find<EditorMediationDebugger>();
        Assert.True(MockCanvas.IsShowing);
        // Of the three ad units the first is still empty and the other two are ready, after the
        // three seconds run above.
        Assert.Equal([Localizer.Get("UI.SIM_DEBUG_EMPTY"), Localizer.Get("UI.SIM_DEBUG_READY"), Localizer.Get("UI.SIM_DEBUG_READY")],
            debugger.unitStates.Select(state => state.Value));
        Assert.Equal(Localizer.Get("BT.NO"), debugger.consent.Value);
        // The screen is shown again after each change of language, so that its texts are written
        // in the new one.
        PictureInEachLanguage("tools-ad-debugger", Mediation.ShowMediationDebugger);
        game.Escape();
        Assert.False(debugger.IsShowing);
        Assert.False(MockCanvas.IsShowing);
    }

    [Fact]
    public void TheRarerToolsRaiseCardsAndEventsAndTheBonusGoldWaitsFourSeconds()
    {
        game.Launch().SkipComic();
        var menu = game.Find<TestMenu>();
        menu.ShowMoreTools();
        game.Run(0.1);
        var cards = CardManager.Instance.Cards;
        cards[0].Upgrade();
        // Brings the second card to its top level, so the button below meets one card it cannot
        // raise.
        while (!cards[1].MaxUpgraded)
            cards[1].Upgrade();
        int[] before = [.. cards.Select(card => card.Level)];
        game.Click(Localizer.Get("UI.TEST_FULL_CARDS"));
        // Each card gains one level except the one at index 1, which was already full and stays as
        // it was.
        Assert.Equal(before.Select((level, i) => i == 1 ? level : level + 1), cards.Select(card => card.Level));

        var events = game.Find<TestAchievements>();
        var taps = AchievementSystem.Instance.Achievements.First(achievement => achievement.Events.Contains(AchievementEvent.TAP));
        Number tapped = taps.current;
        var kind = game.Find<TestAchievements>().Object.FindInChildren<Dropdown>()!;
        // The drop-down holds a place and not an enum value, so TAP is looked up by its position
        // in the enum's value order, which the list's options must share.
        kind.Value = Array.IndexOf(Enum.GetValues<AchievementEvent>(), AchievementEvent.TAP);
        var amount = events.Object.FindInChildren<InputField>()!;
        amount.Value = "25";
        game.Click(Localizer.Get("UI.TEST_RAISE"));
        Assert.Equal((AchievementEvent.TAP, 25.0), (events.achiEvent, events.numberValue.Value));
        // Checks only that the achievement moved forward; the exact amount is checked on the
        // raised event in the line above.
        Assert.True(taps.current > tapped);
        PictureInEachLanguage("tools-more", menu.Validate);

        Test.instance!.TestBonusGold(12345);
        // The two runs stand on either side of four seconds: at 3.9 the panel must not be up yet,
        // and at 4.1 it must be.
        game.Run(3.9);
        Assert.NotSame(Globals.hud.offlineGoldPanel, Globals.hud.Current);
        game.Run(0.2);
        Assert.Same(Globals.hud.offlineGoldPanel, Globals.hud.Current);
        Assert.Equal(((Number)12345).FormattedString, Globals.hud.offlineGoldPanel.goldBonusText.Value);
    }

    [Fact]
    public void TheBindingCheckFindsTheCarsMembersAndNamesTheOneItLacks()
    {
        game.Launch().SkipComic();
        // The type needs its full name because a bare Tests means the namespace here; nameof only
        // needs the word. The check runs as a component, so it starts once the object is in the
        // scene and the game runs.
        game.Find<TestMenu>().Object.AddChild(new SceneObject(nameof(Tests)).Do(check => check.Add<Zelvoran.App.Tests>()));
        game.Run(0.1);
        // The list must hold exactly this one error, so every other member that the check looks up
        // was found.
        Assert.Equal([$"Cannot find field or property named \"Angle0\" of type {typeof(Car)}"], game.Errors);
    }

    /// <summary>Draws what is showing in English, German, Russian and Japanese, redrawing it after each change if asked.</summary>
    void PictureInEachLanguage(string name, Action? redraw = null)
    {
        // Single throws if a language has no resource or has two. The game is left in Japanese
        // afterwards, so any text looked up later comes in that language.
        foreach (string language in new[] { "en", "de", "ru", "ja" })
        {
            Localizer.Instance.ChangeLanguage(Localizer.Instance.resources.Single(resource => resource.code == language).language);
            // Texts written once by a tool do not follow a change of language by themselves, so
            // the tool is asked to write them again before the picture.
            redraw?.Invoke();
            game.Run(0.1);
            game.Picture($"{name}-{language}");
        }
    }
}
