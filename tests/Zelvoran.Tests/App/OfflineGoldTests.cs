/*
 * Follows the gold earned during an absence from the return to the game until it reaches the
 * balance. Each test first gets a generator earning, then lets time pass with the game away, and
 * looks at the pending amount, the panel that offers it and the balance after it is paid. Together
 * they check that the gold is neither lost nor paid twice when pauses, other popups, the back key
 * or a quit come in between.
 */
namespace Zelvoran.Tests;

public sealed class OfflineGoldTests : ShellTest
{
    [Fact]
    public void AnAbsenceOfTenHoursPaysForEight()
    {
        StartEarning();
        Game.Away(36000);
        Game.WaitFor<OfflineGoldPanel>();
        // Ten hours are 36000 seconds, but the pending gold must equal the bonus for 28800, which
        // is eight.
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
        // The hour passes while the game is paused, so the pending gold grows from one hour's
        // worth to two.
        Game.Clock.Advance(3600);
        Game.SetPaused(false);
        Game.WaitFor<OfflineGoldPanel>();
        Assert.Equal((first * 2).Value, SessionSettings.PendingOfflineCoins.Value, 3);

        // Closing the window pays it once, although the panel and the start-up code both hear of the exit. Laps still pay a little.
        double balance = Settings.GetCoins().Value, owed = Math.Ceiling((first * 2).Value);
        Game.Restart();
        // The upper limit leaves one per cent for laps won meanwhile; a second payment would give
        // about twice what is owed and fail.
        Assert.InRange(Settings.GetCoins().Value - balance, owed, owed * 1.01);
    }

    [Fact]
    public void APanelUnderAnotherPopupKeepsItsPlaceAndComesBackWithBothAbsences()
    {
        StartEarning();
        Game.Away(3600);
        var panel = Game.WaitFor<OfflineGoldPanel>();
        // Without gems the button cannot buy the bonus and brings up the gem shop over the panel
        // instead.
        PreslessData.Instance.Gems = 0;
        panel.OnClickGemBtn();
        Settle();
        Assert.IsType<BuyGems>(Shown);

        Game.Away(3600);
        Game.Run(1);
        Assert.IsType<BuyGems>(Shown);
        Hud.Pop();
        Settle();

        Assert.Same(panel, Shown);
        Assert.Empty(Game.Errors);
        Assert.Equal(SessionSettings.PendingOfflineCoins.FormattedString, panel.goldBonusText.Value);
        // Payment rounds up to a whole coin, so the amount owed is rounded before the panel closes
        // and pays it.
        double balance = Settings.GetCoins().Value, owed = Math.Ceiling(SessionSettings.PendingOfflineCoins.Value);
        panel.OnCloseButtonClicked();
        Assert.Equal(balance + owed, Settings.GetCoins().Value, 3);
    }

    [Fact]
    public void TwoReturnsCloseTogetherOfferTheGoldOfBothOnOnePanel()
    {
        StartEarning();
        Game.Away(3600);
        Game.Away(3600);
        var panel = Game.WaitFor<OfflineGoldPanel>();
        Game.Run(1);

        Assert.Empty(Game.Errors);
        // The text is compared with the whole pending amount, so a panel still showing what it
        // first opened with fails.
        Assert.Equal(SessionSettings.PendingOfflineCoins.FormattedString, panel.goldBonusText.Value);
        double balance = Settings.GetCoins().Value, owed = Math.Ceiling(SessionSettings.PendingOfflineCoins.Value);
        panel.OnCloseButtonClicked();
        Assert.Equal(balance + owed, Settings.GetCoins().Value, 3);
    }

    [Fact]
    public void TheBackKeyClosesThePanelAndPaysItsGold()
    {
        StartEarning();
        Game.Away(3600);
        Game.WaitFor<OfflineGoldPanel>();
        Settle();
        double balance = Settings.GetCoins().Value, owed = Math.Ceiling(SessionSettings.PendingOfflineCoins.Value);
        Assert.True(owed > 0);

        Game.Escape();
        Settle();
        Assert.False(Game.IsShowing<OfflineGoldPanel>());
        Assert.Equal(0, SessionSettings.PendingOfflineCoins.Value);
        Assert.InRange(Settings.GetCoins().Value - balance, owed, owed * 1.01);
    }

    /// <summary>A popup that comes on its own pays the tripled gold under it; once it closes, the collect popup does not offer that gold again.</summary>
    [Fact]
    public void ACollectPopupThatPaidUnderACoverDoesNotComeBack()
    {
        StartEarning();
        Game.Away(3600);
        var panel = Game.WaitFor<OfflineGoldPanel>();
        Settle();
        // The gold is rounded up before it is tripled: 100.2 would pay 303, not 301.
        double balance = Settings.GetCoins().Value, owed = Math.Ceiling(SessionSettings.PendingOfflineCoins.Value) * 3;
        // Just enough gems for the purchase, so this click leads to the collect popup and not to
        // the gem shop.
        PreslessData.Instance.Gems = Constants.X3OfflineGemCost;
        panel.OnClickGemBtn();
        Settle();
        Assert.IsType<CollectGoldPopup>(Shown);

        Hud.ShowErrorPopup("Oops", "Something came up");
        Game.Run(3);
        Assert.InRange(Settings.GetCoins().Value - balance, owed, owed * 1.01);
        Hud.Pop();
        Settle();

        Assert.False(Game.IsShowing<CollectGoldPopup>());
        Assert.DoesNotContain(Hud.collectGoldPopup, Hud.GetFrames());
        Assert.Null(Shown);
        // The same range is checked again after three more seconds, so a late second payment would
        // show.
        Game.Run(3);
        Assert.InRange(Settings.GetCoins().Value - balance, owed, owed * 1.01);
    }

    /// <summary>
    /// An absence pays only if something earns, so this unlocks the first generator and raises it
    /// by 20 before any time away.
    /// </summary>
    void StartEarning()
    {
        Launch();
        var generator = GeneratorManager.Instance.Generators[0];
        generator.Unlock();
        generator.upgrader.Upgrade(20);
        Game.Run(1);
    }
}
