/*
 * Tests the popup that presents gifts, the card manager's fortune cards and daily refresh, and the
 * store of flying coins, at the limits of their input. Each test launches the game past its comic,
 * calls the feature directly and checks what is showing or counted after some frames.
 */
namespace Zelvoran.Tests;

public sealed class GiftCollectorTests : GameTest
{
    static HUD2 Hud2 => Globals.hud2;

    [Fact]
    public void AnEmptyListOrAKindWithoutCollectorNeverLeavesABlankPopupAndEscapeClosesProperly()
    {
        Game.Launch().SkipComic();
        Hud2.ShowGiftCollectorPopup([]);
        Game.Run(1);
        Assert.Null(Hud2.Current);

        var popup = Hud2.giftCollectorPopup;
        var cards = popup.cardCollector;
        // Without its collector the card gift cannot be shown. The popup must log that and go on
        // to the gem gift. The collector is put back further down.
        popup.cardCollector = null;
        long gems = PreslessData.Instance.Gems;
        Hud2.ShowGiftCollectorPopup([GiftItemDataFactory.CardGiftData([CardManager.Instance.Cards[0]]), GiftItemDataFactory.GemGiftData(5)]);
        Game.Run(1);
        Assert.Contains(Game.Errors, error => error.StartsWith("No Collector for"));
        Assert.True(popup.gemCollector!.Object.ActiveSelf);

        Game.Escape();
        Game.Run(1);
        popup.cardCollector = cards;
        Assert.Null(Hud2.Current);
        Assert.False(popup.Object.ActiveSelf);
        // The popup presents gifts without paying them, so escaping from the five-gem gift leaves
        // the balance as it was.
        Assert.Equal(gems, PreslessData.Instance.Gems.Value);

        Hud2.ShowGiftCollectorPopup([GiftItemDataFactory.GemGiftData(5)]);
        Game.Run(1);
        Assert.Same(popup, Hud2.Current);
    }

    [Fact]
    public void AskingForMoreFortuneCardsThanThereAreGivesThemAllAndAnUnloadedManagerStopsRefreshing()
    {
        Game.Launch().SkipComic();
        var manager = CardManager.Instance;
        Assert.Equal(manager.Cards.Length, manager.GetFortuneCards(manager.Cards.Length + 10).Length);

        int refreshes = 0;
        EventDispatcher.Instance.AddListener(EventName.CARD_SHOP_REFRESHED, (_, _) => refreshes++);
        Game.Clock.Advance(2 * 86400);
        Game.Step(5);
        Assert.True(refreshes > 0, "A loaded manager refreshes its shop each day");

        // The listener stays registered after the unload, so an unchanged count means that the
        // manager itself has stopped refreshing.
        int before = refreshes;
        CardManager.UnloadInstance();
        Game.Clock.Advance(2 * 86400);
        Game.Step(5);
        Assert.Equal(before, refreshes);
    }

    [Fact]
    public void AShowerThrowsNoMoreCoinsThanTheValueAndTheCapAllowAndReusesThemAll()
    {
        Game.Launch().SkipComic();
        var store = GiftCoinStore.instance;
        var at = store.Object.Position;
        int Flying() => store.Object.Children.Count(coin => coin.ActiveSelf);

        // The smallest of value, count and the cap of 200 decides: a value of 7 throws 7 coins,
        // and 0.5 is too little for one.
        foreach (var (value, count, thrown) in new (double, int, int)[] { (1000, 20, 20), (7, 20, 7), (0.5, 20, 0), (1e30, 500, 200) })
        {
            store.DropFlyingCoins();
            store.GenCoins(value, count, at);
            Assert.Equal(thrown, Flying());
        }

        // Counts hidden coins as well, so an equal count at the end proves that the last two
        // showers made no new ones.
        int made = store.Object.Children.Count;
        store.DropFlyingCoins();
        Assert.Equal(0, Flying());
        store.GenCoins(1000, 20, at);
        store.GenCoins(1000, 20, at);
        Assert.Equal(40, Flying());
        Game.Run(2.5);
        Assert.Equal(0, Flying());
        Assert.Equal(made, store.Object.Children.Count);
    }
}
