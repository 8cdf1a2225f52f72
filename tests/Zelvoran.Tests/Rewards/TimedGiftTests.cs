/*
 * Covers the gifts that come with time: the spin wheel and its chips, the daily calendar and the
 * pinata. The tests drive a complete game with a fake ad service and follow a gift from being
 * offered to being paid, also when the player closes, escapes, quits or changes scene midway. A
 * chip is first pending on the hud, then counted in ChipCount, then spent on a turn, and the prize
 * reaches the balance after the gift popup. The wheel tests that need a known prize call OnlyGift
 * first, which makes the draw certain.
 */
namespace Zelvoran.Tests;

/// <summary>
/// Builds its own TestGame because the fake ads have to be handed to the host when the game is
/// created. The test framework makes a new instance for each case and disposes it afterwards.
/// </summary>
public sealed class TimedGiftTests : IDisposable
{
    readonly FakeAds ads = new();
    readonly TestGame game;

    public TimedGiftTests() => game = new TestGame(offerServices: host => host.With<IAdsSdk>(ads));

    static HourlyGift Gift => HourlyGift.Instance;
    static SpinPopup Wheel => Globals.hud.spinPopup;
    static CollectGiftPopup GiftPopup => Globals.hud2.collectGiftPopup;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheWheelOpensAtLevelThirtyEarnsAChipAtOnceAndStopsOnTheGiftThatItPays()
    {
        OnlyGift(0);
        Launch(29);
        game.Run(2);
        Assert.False(SpinWheel.Instance.button.ActiveSelf);
        Assert.False(ChipChip.Instance.chipIcon.ActiveSelf);

        // The level is reached by winning laps and not by setting it, so the wheel has to appear
        // during play.
        while (Race.current.CurrentLevel.Index < 30)
            game.WinLaps();
        game.Run(2);
        Assert.True(SpinWheel.Instance.button.ActiveSelf);
        Assert.True(Gift.HasPendingGift);
        Assert.True(ChipChip.Instance.chipIcon.ActiveInHierarchy);
        game.Picture("wheel-chip");

        game.Click(SpinWheel.Instance.button);
        game.Run(1);
        // Opening the wheel collects the pending chip: it moves from the hud into the count, ready
        // for the first turn.
        Assert.Equal(1, Gift.ChipCount);
        Assert.False(Gift.HasPendingGift);
        game.Picture("wheel");

        long gems = PreslessData.Instance.Gems.Value;
        game.Click(Wheel.spin.spinButton.go);
        Assert.Equal(0, Gift.ChipCount);
        game.Run(3);
        game.Picture("wheel-turning");
        game.RunUntil(() => GiftPopup.Object.ActiveSelf, 10);
        // In C# the remainder keeps the sign of the rotation, so 360 is added and the remainder
        // taken again: -350 becomes 10. The wheel has to rest at 0, where the first segment is.
        Assert.Equal(0, (Wheel.spin.spinChild.LocalRotation % 360 + 360) % 360, 2);
        game.Run(1);
        game.Picture("wheel-gift");
        // The prize is not in the balance while its popup is open; it arrives once the popup has
        // been tapped away.
        Assert.Equal(gems, PreslessData.Instance.Gems.Value);

        game.Tap(TestGame.OpenSky);
        game.Run(2);
        Assert.False(GiftPopup.Object.ActiveSelf);
        Assert.Equal(gems + 100, PreslessData.Instance.Gems.Value);
    }

    [Fact]
    public void TheWheelsButtonCountsDownToTheNextChipFromTheMomentOneIsEarned()
    {
        Launch(29);
        game.Run(2);
        var countdown = SpinWheel.Instance.button.Find<HourlyGiftButton>()!;
        Assert.Equal(HourlyGiftButton.State.Locked, HourlyGiftButton.Current);
        game.Picture("wheel-button-locked");

        while (Race.current.CurrentLevel.Index < 30)
            game.WinLaps();
        game.RunUntil(() => Gift.HasPendingGift, 2);
        game.Step();
        Assert.Equal(HourlyGiftButton.State.ChipPending, HourlyGiftButton.Current);
        // A new period of 240 minutes has just begun, and one step later it reads a second less.
        // The time box is shown instead of the caption.
        Assert.Equal(("239:59", true, false), (countdown.time.Value, countdown.timeBox.ActiveSelf, countdown.caption.ActiveSelf));
        game.Picture("wheel-button-chip");

        game.Click(ChipChip.Instance.chipIcon);
        game.Run(1);
        Assert.Equal(HourlyGiftButton.State.Counting, HourlyGiftButton.Current);
        Assert.Equal(1, Gift.ChipCount);

        // Whole minutes and the seconds left over, without leading zeros; a period that has run out reads 0 until the timer's next tick.
        foreach (var (left, reads) in new[] { (10825.5, "180:25"), (3725.5, "62:5"), (600.5, "10:0"), (65.5, "1:5"), (0.5, "0:0"), (-0.2, "0:0") })
        {
            // Moves the clock by the difference, so that exactly the wanted time is left. For
            // 3725.5 seconds the reading is 62 whole minutes, which are 3720 seconds, and 5
            // seconds over.
            game.Clock.Advance(Gift.TimeToNextGift - left);
            game.Step();
            Assert.Equal(reads, countdown.time.Value);
            if (left == 3725.5)
                game.Picture("wheel-button-counting");
        }

        game.RunUntil(() => Gift.HasPendingGift, 1.1);
        game.Step();
        Assert.Equal(("239:59", HourlyGiftButton.State.ChipPending), (countdown.time.Value, HourlyGiftButton.Current));
        // The second chip is only pending, so the count still holds just the one that was clicked.
        Assert.Equal(1, Gift.ChipCount);

        // While the clock is synced again, as at every resume, the reading stays where it was instead of blinking away.
        TimeController.Sync();
        Assert.Equal(HourlyGiftButton.State.Locked, HourlyGiftButton.Current);
        game.Clock.Advance(60);
        game.Step();
        // The first step after the sync still shows the old reading although a minute has passed;
        // the next step catches up with 238:59.
        Assert.Equal(("239:59", true), (countdown.time.Value, countdown.timeBox.ActiveSelf));
        game.Step();
        Assert.Equal("238:59", countdown.time.Value);

        // A clock set back a year holds the next chip off for as long; the long reading shrinks to stay on its plate.
        game.Clock.Advance(-365 * 86400.0);
        game.Step();
        var reading = countdown.time.Value.Split(':');
        // The last reading, 238:59, is 14,339 seconds, and the year put back adds 31,536,000. Two
        // seconds either way allow for the step in between.
        Assert.InRange(int.Parse(reading[0]) * 60 + int.Parse(reading[1]), 365 * 86400 + 14339 - 2, 365 * 86400 + 14339 + 2);
        game.Picture("wheel-button-set-back", 1080);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("escape")]
    [InlineData("cover")]
    public void ATurnReachesItsGiftHoweverThePlayerTriesToLeaveIt(string way)
    {
        OnlyGift(0);
        Launch(30);
        OpenWheel();
        long gems = PreslessData.Instance.Gems.Value;
        game.Click(Wheel.spin.spinButton.go);
        game.Run(2);

        switch (way)
        {
            case "close":
                Wheel.Close();
                break;
            case "escape":
                game.Escape();
                break;
            default:
                // The alert hides the wheel while it is turning. Escape then dismisses the alert,
                // and the wheel must come back with its turn unfinished.
                Globals.hud.ShowAlert("A moment!");
                game.Run(1);
                Assert.False(Wheel.Object.ActiveSelf);
                game.Escape();
                break;
        }
        game.Run(1);
        Assert.True(Wheel.Object.ActiveSelf);
        game.RunUntil(() => GiftPopup.Object.ActiveSelf, 10);
        var buttons = Wheel.spin.spinButton;
        // After the turn the wheel must offer a way to go on, so at least one of its three buttons
        // has to be showing.
        Assert.Contains(new[] { buttons.go, buttons.video, buttons.gem }, button => button.ActiveSelf);
        game.Run(1);
        GiftPopup.Close();
        game.Run(1);
        Assert.Equal(gems + 100, PreslessData.Instance.Gems.Value);
    }

    [Fact]
    public void QuittingBeforeTheGiftPopupClosesStillGrantsTheGiftOnce()
    {
        OnlyGift(0);
        Launch(30);
        OpenWheel();
        long gems = PreslessData.Instance.Gems.Value;
        game.Click(Wheel.spin.spinButton.go);
        game.Run(2);

        // Restarts while the wheel is still turning. The chip is already spent, so the prize must
        // be in the balance afterwards, and exactly 100 gems more means that it was paid once.
        game.Restart();
        Assert.Equal(gems + 100, PreslessData.Instance.Gems.Value);
        Assert.Equal(0, Gift.ChipCount);
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("prestige")]
    [InlineData("reload")]
    public void AChipLeftOnTheHudIsKeptWhenTheGameStopsOrItsSceneIsReplaced(string way)
    {
        Launch(30);
        game.RunUntil(() => Gift.HasPendingGift, 5);
        game.Step();
        Assert.True(ChipChip.Instance.chipIcon.ActiveInHierarchy);
        Assert.Equal(0, Gift.ChipCount);

        // Kept to recognise the new scene: the wait below ends when the hud is another object and
        // the cutscene is over.
        var hud = Globals.hud;
        if (way == "quit")
        {
            game.Restart();
        }
        else
        {
            if (way == "prestige")
                Globals.Prestige(false);
            else
                Globals.Unload();
            game.RunUntil(() => Globals.hud != hud && CutSceneManager.instance.Status == CutSceneStatus.Idle, 30);
        }
        game.Run(2);
        Assert.Equal(1, Gift.ChipCount);
        Assert.False(Gift.HasPendingGift);
    }

    [Fact]
    public void AVideoTurnCountsAgainstTheLimitEvenWhenTheWheelIsClosedDuringItsChip()
    {
        OnlyGift(0);
        Launch(30);
        OpenWheel();
        // The first turn uses up the only chip, because the video button is offered when no chip
        // is left.
        game.Click(Wheel.spin.spinButton.go);
        game.RunUntil(() => GiftPopup.Object.ActiveSelf, 12);
        game.Run(1);
        GiftPopup.Close();
        game.Run(2);
        Assert.True(Wheel.spin.spinButton.video.ActiveSelf);

        game.Click(Wheel.spin.spinButton.video);
        // A second click follows with no frame between. Together they may earn one chip and use
        // one of the allowed videos, as the two counts below require.
        game.Click(Wheel.spin.spinButton.video);
        Wheel.Close();
        game.Run(2);
        Assert.Equal(1, Gift.ChipCount);
        Assert.Equal(Constants.SpinVideoEach4Hours - 1, Gift.CanWatchVideoToSpin);
    }

    [Fact]
    public void TheLastVideoTurnThroughTheSingleButtonStillSpinsAndPays()
    {
        OnlyGift(0);
        Launch(30);
        // With no chip counted or pending and one video left, the single button can only lead to
        // the last video turn.
        Gift.ChipCount = 0;
        Gift.SetPendingGift(false);
        Gift.CanWatchVideoToSpin = 1;
        Globals.hud.ShowSpinPopup();
        game.Run(1);
        long gems = PreslessData.Instance.Gems.Value;

        Wheel.spin.ClickButton();
        game.RunUntil(() => GiftPopup.Object.ActiveSelf, 12);
        Assert.Equal(0, Gift.CanWatchVideoToSpin);
        game.Run(1);
        GiftPopup.Close();
        game.Run(1);
        Assert.Equal(gems + 100, PreslessData.Instance.Gems.Value);
    }

    [Fact]
    public void QuittingAfterThePinataVideoKeepsItsGemsAndItsBoost()
    {
        Launch(12);
        long gems = PreslessData.Instance.Gems.Value;
        Globals.hud.ShowPinataBonusGem(10);
        game.Run(1);
        game.Click(Globals.hud.pinataBonusGemPopup.watchVideoBtn);
        game.RunUntil(() => Globals.hud.pinataBonusGemPopup.collectBtn.ActiveInHierarchy);

        // The video has been watched but the collect button not pressed, so the gems must survive
        // a restart at this point.
        game.Restart();
        Assert.Equal(gems + 10, PreslessData.Instance.Gems.Value);
    }

    [Fact]
    public void GemsPayATurnAfterTheConfirmationAndAreLoggedOnlyThen()
    {
        OnlyGift(0);
        Launch(30);
        Gift.ChipCount = 0;
        Gift.SetPendingGift(false);
        // Without a ready ad the wheel cannot offer a video, which leaves the turn paid with gems.
        ads.Ready = false;
        PreslessData.Instance.AddGems(40);
        Globals.hud.ShowSpinPopup();
        game.Run(1);
        Assert.True(Wheel.spin.spinButton.gem.ActiveSelf);

        game.Click(Wheel.spin.spinButton.gem);
        game.RunUntil(() => Globals.hud2.confirmPopup.Object.ActiveSelf);
        game.Picture("wheel-confirm");
        // Read while the confirmation is open, so the cost must be taken by the confirming click.
        // Had the first click charged it, the balance would not fall any further and the check
        // would fail.
        long gems = PreslessData.Instance.Gems.Value;
        game.Click("Spin!");
        game.Run(1);
        Assert.Equal(gems - Constants.SpinGemCost, PreslessData.Instance.Gems.Value);
        Assert.True(Wheel.spin.Spinning);
    }

    [Fact]
    public void TheCalendarOpensAtLevelTwentyPaysOnceADayAndFallsBackAfterAMissedDay()
    {
        Launch(20);
        game.Run(2);
        var calendar = DailyRewardManager.instance;
        var button = game.Find<BTNShowDailyReward>();
        Assert.True(button.button.ActiveSelf);

        game.Click(button.button);
        game.Run(1);
        game.Picture("calendar");
        var gold = Settings.GetCoins();
        game.Click(Globals.hud.dailyRewardView.collectButton.btn);
        game.RunUntil(() => GiftPopup.Object.ActiveSelf);
        Assert.True(Settings.GetCoins() > gold, "the first day's gold is paid when it is collected");
        Assert.Equal(1, calendar.currentRewardIndex);
        game.Run(1);
        game.Picture("calendar-gift");
        GiftPopup.Close();
        game.Run(2);
        Assert.False(calendar.CanCollect());
        Assert.False(button.button.ActiveSelf);

        // A second collection on the same day is refused.
        calendar.ShowReward();
        Assert.Equal(1, calendar.currentRewardIndex);

        // One day later is on time: the index stays at 1 and the second reward can be collected.
        game.Clock.Advance(TimeSpan.FromDays(1).TotalSeconds);
        game.Run(2);
        Assert.True(calendar.CanCollect());
        Assert.Equal(1, calendar.currentRewardIndex);

        // Two more days pass without the second reward being collected, so the calendar starts
        // again at index 0 and can be collected at once.
        game.Restart(secondsAway: TimeSpan.FromDays(2).TotalSeconds);
        game.Run(2);
        Assert.Equal(0, DailyRewardManager.instance.currentRewardIndex);
        Assert.True(DailyRewardManager.instance.CanCollect());
    }

    [Fact]
    public void ThePinataFliesInAndItsVideoStartsABoostWithABar()
    {
        Launch(12);
        var pinata = PinataManager.Instance;
        game.RunUntil(() => pinata.PinataView.Showing, 200);
        game.Run(5.5);
        game.Picture("pinata");

        game.Click(pinata.PinataView.hitArea);
        game.Run(1);
        // A click on the pinata may open either of two popups, so they are held by their common
        // base type. The steps below follow the boost; the gems have a test of their own.
        var popup = Globals.hud.pinataGiftPopup.Object.ActiveSelf ? (MonoFrame)Globals.hud.pinataGiftPopup : Globals.hud.pinataBonusGemPopup;
        Assert.True(popup.Object.ActiveSelf);
        game.Picture("pinata-gift");
        if (popup is PinataGiftPopup gift)
        {
            game.Click(gift.watchVideoBtn);
            game.Run(1);
            game.Escape();
            game.Run(1);
            Assert.False(gift.Object.ActiveSelf);
            Assert.True(PowerUpManager.Instance.PowerUps.Any(p => p is IPeriodic { Activated: true })
                || BoosterManager.Instance.AllBoosters.Any(b => b.Activated), "the pinata's gift runs");
            game.Picture("pinata-boost");
        }
    }

    [Fact]
    public void ThePinataGemsAreCreditedOnceWhetherCollectedOrClosed()
    {
        Launch(12);
        long gems = PreslessData.Instance.Gems.Value;
        Globals.hud.ShowPinataBonusGem(10);
        game.Run(1);
        var popup = Globals.hud.pinataBonusGemPopup;
        game.Click(popup.watchVideoBtn);
        game.RunUntil(() => popup.Object.ActiveSelf && popup.collectBtn.ActiveSelf);
        game.Picture("pinata-gems");
        game.Escape();
        game.Run(3);
        // The popup was already closed by escape, which pays the gems. Collecting again must add
        // nothing, so the total stays at ten.
        popup.Collect();
        game.Run(3);
        Assert.Equal(gems + 10, PreslessData.Instance.Gems.Value);
    }

    /// <summary>
    /// Both levels are set before the launch, so the game starts with the features of that level
    /// already unlocked or still locked.
    /// </summary>
    void Launch(int level)
    {
        Settings.CurrentLevel = PreslessData.Instance.TopLevel = level;
        game.Launch().SkipComic();
    }

    /// <summary>
    /// Needs a level at which the wheel is open. Waits for a chip, whether pending or already
    /// counted, and opens the wheel, which collects a pending one, so the caller starts with
    /// exactly one.
    /// </summary>
    void OpenWheel()
    {
        game.RunUntil(() => Gift.HasPendingGift || Gift.ChipCount > 0, 5);
        game.Click(SpinWheel.Instance.button);
        game.Run(1);
        Assert.Equal(1, Gift.ChipCount);
    }

    /// <summary>Leaves one segment of the wheel that can be drawn.</summary>
    static void OnlyGift(int index)
    {
        var gifts = HourlyGift.Configuration.gifts;
        // Every weight is written, not just the chosen one, so nothing set by an earlier test
        // remains: index 0 gives the weights 1, 0, 0 and so on.
        for (int i = 0; i < gifts.Length; i++)
            gifts[i].weight = i == index ? 1 : 0;
    }
}
