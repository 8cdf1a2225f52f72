namespace Zelvoran.Tests;

public sealed class OfflineGoldTests : ShellTest
{
    [Fact]
    public void AnAbsenceOfTenHoursPaysForEight()
    {
        StartEarning();
        Game.Away(36000);
        Game.WaitFor<OfflineGoldPanel>();
        Assert.Equal(Bootstrap.CalculateOfflineBonus(28800).Value, SessionSettings.PendingOfflineCoins.Value);
    }

    [Fact]
    public void APanelClosedByAPauseLosesNothingAndTheGoldIsPaidOnQuit()
    {
        StartEarning();
        Game.Away(3600);
        Game.WaitFor<OfflineGoldPanel>();
        var first = SessionSettings.PendingOfflineCoins;
        Assert.True(first > 0);

        Game.SetPaused(true);
        Assert.False(Game.IsShowing<OfflineGoldPanel>());
        Game.Clock.Advance(3600);
        Game.SetPaused(false);
        Game.WaitFor<OfflineGoldPanel>();
        Assert.Equal((first * 2).Value, SessionSettings.PendingOfflineCoins.Value, 3);

        // Closing the window pays it once, although the panel and the start-up code both hear of the exit. Laps still pay a little.
        double balance = Settings.GetCoins().Value, owed = Math.Ceiling((first * 2).Value);
        Game.Restart();
        Assert.InRange(Settings.GetCoins().Value - balance, owed, owed * 1.01);
    }

    void StartEarning()
    {
        Launch();
        var generator = GeneratorManager.Instance.Generators[0];
        generator.Unlock();
        generator.upgrader.Upgrade(20);
        Game.Run(1);
    }
}
