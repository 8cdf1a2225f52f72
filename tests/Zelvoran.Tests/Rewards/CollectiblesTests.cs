/*
 * Plays the reward features through the running game: cards and their daily deal, booster packs,
 * chests, sponsors and timed power-ups. A typical test launches at a chosen level, sets the gem
 * balance or the owned copies, clicks through the popups and compares balances and levels read
 * before and after. Elapsed days are simulated by advancing the game's clock and then running the
 * game so that it can react. Prestige and restart tests read the managers through their Instance
 * properties again afterwards, because an object held from before belongs to the replaced scene.
 * The helpers at the end open tabs, find and use power-up rows and wait for a prestige to finish.
 */
namespace Zelvoran.Tests;

public sealed class CollectiblesTests : ServicesTest
{
    /// <summary>
    /// Reads Instance at every use instead of storing it, so the same test code reaches the current
    /// manager after a prestige has replaced it.
    /// </summary>
    static CardManager Cards => CardManager.Instance;

    static PowerUpManager PowerUps => PowerUpManager.Instance;

    [Fact]
    public void EachCopyOfADealCardCostsMoreRaisesItsGeneratorAndTheDealIsReplacedADayLater()
    {
        Launch(topLevel: 20);
        // Brings the balance to exactly 225 gems, the sum of the three prices 50, 75 and 100, so
        // the third purchase ends on zero and a fourth cannot be paid.
        PreslessData.Instance.AddGems(225 - Gems);
        OpenCardsTab();
        Game.Picture("cards-tab");

        // A card that is neither collected nor on offer keeps its secret.
        var unknown = Game.FindAll<CardItemView>().First(cell => Cards.CurrentDeal.ItemOf(cell.CardItem) == null);
        Game.Click(unknown);
        Game.Run(0.5);
        Assert.Equal("???", Hud.cardItemPopup.cardName.Value);
        Game.Picture("card-unknown");
        Hud.Current!.Dismiss(false);
        Game.Run(0.3);
        Hud.ShowCardInfo();
        Game.Run(0.5);
        Game.Picture("card-info");
        Hud.Current!.Dismiss(false);
        Game.Run(0.3);
        Game.Click(Globals.menu.tab.cardContent.FindInChildren<CardDataView>()!.cardShopButton);
        Game.Run(0.5);
        Assert.True(Hud.cardShopPopup.Object.ActiveSelf);
        Game.Picture("card-shop");

        // The ids are copied into an array now, so the later comparisons are with the deal as it
        // stood before the purchases and the clock changes.
        string[] before = DealIds();
        var card = Cards.CurrentDeal.Items[0].Card;
        Game.Click(Hud.cardShopPopup.dealItems[0].purchase);
        Game.Run(0.5);
        Assert.True(Hud.dealItemPopup.Object.ActiveSelf);
        var cardBonus = card.generator.CardBonusEvaluator;
        var paid = new List<long>();
        for (int copy = 1; copy <= 3; copy++)
        {
            // Balance and bonus are read before the click: the price paid is the drop in gems, and
            // the bonus has to rise with each copy, not just once over the three.
            long gems = Gems;
            Number bonus = cardBonus.Value;
            Game.Click(Hud.dealItemPopup.PriceButton);
            Game.Run(0.5);
            paid.Add(gems - Gems);
            Assert.Equal(copy, card.Level);
            Assert.True(cardBonus.Value > bonus);
        }
        Assert.Equal([50, 75, 100], paid);
        Assert.Equal(0, Gems);
        Game.Picture("deal-card");

        // Nothing left to pay with: the next copy offers gems instead of selling.
        Game.Click(Hud.dealItemPopup.PriceButton);
        Game.Run(0.5);
        Assert.Equal(3, card.Level);
        Assert.True(Hud.buyGems.Object.ActiveSelf);

        // This moves the clock 86,340 seconds, a minute short of a day, so the deal must still be
        // the same. The 120 seconds added below carry it past the day and must bring other cards.
        Game.Clock.Advance(86400 - 60);
        Game.Run(2);
        Assert.Equal(before, DealIds());
        Game.Clock.Advance(120);
        Game.Run(2);
        Assert.NotEqual(before, DealIds());
        // The new deal starts at the first-copy price again; the rise to 100 gems above does not
        // carry over.
        Assert.All(Cards.CurrentDeal.Items, item => Assert.Equal(50, item.Price.Value));
        Assert.False(Hud.dealItemPopup.Object.ActiveSelf);
    }

    [Fact]
    public void APackFlipsFiveCardsAndTheThirdIsTheDaysLast()
    {
        Launch(topLevel: 20);
        PreslessData.Instance.AddGems(5000);
        // A card's level counts its copies, so the sum of levels is the number of copies owned.
        // Each pack must add five, whether they are new cards or repeats: after the second pack
        // the sum is ten higher.
        int copies = Cards.Cards.Sum(card => card.Level);
        OpenCardsTab();
        Hud.ShowCardShop();
        Game.Run(0.5);
        Game.Click(Hud.cardShopPopup.boosterPackItemView.purchase);
        Game.Run(0.5);
        for (int pack = 1; pack <= 3; pack++)
        {
            // The offer waits under the reveal for the next pack.
            long gems = Gems;
            // The price is read before the click, so the check further down uses what this pack
            // cost and not what the offer shows once the pack has been bought.
            long price = Cards.CurrentPack.Price;
            Game.Click(Hud.buyPackPopup.packPrice);
            Game.Run(0.3);
            var open = Hud.openPackPopup;
            Assert.True(open.Object.ActiveSelf);
            // The reveal cannot be closed while the cards are still flipping: the button is hidden
            // 0.3 seconds after the purchase and must be there three seconds later.
            Assert.False(open.closeBtn.ActiveSelf);
            if (pack == 1)
                Game.Picture("pack-opening");
            Game.Run(3);
            Assert.True(open.closeBtn.ActiveSelf);
            Assert.Equal(gems - price, Gems);
            Assert.Equal(copies + 5 * pack, Cards.Cards.Sum(card => card.Level));
            if (pack == 1)
                Game.Picture("pack-open");
            Game.Click(open.closeBtn);
            Game.Run(0.5);
        }
        Assert.False(Cards.CurrentPack.CanPurchase());
    }

    [Fact]
    public void AFullSetOfCardsMultipliesEveryGeneratorAndSurvivesAPrestige()
    {
        Launch(topLevel: 20);
        var generator = GeneratorManager.Instance.Generators[0];
        // The upgrade comes before the first reading because mps is the divisor of the ratio below
        // and must not be zero.
        generator.upgrader.Upgrade(10);
        Game.Step(2);
        Number mps = generator.GetEffectiveMps(false);
        Number cardBonus = generator.CardBonusEvaluator.Value;
        // One copy of every card completes the set once, which is what the full card level of 1
        // below stands for.
        foreach (var card in Cards.Cards)
            Cards.CollectCard(card);
        Game.Step(2);

        Assert.Equal(1, Cards.FullCardLevel);
        Assert.Equal(36, Cards.Cards.Length);
        Assert.Equal(Cards.Cards.Length, Cards.Cards.Select(card => card.generator).Distinct().Count());
        // Collecting the set raises the generator twice, through its own card and through the full
        // set. Multiplying the growth of the card bonus by ten gives the expected ratio: if the
        // card bonus alone doubled, the output would have to grow twentyfold.
        double ratio = (generator.GetEffectiveMps(false) / mps).Value;
        Assert.Equal(10 * (generator.CardBonusEvaluator.Value / cardBonus).Value, ratio, 3);
        OpenCardsTab();
        Game.Picture("cards-tab-full");
        Hud.ShowCardItem(Cards.Cards[0]);
        Game.Run(0.5);
        Assert.Equal(Cards.Cards[0].name, Hud.cardItemPopup.cardName.Value);
        Game.Picture("card-known");
        Hud.Current!.Dismiss(false);

        // Three kinds of state are set up to outlast the prestige: a sponsor at level 1, four
        // owned copies of a power-up and a timed power-up that is running.
        var sponsor = PowerUps.SilverSuperPowers[0];
        PowerUps.CollectSuperPower(sponsor);
        PowerUps.HoldRacing.Own = 4;
        PowerUps.DoubleAllMps.FeedTo(600);
        string[] deal = DealIds();
        PrestigeAndWait();
        Assert.Equal(deal, DealIds());
        Assert.True(PowerUpManager.Instance.DoubleAllMps.Activated);
        Assert.Equal(1, CardManager.Instance.FullCardLevel);
        Assert.Equal(10, Formular.Instance.FullCardBonus.Value.Value);
        Assert.Equal(1, PowerUpManager.Instance.SilverSuperPowers[0].Level);
        Assert.True(PowerUpManager.Instance.SilverSuperPowers[0].Activated);
        Assert.Equal(4, PowerUpManager.Instance.HoldRacing.Own);
    }

    [Fact]
    public void AChestShowsWhatItPaidOneThingAtATimeAndIsSoldOutUntilMidnightEvenWhileTheShopIsHidden()
    {
        Settings.CurrentLevel = 60;
        Launch(topLevel: 60);
        var chest = Array.Find(ChestManager.Instance.ChestData, data => data.ChestType == ChestType.Gold)!;
        // Sets the balance to exactly the chest's price, so a balance of zero after the click
        // proves that the full price was taken.
        PreslessData.Instance.AddGems(chest.Price - Gems);
        OpenShop();
        Globals.menu.tab.ArrowUp();
        Game.Run(0.5);
        var item = Game.FindAll<ChestItemView>().Single(view => view.name.Value == chest.Name);
        (Color name, Color price) = (item.name.Color, item.price.Color);
        Game.Click(item);
        Game.Run(0.5);
        Assert.True(Hud.buyChestPopup.Object.ActiveSelf);
        Game.Picture("buy-chest");

        Number coins = Settings.GetCoins();
        var flying = new List<SuperPower>();
        Game.Click(Hud.buyChestPopup.price);
        Game.Run(0.3);
        // The payment and the sold-out state are checked before the reveal is played, so they
        // cannot depend on the player tapping through it.
        Assert.Equal(0, Gems);
        Assert.False(chest.CanBuy());

        var popup = Globals.hud2.giftCollectorPopup;
        Game.RunUntil(() => popup.Object.ActiveSelf);
        var shown = new List<AbstractGiftItemCollector>();
        // The limit of 60 taps ends the loop if the popup never closes; the assertion after it
        // then fails instead of the test running on forever.
        for (int tap = 0; tap < 60 && popup.Object.ActiveSelf; tap++)
        {
            Game.Run(1.2);
            // No collector may be found between two gifts, which gives null. Two at the same time
            // would make SingleOrDefault throw, so this line also checks that gifts are shown one
            // at a time.
            var current = Game.FindAll<AbstractGiftItemCollector>().SingleOrDefault();
            // A collector that comes back for a later gift is not added again. That is why the
            // seven gifts listed below leave six entries.
            if (current != null && !shown.Contains(current))
            {
                shown.Add(current);
                Game.Picture("chest-gift-" + shown.Count);
            }
            // The last one leaves by itself; a tap after it would land on the shop beneath.
            if (popup.Object.ActiveSelf)
                Game.Tap(TestGame.OpenSky);
        }
        Assert.False(popup.Object.ActiveSelf);
        Assert.False(MockCanvas.Instance.incentivizedAd.Object.ActiveInHierarchy);
        // Gold, milk, chips, cards, power-ups, lucky cards on the card collector again, and sponsors.
        Assert.Equal(6, shown.Count);

        // The gold shown is the gold paid, although the sponsors it brought raise what a lap is worth.
        var gold = Assert.IsType<SimpleGiftItemCollector>(shown[0]);
        Assert.Equal((Settings.GetCoins() - coins).ToString(), gold.text.Value);

        // The sponsors that gained a level fly to their characters, which have come out for their first sponsor.
        Assert.NotEmpty(Game.FindAll<SpecialCardFlyItem>());
        Game.Run(5);
        Assert.Empty(Game.FindAll<SpecialCardFlyItem>());
        Assert.True(VisualContainer.instance.goldSponsorManager.Object.ActiveSelf);
        Assert.True(VisualContainer.instance.silverSponsorManager.Object.ActiveSelf);

        OpenShop();
        Globals.menu.tab.ArrowUp();
        Game.Run(0.5);
        Assert.True(item.soldout.ActiveSelf);
        Assert.False(item.buyButton.Interactable);
        Assert.NotEqual((name, price), (item.name.Color, item.price.Color));
        Game.Picture("chest-sold-out");

        // Leaving for another tab hides the shop before the day changes, so the chest has to be on
        // sale again although its view was not showing at midnight.
        Globals.menu.tab.tabBar.PressTabCarBtn();
        Game.Run(0.5);
        // A full 24 hours crosses midnight whatever time of day the test started at.
        Game.Clock.Advance(24 * 3600);
        Game.Run(2);
        OpenShop();
        Globals.menu.tab.ArrowUp();
        Game.Run(2);
        Assert.True(chest.CanBuy());
        Assert.False(item.soldout.ActiveSelf);
        Assert.Equal((name, price), (item.name.Color, item.price.Color));
    }

    [Fact]
    public void SponsorsFillTheirTabAnnounceOnlyTheGemsOfSoldCopiesAndOpenTheirContracts()
    {
        Launch(topLevel: 20);
        var card = PowerUps.GoldSuperPowers[0];
        // The card starts at level zero, so collecting it maxLevel times brings it exactly to the
        // top, and the next copy is the first one to be sold.
        for (int level = 0; level < card.maxLevel; level++)
            PowerUps.CollectSuperPower(card);
        Assert.True(card.MaxUpgraded);
        // Read only after the top level is reached, so the difference below contains nothing but
        // the copy that is sold.
        long gems = Gems;

        // A copy sold at the top level, then one that is not: only the first is worth gems.
        PowerUps.CollectSuperPower(card);
        var silver = PowerUps.SilverSuperPowers[0];
        PowerUps.CollectSuperPower(silver);
        Assert.Equal(gems + card.cost, Gems);
        // The record is built after both copies were collected and still has to tell them apart:
        // the gold copy was sold for its cost, while the silver one became level 1 and adds no
        // gems.
        var record = (SpecialCardItemCollector.Data)GiftItemDataFactory.SpecialCardGiftData([card, silver]);
        Assert.Equal(card.cost, record.SoldGems);

        VisualContainer.instance.ShowSponsorManager();
        Game.Run(2);
        Game.Picture("sponsor-characters");
        Globals.menu.tab.tabBar.PressTabSpecialCardBtn();
        Game.Run(0.5);
        Game.Picture("sponsors-tab");
        var item = Game.FindAll<SpecialCardItem>().First(view => view.iconImage.Sprite == silver.icon);
        Assert.Equal("1", item.cardLevelText.Value);

        // Copies won while the tab is closed show when it opens again.
        Globals.menu.tab.tabBar.PressTabCarBtn();
        Game.Run(0.5);
        PowerUps.CollectSuperPower(silver);
        Globals.menu.tab.tabBar.PressTabSpecialCardBtn();
        Game.Run(0.5);
        Assert.Equal("2", item.cardLevelText.Value);
        // This time the tab stays open, so the label must follow the change from 2 to 3 within two
        // steps, without the tab being opened again.
        PowerUps.CollectSuperPower(silver);
        Game.Step(2);
        Assert.Equal("3", item.cardLevelText.Value);

        Game.Click(item);
        Game.Run(0.5);
        Assert.True(Hud.contractPopup.Object.ActiveSelf);
        Assert.Equal(silver.Name, Hud.contractPopup.name.Value);
        Game.Picture("contract-silver");
        Game.Tap(TestGame.OpenSky);
        Game.Run(0.5);
        Assert.False(Hud.contractPopup.Object.ActiveSelf);
        Game.Click(Game.FindAll<SpecialCardItem>().First(view => view.iconImage.Sprite == card.icon));
        Game.Run(0.5);
        Game.Picture("contract-gold");
    }

    [Fact]
    public void ASavedDealWithACardThatIsGoneIsDrawnAnew()
    {
        Launch(topLevel: 20);
        var saved = (CardManager.PersistentData)Cards.GetPersistentData();
        // An id that matches no card stands in the second of the three saved items. InitDeal must
        // not leave a hole there: the deal has to come out with three different cards.
        saved.dealInfo!.items[1].id = "card-that-was-removed";
        Cards.InitDeal(saved);
        Assert.All(Cards.CurrentDeal.Items, item => Assert.NotNull(item.Card));
        Assert.Equal(3, DealIds().Distinct().Count());
        OpenCardsTab();
        Hud.ShowCardShop();
        Game.Run(0.5);
        Assert.True(Hud.cardShopPopup.Object.ActiveSelf);
    }

    [Fact]
    public void SponsorPowersOnProductNodesStartAtOneAndOnlyThreeNodesAreSums()
    {
        Launch();
        // A set, because several powers may name the same evaluator and each name should count
        // once. It has no fixed order, hence the sorting before the comparison below.
        var sums = new HashSet<string>();
        foreach (var power in PowerUps.SuperPowers.SelectMany(card => card.powers))
        {
            var node = Assert.IsAssignableFrom<AbstractEvaluator>(Formular.Instance[power.evaluatorName]);
            bool isSum = node is SumEvaluator;
            if (isSum)
                sums.Add(power.evaluatorName);
            // Adding 0 or multiplying by 1 changes nothing, so these base values let a power start
            // without any effect on its node. The message names the node, because the loop would
            // otherwise not tell which power failed.
            Assert.True((isSum ? 0 : 1) == power.baseValue.Value, $"{power.evaluatorName} {node.GetType().Name} {power.baseValue.Value}");
        }
        Assert.Equal(["ArtifactLapReductionBonus", "CriticalChance", "GoldEnemyChanceSum"], sums.Order());
        Assert.Equal((12, 7), (PowerUps.SilverSuperPowers.Length, PowerUps.GoldSuperPowers.Length));
        Assert.All(PowerUps.SilverSuperPowers, card => Assert.Single(card.powers));
        Assert.All(PowerUps.GoldSuperPowers, card => Assert.Equal(2, card.powers.Length));
        // The 12 silver and 7 gold sponsors make 19, so 19 distinct icons mean that no two
        // sponsors share one. Tests that find a sponsor's view by its sprite rely on this.
        Assert.Equal(19, PowerUps.SuperPowers.Select(card => card.icon).Distinct().Count());
        Assert.Equal(PowerUps.PowerUps.Length, PowerUps.PowerUps.Select(p => p.icon).Distinct().Count());
    }

    /// <summary>
    /// The rows fit 18 × log10(cooldown / 60), rounded up. At 61 seconds this gives about 0.13 and
    /// so 1 gem, at 600 exactly 18, and at 3600 about 32.01 and so 33. At 60 seconds or less the
    /// price is zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, 0)]
    [InlineData(60, 0)]
    [InlineData(61, 1)]
    [InlineData(600, 18)]
    [InlineData(3600, 33)]
    public void ASkillRefreshCostsEighteenGemsATenfoldAndNothingBelowAMinute(float cooldown, long price) =>
        Assert.Equal(price, PowerUpSkillRefresh.PriceFor(cooldown));

    [Fact]
    public void EveryPowerUpRowDoesWhatItSaysAndTimedOnesResumeAfterARestart()
    {
        Settings.CurrentLevel = 30;
        Launch(topLevel: 30);
        // One copy of each is the precondition of the Use helper, which expects none to be left
        // after its click.
        foreach (var powerUp in PowerUps.PowerUps)
            powerUp.Own = 1;
        Globals.menu.tab.tabBar.PressTabCarBtn();
        Game.Run(0.5);
        Game.Picture("power-up-rows");

        // Owned, but with every skill ready there is nothing to refresh.
        Assert.True(Row<PowerUpSkillRefresh>().buttonUse.Object.ActiveSelf);
        Assert.False(Row<PowerUpSkillRefresh>().buttonUse.Interactable);

        Use<PowerUpSuperSpeed>();
        Use<PowerUpHoldRacing>();
        Use<PowerUpX2FortuneTruck>();
        Assert.True(PowerUps.DoubleAllMps.Activated);
        Assert.True(PowerUps.HoldRacing.Activated);
        Assert.True(PowerUps.X2FortuneTruck.Activated);
        var row = Row<PowerUpSuperSpeed>();
        Assert.True(row.durationView.Object.ActiveSelf);
        Assert.StartsWith(Localizer.Get("UI.TIME_LEFT"), row.durationView.Value);
        Assert.False(row.buttonGem.Interactable);
        Game.Picture("power-up-rows-running");

        // Coins are read just before the gold storm is used, and four seconds of running must
        // raise them.
        Number coins = Settings.GetCoins();
        Use<PowerUpGoldStorm>();
        Game.Run(4);
        Assert.True(Settings.GetCoins() > coins);

        Use<PowerUpTeleport>();
        Assert.Equal(RacingState.TELEPORTING, Race.current.State);

        Game.Run(30);
        // The time left is read before saving and must be nearly the same after the restart, at
        // most a second less. The 20 seconds away are therefore not taken from the running
        // power-up.
        float left = PowerUps.DoubleAllMps.TimeRemaining;
        Bootstrap.SaveDataImmediately();
        Game.Restart(secondsAway: 20);
        Game.SkipComic();
        Game.Step(5);
        Assert.True(PowerUpManager.Instance.DoubleAllMps.Activated);
        Assert.InRange(PowerUpManager.Instance.DoubleAllMps.TimeRemaining, left - 1, left);
        Assert.True(PowerUpManager.Instance.X2FortuneTruck.Activated);
        Assert.True(PowerUpManager.Instance.HoldRacing.Activated);
        // The skill refresh was never used, because its button was disabled, so it and
        // DoubleAllMps are left out. The others must still be at zero, or the restart would have
        // handed back used copies.
        Assert.All(PowerUpManager.Instance.PowerUps.Where(powerUp => powerUp is not (PowerUpSkillRefresh or PowerUpDoubleAllMps)), powerUp => Assert.Equal(0, powerUp.Own));
    }

    [Fact]
    public void APinataReplacesTheTimeLeftSuperSpeedDoublesSpeedAndTapsAndAHeldFingerTapsEveryOtherFrame()
    {
        Launch(topLevel: 20);
        var truck = PowerUps.X2FortuneTruck;
        truck.FeedTo(500);
        Assert.True(truck.Activated);
        Assert.InRange(truck.TimeRemaining, 499, 500);
        Assert.Equal(0, truck.Own);
        // Feeding a shorter time must give 300 seconds, neither the sum of 800 nor the longer 500
        // that was still running.
        truck.FeedTo(300);
        Assert.InRange(truck.TimeRemaining, 299, 300);

        // Both values are read before super speed starts, because they are the base for the
        // doubling checked one step after it.
        Number speed = Formular.Instance.TotalMps.Value, distance = Formular.Instance.TapDistance.Value;
        PowerUps.DoubleAllMps.Own = 1;
        Assert.True(PowerUps.DoubleAllMps.Activate());
        Game.Step(1);
        Assert.Equal(2 * speed.Value, Formular.Instance.TotalMps.Value.Value, 6);
        Assert.Equal(2 * distance.Value, Formular.Instance.TapDistance.Value.Value, 6);

        // At 60 frames a second, the 120 steps below are two seconds of holding.
        Game.FrameSeconds = 1f / 60;
        var hold = PowerUps.HoldRacing;
        hold.Own = 1;
        Assert.True(hold.Activate());
        // The finger goes down only once a race is running, so frames spent in another state do
        // not lower the count of taps.
        Game.RunUntil(() => Race.current.State == RacingState.RACING);
        Game.Press(TestGame.OpenSky);
        int taps = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            Game.Step(1);
            Assert.InRange(hold.Taps, 0, 1);
            taps += hold.Taps;
        }
        Game.Release();
        // A tap every other frame makes 60 in 120 frames; two either way allow for where the first
        // and last taps fall.
        Assert.InRange(taps, 58, 62);
    }

    /// <summary>
    /// Uses a power-up by its row's button, as a player would. The row is scrolled into view first
    /// so that the click can land on it. The caller must own exactly one copy, as the count has to
    /// be zero afterwards.
    /// </summary>
    void Use<T>() where T : AbstractPowerUp
    {
        var row = Row<T>();
        Globals.menu.tab.carScrollRect.Reveal(row);
        Game.Run(0.3);
        Game.Click(row.buttonUse);
        Game.Run(0.3);
        Assert.Equal(0, PowerUps.PowerUps.OfType<T>().First().Own);
    }

    /// <summary>
    /// Matches the row to the power-up by id and also looks at inactive rows, so it works while the
    /// tab is closed. Single throws if the row is missing or present twice.
    /// </summary>
    PowerUpItemView Row<T>() where T : AbstractPowerUp =>
        Scenes.FindAll<PowerUpItemView>(includeInactive: true).Single(row => row.ID == PowerUps.PowerUps.OfType<T>().First().id);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APowerUpRunStopsWithItsSceneAndGoesOnInTheNextAfterAPrestigeOrAReload(bool prestige)
    {
        Launch(topLevel: 20);
        var old = PowerUps.DoubleAllMps;
        old.FeedTo(600);
        Game.Step(3);
        var hud = Globals.hud;
        if (prestige)
            Globals.Prestige(false);
        else
            Globals.Unload();
        // The cutscene can already be idle before the change begins, so the wait also requires a
        // different hud object, the sign that the new scene is in place.
        Game.RunUntil(() => Globals.hud != hud && CutSceneManager.instance.Status == CutSceneStatus.Idle, 30);

        // The power-up object of the replaced scene must have stopped: three seconds of play may
        // not change its time at all, or the same run would be counted down twice.
        float left = old.TimeRemaining;
        Game.Run(3);
        Assert.Equal(left, old.TimeRemaining);
        var resumed = PowerUpManager.Instance.DoubleAllMps;
        // From 600 seconds, less than 598 shows that the new object is counting during the three
        // seconds just played, and more than 590 shows that the change of scene cost little time.
        Assert.True(resumed.Activated && resumed.TimeRemaining is > 590 and < 598, $"{resumed.TimeRemaining} s left");
    }

    string[] DealIds() => [.. Cards.CurrentDeal.Items.Select(item => item.Card.id)];

    void OpenCardsTab()
    {
        Globals.menu.tab.tabBar.PressTabCardBtn();
        Game.Run(0.5);
    }

    /// <summary>
    /// Keeps the current hud before the prestige and waits until another has replaced it and the
    /// cutscene is over. The five extra steps let the new scene settle before the caller reads from
    /// it.
    /// </summary>
    void PrestigeAndWait()
    {
        var hud = Globals.hud;
        Globals.Prestige(false);
        Game.RunUntil(() => Globals.hud != hud && CutSceneManager.instance.Status == CutSceneStatus.Idle, 30);
        Game.Step(5);
    }
}
