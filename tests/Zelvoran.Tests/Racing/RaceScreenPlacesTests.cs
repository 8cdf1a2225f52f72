/*
 * Brings the race screen into crowded states and checks, at rest or frame by frame, that figures,
 * cards, notices and buttons keep out of each other's way. The usual path is to launch at a level,
 * show the things in question, turn their bounds into screen rectangles with the OnScreen
 * overloads and compare these with Overlaps. Rectangles must be in the same space to be compared,
 * so the few checks done in world units keep both sides there. Some helpers change the scene in
 * order to measure it, among them HoldOutMirror and RaceButtonsEachAlone, so the order of calls
 * within a test matters.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Zelvoran.Tests;

/// <summary>What hangs over the race, points at it or flies to it: each has a place of its own, and an open board covers what belongs to the race.</summary>
public sealed class RaceScreenPlacesTests : IDisposable
{
    readonly FakeAds ads = new();
    readonly TestGame game;

    public RaceScreenPlacesTests() => game = new TestGame(offerServices: host => host.With<IAdsSdk>(ads));

    static Monkey Monkey => Scenes.Find<Monkey>()!;
    static PinataView Pinata => PinataManager.Instance.PinataView;
    static HandPointer Hand => TutorialManager.instance!.handPointer;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The monkey is tapped first and must leave the pinata hanging with its popups closed. Its own
    /// frames are dismissed before the pinata is clicked, so each result can be traced to one tap.
    /// </summary>
    [Fact]
    public void TheMonkeyAndThePinataHangApartAndEachTakesItsOwnTap()
    {
        Launch(12);
        // With this guide left undone, the hand would come and point at the pinata, which the
        // guide's own test relies on.
        Settings.DoneTutorialPinata = true;
        var banner = Globals.menu.topBanner;
        banner.ChangeBossRaceBtnState(true);
        banner.SetActiveDropButton(true);
        PinataManager.Instance.ShowPinata();
        Monkey.Show();
        game.Run(PinataManager.Instance.introPinataTime + 0.5);
        Assert.True(Monkey.waitClick);

        // The new-quest card comes over the road: it covers no button, label, monkey or pinata, and none of them covers it.
        var notice = game.Find<DailyQuestNotice>();
        notice.OnNewQuest("next");
        game.RunUntil(() => notice.Showing);
        game.Run(0.5);
        game.Picture("race-monkey-pinata");
        var card = OnScreen(Picking.CameraOf(notice.card)!, notice.card.WorldRect);
        foreach (var (what, place) in ButtonsAndLabels(except: notice.card).Append(("the monkey", Body())).Append(("the pinata", OnScreen(Pinata.hitArea))))
            Assert.False(card.Overlaps(place), $"the new-quest card at {card} and {what} at {place} overlap");

        // No part of the interface lies over the monkey's body, the boss race and give-up buttons included, so every tap on it
        // reaches the monkey.
        var body = Body();
        // Measured by the drawn skeleton, whereas the card check above uses the pinata's hit area.
        var pinata = OnScreen(Picking.CameraOf(Pinata.pinataSkeleton)!, Pinata.pinataSkeleton.Bounds);
        foreach (var button in new[] { banner.bossRaceBtn, banner.drop })
        {
            var face = OnScreen(Picking.CameraOf(button)!, button.WorldRect);
            Assert.False(body.Overlaps(face), $"{button.Path} lies over the monkey at {body}");
            Assert.False(pinata.Overlaps(face), $"{button.Path} at {face} lies over the pinata at {pinata}");
        }
        // Samples a 5 by 5 grid, at 10, 30, 50, 70 and 90 percent of the body's width and height.
        // Hit has to return null, because the monkey is not part of the interface and anything
        // found there would take its tap.
        for (float x = 0.1f; x < 1; x += 0.2f)
        {
            for (float y = 0.1f; y < 1; y += 0.2f)
            {
                var point = body.Min + body.Size * new Vector2(x, y);
                Assert.True(EventSystem.Hit(point) is null, $"{EventSystem.Hit(point)?.Path} lies over the monkey at {point}");
            }
        }

        game.Tap(body.Center);
        Assert.Equal(1, PreslessData.Instance.TotalMonkeyGifts);
        Assert.True(Pinata.Showing);
        Assert.False(Globals.hud.pinataGiftPopup.Object.ActiveSelf || Globals.hud.pinataBonusGemPopup.Object.ActiveSelf);
        Globals.hud.DismissAllFrames();
        game.Run(1);

        game.Click(Pinata.hitArea);
        game.Run(0.5);
        Assert.False(Pinata.Showing);
        // Either popup will do, as the test does not fix which prize the pinata holds.
        Assert.True(Globals.hud.pinataGiftPopup.Object.ActiveSelf || Globals.hud.pinataBonusGemPopup.Object.ActiveSelf);
    }

    /// <summary>
    /// The mirror is put out before the card is called for, so the card has to find its place with
    /// the mirror already there.
    /// </summary>
    [Fact]
    public void TheNewQuestCardKeepsOffTheMirrorAtEitherEndOfTheRoad()
    {
        Launch(12);
        var notice = game.Find<DailyQuestNotice>();
        game.Run(notice.waitToShow + 5);
        foreach (var side in new[] { "right", "left" })
        {
            var shown = HoldOutMirror(left: side == "left");
            notice.OnNewQuest(side);
            game.RunUntil(() => notice.Showing);
            game.Run(1);
            game.Picture($"quest-notice-mirror-{side}");
            var card = OnScreen(Picking.CameraOf(notice.card)!, notice.card.WorldRect);
            // Proves the setup first: with the mirror in the wrong half of the screen, the overlap
            // check could pass without testing anything.
            Assert.True(side == "left" ? shown.Center.X < Screen.Width / 2f : shown.Center.X > Screen.Width / 2f, $"the mirror at {shown} is not on the {side}");
            Assert.False(card.Overlaps(shown), $"the new-quest card at {card} lies over the mirror on the {side} at {shown}");
            // The card must be gone before the next side, or the wait for Showing would end at
            // once on the old card.
            game.RunUntil(() => !notice.Showing);
            game.Run(1);
        }
    }

    [Fact]
    public void RaceNoticesAndThePinataKeepOffTheMirrorAtTheLeftEndOfTheRoad()
    {
        Launch(12);
        Settings.DoneTutorialPinata = true;
        game.Run(1);
        var mirror = HoldOutMirror(left: true);
        var feed = Globals.notificationView;
        foreach (var (name, what, add) in new (string, string, Action)[]
        {
            ("offline", "\"Earned while away\"", () => feed.OfflineCoin(123456, null, null)),
            ("monkey", "\"Monkey gold!\"", () => feed.MonkeyBonusGold(1234)),
        })
        {
            add();
            // SingleOrDefault gives null while no row is showing and throws if there are two, so
            // the row measured is the one just added. That is why each round hides its row and
            // waits a second before the next.
            NoticeChildView? Shown() => game.FindAll<NoticeChildView>().SingleOrDefault(row => row.Object.ActiveInHierarchy && row.status == NoticeView.Status.Showing);
            game.RunUntil(() => Shown() != null);
            var row = Shown()!;
            game.Picture($"race-notice-{name}-mirror-left");
            var tile = OnScreen(row.rectBG);
            Assert.False(tile.Overlaps(mirror), $"the coin tile of {what} at {tile} lies over the mirror at {mirror}");
            row.Hide();
            game.Run(1);
        }

        // The pinata's figure, legs and all, as it flies in from the left edge and as it hangs.
        var manager = PinataManager.Instance;
        manager.ShowPinata();
        // Goes one frame at a time through the flight and a second beyond it, so that a brief
        // crossing on the way is caught as well as a bad resting place.
        for (float t = 0; t < manager.introPinataTime + 1; t += Time.Delta)
        {
            game.Step();
            var figure = OnScreen(Picking.CameraOf(Pinata.pinataSkeleton)!, Pinata.pinataSkeleton.Bounds);
            Assert.False(figure.Overlaps(mirror), $"the pinata at {figure}, {t:0.00} s into its flight, lies over the mirror at {mirror}");
        }
        game.Picture("race-pinata-mirror-left");
    }

    [Fact]
    public void TheMonkeyComesWaitsAndGoesClearOfTheBoostBarsAndOfEverySlotOnTheRight()
    {
        var bars = LaunchWithEveryBoostBarRunning();
        // ToArray matters: RightHandSlots is a lazy iterator and would otherwise measure the slots
        // again on each frame of the loop below.
        var things = bars.Concat(RightHandSlots()).ToArray();

        Monkey.Show();
        // Half the animation in frames, at 60 frames a second: an animation of 2 seconds gives 2 *
        // 30 = 60.
        int frames = 0, halfWay = (int)(Monkey.timeAnimation * 30);
        // waited counts the frames in which the monkey can be tapped, and going those after that.
        // The loop ends when the monkey has waited and is hidden again; without the first
        // condition it could end before the monkey had come. After three waiting frames, waited
        // stays at 3 while going climbs 1, 2, 3 until the content hides.
        for (int waited = 0, going = 0; !(waited > 0 && !Monkey.content.ActiveSelf); frames++)
        {
            game.Step();
            (waited, going) = Monkey.waitClick ? (waited + 1, going) : waited > 0 ? (waited, going + 1) : (waited, going);
            if (!Monkey.content.ActiveSelf)
                continue;
            var body = Body();
            foreach (var (what, place) in things)
                Assert.False(body.Overlaps(place), $"the monkey at {body} ({frames} frames in) and {what} at {place} overlap");
            // Takes three pictures: halfway in, on the first waiting frame, and halfway out. The
            // last two go by their counters, since the length of the wait is not known here.
            if ((frames, waited, going) == (halfWay, 0, 0) || (waited, going) == (1, 0) || (waited > 0 && going == halfWay))
                game.Picture($"race-monkey-{(waited == 0 ? "coming" : going == 0 ? "waiting" : "going")}");
        }
        // Guards against a visit cut short: coming and going last timeAnimation seconds each,
        // which at 60 frames a second makes 2 * timeAnimation * 60 frames before any waiting is
        // added.
        Assert.True(frames > 2 * Monkey.timeAnimation * 60, $"the monkey was watched over {frames} frames only");
    }

    [Fact]
    public void TheBoostBarsKeepClearOfTheGoldAtItsWidestAndOfTheLapTheRaceButtonsTheSlotsAndTheMirror()
    {
        var bars = LaunchWithEveryBoostBarRunning();
        var banner = Globals.menu.topBanner;

        // Every unit of either table with its widest figures, up to the most gold a player can hold: the union of the amounts' letters and
        // the coin before them.
        var (gold, widest, widestRight) = (OnScreen(banner.coinImage), "", 0f);
        foreach (int unit in new[] { 0, 1 })
        {
            Number.SetUnit(unit);
            for (int exponent = 0; exponent <= 265; exponent++)
            {
                // Which digit draws widest depends on the font, so nines, eights and fours are all
                // tried. For exponent 3 the amounts are 9999.9, 8888.8 and 4444.4.
                foreach (double figures in new[] { 9.9999, 8.8888, 4.4444 })
                {
                    // The balance goes back to zero first because AddCoins adds: without it 8.8888
                    // on top of 9.9999 would show as 18.8887 and the digits meant to be measured
                    // would be lost.
                    Settings.SetCoin(0);
                    Settings.AddCoins(figures * Math.Pow(10, exponent));
                    Settings.UpdateFireCoinChangedEvent();
                    game.Step();
                    var ink = OnScreen(Picking.CameraOf(banner.totalCoin)!, banner.totalCoin.InkRect);
                    // Grows the union corner by corner. The result may be larger than any single
                    // reading, which makes the later check stricter than testing the amounts one
                    // by one.
                    gold = Rect.Between(Vector2.Min(gold.Min, ink.Min), Vector2.Max(gold.Max, ink.Max));
                    if (ink.Right > widestRight)
                        (widest, widestRight) = (banner.totalCoin.Value, ink.Right);
                }
            }
        }
        // The unit table is chosen through a static call and not per game, so table 0 is put back
        // before the picture and before other tests run.
        Number.SetUnit(0);
        Settings.SetCoin(0);
        Settings.AddCoins(9.9999e116);
        Settings.UpdateFireCoinChangedEvent();
        game.Run(0.5);
        game.Picture("race-boost-bars-long-gold", width: 1080);

        var lap = OnScreen(Picking.CameraOf(banner.lap)!, banner.lap.InkRect);
        // A hidden or empty lap label would overlap nothing and let the check pass, so its
        // presence is asserted first.
        Assert.True(banner.lap.Object.ActiveInHierarchy && lap.Width > 0, $"the lap shows \"{banner.lap.Value}\"");
        var others = new List<(string, Rect)> { ($"the gold at its widest, \"{widest}\"", gold), ($"\"{banner.lap.Value}\"", lap) };
        // Each entry is a rectangle taken while its object was in place. The mirror and the race
        // buttons are moved or shown just for measuring, so the list need not describe a single
        // moment.
        others.AddRange(RightHandSlots());
        others.Add(("the mirror at the right end of the road", HoldOutMirror(left: false)));
        others.AddRange(RaceButtonsEachAlone());
        foreach (var (bar, place) in bars)
        {
            foreach (var (what, other) in others)
                Assert.False(place.Overlaps(other), $"{bar} at {place} and {what} at {other} overlap");
        }
    }

    /// <summary>
    /// Makes three passes in each language: each kind of notice arriving as the newest row, the
    /// widest notice opened in each place of the column, and taps on the pinata, the monkey's place
    /// and the boost bars with the feed full. The places of pinata and monkey are measured once at
    /// the start, so the figures themselves may leave and return while the loop runs.
    /// </summary>
    [Fact]
    public void NoNoticeRowInAnyPlaceOrLanguageCoversThePinataTheMonkeyTheBoostBarsOrWhatElseStandsThere()
    {
        var bars = LaunchWithEveryBoostBarRunning(withSkillsAndSponsors: true);
        Settings.DoneTutorialPinata = true;
        ShowPinataAndMonkey();
        var (pinata, monkey) = (OnScreen(Pinata.hitArea), Body());

        // What stands on the race screen at once, the feed's own column aside.
        var things = new List<(string what, Rect place)>(bars) { ("the hanging pinata", pinata), ("the waiting monkey", monkey) };
        things.AddRange(RightHandSlots());
        things.Add(("the mirror at the left end of the road", HoldOutMirror(left: true)));
        things.Add(("the mirror at the right end of the road", HoldOutMirror(left: false)));
        things.AddRange(RaceButtonsEachAlone());
        var skills = game.FindAll<SkillControl>();
        Assert.NotEmpty(skills);
        things.AddRange(skills.Select(skill => ($"the skill button {skill.Object.Path}", OnScreen(skill))));
        var sponsors = VisualContainer.instance;
        foreach (var sponsor in new[] { sponsors.goldSponsorManager, sponsors.silverSponsorManager })
            things.Add(($"the sponsor {sponsor.Object.Path}", OnScreen(Globals.cameraExchange.mainCamera, sponsor.avatar.Bounds)));
        Assert.True(sponsors.sponsorPedestalPanel.ActiveInHierarchy);
        things.Add(("the sponsors' stand", OnScreen(Globals.cameraExchange.mainCamera, sponsors.sponsorPedestalPanel.Get<SpriteRenderer>().Bounds)));
        things.AddRange(Globals.menu.tab.tabBar.FindAllInChildren<Image>(includeInactive: false)
            .Select(image => ($"{image.Object.Path} on the tab strip", OnScreen(image))));
        var dashboard = OnScreen(Picking.CameraOf(Odo.instance)!, Odo.instance.Object.FindInChildren<Image>()!.Object.WorldRect);

        var feed = Globals.notificationView;
        feed.deltaTimeReady = 0;
        int checkedRows = 0;
        var widest = new List<(float width, Action add)>();
        foreach (var language in Enum.GetValues<Localizer.Language>())
        {
            Localizer.Instance.ChangeLanguage(language);
            // Rows left from the previous language go first, so that the rows and widths measured
            // next belong to this one.
            ClearFeed();

            // Each kind comes in as the newest row with its panel open, and pushes the older ones up as tiles.
            widest.Clear();
            foreach (var (kind, add, tapOpens) in EveryKindOfNotice())
            {
                Add(add);
                // Kept only when a tap opens the panel, because the second pass opens its row by a
                // click. The width can be read here since Add has just waited for the panel to
                // open.
                if (tapOpens)
                    widest.Add((OnScreen(Newest()!.content).Width, add));
                // An arrival moves the older rows, so all rows are checked again each time and not
                // just the new one. Unsettled rows add 0 to the count.
                foreach (var row in Rows())
                    checkedRows += AssertClear(row, $"{language}, {kind}", things.Append(("the dashboard", dashboard)));
            }

            // The widest that a tap opens, opened in each place in turn once the newest has closed its panel.
            widest.Sort((a, b) => b.width.CompareTo(a.width));
            for (int place = 0; place < feed.noticesView.GetMaxNotices(); place++)
            {
                ClearFeed();
                Add(widest[0].add);
                var row = Newest()!;
                // Each later notice pushes the widest one place on. For place 2 the kinds at index
                // 1 and 2 follow it, leaving it at index 2 in Rows, as the assertion below
                // confirms.
                widest.Skip(1).Take(place).ToList().ForEach(kind => Add(kind.add));
                game.RunUntil(() => !Rows().Any(each => each.content.showing));
                Assert.Equal(place, Rows().IndexOf(row));
                game.Click(row.iconView);
                game.RunUntil(() => row.content.showing);
                game.Run(0.3);
                foreach (var each in Rows())
                    checkedRows += AssertClear(each, $"{language}, the widest opened in place {place}", things);
            }

            // With the feed full and the language's widest panel open, every tap on the pinata, at the waiting monkey's place and on the
            // boost bars reaches them, not a notice: a tap on a panel is a tap on its row.
            HangPinata();
            // No frame runs between the end of this call and the grid of hits below, so the taps
            // meet the rows just as they were left here.
            FillFeed();
            for (float x = 0.1f; x < 1; x += 0.2f)
            {
                for (float y = 0.1f; y < 1; y += 0.2f)
                {
                    var (onPinata, onMonkey) = (pinata.Min + pinata.Size * new Vector2(x, y), monkey.Min + monkey.Size * new Vector2(x, y));
                    // Each target has its own right answer: the pinata's hit area must take the
                    // tap itself, the monkey's place must have no interface over it, and on a bar
                    // anything may answer except the feed.
                    Assert.True(EventSystem.Hit(onPinata) is { } hit && hit.IsInside(Pinata.hitArea.Object), $"{language}: {EventSystem.Hit(onPinata)?.Path} takes a tap on the pinata at {onPinata}");
                    Assert.True(EventSystem.Hit(onMonkey) is null, $"{language}: {EventSystem.Hit(onMonkey)?.Path} takes a tap on the monkey at {onMonkey}");
                    foreach (var (bar, place) in bars)
                    {
                        var onBar = place.Min + place.Size * new Vector2(x, y);
                        Assert.False(EventSystem.Hit(onBar)?.IsInside(feed.noticesView.Object) == true, $"{language}: {EventSystem.Hit(onBar)?.Path} takes a tap on {bar} at {onBar}");
                    }
                }
            }
            if (language is Localizer.Language.English or Localizer.Language.German)
            {
                ShowPinataAndMonkey();
                FillFeed();
                game.Picture($"race-notices-full-{language.ToString().ToLowerInvariant()}", width: 1080);
            }
        }
        // Keeps the test from passing on too few rows, since unsettled ones are skipped: with 30
        // kinds, for example, more than 240 checks are needed over all languages.
        Assert.True(checkedRows > 8 * EveryKindOfNotice().Length, $"only {checkedRows} rows were checked");

        ShowPinataAndMonkey();
        FillFeed();
        // The rectangles from the start still serve as targets, so these taps also show that both
        // figures came back to their old places.
        game.Tap(monkey.Center);
        Assert.Equal(1, PreslessData.Instance.TotalMonkeyGifts);
        game.Tap(pinata.Min + pinata.Size * 0.2f);
        game.Run(0.5);
        Assert.False(Pinata.Showing);
        Assert.True(Globals.hud.pinataGiftPopup.Object.ActiveSelf || Globals.hud.pinataBonusGemPopup.Object.ActiveSelf);

        void ShowPinataAndMonkey()
        {
            // An earlier monkey has to be gone first, so that the waiting asserted below belongs
            // to the visit started here.
            game.RunUntil(() => !Monkey.content.ActiveSelf);
            PinataManager.Instance.ShowPinata();
            Monkey.Show();
            game.Run(PinataManager.Instance.introPinataTime + 0.5);
            Assert.True(Monkey.waitClick, "the monkey waits");
            Assert.True(Pinata.Showing, "the pinata hangs");
        }

        // It may have run out of time since it came, or come again by itself and be flying in; one flying off comes back at once.
        void HangPinata()
        {
            if (!Pinata.Showing || !Pinata.hitArea.Object.ActiveSelf)
                PinataManager.Instance.ShowPinata();
            // Comparing with the centre measured at the start, to within one pixel, keeps the
            // stored rectangle valid as a target for the taps that follow.
            game.RunUntil(() => Vector2.Distance(OnScreen(Pinata.hitArea).Center, pinata.Center) < 1, 5, "the pinata hangs in its place");
        }

        // The four widest of the language, the widest newest, its panel open.
        void FillFeed()
        {
            ClearFeed();
            // Take picks the widest few and Reverse lets the narrowest of them in first, so the
            // widest arrives last and ends up as the newest row.
            foreach (var (_, add) in widest.Take(feed.noticesView.GetMaxNotices()).Reverse())
                Add(add);
            game.Run(0.3);
            Assert.Equal(feed.noticesView.GetMaxNotices(), Rows().Count);
        }

        // Lets a notice in as the newest row and waits for its panel to open.
        void Add(Action add)
        {
            // The newest row is remembered before the new one is added; otherwise the wait could
            // end at once on an older row that is still showing with its panel open. In an empty
            // feed this is null, and the first row to open ends the wait.
            var newest = Newest();
            add();
            game.RunUntil(() => Newest() is { } row && row != newest && row.status == NoticeView.Status.Showing && row.content.showing);
        }

        void ClearFeed()
        {
            Rows().ForEach(row => row.Hide());
            game.RunUntil(() => Rows().Count == 0 && feed.noticesView.IsReady);
        }

        // The test reads this order as newest first: index 0 is the newest row, and a row's index
        // is its place in the column.
        List<NoticeChildView> Rows() => feed.noticesView.FindAllInChildren<NoticeChildView>(includeInactive: false);

        NoticeChildView? Newest() => Rows().FirstOrDefault();
    }

    /// <summary>Checks a settled row's tile, and its panel when open, against the things and the screen's edges.</summary>
    static int AssertClear(NoticeChildView row, string when, IEnumerable<(string what, Rect place)> things)
    {
        // A row that is still coming or going has no settled place, so it is skipped and the 0
        // keeps it out of the caller's count.
        if (row.status != NoticeView.Status.Showing)
            return 0;
        var tile = OnScreen(row.rectBG);
        var parts = new List<(string, Rect)> { ("tile", tile) };
        if (row.callBackIcon.ActiveInHierarchy)
        {
            var marker = OnScreen(Picking.CameraOf(row)!, row.callBackIcon.WorldRect);
            Assert.True(tile.Contains(marker.Min) && tile.Contains(marker.Max), $"{when}: the tap marker of \"{row.nameView.Value}\" at {marker} sticks out of its tile at {tile}");
            parts.Add(("tap marker", marker));
        }
        if (row.content.showing)
            parts.Add(("open panel", OnScreen(row.content)));
        foreach (var (part, place) in parts)
        {
            // The edges tested are the left and right ones.
            Assert.True(place.X >= 0 && place.Right <= Screen.Width, $"{when}: the {part} of \"{row.nameView.Value}\" at {place} runs past the screen's edge");
            foreach (var (what, other) in things)
                Assert.False(place.Overlaps(other), $"{when}: the {part} of \"{row.nameView.Value}\" at {place} lies over {what} at {other}");
        }
        return 1;
    }

    /// <summary>
    /// The tap splits the flight in two. Up to half of introPinataTime the pinata is checked
    /// against the waiting monkey; after the tap it is followed for a full introPinataTime, long
    /// enough to reach its place, against the spot where the monkey stood.
    /// </summary>
    [Fact]
    public void ThePinataFliesInClearOfTheWaitingMonkeyAndATapOnTheMonkeyPaysItsGift()
    {
        Launch(12);
        Settings.DoneTutorialPinata = true;
        Monkey.Show();
        game.RunUntil(() => Monkey.waitClick);
        var body = Body();
        var manager = PinataManager.Instance;
        manager.ShowPinata();
        for (float t = 0; t < manager.introPinataTime / 2; t += Time.Delta)
        {
            game.Step();
            Assert.False(OnScreen(Pinata.hitArea).Overlaps(body), $"the flying pinata at {OnScreen(Pinata.hitArea)} covers the monkey at {body}");
        }
        game.Picture("race-pinata-flying");

        game.Tap(body.Center);
        Assert.Equal(1, PreslessData.Instance.TotalMonkeyGifts);
        Assert.False(Globals.hud.pinataGiftPopup.Object.ActiveSelf || Globals.hud.pinataBonusGemPopup.Object.ActiveSelf);
        Assert.True(Pinata.Showing);
        var onItsWay = OnScreen(Pinata.hitArea).Center;
        for (float t = 0; t < manager.introPinataTime; t += Time.Delta)
        {
            game.Step();
            Assert.False(OnScreen(Pinata.hitArea).Overlaps(body), $"the flying pinata at {OnScreen(Pinata.hitArea)} covers the monkey's place at {body}");
        }
        var hanging = OnScreen(Pinata.hitArea).Center;
        // Proves that the tap came in mid-flight: a pinata already hanging would have had the same
        // centre both times, and not one more than 100 pixels further right.
        Assert.True(hanging.X - onItsWay.X > 100, $"the pinata was at {onItsWay} when the monkey was tapped and hangs at {hanging}");
    }

    [Fact]
    public void TheBossRibbonSweepsBelowTheBossButtonsAndOverNoOtherButton()
    {
        Launch(12);
        var banner = Globals.menu.topBanner;
        var ribbon = Globals.menu.bossRaceEffect.Object.Children[0];
        // Plays at most 12 laps until the boss banner shows. Each round waits for racing, jumps
        // ahead with Teleport, then steps up to 1200 frames, 20 seconds at 60 frames a second,
        // until racing resumes or the banner is up.
        for (int lap = 0; lap < 12 && !Globals.menu.BossBannerShowing; lap++)
        {
            game.RunUntil(() => Race.current.State == RacingState.RACING);
            Race.current.Teleport();
            for (int frame = 0; frame < 1200 && Race.current.State != RacingState.RACING && !Globals.menu.BossBannerShowing; frame++)
                game.Step();
        }
        Assert.True(Race.current.CurrentLap.IsBossLap);
        // The sweep has to be caught within its first 5 percent, or the loop below would miss the
        // beginning of its path.
        Assert.True(Globals.menu.bossRaceEffect.NormalizedTime < 0.05f);
        banner.ChangeBossRaceBtnState(true);
        banner.SetActiveDropButton(true);

        int frames = 0;
        for (; Globals.menu.BossBannerShowing; frames++)
        {
            game.Step();
            if (!ribbon.ActiveSelf)
                continue;
            var place = OnScreen(Picking.CameraOf(ribbon)!, ribbon.WorldRect);
            foreach (var button in new[] { banner.bossRaceBtn, banner.leaveBossRaceBtn, banner.drop })
                Assert.False(place.Overlaps(OnScreen(button)), $"the ribbon at {place} lies over {button.Path} at {OnScreen(button)}");
            // ButtonsAndLabels starts a button's name with "button" and puts a label's text in
            // quotes, so this filter lets the ribbon pass over labels but not over buttons.
            foreach (var (what, face) in ButtonsAndLabels(except: ribbon).Where(thing => thing.what.StartsWith("button")))
                Assert.False(place.Overlaps(face), $"the ribbon at {place} lies over {what} at {face}");
            if (frames == 30)
                game.Picture("race-boss-banner");
        }
        Assert.True(frames > 60, $"the ribbon was checked over {frames} frames only");
    }

    /// <summary>
    /// Unlike the other pinata tests, this one leaves the pinata guide undone, and that brings the
    /// hand. The steps build on one another: the hand beside buttons already there, buttons that
    /// come while it points, the enlarged board over it, and the click on the pinata that ends it.
    /// </summary>
    [Fact]
    public void TheGuidesHandAtThePinataLeavesTheRaceButtonsFreeAndHidesUnderAnOpenBoard()
    {
        Launch(12);
        var banner = Globals.menu.topBanner;
        banner.ChangeBossRaceBtnState(true);
        banner.SetActiveDropButton(true);
        PinataManager.Instance.ShowPinata();
        game.Run(PinataManager.Instance.introPinataTime + 0.5);
        Assert.Equal(HandPointer.Status.Pointing, Hand.status);
        Assert.True(Hand.pointerView.Object.ActiveInHierarchy);
        game.Picture("guide-hand-pinata");
        AssertClear(Hand.pointerView, banner.bossRaceBtn, banner.drop);

        // Buttons that come while the hand points push it aside too.
        banner.ChangeBossRaceBtnState(false);
        banner.SetActiveDropButton(false);
        // Sets the angle by hand while the buttons are away, so that the check after their return
        // does not merely see the angle found earlier.
        Hand.pointerView.SetPointAnimAngle(45);
        game.Run(0.5);
        banner.ChangeBossRaceBtnState(true);
        game.Run(0.5);
        AssertClear(Hand.pointerView, banner.bossRaceBtn);

        // The shop, enlarged, covers the pinata: the hand goes under the board with it.
        var tab = Globals.menu.tab;
        tab.tabBar.PressTabPowerUpBtn();
        game.Run(0.5);
        // A tab opened at its usual size leaves the hand visible; it has to hide only once ArrowUp
        // has enlarged the board.
        Assert.True(Hand.pointerView.Object.ActiveInHierarchy);
        tab.ArrowUp();
        game.Run(0.5);
        Assert.False(Hand.pointerView.Object.ActiveInHierarchy);
        game.Picture("guide-hand-pinata-board");
        tab.CloseTab();
        game.Run(1);
        Assert.True(Hand.pointerView.Object.ActiveInHierarchy);

        game.Click(Pinata.hitArea);
        game.Run(0.5);
        Assert.Equal(HandPointer.Status.Hiding, Hand.status);
    }

    [Fact]
    public void TheGuidesHandAtTheQuestButtonIsWhollyOnTheScreen()
    {
        Launch(12);
        var notice = game.Find<DailyQuestCompleteNotice>();
        notice.Show();
        TutorialManager.instance!.ShowTutorialDailyQuestCompleteNotice(notice.face);
        game.Run(1);
        Assert.True(Hand.pointerView.Object.ActiveInHierarchy);
        // Both rectangles are in world units, the parent's standing for the whole screen, so they
        // can be compared without a camera.
        var (hand, screen) = (Hand.pointerView.Outline, Hand.pointerView.Object.Parent!.WorldRect);
        Assert.True(screen.Contains(hand.Min) && screen.Contains(hand.Max), $"the hand at {hand} leaves the screen {screen}");
        game.Picture("guide-hand-quest");
    }

    [Fact]
    public void TheSponsorsStandClearOfTheSkillButtonsAndTheirPortraitsFlyOverAnOpenBoardToTheirTab()
    {
        Launch(12);
        var car = CarDataManager.Instance.ActiveCar;
        // Raises the car to the highest level that any of its skills asks for: activation levels
        // 10, 25 and 50 give 50. Each skill is then unlocked and set to level 1 directly.
        car.upgrader.CurrentLevel = car.skillActivations.Max(pair => pair.level);
        foreach (var pair in car.skillActivations)
            (pair.skill.Unlocked, pair.skill.upgrader.CurrentLevel) = (true, 1);
        var powerUps = PowerUpManager.Instance;
        powerUps.CollectSuperPower(powerUps.GoldSuperPowers[0]);
        powerUps.CollectSuperPower(powerUps.SilverSuperPowers[0]);
        // Skills and sponsors are granted before the restart, so the race that comes up afterwards
        // starts with them.
        game.Restart();
        game.SkipComic();
        game.Run(1);
        game.Picture("sponsors-stand");

        var sponsors = VisualContainer.instance;
        var camera = Globals.cameraExchange.mainCamera;
        var buttons = game.FindAll<SkillControl>();
        Assert.NotEmpty(buttons);
        foreach (var sponsor in new[] { sponsors.goldSponsorManager, sponsors.silverSponsorManager })
        {
            var figure = OnScreen(camera, sponsor.avatar.Bounds);
            foreach (var button in buttons)
            {
                var face = OnScreen(Picking.CameraOf(button)!, button.Object.WorldRect);
                Assert.False(figure.Overlaps(face), $"{sponsor.Object.Path} at {figure} stands over the skill button at {face}");
            }
        }

        var tab = Globals.menu.tab;
        tab.tabBar.PressTabPowerUpBtn();
        game.Run(1);
        var flights = SpecialCardFlyView.instance;
        flights.AddCard(powerUps.GoldSuperPowers[1]);
        flights.AddCard(powerUps.SilverSuperPowers[1]);
        flights.RunCollectCardAnimate();
        // After 1.4 seconds the portraits are pictured on their way; 1.1 more make 2.5, by when
        // both must have landed.
        game.Run(1.4);
        game.Picture("sponsor-portrait-board");
        game.Run(1.1);
        // A world position, as are the portraits' own, so the tolerance of 0.01 below is a world
        // distance and not a pixel count.
        var landing = tab.tabBar.tabSpecialCardPressedBtn.Parent!.WorldRect.Center;
        var portraits = game.FindAll<SpecialCardFlyItem>();
        Assert.Equal(2, portraits.Count);
        Assert.All(portraits, portrait => Assert.True(Vector2.Distance(portrait.Object.Position, landing) < 0.01f, $"a portrait lands at {portrait.Object.Position}, not {landing}"));
    }

    [Fact]
    public void TheReadoutsLabelsKeepClearOfTheDashboardsScrewsInEveryLanguage()
    {
        Launch(12);
        var camera = Picking.CameraOf(Odo.instance)!;
        // The first image under the readout gives the rectangle in which the screws are located.
        // They do not change with the language, so they are measured once, through the same camera
        // as the labels.
        var screws = Screws(Odo.instance.Object.FindInChildren<Image>()!.Object.WorldRect).Select(screw => OnScreen(camera, screw)).ToArray();
        var labels = Odo.instance.Object.FindAllInChildren<LocalizedText>()
            .Where(text => text.key is "UI.ODO_GENERATORS" or "UI.ODO_TAP").Select(text => text.Get<Text>()).ToArray();
        // Both labels must be found, as a changed key would otherwise leave the loop with less to
        // check.
        Assert.Equal(2, labels.Length);
        foreach (var language in Enum.GetValues<Localizer.Language>())
        {
            Localizer.Instance.ChangeLanguage(language);
            game.Step();
            if (language is Localizer.Language.Portuguese or Localizer.Language.Spanish or Localizer.Language.German)
                game.Picture($"dashboard-{language.ToString().ToLowerInvariant()}", width: 1080);
            foreach (var label in labels)
            {
                // The letters stand in the middle of the label's box, as wide as they are drawn.
                var box = label.Object.WorldRect;
                // DrawnWidth is in the label's own units and is scaled by the box's world width
                // over its raw width: letters 150 wide in a raw box of 300 that measures 3 in the
                // world come to 1.5. The height stays that of the whole box.
                var letters = OnScreen(camera, Rect.Around(box.Center, new Vector2(label.DrawnWidth * box.Width / label.Object.RawRect.Width, box.Height)));
                foreach (var screw in screws)
                    Assert.False(letters.Overlaps(screw), $"{language}: \"{label.Value}\" at {letters} runs into the screw at {screw}");
            }
        }
    }

    void Launch(int level)
    {
        Settings.CurrentLevel = PreslessData.Instance.TopLevel = level;
        game.Launch().SkipComic();
    }

    /// <summary>Level 30, where the starter offer counts down in its slot, with every boost bar running and the hourly chip waiting: the
    /// bars on the screen.</summary>
    (string what, Rect place)[] LaunchWithEveryBoostBarRunning(bool withSkillsAndSponsors = false)
    {
        Launch(30);
        if (withSkillsAndSponsors)
        {
            var car = CarDataManager.Instance.ActiveCar;
            car.upgrader.CurrentLevel = car.skillActivations.Max(pair => pair.level);
            foreach (var pair in car.skillActivations)
                (pair.skill.Unlocked, pair.skill.upgrader.CurrentLevel) = (true, 1);
            PowerUpManager.Instance.CollectSuperPower(PowerUpManager.Instance.GoldSuperPowers[0]);
            PowerUpManager.Instance.CollectSuperPower(PowerUpManager.Instance.SilverSuperPowers[0]);
            game.Restart();
            game.SkipComic();
        }
        // Comes after the possible restart, so that the bars and boosts belong to the race being
        // measured.
        var bars = Odo.instance.pinataManager;
        var powerUps = PowerUpManager.Instance;
        foreach (var powerUp in new IPowerUpCanFeed[] { powerUps.HoldRacing, powerUps.X2FortuneTruck, powerUps.DoubleAllMps })
        {
            powerUp.FeedTo(600);
            bars.ActiveBonus(powerUp, true);
        }
        HourlyGift.Instance.SetPendingGift(true);
        ChipChip.Instance.Show();
        game.Run(1);
        // RightHandSlots measures the offer and the chip without asking whether they show, so that
        // is settled here.
        Assert.True(StarterPackManager.instance!.giftItem.ActiveInHierarchy && ChipChip.Instance.chipIcon.ActiveInHierarchy);
        return [.. new[] { bars.holdRacing, bars.fortuneTruck, bars.doubleAllMps }.Select(bar => ($"the boost bar {bar.Object.Path}", OnScreen(bar)))];
    }

    /// <summary>A notice of each kind, with the longest amounts, as the feed shows them, and whether a tap opens its panel: the generators'
    /// notices open the generator's details instead, as in the game.</summary>
    static (string what, Action add, bool tapOpens)[] EveryKindOfNotice()
    {
        var (feed, powerUps, boosters) = (Globals.notificationView, PowerUpManager.Instance, BoosterManager.Instance);
        // Each action is deferred: nothing reaches the feed until a test invokes it, and the same
        // action can be run again later, as the widest notices are.
        var kinds = new List<(string, Action)>
        {
            ("offline gold", () => feed.OfflineCoin(999.99e9)),
            ("monkey gold", () => feed.MonkeyBonusGold(999.99e9)),
            ("monkey gems", () => feed.MonkeyBonusGem(999.99e9)),
            ("sponsor gems", () => feed.SuperPowerBonusGem(999.99e9)),
            ("pinata gems", () => feed.PinataGemBonus(999.99e9)),
            ("free gems", () => feed.FreeGem(999.99e9)),
            ("trophy gems", () => feed.TrophiesCollectGem(99999)),
            ("shop gems", () => feed.ShopCollectGem(99999)),
        };
        kinds.AddRange(Enum.GetValues<MilkType>().Select(type => ($"milk {type}", (Action)(() => feed.CollectMilks(999.99e9, type)))));
        kinds.AddRange(new AbstractActiveSkill[] { boosters.rageBooster, boosters.nitrousBooster, boosters.ghostBooster, boosters.goldRainBooster }
            .Select(skill => ($"monkey {skill.id}", (Action)(() => feed.MonkeyBonuSkill(skill)))));
        kinds.AddRange(new IPowerUpCanFeed[] { powerUps.HoldRacing, powerUps.X2FortuneTruck, powerUps.DoubleAllMps }
            .Select(powerUp => ($"pinata {((AbstractPowerUp)powerUp).id}", (Action)(() => feed.PinataBonus(powerUp, 750)))));
        var generators = GeneratorManager.Instance.Generators
            .Select(generator => ($"generator {generator.Index}", (Action)(() => feed.GeneratorPassiveSkill(generator, () => true, () => { })), false));
        return [.. kinds.Select(kind => (kind.Item1, kind.Item2, true)), .. generators];
    }

    /// <summary>The column of slots down the right-hand side and what is drawn in them: the double gold button, the starter offer and
    /// its timer, and the hourly chip.</summary>
    static IEnumerable<(string what, Rect place)> RightHandSlots()
    {
        var (doubleGold, starter, chips) = (Globals.menu.topBanner.x2GoldButton.Object, StarterPackManager.instance!, ChipChip.Instance);
        // The slot and its contents are measured separately, because what is drawn in a slot may
        // reach beyond the slot's own rectangle.
        foreach (var slot in new[] { doubleGold.Parent!, starter.Object.Parent!, chips.Object.Parent! })
            yield return ($"the slot {slot.Name}", OnScreen(Picking.CameraOf(slot)!, slot.WorldRect));
        yield return ("the double gold button", OnScreen(Picking.CameraOf(doubleGold)!, doubleGold.WorldRect));
        yield return ("the starter offer", OnScreen(Picking.CameraOf(starter.giftItem)!, starter.giftItem.WorldRect));
        yield return ("the starter offer's timer", OnScreen(Picking.CameraOf(starter.timer)!, starter.timer.Object.Parent!.WorldRect));
        yield return ("the hourly chip", OnScreen(Picking.CameraOf(chips.chipIcon)!, chips.chipIcon.WorldRect));
    }

    /// <summary>The race buttons, each where it stands when it shows, as they show one at a time.</summary>
    List<(string what, Rect place)> RaceButtonsEachAlone()
    {
        var banner = Globals.menu.topBanner;
        var places = new List<(string, Rect)>();
        foreach (var button in new[] { banner.bossRaceBtn, banner.leaveBossRaceBtn, banner.drop })
        {
            // Each button is shown, given a frame to settle, measured and hidden again before the
            // next. All three are inactive afterwards, whatever their state was before.
            button.SetActive(true);
            game.Step();
            places.Add((button.Path, OnScreen(button)));
            button.SetActive(false);
        }
        return places;
    }

    /// <summary>The mirror held out in full at one end of the road, as for a rival out of view behind (left) or ahead (right), and its frame
    /// on the screen.</summary>
    static Rect HoldOutMirror(bool left)
    {
        var mirror = Race.current.ActiveRacer.mirror;
        mirror.SetToretto(null);
        // Position 1 puts the mirror at the left end and 0 at the right. The rectangle is read
        // straight afterwards, with no frame in between in which the race could move the mirror.
        mirror.UpdateRacingPosition(left ? 1 : 0);
        mirror.VisiblePercent = 1;
        return OnScreen(Globals.cameraExchange.mainCamera, mirror.road.FindInChildren<SpriteRenderer>()!.Bounds);
    }

    /// <summary>The dashboard's screws, read from its art, each with its rim, where the picture draws them: the art fitted whole in the
    /// middle of its rectangle.</summary>
    static Rect[] Screws(Rect picture)
    {
        // Reading the art itself means that a screw moved in the picture also moves here. Each
        // circle in the file is taken for a screw, so any other circle drawn there would count as
        // one.
        var svg = XDocument.Load(Path.Combine(Repository.Content, "art", "race", "dashboard.svg")).Root!;
        // The viewBox holds left, top, width and height, which must be parted by single spaces for
        // this split. The invariant culture keeps the decimal point independent of the machine's
        // settings.
        var view = svg.Attribute("viewBox")!.Value.Split(' ').Select(value => float.Parse(value, CultureInfo.InvariantCulture)).ToArray();
        // The smaller ratio fits the whole art: a view of 400 by 100 in a rectangle of 4 by 2
        // gives min(0.01, 0.02) = 0.01, so the art covers 4 by 1 in the middle.
        float scale = MathF.Min(picture.Width / view[2], picture.Height / view[3]);
        var middle = new Vector2(view[0] + view[2] / 2, view[1] + view[3] / 2);
        return [.. svg.Descendants(svg.Name.Namespace + "circle").Select(screw =>
        {
            // The offset is taken from the middle of the view, and y is negated below because SVG
            // counts downwards and the world upwards. With the middle at (200, 50) and a scale of
            // 0.01, a screw at (20, 10) has the offset (-180, -40) and lands 1.8 left of the
            // centre and 0.4 above it.
            var at = new Vector2(Number(screw, "cx"), Number(screw, "cy")) - middle;
            // A stroke lies half inside and half outside the circle's edge, so radius 6 with
            // stroke 2 reaches 7, and the box is 14 units wide before scaling.
            float reach = Number(screw, "r") + Number(screw, "stroke-width") / 2;
            return Rect.Around(picture.Center + new Vector2(at.X, -at.Y) * scale, new Vector2(2 * reach * scale));
        })];

        // An attribute missing on the circle is looked up on the root element, which can set one
        // stroke width for all. If it is in neither place, the test fails with an exception.
        float Number(XElement element, string name) => float.Parse((element.Attribute(name) ?? svg.Attribute(name)!).Value, CultureInfo.InvariantCulture);
    }

    /// <summary>The monkey's figure on the screen.</summary>
    static Rect Body() => OnScreen(Globals.cameraExchange.mainCamera, Monkey.viewComponents.skeletonAnimation.Bounds);

    static Rect OnScreen(Node node) => OnScreen(Picking.CameraOf(node)!, node.Object.WorldRect);

    /// <summary>Every button and text on the screen, but those of one object.</summary>
    IEnumerable<(string what, Rect place)> ButtonsAndLabels(SceneObject except)
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var things = game.FindAll<Button>().Select(button => ($"button {button.Object.Path}", (Node)button))
            .Concat(game.FindAll<Text>().Where(text => text.Value != "").Select(text => ($"\"{text.Value}\"", (Node)text)));
        foreach (var (what, node) in things)
        {
            // Leaves out the excepted object with everything inside it, and nodes that no camera
            // draws, which have no place on the screen.
            if (node.Object.IsInside(except) || Picking.CameraOf(node) == null)
                continue;
            var place = OnScreen(node);
            if (place.Overlaps(screen))
                yield return (what, place);
        }
    }

    static Rect OnScreen(Camera camera, Rect world)
    {
        // Two opposite corners are enough as long as the camera is not turned. Corners at (100,
        // 50) and (300, 120) give a rectangle 200 wide and 70 high.
        var (min, max) = (camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    // The hand is drawn turned, so its finger and palm are tried each as the turned box it is, not by the upright box around them.
    static void AssertClear(PointerView hand, params SceneObject[] buttons)
    {
        foreach (var button in buttons)
        {
            // The face stays in world units, like the hand's parts, so no camera is needed here.
            var face = button.WorldRect;
            foreach (var part in hand.DrawnParts)
                Assert.False(Overlap(part, face), $"the hand's part at {string.Join(' ', part)} lies over {button.Path} at {face}");
        }
    }

    // Two convex shapes overlap unless some edge's direction separates them: the box's two axes and the part's two edges.
    static bool Overlap(Vector2[] quad, Rect box)
    {
        Vector2[] corners = [box.Min, new(box.Right, box.Y), box.Max, new(box.X, box.Top)];
        // The quad's corners must come in order around its outline, since its edges are read from
        // points 0 to 1 and 1 to 2. The hand's parts are turned boxes, so the other two edges run
        // parallel to these and would add no new direction.
        Vector2[] axes = [Vector2.UnitX, Vector2.UnitY, Perpendicular(quad[1] - quad[0]), Perpendicular(quad[2] - quad[1])];
        foreach (var axis in axes)
        {
            var (quadMin, quadMax) = Span(quad, axis);
            var (boxMin, boxMax) = Span(corners, axis);
            // One separating axis settles it. Touching counts as apart: spans of 0 to 2 and 2 to 5
            // meet at 2 and give false.
            if (quadMax <= boxMin || boxMax <= quadMin)
                return false;
        }
        return true;

        // Turns an edge by a quarter, so (3, 1) becomes (-1, 3). The result is not normalised,
        // which does not matter because both spans on that axis are stretched alike.
        static Vector2 Perpendicular(Vector2 edge) => new(-edge.Y, edge.X);

        static (float Min, float Max) Span(Vector2[] points, Vector2 axis) =>
            (points.Min(point => Vector2.Dot(point, axis)), points.Max(point => Vector2.Dot(point, axis)));
    }
}
