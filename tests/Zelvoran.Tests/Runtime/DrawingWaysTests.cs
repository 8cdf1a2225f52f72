using SkiaSharp;

namespace Zelvoran.Tests;

/// <summary>
/// The window draws one of each listed way of drawing beneath the splash, so that a new machine builds its programs before the race.
/// Setting ZELVORAN_WRITE_DRAWING_WAYS writes the list anew from what the screens drew.
/// </summary>
public sealed class DrawingWaysTests : GameTest
{
    // Every way that the screens draw is listed. A moving picture or box lands on whole pixels, and an animated text or box passes
    // through sizes and shapes, only in some frames, which a run's timing decides: a listed way need only match one drawn in all
    // but its placing, and the list, written anew, keeps such ways.
    [Fact]
    public void TheListHoldsTheWaysThatEveryScreenDrawsAndNoOthers()
    {
        var drawn = new HashSet<string>();
        using var window = SKSurface.Create(new SKImageInfo(540, 960));
        Game.BeforeStep = () => FrameRenderer.Draw(window.Canvas, 540, 960);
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
        var kinds = drawn.Select(Unplaced).ToHashSet();
        var listed = DrawingWays.Read(Repository.Content);
        if (Environment.GetEnvironmentVariable("ZELVORAN_WRITE_DRAWING_WAYS") != null)
        {
            listed = [.. drawn.Union(listed.Where(way => kinds.Contains(Unplaced(way)))).Order(StringComparer.Ordinal)];
            File.WriteAllLines(file, [.. File.ReadLines(file).TakeWhile(line => line.StartsWith('#')), .. listed]);
        }
        Assert.Empty(drawn.Except(listed).Order(StringComparer.Ordinal));
        Assert.DoesNotContain(listed, way => !kinds.Contains(Unplaced(way)));
    }

    // A way's words without its placing, the third.
    static string Unplaced(string way) => string.Join(' ', way.Split(' ').Where((_, i) => i != 2));

    // A new player's start with the intro comic and the guide, then a late game: the race tapped, every board, every figure, gold
    // rain, the auto pilot at work, the first opening of the popups, and a prestige.
    void Tour()
    {
        Game.Launch(learned: false);
        Game.Run(6);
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
        var (hud, hud2) = (Globals.hud, Globals.hud2);
        foreach (var open in new Action[]
        {
            hud.ShowSetting, hud.ShowLanguagePopup, hud.ShowStatistic, hud.ShowTrophies, hud.ShowCardShop, hud.ShowArtifact,
            hud.ShowSpinPopup, hud.ShowDailyRewardView, hud.ShowCarInfor, hud.ShowShopGemView, hud.ShowCreditPopup, hud.ShowFeedbackPopup,
            hud.ShowCloudSavePopup, hud.ShowQuitGamePopUp, hud.ShowQuestPopup, hud.ShowNextCar, () => hud.ShowPrestigePanel(true),
            () => hud.ShowGeneratorInforPanel(GeneratorUIMgr.instance.Rows.Last(row => row.generator.hasShown)),
            () => hud.ShowOpenPackPopup([.. CardManager.Instance.Cards.Take(Constants.CardBoosterPackItemsCount)], dismissCurrent: true),
            hud.ShowTournamentAboutPopup, () => hud2.ShowPopupShareNewCar(CarDataManager.Instance.ActiveCar),
            hud.ShowStarterPackPopup, hud.ShowReroll, hud.ShowBonusGiftPopup, hud.ShowCardInfo, () => hud.ShowTournamentPrizesPopup(),
            hud.ShowTournamentLeaderboardPopup, hud.ShowTournamentFuturePopup, hud.ShowTournamentTimeoutPopup, hud.ShowBuyPackPopup,
            () => hud2.ShowRatePopup(false), () => hud.ShowPinataBonusGem(5), () => hud.ShowNoticePopup("Zelvoran", "Zelvoran"),
            hud2.ShowPopupShareFullGenerator, hud2.ShowPopupShareFullMagicTools,
        })
        {
            open();
            Game.Run(1.5);
            CloseAll();
        }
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

    // The warm-up draws each listed way as its words say: a sample that drew nothing would leave its way for the race to build.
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
                GpuWarmUp.Sample(way)(surface.Canvas);
                using var pixels = surface.PeekPixels();
                Assert.True(pixels.GetPixelSpan().IndexOfAnyExcept((byte)0) >= 0, $"The warm-up draws nothing for \"{way}\".");
            }
        }
        finally
        {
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
