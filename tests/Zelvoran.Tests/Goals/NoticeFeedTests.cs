/*
 * Plays the game with notices given to the feed, and checks when their rows come in, where they
 * are drawn, what a tap on them reaches and when they go. Most tests begin with LaunchQuiet, since
 * the feed holds notices back while the launch's quest card shows. They then give notices through
 * the shared feed, step the game, and read the rows afresh after each stretch of time. Taps are
 * checked in screen coordinates against the panel and tile as drawn in that very frame. Tests
 * about covers also listen to the sounds that start, because a notice that waits must be neither
 * seen nor heard.
 */
namespace Zelvoran.Tests;

public sealed class NoticeFeedTests : ShellTest
{
    static NotificationView Feed => Globals.notificationView;

    /// <summary>
    /// Collected anew at each use and without inactive rows, so a list taken before a step may be
    /// out of date after it. The newest row comes first.
    /// </summary>
    static List<NoticeChildView> Rows => Feed.noticesView.FindAllInChildren<NoticeChildView>(includeInactive: false);

    /// <summary>
    /// Six notices given together come in one by one: one row is up after 3 seconds, two after 5.
    /// By 22 seconds the first has run out, and 30 seconds later the feed is empty.
    /// </summary>
    [Fact]
    public void NoticesComeInOneAtATimeStackUpToTheLimitAndExpire()
    {
        LaunchQuiet();
        for (int i = 0; i < 6; i++)
            Feed.FreeGem(10 + i);
        Game.Step(2);
        Assert.Single(Rows);
        Game.Run(3);
        Assert.Single(Rows);
        Game.Run(2);
        Assert.Equal(2, Rows.Count);

        Game.Run(17);
        Assert.InRange(Rows.Count, 1, Feed.maxNoticeTall);
        // Builds the text the first notice would show, with 10 put in for {X}, to tell that this
        // very row has gone and not just some row.
        Assert.DoesNotContain(Rows, row => row.Data.info.details() == Localizer.Get("NOTI.REC_GEM").Replace("{X}", "10"));
        Game.Run(30);
        Assert.Empty(Rows);
        Assert.False(Feed.HaveContent);
    }

    /// <summary>
    /// The id ties a notice to its row: giving "boost" again changes the text and adds no row. The
    /// condition is asked both before a row comes in and while it shows.
    /// </summary>
    [Fact]
    public void ANoticeWithTheSameIdUpdatesItsRowAndADeadOneIsDropped()
    {
        LaunchQuiet();
        Feed.AddNotice(Notice("boost", "Ten", () => true));
        Game.Step(2);
        Feed.AddNotice(Notice("boost", "Twenty", () => true));
        Game.Step();
        Assert.Equal("Twenty", Assert.Single(Rows).detailView.Value);

        bool alive = true;
        // Gives the feed time to become ready for another row, as rows come in some seconds apart.
        Game.Run(5);
        // This one fails its condition from the start. It must not use up a turn, or "later" would
        // not be up a second from now.
        Feed.AddNotice(Notice("dead", "Gone", () => false));
        Feed.AddNotice(Notice("later", "Shown", () => alive));
        Game.Run(1);
        Assert.Equal(["Shown", "Twenty"], Rows.Select(row => row.detailView.Value));
        // The notice holds on to the variable and not its value, so this change ends a row that is
        // already showing.
        alive = false;
        Game.Run(1);
        Assert.Equal(["Twenty"], Rows.Select(row => row.detailView.Value));
    }

    /// <summary>
    /// A tap on the tile runs the notice's action if it has one, and the row goes. Without an
    /// action the first tap opens the panel and the second removes the row.
    /// </summary>
    [Fact]
    public void ATapRunsTheNoticesActionOrOpensItsDetails()
    {
        LaunchQuiet();
        int ran = 0;
        Feed.AddNotice(new NoticeData("act", NoticeData.Style.Others, new(Feed.gemsIcon, false, null), new(() => "Tap me", () => "Go"), null, () => ran++));
        // Long enough for the row to arrive and for its panel, which opens by itself at first, to
        // close again. The tap below then meets a closed panel.
        Game.Run(6);
        var row = Assert.Single(Rows);
        Assert.False(row.content.showing);
        Game.Click(row.iconView);
        Game.Run(1);
        Assert.Equal(1, ran);
        Assert.Empty(Rows);

        Feed.AddNotice(Notice("info", "Read me", () => true));
        Game.Run(6);
        row = Assert.Single(Rows);
        Assert.False(row.content.showing);
        Game.Click(row.iconView);
        Game.Run(0.5);
        Assert.True(row.content.showing);
        // The same 6 seconds closed the panel that had opened by itself; one opened by a tap has
        // to outlast them.
        Game.Run(6);
        Assert.True(row.content.showing);
        Game.Click(row.iconView);
        Game.Run(1);
        Assert.Empty(Rows);
    }

    /// <summary>
    /// The second row slides in to the place where the first one rested, so the first one's
    /// rectangles serve as the limit. In no frame may the new row be drawn left of them, or take a
    /// tap where its panel is not drawn.
    /// </summary>
    [Fact]
    public void ANewRowComesInFromBeyondTheScreensRightEdgeNeverSeenOrTappedLeftOfItsPlace()
    {
        LaunchQuiet();
        NoticeData Tappable(string id) =>
            new(id, NoticeData.Style.Others, new(Feed.gemsIcon, false, null), new(() => "Monkey boost!", () => "Hold on for thirty taps a second"), null, () => { });
        Feed.AddNotice(Tappable("first"));
        Game.Run(1);
        var first = Assert.Single(Rows);
        var (rowAtRest, panelAtRest) = (OnScreen(first.Object), OnScreen(first.content.Object));
        // Without this wait the feed could hold the second notice back, and the 60 frames below
        // might pass before it arrives.
        Game.RunUntil(() => Feed.noticesView.IsReady);

        Feed.AddNotice(Tappable("second"));
        NoticeChildView? second = null;
        int framesSeen = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            Game.Step();
            // Looks for the row until it is found and then keeps it, so the checks follow the same
            // row to its rest.
            second ??= Rows.FirstOrDefault(row => row.Data.id == "second");
            if (second == null)
                continue;
            var (row, panel) = (OnScreen(second.Object), OnScreen(second.content.Object));
            Assert.True(row.X >= rowAtRest.X - 0.01f, $"frame {frame}: the new row's tile at {row} is left of its place at {rowAtRest}");
            Assert.True(panel.X >= panelAtRest.X - 0.01f, $"frame {frame}: the new row's panel at {panel} is left of its place at {panelAtRest}");
            // Counts the frames in which the tile has crossed the right edge of the screen, and
            // takes the picture in the second of them.
            if (row.X < Screen.Width && framesSeen++ == 1)
                Game.Picture("notice-coming-in");
            // Left of the column a tap reaches the new row only where its panel is drawn in that frame.
            for (float x = 8; x < rowAtRest.X; x += 24)
            {
                var point = new Vector2(x, row.Center.Y);
                // Falls back to whatever is hit when nothing there takes a click, so that a part
                // of the row that merely blocks the touch is found too.
                var target = EventSystem.ClickTarget(point) ?? EventSystem.Hit(point);
                bool onPanel = panel.Width > 0 && panel.Contains(point);
                // Reads as (the target is inside the row) == onPanel, so it fails both for a tap
                // taken beside the panel and for one missed on it. No target counts as not inside.
                Assert.True(target?.IsInside(second.Object) == true == onPanel,
                    $"frame {frame}: a tap at {point}, left of the column, reaches {target?.Path ?? "nothing"} with the new row's panel drawn at {panel}");
            }
        }

        Assert.NotNull(second);
        // Guards the loop above: had the row jumped straight to its place, the checks on its way
        // in would have proved little.
        Assert.True(framesSeen > 2, $"the new row was seen in {framesSeen} frames on its way in");
        Assert.Equal(rowAtRest, OnScreen(second.Object));
        Assert.Equal(NoticeView.Status.Showing, second.status);
        Game.Picture("notice-tap-markers");
    }

    /// <summary>
    /// Follows the panel through its states: open, fading after its tap, closed, opening and
    /// destroyed. The point to tap is worked out anew each time, because the panel's drawn width
    /// changes as it opens and closes.
    /// </summary>
    [Fact]
    public void ATapOnARowsOpenOrOpeningPanelIsATapOnThatRowAndAClosedPanelTakesNone()
    {
        LaunchQuiet();
        int ran = 0;
        Feed.AddNotice(new NoticeData("act", NoticeData.Style.Others, new(Feed.gemsIcon, false, null), new(() => "Tap me", () => "Go"), null, () => ran++));
        var row = Arrived();
        AssertTakesTaps(row, "the open panel of a row with an action");
        Game.Tap(PointOnPanel(row));
        Assert.Equal(1, ran);
        // Still drawn as it fades, it has had its tap.
        Game.Tap(PointOnPanel(row));
        Assert.Equal(1, ran);
        Game.Run(1);
        Assert.Empty(Rows);

        // A row without an action: its open panel hides it.
        Feed.AddNotice(Notice("info", "Read me", () => true));
        row = Arrived();
        Game.Tap(TestGame.PointOf(row.detailView));
        Game.Run(1);
        Assert.Empty(Rows);

        // Once the panel has closed by itself, a tap where it stood reaches what lies under it, and the row stays.
        Game.RunUntil(() => Feed.noticesView.IsReady);
        Feed.AddNotice(Notice("again", "Read me again", () => true));
        row = Arrived();
        // Kept while the panel is open, since a closed panel has no width to take a point from.
        var wasPanel = PointOnPanel(row);
        // The flag alone is not enough: the panel may still be drawn while it shrinks, and takes
        // no more taps only at a width of zero.
        Game.RunUntil(() => !row.content.showing && row.content.Object.LocalScale.X == 0);
        Assert.False(EventSystem.Hit(wasPanel)?.IsInside(row.Object) == true, "the closed panel takes a tap");
        Game.Tap(wasPanel);
        Game.Step();
        Assert.Equal(row, Assert.Single(Rows));
        Assert.False(row.content.showing);

        // A tap on the tile opens the panel; a tap on its drawn part while it opens keeps it open, and the next, once open, hides the row.
        Game.Click(row.iconView);
        Game.Step();
        Assert.True(row.content.Object.LocalScale.X is > 0 and < 1, $"the panel is at {row.content.Object.LocalScale.X} of its width a frame into its opening");
        AssertTakesTaps(row, "the opening panel");
        Game.Tap(PointOnPanel(row));
        // Longer than a panel that opened by itself stays open, so this shows that the tap neither
        // closed it nor left it to close on its own.
        Game.Run(6);
        Assert.True(row.content.showing, "the panel, tapped while it opened, did not stay open");
        Game.Tap(PointOnPanel(row));
        Game.Run(1);
        Assert.Empty(Rows);

        // A scene's reload takes a row with its panel open: nothing goes on pointing at it.
        Feed.AddNotice(Notice("last", "Gone with the scene", () => true));
        row = Arrived();
        // This reference is static and would outlive the row, which is why the destroyed row has
        // to be cleared from it.
        Assert.Equal(row, NoticeChildView.currentShowContent);
        row.Object.Destroy();
        Game.Step();
        Assert.Null(NoticeChildView.currentShowContent);

        // Waits until the row is the only one, has stopped moving and has its panel open. The
        // count is asked first, as Rows[0] would throw on an empty list.
        NoticeChildView Arrived()
        {
            Game.RunUntil(() => Rows.Count == 1 && Rows[0].status == NoticeView.Status.Showing && Rows[0].content.showing);
            return Rows[0];
        }
    }

    /// <summary>
    /// Tries a grid of points over the panel's left end, and expects the row to be reached just
    /// where the half disc covers them. Two real taps then confirm it, one in the corner and one on
    /// the end.
    /// </summary>
    [Fact]
    public void BesideAPanelsRoundedEndATapReachesWhatLiesBeneathAndOnItTheRow()
    {
        LaunchQuiet();
        int ran = 0;
        Feed.AddNotice(new NoticeData("act", NoticeData.Style.Others, new(Feed.gemsIcon, false, null), new(() => "Tap me", () => "Go"), null, () => ran++));
        Game.RunUntil(() => Rows.Count == 1 && Rows[0].status == NoticeView.Status.Showing && Rows[0].content.showing);
        var row = Rows[0];
        var panel = OnScreen(row.content.Object);
        // The end is a half disc as tall as the panel; a point a little off its edge either way is plainly on it or beside it.
        float radius = panel.Height / 2;
        // The centre of the half disc lies one radius in from the panel's left end, at half its
        // height.
        var centre = new Vector2(panel.X + radius, panel.Center.Y);
        var (beside, on) = (new List<Vector2>(), new List<Vector2>());
        for (float x = panel.X + 1; x < centre.X; x += 3)
        {
            for (float y = panel.Y + 1; y < panel.Top; y += 3)
            {
                var point = new Vector2(x, y);
                // Signed distance from the round edge. With a radius of 40, a point 4 in and 4 up
                // from the corner is about 50.9 from the centre, so off is 10.9 and the point lies
                // beside the end.
                float off = Vector2.Distance(point, centre) - radius;
                // Points within 2 of the edge are left out, where rounding could put them on
                // either side.
                if (MathF.Abs(off) < 2)
                    continue;
                (off > 0 ? beside : on).Add(point);
                bool reachesRow = EventSystem.ClickTarget(point)?.IsInside(row.Object) == true;
                // The comparison with zero binds first, so this reads reachesRow == (off < 0).
                Assert.True(reachesRow == off < 0,
                    $"a tap at {point}, {MathF.Abs(off):0.0} {(off > 0 ? "outside" : "inside")} the rounded end of the panel at {panel}, reaches {EventSystem.Hit(point)?.Path ?? "nothing"}");
            }
        }
        // Makes sure that the grid tried plenty of points on both sides, as a tiny panel would
        // pass the loop with hardly any.
        Assert.True(beside.Count > 50 && on.Count > 50, $"{beside.Count} points beside the end and {on.Count} on it were tried");

        // A real tap in the corner beside the end is a tap on the race, and the row stays with its panel open; one on the end is the row's.
        var corner = new Vector2(panel.X + 4, panel.Y + 4);
        // Taken before the tap, since a tap that gets through to the race raises the speed at
        // once.
        float speed = Tapper.instance.SpeedCalculator.Speed;
        Game.Tap(corner);
        Assert.Equal(0, ran);
        Assert.True(Tapper.instance.SpeedCalculator.Speed > speed, $"a tap at {corner} beside the panel's end reached {EventSystem.Hit(corner)?.Path ?? "nothing"}, not the race");
        Assert.Equal(row, Assert.Single(Rows));
        Assert.True(row.content.showing);
        // At half height the same 4 units in from the left lie inside the disc, so this tap
        // belongs to the row.
        Game.Tap(new Vector2(panel.X + 4, panel.Center.Y));
        Assert.Equal(1, ran);
    }

    /// <summary>Every point of the panel as drawn now, between its rounded end and the tile, reaches the row.</summary>
    static void AssertTakesTaps(NoticeChildView row, string what)
    {
        var (panel, tile) = (OnScreen(row.content.Object), OnScreen(row.rectBG.Object));
        Assert.True(panel.Width > 0, $"{what} is drawn nowhere");
        // Starts past the rounded end, half the panel's height in, and stops at the tile, which
        // takes taps of its own. The rows of points keep 8 from the top and bottom edges.
        for (float x = panel.X + panel.Height / 2; x < tile.X; x += 16)
        {
            foreach (float y in new[] { panel.Y + 8, panel.Center.Y, panel.Top - 8 })
            {
                var point = new Vector2(x, y);
                Assert.True(EventSystem.ClickTarget(point)?.IsInside(row.Object) == true, $"a tap at {point} on {what} at {panel} reaches {EventSystem.Hit(point)?.Path ?? "the race"}");
            }
        }
    }

    /// <summary>The middle of the part of the panel drawn now left of the tile.</summary>
    static Vector2 PointOnPanel(NoticeChildView row)
    {
        // The panel reaches under the tile, so its own centre could lie on the tile; halfway
        // between the two left edges is on the panel alone.
        var (panel, tile) = (OnScreen(row.content.Object), OnScreen(row.rectBG.Object));
        return new Vector2((panel.X + tile.X) / 2, panel.Center.Y);
    }

    /// <summary>
    /// The closing of a board often brings the sponsor break. A notice given under the board waits out the overlay and the ad that follow,
    /// and comes in, with its sound, once the screen is free; so it does under a popup, the share sheet, the guide's dim, a cut scene's
    /// cover and the consent frames, and of those waiting under a cover only as many are kept as the feed shows at once, the newest.
    /// </summary>
    [Fact]
    public void ANoticeGivenUnderABoardWaitsOutTheSponsorBreakItsClosingBringsAndUnderAnyOtherCoverTillItGoes()
    {
        Settings.CurrentLevel = 12;
        LaunchQuiet();
        // The break can come only with an ad at hand, so the board must not be closed before one
        // is.
        Game.RunUntil(() => Mediation.IsInterstitialAvaliable, 5);
        var tab = Globals.menu.tab;
        tab.tabBar.PressTabGenratorBtn();
        Game.Run(1);
        Feed.FreeGem(10);
        Game.Run(2);
        Assert.Empty(Rows);

        var heard = new List<string>();
        void Heard(AudioSource source, SoundClip clip) => heard.Add(clip.Name);
        // The event is static, so a handler left on it would go on hearing later tests; the
        // finally block takes it off even when a check fails.
        AudioSource.Started += Heard;
        try
        {
            // Moves the clock past the least time between ads, so that closing the board brings
            // the break.
            Game.Clock.Advance(RemoteConfigHandler.Instance.IntervalInterstitial + Mediation.InterstitialStrategyInterval.FirstDelaySeconds);
            tab.CloseTab();
            Game.Step();
            Assert.True(ScreenCover.SponsorBreak, "closing the board brought no sponsor break");
            var (overlay, ad) = (0, 0);
            for (float t = 0; t < 20 && ScreenCover.SponsorBreak; t += Time.Delta)
            {
                Game.Step();
                // Counts only the frames that show the overlay and takes one picture, in the 31st;
                // the ad below is pictured in its 61st.
                if (SponsorAdController.Instance!.content.Object.ActiveSelf && overlay++ == 30)
                    Game.Picture("notice-waits-under-sponsor-overlay");
                if (MockCanvas.Covering && ad++ == 60)
                    Game.Picture("notice-waits-under-sponsor-ad");
                Assert.True(Rows.Count == 0, $"{t:0.00} s into the break a notice shows under it");
                // The sound is checked apart from the rows, as it could start for a notice that is
                // not drawn.
                Assert.DoesNotContain("notification", heard);
            }
            Assert.False(ScreenCover.SponsorBreak, "the sponsor break never ended");
            Assert.True(overlay > 0 && ad > 60, $"the break showed its overlay for {overlay} frames and its ad for {ad}");

            Game.Run(1);
            Assert.Equal(["10"], Amounts());
            Assert.Single(heard, "notification");
            Game.Picture("notice-after-sponsor-break");
            Game.RunUntil(() => Rows.Count == 0 && Feed.noticesView.IsReady, 15);

            var guide = TutorialManager.instance!.jimTut;
            // Most covers stay until end takes them away, so their covering is simply true. The
            // change of car ends by itself, so it is asked whether it still covers, and its end
            // does nothing.
            var covers = new (string name, Action begin, Func<bool> covering, Action end)[]
            {
                ("a popup", () => Hud.ShowLanguagePopup(), () => true, () => SavedGames.CloseAllPopups(Game)),
                ("the share sheet", () => ShareSheet.Instance!.Open("Look at my car", "", null), () => true, () => ShareSheet.Instance!.Close()),
                ("the guide's dim", guide.ShowBg, () => true, guide.HideBg),
                ("the cover of a change of car", () => CutSceneManager.instance.ChangeCar(CarDataManager.Instance.ActiveCar.id, null),
                    () => CutSceneManager.instance.Covering, () => { }),
                ("the consent frames", () => PolicyController.Instance!.Show(), () => true, () =>
                {
                    Game.Click(Localizer.Get("UI.PRIVACY_MORE"));
                    Game.Click(Localizer.Get("UI.PRIVACY_AGREE"));
                }),
            };
            foreach (var (name, begin, covering, end) in covers)
            {
                // The stack is ready, so only the cover holds them back. The first is given just before the cover comes.
                Game.RunUntil(() => Rows.Count == 0 && !Feed.HaveContent && Feed.noticesView.IsReady, 60);
                heard.Clear();
                // No step comes between this and the cover, so the feed has no chance to bring the
                // notice in first.
                Feed.FreeGem(30);
                begin();
                Game.Step();
                foreach (int gems in new[] { 40, 50, 60, 70 })
                    Feed.FreeGem(gems);
                float covered = 0;
                // Waits up to 2 seconds longer than a gem notice lives as a row, to show that time
                // under a cover does not use up its life.
                for (; covered < Feed.timeAliveGem + 2 && covering(); covered += Time.Delta)
                {
                    Game.Step();
                    Assert.True(Rows.Count == 0, $"{covered:0.00} s under {name} a notice came in");
                }
                Assert.True(covered > 1, $"{name} covered the screen for {covered} s");
                Assert.DoesNotContain("notification", heard);
                end();

                // Of the five waiting under it, the one given before it came was the oldest, and went.
                Game.RunUntil(() => Rows.Count > 0, 2, $"a notice comes in after {name}");
                // Of 30, 40, 50, 60 and 70 the feed keeps the newest four and brings them in
                // oldest first, so 40 leads and four sounds follow in all.
                Assert.Equal(["40"], Amounts());
                Game.RunUntil(() => !Feed.HaveContent, 60);
                Assert.Equal(4, heard.Count(sound => sound == "notification"));
            }
        }
        finally
        {
            AudioSource.Started -= Heard;
        }
    }

    /// <summary>
    /// Leaves the comic up after the launch, gives a notice under it, and checks each frame and
    /// each tap until the comic is gone. Only then may the row and its sound come.
    /// </summary>
    [Fact]
    public void ANoticeGivenUnderTheIntroComicComesInWithItsSoundOnceTheComicCloses()
    {
        Game.Launch();
        Game.Step(3);
        Assert.True(Game.IsShowing<ComicPage>(), "the comic does not show");
        var heard = new List<string>();
        void Heard(AudioSource source, SoundClip clip) => heard.Add(clip.Name);
        AudioSource.Started += Heard;
        try
        {
            Feed.FreeGem(10);
            // Taps through at most 11 pages, so a comic that does not close ends in the check
            // below and not in an endless loop.
            for (int page = 1; page < 12 && Game.IsShowing<ComicPage>(); page++)
            {
                for (float t = 0; t < 1.5f; t += Time.Delta)
                {
                    Game.Step();
                    AssertNoneUnderTheComic($"{t:0.00} s into page {page}");
                }
                Game.Tap(TestGame.OpenSky);
                AssertNoneUnderTheComic($"at the tap on page {page}");
            }
            Assert.False(Game.IsShowing<ComicPage>(), "taps did not close the comic");

            Game.RunUntil(() => Rows.Count > 0, 15, "the notice comes in after the comic");
            Assert.Equal(["10"], Amounts());
            Assert.Single(heard, "notification");
        }
        finally
        {
            AudioSource.Started -= Heard;
        }

        // Passes once the comic has gone, since the last tap closes it and the notice is then free
        // to come. While it shows, there may be neither a row nor a sound.
        void AssertNoneUnderTheComic(string when) => Assert.True(!Game.IsShowing<ComicPage>() || Rows.Count == 0 && !heard.Contains("notification"),
            $"{when} of the comic a notice came in under it");
    }

    /// <summary>
    /// Gives two lasting notices with a full feed's worth of others between them. If those that
    /// stopped holding still counted towards the bound, "first" would be pushed out as the oldest.
    /// </summary>
    [Fact]
    public void UnderACoverTheNoticesThatStopHoldingGoFirstAndTheBoundCountsOnlyThoseThatHold()
    {
        LaunchQuiet();
        Hud.ShowLanguagePopup();
        Game.Step();
        bool hold = true;
        Feed.AddNotice(Notice("first", "Given first", () => true));
        for (int i = 0; i < Feed.noticesView.GetMaxNotices(); i++)
            Feed.AddNotice(Notice($"gone {i}", "Stopped holding", () => hold));
        Feed.AddNotice(Notice("last", "Given last", () => true));
        // Changed before the next step, so the feed first looks through its waiting notices when
        // those in the middle have already stopped holding.
        hold = false;
        Game.Run(2);
        Assert.Empty(Rows);

        SavedGames.CloseAllPopups(Game);
        Game.RunUntil(() => Rows.Count == 2 && Rows[0].status == NoticeView.Status.Showing, 15, "both notices that hold come in");
        Assert.Equal(["Given last", "Given first"], Rows.Select(row => row.detailView.Value));
    }

    static Rect OnScreen(SceneObject thing)
    {
        // Goes through the camera that draws the thing, so the result can be compared with tap
        // points and with the screen's width.
        var camera = Picking.CameraOf(thing)!;
        return Rect.Between(camera.WorldToScreen(thing.WorldRect.Min), camera.WorldToScreen(thing.WorldRect.Max));
    }

    /// <summary>
    /// The notice gets its texts from functions that read these two variables, so new values reach
    /// a row that is already open. The panel must grow to its widest and no further, and the texts
    /// shrink to fit.
    /// </summary>
    [Fact]
    public void AnOpenPanelTakesTheWidthOfTextsThatChangeUpToTheScreensEdgeAndTheyShrinkIntoIt()
    {
        LaunchQuiet();
        var (title, detail) = ("Short", "Short");
        Feed.AddNotice(new NoticeData("long", NoticeData.Style.Others, new(Feed.gemsIcon, false, null), new(() => title, () => detail)));
        Game.Run(1);
        var row = Assert.Single(Rows);
        Assert.True(row.content.showing);
        AssertTextsInside(row);

        // A new language brings texts too long for the room left of the tile.
        (title, detail) = ("A title far too long for the room that this panel has to give", "And a detail that runs on and on and on, far past what the panel holds");
        // Comes after the new texts are set, so that the row finds them when it takes up the
        // change of language.
        Localizer.Instance.ChangeLanguage(Localizer.Language.German);
        Game.Step();
        Assert.Equal(row.content.widest, row.content.Object.Width);
        AssertTextsInside(row);
        float left = Picking.CameraOf(row)!.WorldToScreen(row.content.Object.WorldRect.Min).X;
        Assert.True(left >= 0, $"the panel's left end at {left} runs past the screen's left edge");
    }

    /// <summary>The texts' boxes lie in the panel, left of the tile, and their letters fit their boxes.</summary>
    static void AssertTextsInside(NoticeChildView row)
    {
        var (panel, tile) = (row.content.Object.WorldRect, row.rectBG.Object.WorldRect);
        foreach (var text in new[] { row.nameView, row.detailView })
        {
            var box = text.Object.WorldRect;
            Assert.True(box.X >= panel.X && box.Right <= tile.X, $"\"{text.Value}\" at {box} leaves the panel at {panel} or runs under the tile at {tile}");
            // Position alone does not show that the letters fit, as they could be drawn wider than
            // their box. One unit is allowed for rounding.
            Assert.True(text.DrawnWidth <= text.Object.RawRect.Width + 1, $"\"{text.Value}\" is drawn {text.DrawnWidth} wide in a box {text.Object.RawRect.Width} wide");
        }
    }

    /// <summary>
    /// Follows the feed under an open board: it is neither drawn nor touched, yet its rows run out
    /// and dead notices are dropped. Once the board closes, the kept notices come in one after
    /// another.
    /// </summary>
    [Fact]
    public void AnOpenBoardCoversTheFeedWhichHidesUnderItWhileItsRowsAgeAndItsNewestNoticesWaitTillTheBoardCloses()
    {
        LaunchQuiet();
        Feed.FreeGem(10);
        Game.Run(1);
        // Kept from before the board opens, so the same spot can be tried again after it closes.
        var tile = TestGame.PointOf(Assert.Single(Rows).iconView);
        SceneObject? Target() => EventSystem.ClickTarget(tile) ?? EventSystem.Hit(tile);
        Assert.True(Target()?.IsInside(Feed.noticesView.Object), $"{Target()?.Path} takes a tap on the notice");

        var tab = Globals.menu.tab;
        tab.tabBar.PressTabGenratorBtn();
        Game.Run(1);
        Game.Picture("notices-under-open-board");
        Assert.True(Feed.noticesView.hideFlag);
        var canvas = Feed.noticesView.Get<Canvas>();
        Assert.False(canvas.Enabled || canvas.ReceivesTouch, "the hidden feed is drawn or takes taps");

        var heard = new List<string>();
        void Heard(AudioSource source, SoundClip clip) => heard.Add(clip.Name);
        AudioSource.Started += Heard;
        try
        {
            // A notice that dies while it waits under the board is dropped there.
            bool alive = true;
            Feed.AddNotice(Notice("doomed", "Gone", () => alive));
            // Lets the notice wait while it still holds, so that it is dropped for dying there and
            // not refused when given.
            Game.Step(2);
            alive = false;
            Game.Step(2);
            // Asks with a new notice of the same id, so the answer does not depend on the object
            // that was given.
            Assert.False(Feed.NoticeExist(Notice("doomed", "Gone", () => false)), "a notice that died under the board still waits");

            // Given under the board and left there longer than a row lives: the shown row runs out, and of those given only as many
            // wait as the feed shows at once, the newest.
            foreach (int gems in new[] { 20, 30, 40, 50, 60 })
                Feed.FreeGem(gems);
            // Twice a row's life, so the row showing before must have run out, while those that
            // wait must not have aged.
            Game.Run(2 * Feed.timeAliveGem);
            Assert.Empty(Rows);
            Assert.True(Feed.HaveContent, "the notices given under the board are gone");
            Assert.DoesNotContain("notification", heard);

            tab.CloseTab();
            Game.Run(1);
            Assert.False(Feed.noticesView.hideFlag);
            Assert.Equal(["30"], Amounts());
            Assert.Single(heard, "notification");
            Assert.True(Target()?.IsInside(Feed.noticesView.Object), $"{Target()?.Path} takes a tap on the notice");
            var seen = new List<string>(Amounts());
            for (float t = 0; t < 15; t += Time.Delta)
            {
                Game.Step();
                // Notes the top row's amount whenever it differs from the last one noted, which
                // gives the order of arrival. An empty feed adds nothing.
                if (Amounts().FirstOrDefault() is { } newest && newest != seen[^1])
                    seen.Add(newest);
            }
            Assert.Equal(["30", "40", "50", "60"], seen);
            Assert.Equal(4, heard.Count(sound => sound == "notification"));
        }
        finally
        {
            AudioSource.Started -= Heard;
        }
    }

    /// <summary>Starts once the new-quest card of the launch has come and gone, as the feed holds its notices back while the card shows.</summary>
    void LaunchQuiet()
    {
        Launch();
        var card = Game.Find<DailyQuestNotice>();
        // Waits for the card to come before waiting for it to go; the second wait alone would pass
        // at once, before the card has shown.
        Game.RunUntil(() => card.Showing);
        Game.RunUntil(() => !card.Showing);
    }

    /// <summary>The gems that each row tells of, newest first.</summary>
    static List<string> Amounts() => Rows.Select(row => row.Data.info.details().Split(' ').First(word => word.Any(char.IsDigit))).ToList();

    /// <summary>
    /// A notice without an action, whose id is also its title. The feed goes on asking alive, so a
    /// test can end the notice by changing a variable it reads.
    /// </summary>
    static NoticeData Notice(string id, string detail, Condition alive) =>
        new(id, NoticeData.Style.Others, new(Feed.gemsIcon, false, null), new(() => id, () => detail), alive);
}
