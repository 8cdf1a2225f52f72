/*
 * Follows purchases from a button or a direct call on Store to what the player ends up with: gems,
 * power-ups, no more ads, and events in their order. It also checks pack choice, prices and the
 * starter offer's time limit. Tests that touch the running game call Launch first, and saved
 * settings that must count from the start are set before it. Most purchases go through the
 * simulated store sheet, but some tests hand Store a receipt or a controller of their own.
 */
namespace Zelvoran.Tests;

public sealed class ShopTests : ServicesTest
{
    /// <summary>
    /// The third gem pack is worth 1300 gems, paid only after the sheet is confirmed.
    /// PURCHASE_FINISH comes after a cancel too, so only PURCHASE_SUCCESS tells that something was
    /// bought; a confirmed pack also ends the ads.
    /// </summary>
    [Theory]
    [InlineData(true, 1300)]
    [InlineData(false, 0)]
    public void AConfirmedPackAddsItsGemsAndACancelledOneNone(bool confirm, long added)
    {
        Launch();
        long before = Gems;
        var events = Record(EventName.PURCHASE_START, EventName.PURCHASE_FINISH, EventName.PURCHASE_SUCCESS);
        Open(Hud.shopGemView);
        Game.Click(Hud.shopGemView.items[2]);
        Game.Run(0.5);
        Assert.True(Simulator.store.IsShowing);
        Assert.Contains(Localizer.Get("UI.SIM_STORE_NOTICE"), Game.Texts);
        Assert.Equal(before, Gems);

        Press(confirm ? "UI.SIM_STORE_BUY" : "BT.CANCEL");
        Assert.False(Simulator.store.IsShowing);
        Game.Run(0.5);

        Assert.Equal(before + added, Gems);
        string[] expected = confirm ? ["PURCHASE_START", "PURCHASE_FINISH", "PURCHASE_SUCCESS"] : ["PURCHASE_START", "PURCHASE_FINISH"];
        Assert.Equal(expected, events);
        Assert.Equal(!confirm, Store.ShouldShowAds());
        Assert.False(SessionSettings.AppPausedByAds);
    }

    /// <summary>
    /// A pack has to hold more than is lacking, not just as much: the first pack gives 200 gems, so
    /// lacking 150 offers it, while lacking exactly 200 already moves on to the second.
    /// </summary>
    [Theory]
    [InlineData(0, Inventory.PACKAGE_GEMS_1)]
    [InlineData(150, Inventory.PACKAGE_GEMS_1)]
    [InlineData(200, Inventory.PACKAGE_GEMS_2)]
    [InlineData(7399, Inventory.PACKAGE_GEMS_5)]
    [InlineData(20000, Inventory.PACKAGE_GEMS_6)]
    public void LackingGemsOffersThePackThatCoversIt(long lacking, string pack) => Assert.Equal(pack, BuyGems.PackFor(lacking));

    [Fact]
    public void AChestThatCannotBePaidForOffersAPackThatBuysIt()
    {
        Settings.CurrentLevel = 12;
        Launch(topLevel: 12);
        OpenShop();
        Globals.menu.tab.ArrowUp();
        Game.Run(0.5);
        Game.Click(Game.FindAll<ChestItemView>()[0]);
        Game.Run(0.5);
        Game.Click(Hud.buyChestPopup.price);
        Game.Run(0.5);
        Assert.True(Hud.buyGems.Object.ActiveSelf);
        // 200 is what the first pack gives, so the smallest pack is enough for this chest.
        Assert.Contains("+200", Game.Texts);
        Game.Picture("buy-gems-for-chest");
    }

    [Fact]
    public void APurchaseStaysBoughtAfterACrash()
    {
        Launch(topLevel: 30);
        var pack = GameConfig.Instance.starterPack;
        var powerUp = Array.Find(PowerUpManager.Instance.PowerUps, p => p.id == pack.powerUp1)!;
        int owned = powerUp.Own;
        long gems = Gems;
        Hud.ShowStarterPackPopup();
        Game.Run(0.5);
        Game.Click(Hud.starterPackPopup.fakePurchaseText);
        Game.Run(0.5);
        Assert.True(Hud.starterPackPopup.loading.ActiveSelf);
        Press("UI.SIM_STORE_BUY");
        Game.Run(3);
        Assert.False(Hud.starterPackPopup.Object.ActiveSelf);

        // Nothing here asks for a save before the crash, so whatever is found afterwards reached
        // the disk within the three seconds since the purchase was confirmed.
        Game.Restart(crash: true);
        Game.SkipComic();
        Assert.False(Store.ShouldShowAds());
        Assert.True(Settings.StarterPackShown);
        Assert.Equal((owned + 1, gems + pack.gemBonus), (Array.Find(PowerUpManager.Instance.PowerUps, p => p.id == pack.powerUp1)!.Own, Gems));
        Assert.False(Game.Find<StarterPackManager>().giftItem.ActiveSelf);
    }

    /// <summary>
    /// The receipt goes straight to ProcessPurchase, with no sheet and so no PURCHASE_START to
    /// record. The exact event list and the exact 200 gems would both show a purchase that was paid
    /// twice.
    /// </summary>
    [Fact]
    public void AReceiptThatCannotBeReadStillFinishesThePurchaseOnce()
    {
        Launch();
        long before = Gems;
        var events = Record(EventName.PURCHASE_FINISH, EventName.PURCHASE_SUCCESS);
        var product = new StoreProduct(Inventory.PACKAGE_GEMS_1, new ProductMetadata(1.99m, "$1.99", "USD"));

        var result = Store.Instance.ProcessPurchase(new PurchaseArgs(product, "{not json", "t-1"));

        Assert.Equal(PurchaseProcessingResult.Complete, result);
        Assert.Equal(before + 200, Gems);
        Assert.Equal(["PURCHASE_FINISH", "PURCHASE_SUCCESS"], events);
    }

    [Fact]
    public void AStoreThatRefusesAtOnceLeavesTheStarterPackReady()
    {
        Launch(topLevel: 30);
        // This replaces the controller that Launch set up, so it has to come after Launch and
        // before the click.
        Store.Instance.OnInitialized(new EmptyShelf());
        Hud.ShowStarterPackPopup();
        Game.Run(0.5);
        Game.Click(Hud.starterPackPopup.fakePurchaseText);
        Game.Run(0.5);
        Assert.False(Hud.starterPackPopup.loading.ActiveSelf);
        Assert.False(Simulator.store.IsShowing);
    }

    [Fact]
    public void TheStoreListsEveryProductAtItsPriceButSellsNoWorthPack()
    {
        Launch();
        Assert.Equal(["$1.99", "$4.99", "$9.99", "$24.99", "$49.99", "$99.99", "$2.99", "$14.99"], Inventory.Products.Select(p => p.LocalizedPriceString));
        Assert.False(Store.Instance.Purchase(Inventory.DUMMY_PACK));
        Game.Run(0.5);
        Assert.False(Simulator.store.IsShowing);
    }

    [Theory]
    [InlineData(Localizer.Language.English, "-80%")]
    [InlineData(Localizer.Language.German, "-80%")]
    [InlineData(Localizer.Language.Chinese, "8折")]
    public void TheSaleStampSaysTheDiscountInTheShopsOwnWay(Localizer.Language language, string stamp)
    {
        Launch();
        Assert.Equal(stamp, Market.Stamp(language));
    }

    /// <summary>
    /// The rows are doubles because an attribute cannot hold a decimal. The cast turns 4.99 into
    /// exactly 4.99, and the fraction of a cent is dropped, not rounded: 1.999 is 199.9 cents and
    /// gives 199.
    /// </summary>
    [Theory]
    [InlineData(0.99, 99)]
    [InlineData(1.999, 199)]
    [InlineData(4.99, 499)]
    public void AnAmountInCentsIsExactThenTruncated(double price, int cents) => Assert.Equal(cents, Store.Cents((decimal)price));

    [Fact]
    public void TheStarterOfferOpensAtLevel25AndRunsOutForGood()
    {
        Launch(topLevel: 24);
        var manager = Game.Find<StarterPackManager>();
        Assert.False(manager.giftItem.ActiveSelf);
        OpenShop();
        Assert.False(Globals.menu.tab.powerUpContent.FindInChildren<Market>()!.startedPackButton.ActiveSelf);

        EventDispatcher.Instance.Dispatch(EventName.CHANGE_RACE_LEVEL, 25);
        Game.Run(1.5);
        Assert.True(manager.giftItem.ActiveSelf);
        // The offer lasts 4000 seconds, and 01:06:39 is 3999 of them, one second after it opened.
        Assert.Equal("01:06:39", manager.timer.Value);
        Assert.True(Globals.menu.tab.powerUpContent.FindInChildren<Market>()!.startedPackButton.ActiveSelf);
        Game.Picture("starter-icon");

        // About 3993 seconds have passed after this step, so the offer still stands; the ten more
        // below take it past 4000, and only then is StarterPackShown set.
        Game.Clock.Advance(3990);
        Game.Run(1.5);
        Assert.False(Settings.StarterPackShown);
        Game.Clock.Advance(10);
        Game.Run(1.5);
        Assert.False(manager.giftItem.ActiveSelf);
        Assert.True(Settings.StarterPackShown);
    }

    [Fact]
    public void AnOfferThatRanOutWhileClosedStaysHidden()
    {
        // One second past the offer's 4000. The flag asserted below stays false, so it is the
        // start time alone that hides the gift.
        Settings.StarterPackTimeShow = TimeUtils.CurrentTicks - 4001 * TimeSpan.TicksPerSecond;
        Launch(topLevel: 30);
        Assert.False(Game.Find<StarterPackManager>().giftItem.ActiveSelf);
        Assert.False(Settings.StarterPackShown);
    }

    /// <summary>
    /// The returned list fills as events are dispatched, in that order and not in the order of the
    /// names, so call this before the action under test and read the list after it.
    /// </summary>
    static List<string> Record(params string[] names)
    {
        var heard = new List<string>();
        foreach (string name in names)
            EventDispatcher.Instance.AddListener(name, (key, _) => heard.Add(key));
        return heard;
    }

    /// <summary>
    /// With no products listed, Store has nothing to sell and must refuse by itself; the throw
    /// would expose any attempt to start the purchase all the same.
    /// </summary>
    sealed class EmptyShelf : IStoreController
    {
        public IReadOnlyList<StoreProduct> Products => [];

        public void InitiatePurchase(StoreProduct product) => throw new InvalidOperationException();
    }
}
