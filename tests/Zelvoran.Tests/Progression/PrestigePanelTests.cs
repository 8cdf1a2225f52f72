/*
 * Plays the prestige screens as a user would, from the car tab's button through the panel and the
 * extra-milk popup to the cut scene, and checks the milk and gems left afterwards. A test sets the
 * saved progress, launches the game, opens the panel through the HUD and compares its texts and
 * buttons with PreslessData. The level goes in before the launch, and the panel can be waited for
 * after ShowPrestigePanel. The last test needs no running game: it reads the language files and
 * checks the marks that the popup fills in.
 */
namespace Zelvoran.Tests;

public sealed class PrestigePanelTests : IDisposable
{
    readonly FakeAds ads = new();
    readonly TestGame game;

    /// <summary>
    /// The fake ad network has to be in the host when the game is built, as the video button in the
    /// first test pays through it.
    /// </summary>
    public PrestigePanelTests() => game = new(offerServices: host => host.With<IAdsSdk>(ads));

    static CarData Car => CarDataManager.Instance.ActiveCar;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AtCarLevel275TheCarsTabOffersAPrestigeAndAVideoAddsAFifthToItsMilk()
    {
        Settings.CurrentLevel = 275;
        game.Launch().SkipComic();
        // One level below the threshold: at 274 the item must refuse both the popup and the press,
        // so that 275 is shown to be the first level that opens it.
        Car.upgrader.CurrentLevel = 274;
        game.Click("Car");
        game.Run(1);
        var item = game.Find<PrestigeItem>();
        item.CheckCarPrestige(Car.upgrader.CurrentLevel);
        Assert.False(item.CanShowPopup || item.prestigeRipple.interactable);

        Car.upgrader.CurrentLevel = 275;
        // Setting the level alone is not relied on here; the item is told by the same event that
        // names the car's new level.
        EventDispatcher.Instance.Dispatch(EventName.UPGRADE_CAR, 275);
        Assert.True(item.CanShowPopup && item.prestigeRipple.interactable);
        Globals.hud.ShowPrestigePanel(item.CanShowPopup);
        var panel = game.WaitFor<PrestigePanel>();
        game.Run(1);
        game.Picture("prestige-panel");
        Assert.Equal("151", panel.totalRepuValue.Value);
        game.Click(panel.FindAllInChildren<RippleButton>().First(button => button.Object.Name == "ui/info"));
        Assert.True(panel.detailReward.ActiveSelf);
        game.Picture("prestige-detail");
        game.Tap(TestGame.OpenSky);
        Assert.False(panel.detailReward.ActiveSelf);

        game.Click(Localizer.Get("PRES.GO"));
        var popup = game.WaitFor<MoreMilkPrestigePopup>();
        game.Run(1);
        game.Picture("prestige-more-milk");
        Assert.Equal("+20%", popup.additionBonus.Value);
        // A brace left in the text would mean that a mark such as {MILK} reached the player
        // unfilled.
        Assert.DoesNotContain("{", popup.description.Value);

        // The reset builds a new HUD, so the old reference is kept before the click; a different
        // object later shows that the game was rebuilt.
        var hud = Globals.hud;
        game.Click(Localizer.Get("BT.VIDEO_BONUS"));
        game.RunUntil(() => CutSceneManager.instance.Status == CutSceneStatus.Prestige);
        game.Run(1.5);
        game.Picture("prestige-cut-scene");
        game.RunUntil(() => Globals.hud != hud && CutSceneManager.instance.Status == CutSceneStatus.Idle, 30);
        game.Run(2);

        // A fifth of 151 is 30.2, paid as 30, which makes 181. The video bonus flag must be down
        // again, or the next prestige would get the fifth too.
        Assert.Equal((181.0, 1, false), (PreslessData.Instance.Reputation.Value, PreslessData.Instance.PrestigeCount, PreslessData.Instance.EnableVideoBonusMilks));
        Assert.True(Car.upgrader.CurrentLevel < 275);
    }

    /// <summary>
    /// Twenty earlier prestiges add 20% to 151, so the run is worth 181. What was taken comes off
    /// the bonus first: 20 leaves 151 (+10), and 150 uses up all 30 and leaves 31. At 200 the milk
    /// text stops at 0 while the total shows -19.
    /// </summary>
    [Theory]
    [InlineData(0, "151<color=#2C9140FF> (+30)</color>", "181", true)]
    [InlineData(20, "151<color=#2C9140FF> (+10)</color>", "161", false)]
    [InlineData(150, "31", "31", false)]
    [InlineData(200, "0", "-19", false)]
    public void ThePanelTakesOffWhatPrestigePlusPaidAlready(double taken, string milk, string total, bool offersPlus)
    {
        Settings.CurrentLevel = 275;
        PreslessData.Instance.PrestigeCount = 20;
        game.Launch().SkipComic();
        PreslessData.Instance.PrestigeNoResetMilk = taken;

        Globals.hud.ShowPrestigePanel(true);
        var panel = game.WaitFor<PrestigePanel>();

        Assert.Equal((milk, total, offersPlus, taken > 0), (panel.totalRepuValue.Value, panel.totalBeers.Value, panel.gemBtn.ActiveSelf, panel.prestigePlusPlusObj.ActiveSelf));
    }

    [Fact]
    public void PrestigePlusCostsAHundredGemsOrOffersThem()
    {
        Settings.CurrentLevel = 275;
        game.Launch().SkipComic();
        PreslessData.Instance.Gems = 99;
        Globals.hud.ShowPrestigePanel(true);
        var panel = game.WaitFor<PrestigePanel>();
        game.Click(panel.gemBtn.Get<RippleButton>());
        game.WaitFor<BuyGems>();
        // A refused purchase must leave both balances alone: the 99 gems stay and no milk is paid.
        Assert.Equal((99L, 0.0), (PreslessData.Instance.Gems.Value, PreslessData.Instance.Reputation.Value));

        Globals.hud.DismissAllFrames();
        PreslessData.Instance.Gems = 100;
        Globals.hud.ShowPrestigePanel(true);
        game.Click(game.WaitFor<PrestigePanel>().gemBtn.Get<RippleButton>());
        game.Run(2);
        // The 100 gems are spent and the prestige's own reward of 19 comes in, hence 19 and not 0.
        // The level stays at 275 because this kind of prestige resets nothing.
        Assert.Equal((19L, 151.0, 275), (PreslessData.Instance.Gems.Value, PreslessData.Instance.Reputation.Value, Settings.CurrentLevel));
    }

    [Fact]
    public void EveryLanguageMarksTheVideoMilkTwiceAndNamesItsShareOnce()
    {
        foreach (string file in Directory.GetFiles(Path.Combine(Repository.Content, "text"), "*.json"))
        {
            var texts = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!;
            if (!texts.TryGetValue("PRES.WATCH_VIDEO_BONUS_MILK", out var text))
                continue;
            // Splitting gives one piece more than there are marks, so three pieces mean {MILK}
            // twice and two mean {X} once. Languages without the key were skipped above.
            Assert.True(text.Split("{MILK}").Length == 3 && text.Split("{X}").Length == 2, $"{Path.GetFileName(file)}: {text}");
            Assert.DoesNotContain("{", MoreMilkPrestigePopup.Describe(text, Theme.Blue).Replace("{X}", "20%").Replace("<color=#", ""));
        }
    }
}
