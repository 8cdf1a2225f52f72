using System.Globalization;

namespace Zelvoran.Tests;

public sealed class ToolsTests : IDisposable
{
    readonly TestGame game = new(offerServices: host => host.With(new LaunchMessages(TestMenu: true, Fps: true)));

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSwitchesOpenTheTestMenuAndBothMetersOnceTheGameRuns()
    {
        game.Launch().SkipComic();
        game.Run(1);
        Assert.InRange(int.Parse(game.Find<FPS>().text.Value, CultureInfo.InvariantCulture), 14, 61);
        Assert.InRange(int.Parse(game.Find<FPSAVR>().text.Value, CultureInfo.InvariantCulture), 14, 61);

        var menu = game.Find<TestMenu>();
        Assert.Equal(Localizer.Get("UI.TEST_SHOW"), menu.btnText.Value);
        game.Click(menu.btnText);
        game.Run(0.2);
        Assert.Equal((0f, Localizer.Get("UI.TEST_HIDE")), (menu.rtf.AnchoredPosition.X, menu.btnText.Value));
        game.Picture("tools-test-menu");
    }

    [Fact]
    public void TheTapRateStaysInItsRangeAndTheForcedLevelWaitsForTheNextStart()
    {
        game.Launch().SkipComic();
        var menu = game.Find<TestMenu>();
        game.Click(menu.btnText);
        for (int i = 0; i < 6; i++)
            menu.IncreaseTaps();
        Assert.Equal("30", menu.tapsText.Value);
        for (int i = 0; i < 6; i++)
            menu.DecreaseTaps();
        Assert.Equal("5", menu.tapsText.Value);

        var gold = game.FindAll<MoneyTestMenu>().First(row => row.type == MoneyTestMenu.MoneyType.GOLD);
        gold.Increase();
        Assert.Equal(1e7, gold.money.Value);
        gold.Decrease();
        gold.Decrease();
        Assert.Equal(1, gold.money.Value);
        var generator = game.Find<GeneratorTestMenu>();
        generator.Upgrade();
        Assert.Equal(1, generator.generator!.upgrader.CurrentLevel);
        generator.Reset();
        Assert.Equal(0, generator.generator.upgrader.CurrentLevel);
        int carLevel = CarDataManager.Instance.ActiveCar.upgrader.CurrentLevel;
        game.Find<CarTestMenu>().Upgrade();
        Assert.Equal(carLevel + 1, CarDataManager.Instance.ActiveCar.upgrader.CurrentLevel);

        menu.levelField.Value = "twelve";
        menu.SetLevel();
        Assert.Equal((0, 1f), (Settings.DebugForceLevel, Time.Scale));
        menu.levelField.Value = "12";
        menu.SetLevel();
        Assert.Equal((12, 0f), (Settings.DebugForceLevel, Time.Scale));
        Assert.Contains(game.Log, entry => entry.Message == "Level 12, relaunch to take effect");

        game.Restart();
        Assert.Equal((12, 0), ((int)Race.current.CurrentLevel.Index, Settings.DebugForceLevel));
        Assert.Equal("5", game.Find<TestMenu>().tapsText.Value);
        game.Restart();
        Assert.Equal(12, (int)Race.current.CurrentLevel.Index);
    }
}
