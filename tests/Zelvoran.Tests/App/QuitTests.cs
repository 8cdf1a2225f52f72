/*
 * Covers what happens as the player leaves: gold not yet in the balance is credited and saved, a
 * failed save keeps the game running, and reminders are scheduled. The quit tests put known
 * amounts of offline and falling gold in place, leave by the popup or the window, then restart and
 * read the balance back from the save. The reminder tests set or advance the game's clock instead
 * of waiting.
 */
namespace Zelvoran.Tests;

public sealed class QuitTests : ShellTest
{
    [Fact]
    public void TheQuitPopupCreditsTheLooseGoldOnceSavesAndExits()
    {
        Launch();
        double balance = Settings.GetCoins().Value;
        GiveLooseGold(offline: 500.4, falling: 1000);

        Game.Escape();
        Settle();
        Game.Picture("quit");
        Game.Click(Localizer.Get("BT.YES"));
        Assert.True(Application.QuitRequested);

        // The program then closes the window, which must not pay the same gold again.
        Game.Restart();
        // 500.4 and 1000 make 1500.4, which is credited as 1501; a second payment on closing would
        // exceed it.
        Assert.Equal(balance + 1501, Settings.GetCoins().Value);
    }

    [Fact]
    public void AQuitWhoseSaveFailsIsReportedAndTheGameGoesOn()
    {
        Launch();
        double balance = Settings.GetCoins().Value;
        GiveLooseGold(offline: 300, falling: 700);
        // A bare object is something the storage cannot write, so the save fails until the entry
        // is removed below.
        SettingDataStorage.Instance["odd"] = new object();

        Hud.ShowQuitGamePopUp();
        Settle();
        Game.Click(Localizer.Get("BT.YES"));
        Settle();
        Assert.False(Application.QuitRequested);
        Assert.Contains(Localizer.Get("UI.SAVE_FAILED"), Game.Texts);
        Assert.Equal(300, SessionSettings.PendingOfflineCoins.Value);
        // Some falling coins may have landed by now, so the 700 is looked for in the pending coins
        // and the balance together.
        Assert.True(Globals.coinStore.PendingCoin.Value + Settings.GetCoins().Value >= balance + 700);

        SettingDataStorage.Instance.Remove("odd");
        // Two presses lead from the failure message back to a quit popup whose Yes can be clicked.
        Game.Escape();
        Game.Escape();
        Settle();
        Game.Click(Localizer.Get("BT.YES"));
        Assert.True(Application.QuitRequested);
        // Restarting as after a crash shows that the quit itself had already saved the gold.
        Game.Restart(crash: true);
        Assert.Equal(balance + 1000, Settings.GetCoins().Value);

        // The quit's save holds the offline gold in the balance, so the next start offers none of it again.
        Game.Run(1);
        Assert.False(Game.IsShowing<OfflineGoldPanel>());
        Assert.Equal(0, SessionSettings.PendingOfflineCoins.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTheWindowCreditsTheLooseGoldAndSaves(bool minimised)
    {
        Launch();
        double balance = Settings.GetCoins().Value;
        GiveLooseGold(offline: 250, falling: 750);
        if (minimised)
        {
            Game.SetPaused(true);
            // Minimising must write the save at once, before the window is closed.
            Assert.True(File.Exists(Path.Combine(Game.DataFolder, "setting.dat")));
        }

        Game.Restart();
        Assert.Equal(balance + 1000, Settings.GetCoins().Value);
    }

    [Fact]
    public void MinimisingSchedulesTheEveningReminderWhichArrivesWhileAwayAndGoesOnReturn()
    {
        Launch();
        Game.SetPaused(true);
        var (due, message) = Notifications.Scheduled[Notifications.DAILY_REMINDER_CODE];
        Assert.Equal(Localizer.Get("GAMENOTI.2"), message);
        // The reminder is due at half past seven in the evening, local time, or up to a second
        // before.
        Assert.InRange(due.ToLocalTime().TimeOfDay.TotalHours, 19.5 - 1 / 3600.0, 19.5);

        Game.Clock.Advance((due - Clock.UtcNow).TotalSeconds + 1);
        Notifications.DeliverDue();
        Assert.Contains($"Notification {Notifications.DAILY_REMINDER_CODE}: {message}", Game.Log.Select(entry => entry.Message));
        Game.SetPaused(false);
        Assert.Empty(Notifications.Scheduled);
    }

    [Theory]
    [InlineData(3600, 5400)] // ready before this afternoon's reminder: today at half past three
    [InlineData(7200, 91800)] // ready after it: tomorrow's
    [InlineData(0, 0)] // ready now: no reminder
    [InlineData(100000, 0)] // not ready by tomorrow's either
    public void TheDailyRewardReminderComesAtTheFirstAfternoonOnWhichTheRewardIsReady(float secondsToReward, double expected)
    {
        // Two o'clock in the afternoon where the player is, which is noon on the universal clock.
        Game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Two hours east", TimeSpan.FromHours(2), "Two hours east", "Two hours east");
        Launch();
        Game.Clock.Now = new DateTimeOffset(2025, 6, 10, 12, 0, 0, TimeSpan.Zero);
        // At two o'clock, half past three is 5400 seconds off. A reward ready in 7200 seconds
        // misses it and waits a day more, 86400 + 5400 = 91800; one ready in 100000 misses that
        // too and gives 0.
        Assert.Equal(expected, Bootstrap.DailyRewardDelay(secondsToReward), 3);
    }

    /// <summary>
    /// Sets the pending offline gold directly and drops the rest as coins, then takes one step, so
    /// that the falling part is still loose when the test leaves the game.
    /// </summary>
    void GiveLooseGold(double offline, double falling)
    {
        SessionSettings.PendingOfflineCoins = offline;
        Globals.coinStore.RainCoin(falling);
        Game.Step();
    }
}
