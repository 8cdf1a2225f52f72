namespace Zelvoran.Tests;

public sealed class NoticeFeedTests : ShellTest
{
    static NotificationView Feed => Globals.notificationView;

    static List<NoticeChildView> Rows => Feed.noticesView.FindAllInChildren<NoticeChildView>(includeInactive: false);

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
        Assert.DoesNotContain(Rows, row => row.Data.info.details() == Localizer.Get("NOTI.REC_GEM").Replace("{X}", "10"));
        Game.Run(30);
        Assert.Empty(Rows);
        Assert.False(Feed.HaveContent);
    }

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
        Game.Run(5);
        Feed.AddNotice(Notice("dead", "Gone", () => false));
        Feed.AddNotice(Notice("later", "Shown", () => alive));
        Game.Run(1);
        Assert.Equal(["Shown", "Twenty"], Rows.Select(row => row.detailView.Value));
        alive = false;
        Game.Run(1);
        Assert.Equal(["Twenty"], Rows.Select(row => row.detailView.Value));
    }

    [Fact]
    public void ATapRunsTheNoticesActionOrOpensItsDetails()
    {
        LaunchQuiet();
        int ran = 0;
        Feed.AddNotice(new NoticeData("act", NoticeData.Style.Others, new(Feed.gemsIcon, false, null), new(() => "Tap me", () => "Go"), null, () => ran++));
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
        Game.Run(6);
        Assert.True(row.content.showing);
        Game.Click(row.iconView);
        Game.Run(1);
        Assert.Empty(Rows);
    }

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
        Game.RunUntil(() => Feed.noticesView.IsReady);

        Feed.AddNotice(Tappable("second"));
        NoticeChildView? second = null;
        int framesSeen = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            Game.Step();
            second ??= Rows.FirstOrDefault(row => row.Data.id == "second");
            if (second == null)
                continue;
            var (row, panel) = (OnScreen(second.Object), OnScreen(second.content.Object));
            Assert.True(row.X >= rowAtRest.X - 0.01f, $"frame {frame}: the new row's tile at {row} is left of its place at {rowAtRest}");
            Assert.True(panel.X >= panelAtRest.X - 0.01f, $"frame {frame}: the new row's panel at {panel} is left of its place at {panelAtRest}");
            if (row.X < Screen.Width && framesSeen++ == 1)
                Game.Picture("notice-coming-in");
            for (float x = 8; x < rowAtRest.X; x += 24)
            {
                var point = new Vector2(x, row.Center.Y);
                var target = EventSystem.ClickTarget(point) ?? EventSystem.Hit(point);
                Assert.False(target?.IsInside(second.Object) == true, $"frame {frame}: a tap at {point}, left of the column, reaches the new row at {row}");
            }
        }

        Assert.NotNull(second);
        Assert.True(framesSeen > 2, $"the new row was seen in {framesSeen} frames on its way in");
        Assert.Equal(rowAtRest, OnScreen(second.Object));
        Assert.Equal(NoticeView.Status.Showing, second.status);
        Game.Picture("notice-tap-markers");
    }

    static Rect OnScreen(SceneObject thing)
    {
        var camera = Picking.CameraOf(thing)!;
        return Rect.Between(camera.WorldToScreen(thing.WorldRect.Min), camera.WorldToScreen(thing.WorldRect.Max));
    }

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
            Assert.True(text.DrawnWidth <= text.Object.RawRect.Width + 1, $"\"{text.Value}\" is drawn {text.DrawnWidth} wide in a box {text.Object.RawRect.Width} wide");
        }
    }

    [Fact]
    public void AnOpenBoardCoversTheFeedWhichHidesUnderItWhileItsRowsAgeAndItsNewestNoticesWaitTillTheBoardCloses()
    {
        LaunchQuiet();
        Feed.FreeGem(10);
        Game.Run(1);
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
            Game.Step(2);
            alive = false;
            Game.Step(2);
            Assert.False(Feed.NoticeExist(Notice("doomed", "Gone", () => false)), "a notice that died under the board still waits");

            // Given under the board and left there longer than a row lives: the shown row runs out, and of those given only as many
            // wait as the feed shows at once, the newest.
            foreach (int gems in new[] { 20, 30, 40, 50, 60 })
                Feed.FreeGem(gems);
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
        Game.RunUntil(() => card.Showing);
        Game.RunUntil(() => !card.Showing);
    }

    /// <summary>The gems that each row tells of, newest first.</summary>
    static List<string> Amounts() => Rows.Select(row => row.Data.info.details().Split(' ').First(word => word.Any(char.IsDigit))).ToList();

    static NoticeData Notice(string id, string detail, Condition alive) =>
        new(id, NoticeData.Style.Others, new(Feed.gemsIcon, false, null), new(() => id, () => detail), alive);
}
