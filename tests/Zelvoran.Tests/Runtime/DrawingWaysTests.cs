using SkiaSharp;

namespace Zelvoran.Tests;

/// <summary>
/// The window draws one of each listed way of drawing beneath the splash, so that a new machine builds its programs before the race.
/// Setting ZELVORAN_WRITE_DRAWING_WAYS writes the list anew from what the screens drew.
/// </summary>
public sealed class DrawingWaysTests : GameTest
{
    // Every way that the screens draw is listed, and no other. The tour draws the same ways in every run: its clock and chance are the
    // harness's own, its saves are written before the next frame, and no sponsor's break comes up unasked over a popup.
    [Fact]
    public void TheListHoldsTheWaysThatEveryScreenDrawsAndNoOthers()
    {
        var drawn = new HashSet<string>();
        // The ways are noted before the canvas draws, so a canvas that keeps its clip but paints no pixel notes them as the window does.
        using var window = new SKNoDrawCanvas(540, 960);
        Game.BeforeStep = () =>
        {
            // A save is put off while the one before it is still being written; on a busy disk it would come frames later, drawing
            // its keys from the game's chance then and marking another moment as the last seen, and the rest of the tour would play
            // out otherwise.
            AtomicFile.WaitForWrites();
            FrameRenderer.Draw(window, 540, 960);
            foreach (var host in new HUD?[] { Globals.hud, Globals.hud2 })
                seen.UnionWith(host?.GetFrames() ?? []);
        };
        DrawingWays.Noting = drawn;
        try
        {
            Tour();
        }
        finally
        {
            DrawingWays.Noting = null;
            Game.BeforeStep = null;
        }

        string file = Path.Combine(Repository.Content, DrawingWays.File);
        var listed = DrawingWays.Read(Repository.Content);
        if (Environment.GetEnvironmentVariable("ZELVORAN_WRITE_DRAWING_WAYS") != null)
        {
            listed = [.. drawn.Order(StringComparer.Ordinal)];
            File.WriteAllLines(file, [.. File.ReadLines(file).TakeWhile(line => line.StartsWith('#')), .. listed]);
        }
        Assert.Empty(drawn.Except(listed).Order(StringComparer.Ordinal));
        string[] neverDrawn = [.. listed.Except(drawn)];
        Assert.True(neverDrawn.Length == 0, $"Listed, but no screen draws them so: {string.Join(", ", neverDrawn)}");
        // The painter's placings for each kind are the ones that it gives.
        string[] unforeseen = [.. drawn.Where(way => !CanBePlaced(way))];
        Assert.True(unforeseen.Length == 0, $"Drawn at a placing that the painter's list for the kind leaves out: {string.Join(", ", unforeseen)}");
    }

    static bool CanBePlaced(string way) => way.Split(' ') is [var draw, _, var placing, ..] && DrawingWays.Placings(draw).Contains(placing);

    // The popups that the tour has shown, on its way or by hand.
    readonly HashSet<IFrame> seen = [];

    // A new player's start with the consent frames, the intro comic, the guide and the first laps, then a late game: the race tapped,
    // every board, every figure, gold rain, the auto pilot at work, gold earned while away with its doubling video, the store sheet,
    // a sponsor's break, the wheel, a chest, the pinata, the monkey, the magic tools rerolled, notices, a new car's share, the picture
    // of a full set of cards for its share, every frame that the popup hosts hold, and a prestige.
    void Tour()
    {
        NewPlayer();
        // The copy starts the game again on the late game's saves, whose player has learned every lesson.
        SavedGames.CopyTo(SavedGames.Late, Game);
        Game.Run(1);
        for (int i = 0; i < 60; i++)
        {
            Game.Tap(TestGame.OpenSky);
            Game.Run(0.05);
        }
        CloseAll();
        var tab = Menu.instance.tab;
        foreach (var press in new Action[] { tab.tabBar.PressTabCarBtn, tab.tabBar.PressTabGenratorBtn, tab.tabBar.PressTabArtifactBtn,
            tab.tabBar.PressTabCardBtn, tab.tabBar.PressTabPowerUpBtn, tab.tabBar.PressTabSpecialCardBtn })
        {
            press();
            Game.Run(1);
            tab.ArrowUp();
            Game.Run(1);
            CloseAll();
        }
        // Every generator's figure on the planet, as a long game has them, and the popup that shows off owning them all.
        foreach (var generator in GeneratorManager.Instance.Generators.Where(generator => !generator.Unlocked))
            generator.Unlock();
        tab.tabBar.PressTabGenratorBtn();
        Game.Run(6);
        CloseAll();
        tab.ArrowUp();
        Game.Run(3);
        CloseAll();
        Globals.coinStore.RainCoin(new Number(1e6));
        Game.Run(3);
        // The auto pilot at work, as a player who has bought it sets it going, its tile counting down in a wedge.
        PowerUpManager.Instance.AutoPilot.Unlock();
        foreach (var skills in Scenes.FindAll<SkillControlContainer>(includeInactive: false))
            skills.ShowAutoPilotControl(PowerUpManager.Instance.AutoPilot);
        foreach (var pilot in Scenes.FindAll<AutoPilotControl>(includeInactive: false))
            pilot.Active();
        Game.RunUntil(() => Scenes.FindAll<Image>(includeInactive: false).Any(image => image is { FillMethod: FillMethod.Radial, FillAmount: > 0 and < 1 }),
            10, "the auto pilot counting down");
        Game.Run(3);
        CloseAll();
        Services();
        // The sponsor's break has been shown; from here on none comes up as a popup closes, as one would cover the first moments of
        // the next, and whether it comes depends on how the run has gone.
        Mediation.ActiveInterstitialStrategy = null;
        Rewards();
        Notices();
        Globals.hud2.ShowPopupShareNewCar(CarDataManager.Instance.ActiveCar);
        Game.RunUntil(() => Globals.hud2.Current != null, 10, "a new car's share");
        Game.Run(1.5);
        CloseAll();
        // The picture of a full set of cards, that its share takes, stays on the studio's canvas: the prestige's photo of the car draws
        // it beneath, its rays reaching past the photo.
        var cards = CardManager.Instance;
        CaptureManager.instance!.picCam.CaptureShareCard(cards.GetImageCardNeightbours(cards.Cards[0], 4), "ShareFullCard.png", (_, _) => { });
        EveryFrameOfTheHosts();
        var before = Globals.hud;
        // A prestige asked for while a cut scene plays, such as that of new scenery, is refused: the player asks again.
        Game.RunUntil(() =>
        {
            if (Globals.hud == before && Race.current is { State: not RacingState.PRESTIGING })
                Globals.Prestige(false);
            return Globals.hud != before && CutSceneManager.instance.Status == CutSceneStatus.Idle;
        }, 60, "a prestige");
        Game.Run(6);
    }

    // Each consent frame in the order of its chain, the comic, and the guide's first lesson read through as a new player taps it.
    void NewPlayer()
    {
        Game.Launch(learned: false);
        var policy = PolicyController.Instance!;
        policy.Show();
        foreach (var frame in policy.manager.frames)
        {
            policy.manager.HideAllFrame();
            frame.Show();
            Game.Run(0.5);
        }
        policy.SetCompletePolicy();
        // The comic read page by page.
        for (int i = 0; i < 40 && !ComicBook.DoneComic; i++)
        {
            Game.Run(0.5);
            Game.Tap(TestGame.OpenSky);
        }
        Game.SkipComic();
        for (int i = 0; i < 40; i++)
            Game.Tap(TestGame.OpenSky);
        var guide = TutorialManager.instance!.jimTut;
        for (int i = 0; i < 40 && guide.status == JimTut.JimStatus.Hide; i++)
        {
            if (Race.current.State == RacingState.RACING)
                Race.current.Teleport();
            Game.Run(0.5);
        }
        Game.RunUntil(() => guide.status == JimTut.JimStatus.Show, 10, "the guide");
        Game.Run(1);
        while (guide.status == JimTut.JimStatus.Show)
        {
            Game.Tap(TestGame.OpenSky);
            Game.Run(0.4);
        }
        Game.Run(1.5);
        // The first laps won by a player past the guide.
        Array.ForEach(TestGame.Lessons, lesson => BaseSettings.SetBool(lesson, true));
        Game.Restart();
        for (int i = 0; i < 40; i++)
            Game.Tap(TestGame.OpenSky);
        Game.WinLaps(3);
    }

    // An hour away: the gold panel, its doubling video watched to the end and the popup that pays it; then the store sheet and a
    // sponsor's break.
    void Services()
    {
        var simulator = MockCanvas.Instance;
        Game.RunUntil(() => Mediation.IsRewardedAvailable, 5, "a video ready");
        Game.Away(3600);
        var panel = Game.WaitFor<OfflineGoldPanel>();
        Game.Run(0.5);
        Game.Click(panel.x2Text.FindInParents<RippleButton>()!);
        Game.RunUntil(() => simulator.incentivizedAd.finish.ActiveSelf, 10, "the video's end");
        Game.Click(simulator.incentivizedAd.finish);
        Game.WaitFor<CollectGoldPopup>();
        Game.Run(1);
        CloseAll();
        Store.Instance.Purchase(Inventory.PACKAGE_GEMS_1);
        Game.RunUntil(() => simulator.store.IsShowing, 5, "the store sheet");
        Game.Run(1);
        simulator.store.OnClickFail();
        Game.Run(1);
        MockCanvas.ShowInterstitial(() => { });
        Game.RunUntil(() => !simulator.interstitialAd.IsShowing, 10, "the sponsor's break over");
        Game.Run(0.5);
        CloseAll();
    }

    // The wheel spun to its gift, a chest bought and its gifts shown, the pinata and the monkey tapped, and the magic tools on offer
    // rerolled.
    void Rewards()
    {
        var (hud, hud2) = (Globals.hud, Globals.hud2);
        HourlyGift.Instance.ChipCount = 1;
        hud.ShowSpinPopup();
        Game.Run(1);
        hud.spinPopup.spin.ClickButton();
        Game.RunUntil(() => hud2.collectGiftPopup.Object.ActiveSelf, 12, "the wheel's gift");
        Game.Run(1.5);
        CloseAll();

        var chest = Array.Find(ChestManager.Instance.ChestData, data => data.ChestType == ChestType.Gold)!;
        PreslessData.Instance.AddGems(chest.Price);
        hud.ShowBuyChestPopup(chest);
        Game.Run(1);
        Game.Click(hud.buyChestPopup.price);
        Game.RunUntil(() => hud2.giftCollectorPopup.Object.ActiveSelf, 5, "the chest's gifts");
        for (int i = 0; i < 8 && hud2.giftCollectorPopup.Object.ActiveSelf; i++)
        {
            Game.Run(1.2);
            Game.Tap(TestGame.OpenSky);
        }
        CloseAll();

        PinataManager.Instance.OnClickPinata();
        Game.Run(1.5);
        CloseAll();
        var monkey = Game.Find<Monkey>();
        monkey.UseGift(monkey.GetGiftByType(GiftType.VideoGem)!);
        Game.Run(1.5);
        CloseAll();

        hud.ShowArtifact();
        Game.Run(1);
        hud.ShowReroll();
        Game.Run(1);
        Game.Click(hud.rerollPopupView.reputationBtnView.Button);
        Game.Run(3);
        CloseAll();
    }

    // Notices in the feed: coming in and stacking, a row tapped open, some given under an open board, and all fading out.
    void Notices()
    {
        var feed = Globals.notificationView;
        Menu.instance.tab.CloseTab();
        foreach (int gems in new[] { 10, 20, 30 })
            feed.FreeGem(gems);
        Game.Run(4);
        var row = feed.noticesView.FindAllInChildren<NoticeChildView>(includeInactive: false)[0];
        Game.Tap(TestGame.PointOf(row.content));
        Game.Run(1);
        Menu.instance.tab.tabBar.PressTabCarBtn();
        Game.Run(0.5);
        foreach (int gems in new[] { 40, 50 })
            feed.FreeGem(gems);
        Game.Run(2);
        Menu.instance.tab.CloseTab();
        Game.Run(15);
    }

    // Every frame that the two popup hosts hold opens, those that a feature fills with what it shows given a sample of it, so that a
    // new popup joins the tour by itself. A frame that the tour has shown already is left out.
    void EveryFrameOfTheHosts()
    {
        foreach (var host in new HUD[] { Globals.hud, Globals.hud2 })
        {
            foreach (var frame in host.Object.Children.Select(child => child.Find<MonoFrame>()).OfType<MonoFrame>().Where(frame => !seen.Contains(frame)))
            {
                host.Show(frame, animated: true, Sample(frame), dismissCurrent: false);
                Game.RunUntil(() => frame.Object.ActiveInHierarchy, 2, $"{frame.GetType().Name} showing");
                Game.Run(1);
                CloseAll();
            }
        }
    }

    // What a feature hands the frames that show something of its own.
    static object? Sample(MonoFrame frame)
    {
        var car = CarDataManager.Instance.ActiveCar;
        var skill = car.skillActivations.Select(pair => pair.skill).OfType<AbstractActiveSkill>().First();
        var card = CardManager.Instance.Cards[0];
        return frame switch
        {
            GeneratorInforView => GeneratorUIMgr.instance.Rows.Last(row => row.generator.hasShown),
            CarInfo or CarInforView or PrestigePanel => car,
            UnlockCarPopup => 1,
            CarSkillPopup => skill,
            CooldownSkillPopup => new SkillData(skill, Scenes.FindAll<SkillControl>(includeInactive: true)[0]),
            CardItemPopup or DealItemPopup => card,
            OpenPackPopup => CardManager.Instance.Cards.Take(Constants.CardBoosterPackItemsCount).ToArray(),
            ContractPopup => PowerUpManager.Instance.SuperPowers[0],
            RewardNotice => new RewardNotice.GoldRewardData(new Number(1e6), "Zelvoran", ""),
            PopupConfirm => new PopupConfirm.SimpleConfirmData("Zelvoran", "Zelvoran", "Zelvoran", "Zelvoran", null, null),
            ThankyouPopup or AlertPopup => "Zelvoran",
            BuyGems => 100L,
            _ => null,
        };
    }

    // The warm-up draws each listed way as its words say, in the painter's words for what it draws: a sample that drew nothing, or
    // drew another way, would leave its way for the race to build.
    [Fact]
    public void EveryListedWayIsDrawnBeneathTheSplash()
    {
        GpuWarmUp.Prepare(gpu: null);
        try
        {
            foreach (string way in DrawingWays.Read(Repository.Content))
            {
                using var surface = SKSurface.Create(new SKImageInfo(400, 400));
                surface.Canvas.Clear(SKColors.Transparent);
                var noted = DrawingWays.Noting = [];
                GpuWarmUp.Sample(way)(surface.Canvas);
                DrawingWays.Noting = null;
                Assert.True(noted.SetEquals([way]), $"The warm-up's sample of \"{way}\" draws {string.Join(", ", noted.Select(drawn => $"\"{drawn}\""))}.");
                using var pixels = surface.PeekPixels();
                Assert.True(pixels.GetPixelSpan().IndexOfAnyExcept((byte)0) >= 0, $"The warm-up draws nothing for \"{way}\".");
            }
        }
        finally
        {
            DrawingWays.Noting = null;
            GpuWarmUp.End();
        }
    }

    void CloseAll()
    {
        for (int i = 0; i < 20 && (Globals.hud.Current != null || Globals.hud2.Current != null); i++)
        {
            Globals.hud.DismissAllFrames();
            Globals.hud2.DismissAllFrames();
            Game.Run(0.3);
        }
    }
}
