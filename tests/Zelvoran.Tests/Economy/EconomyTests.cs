/*
 * Plays the game's economy through its own screens: buying generator levels, skills and cars, and
 * collecting offline gold. A test sets its levels or gold, calls Start to launch and add gold,
 * clicks or calls the model directly, and compares Gold and the levels before and after. The race
 * goes on while frames run, so many gold checks accept a range or a lower bound. Tests that end
 * with Game.Restart also check that the result was saved.
 */
namespace Zelvoran.Tests;

public sealed class EconomyTests : GameTest
{
    static TopBar Header => Menu.instance.TopBar;

    /// <summary>
    /// Looked up again on each use, so that a check made after Game.Restart asks the manager anew
    /// and doesn't rely on a generator held from before.
    /// </summary>
    static Generator Driver => GeneratorManager.Instance.Generators[0];

    static GeneratorView Row(Generator generator) => GeneratorUIMgr.instance.Rows.First(row => row.generator == generator);

    static Number Gold => Settings.GetCoins();

    /// <summary>What a won lap may add while a purchase is made, since the car keeps driving.</summary>
    static double LapGold => Race.current.CurrentLap.EffectiveBonus.Value * 10;

    [Fact]
    public void TheGeneratorSwitchBuysWhatTheRowShowsFromTheFirstLevelToMax()
    {
        Start(gold: 2e5);
        Game.Click("Generators");
        Game.Run(1);
        var driver = Driver;
        var row = Row(driver);
        var before = Gold;
        var price = driver.UnlockCost;

        Game.Click(row.upgradeBtn);
        Assert.Equal(1, driver.upgrader.CurrentLevel);
        // Lap income can hide part of the price: with a price of 100 and LapGold of 5, a drop
        // between 95 and 100 is accepted.
        Assert.InRange((before - Gold).Value, price.Value - LapGold, price.Value);
        Game.Run(3);
        Assert.True(Race.current.car.engine.autoSpeed > 0, "the driver takes the wheel and the car drives by itself");

        // The first purchase gives level 1 and x10 brings it to 11, so a skill above level 11 is
        // still out of reach when NEXT SKILL gets its turn.
        var next = driver.skillActivations.First(pair => !pair.skill.Unlocked && pair.level > 11);
        // The expected counts are functions because the distance to the next skill depends on the
        // purchase before it: for a skill at level 25 it is 24 at the start but 14 after x10.
        foreach (var (label, wanted) in new (string, Func<int>)[] { ("x10", () => 10), ("NEXT SKILL", () => next.level - driver.upgrader.CurrentLevel), ("x1", () => 1) })
        {
            SwitchTo(label);
            int level = driver.upgrader.CurrentLevel, count = wanted();
            // The cost has to be read before the click, since it depends on the current level,
            // which the purchase raises.
            var cost = driver.upgrader.GetTotalCost(count);
            before = Gold;
            Game.Click(row.upgradeBtn);
            Assert.Equal(level + count, driver.upgrader.CurrentLevel);
            Assert.InRange((before - Gold).Value, cost.Value - LapGold, cost.Value);
            Game.Run(1);
            Assert.Equal(row.GetMpsText(), row.mpsText.Value);
        }

        SwitchTo("MAX");
        Game.Click(row.upgradeBtn);
        Assert.True(Gold >= 0);
        Assert.True(driver.upgrader.GetCost() > Gold, "MAX leaves less gold than one more level costs");
        Assert.True(driver.upgrader.CurrentLevel > next.level);
        Game.Picture("generators-tab");
    }

    [Fact]
    public void SkillsAreBoughtSinglyOrAllAtOnceAndAGeneratorEvolvesAtLevelAThousand()
    {
        Settings.CurrentLevel = PreslessData.Instance.TopLevel = 150;
        Start(gold: 0);
        Driver.Unlock();
        // Unlocking already gives level 1, hence one level less here to land exactly on the last
        // level before evolution.
        Driver.upgrader.Upgrade(GeneratorUpgrader.LastLevelBeforeEvolution - 1);
        // Near 1e45 neighbouring doubles lie about 1e29 apart, so lap income far below that
        // vanishes in rounding and the evolution cost can be compared exactly further down.
        Settings.AddCoins(1e45);
        Game.Click("Generators");
        Game.Run(1);
        var row = Row(Driver);

        var ui = GeneratorUIMgr.instance;
        Assert.True(ui.quickBuyObject.ActiveSelf && ui.buyButton.Object.ActiveSelf, "the quick-buy panel offers the reached skills");
        Game.Click(ui.buyButton);
        // A lazy query over the generator from before the restart. The last check runs it again
        // and matches its skills by level with those of the generator loaded afterwards.
        var reached = row.generator.skillActivations.Where(pair => pair.level <= GeneratorUpgrader.LastLevelBeforeEvolution);
        Assert.All(reached, pair => Assert.True(pair.skill.Unlocked, pair.skill.name));

        Assert.True(row.generator.upgrader.AwaitsEvolution);
        Assert.Contains("Evolve", Game.Texts);
        var cost = row.generator.upgrader.EvolveCost();
        var before = Gold;
        Game.Click(row.upgradeBtn);
        Assert.True(row.generator.Evolved);
        Assert.Equal(before - cost, Gold);

        Game.Restart();
        Game.SkipComic();
        Assert.True(Driver.Evolved, "an evolution survives a restart");
        Assert.All(reached, pair => Assert.True(Driver.skillActivations.Single(other => other.level == pair.level).skill.Unlocked));
    }

    [Fact]
    public void CarLevelsRaiseTheTapDistanceAndTheTopLevelBuysNothing()
    {
        Start(gold: 1e4);
        Game.Click("Car");
        Game.Run(1);
        var car = CarDataManager.Instance.ActiveCar;
        var view = CarDataView.Instance!.CarItemView;
        var tap = Formular.Instance.TapDistance.Value;
        var before = Gold;
        var price = car.upgrader.GetCost();

        Game.Click(view.upgradeBtn);
        Assert.Equal((2, before - price), (car.upgrader.CurrentLevel, Gold));
        Assert.True(Formular.Instance.TapDistance.Value > tap);
        Game.Run(1);
        Assert.Contains($"{Formular.Instance.TapDistance.Value.Round()} {Localizer.Get("BT.TAP_DIST")}", Game.Texts);
        Game.Picture("cars-tab");

        // Goes to the top through the model, before the listener is added, so these levels are not
        // counted in raised.
        car.upgrader.Upgrade(car.upgrader.maxLevel - car.upgrader.CurrentLevel);
        int raised = 0;
        EventDispatcher.Instance.AddListener(EventName.UPGRADE_CAR, (_, _) => raised++);
        before = Gold;
        // Called directly and with no frames run in between, so the gold must stay exactly the
        // same and no upgrade event may be sent.
        view.UpgradeCar();
        Assert.Equal((0, before), (raised, Gold));
    }

    [Fact]
    public void TheSecondCarIsDiscoveredUnlockedAndSwappedInOnce()
    {
        // A function, not a stored car, because the last check needs the car as it is after the
        // restart and therefore compares ids, not references.
        var second = () => CarDataManager.Instance.Cars[1];
        Settings.CurrentLevel = PreslessData.Instance.TopLevel = 40;
        Start(gold: 0);
        Game.Click("Car");
        Game.Run(1);
        Game.Click(CarDataView.Instance!.CarItemView.portrait);
        Game.Run(1);
        var garage = Game.Find<CarInfo>();
        Game.Picture("garage");
        Game.Click(garage.changeCar);
        Game.Run(2);
        var popup = Game.WaitFor<UnlockCarPopup>();
        Game.Click("Get it!");
        Game.Run(3);
        Assert.True(second().Unlocked);
        Game.Click("Let's go!");
        Game.Run(3);

        Assert.Same(second(), CarDataManager.Instance.ActiveCar);
        Assert.Equal(1, second().upgrader.CurrentLevel);
        Assert.False(popup.Object.ActiveSelf);

        Game.Restart();
        Game.SkipComic();
        Assert.Equal(second().id, CarDataManager.Instance.ActiveCar.id);
    }

    /// <summary>
    /// The second case is away for ten hours, 36,000 seconds, but is paid for eight, 28,800
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(120, 120)]
    [InlineData(10 * 3600, 8 * 3600)]
    public void TimeAwayPaysOnceForAtMostEightHours(double away, double paid)
    {
        Start(gold: 0);
        var driver = Driver;
        driver.Unlock();
        driver.upgrader.Upgrade(20);
        Game.Run(2);
        // Calculated before leaving, from the same generator levels that the absence will be paid
        // for.
        var expected = Bootstrap.CalculateOfflineBonus((float)paid);
        Assert.True(expected > 0);

        Game.Away(away);
        Game.WaitFor<OfflineGoldPanel>();
        Game.Picture("offline-panel");
        Assert.Contains(expected.FormattedString, Game.Texts);
        var before = Gold;
        Game.Click("Collect");
        Game.Run(5);
        // A lower bound, because the race may add gold during the five seconds after the click.
        Assert.True(Gold >= before + expected);
        Assert.Equal(0, SessionSettings.PendingOfflineCoins);

        // A second, very short absence gives the panel a chance to come back, which it must not do
        // once the gold is collected.
        Game.Away(1);
        Game.Run(2);
        Assert.False(Game.IsShowing<OfflineGoldPanel>(), "the gold is offered once");
    }

    [Theory]
    [InlineData("escape")]
    [InlineData("pause")]
    [InlineData("quit")]
    public void TripledGoldIsPaidExactlyOnceOnAnyWayOut(string way)
    {
        Start(gold: 0);
        Driver.Unlock();
        Driver.upgrader.Upgrade(20);
        // Exactly the price of one tripling, so a balance of zero at the end shows that it was
        // charged.
        PreslessData.Instance.AddGems(Constants.X3OfflineGemCost);
        Game.Run(2);
        Game.Away(600);
        Game.WaitFor<OfflineGoldPanel>();
        var tripled = 3 * SessionSettings.PendingOfflineCoins;
        Game.Click("x3");
        Game.WaitFor<CollectGoldPopup>();
        // Emptied after the tripling is bought and before it is collected, so the final balance
        // holds the payout and what the race added.
        Settings.SetCoin(0);
        var earned = PreslessData.Instance.TotalEarnedGold;

        // None of the three ways collects through the popup's own button: escape leaves it, pause
        // goes away and returns, and quit restarts the game with the payout still open.
        switch (way)
        {
            case "escape":
                Game.Escape();
                Game.Run(5);
                break;
            case "pause":
                Game.Away(5);
                Game.Run(5);
                Assert.False(Game.IsShowing<OfflineGoldPanel>(), "the same gold is not offered again");
                break;
            case "quit":
                Game.Restart();
                Game.SkipComic();
                break;
        }

        Assert.Equal(0, PreslessData.Instance.Gems.Value);
        Assert.Equal(0, SessionSettings.PendingOfflineCoins);
        // The margin leaves room for race income but not for a second payout once the amount is
        // above 125: for 1000 it accepts up to 1300, while paying twice would give 2000.
        Assert.InRange(Gold.Value, tripled.Value, tripled.Value * 1.2 + 100);
        Assert.InRange((PreslessData.Instance.TotalEarnedGold - earned).Value, tripled.Value, tripled.Value * 1.2 + 100);
    }

    // Pip unlocks for 28 gold, less than the 30 at which its first level is priced.
    [Theory]
    [InlineData(27, false)]
    [InlineData(28, true)]
    [InlineData(30, true)]
    public void ALockedRowShowsTheUnlockPriceAndLooksAffordableExactlyWhenATapUnlocks(double gold, bool unlocks)
    {
        Start(gold);
        Game.Click("Generators");
        Game.Run(1);
        var pip = Driver;
        var row = Row(pip);
        // Pins the two prices that the cases rest on. At 28 gold the row must look affordable
        // although the first level is priced at 30.
        Assert.Equal((28, 30), (pip.UnlockCost.Value, pip.upgrader.GetTotalCost(1).Value));
        Assert.Equal(gold, Gold.Value);

        Assert.Equal("28", row.upgradeBtn.costText.Value);
        Assert.Equal(unlocks, row.upgradeBtn.Affordable);
        Assert.Equal(unlocks, row.newImage.ActiveSelf);
        Assert.Equal(Localizer.Get(unlocks ? "BT.UNLOCK_NOW" : "BT.UNLOCK"), row.levelText.Value);
        var badge = Globals.menu.tab.generatorNotification;
        Assert.Equal(unlocks ? 1 : 0, GeneratorUIMgr.instance.BadgeCount);
        Assert.Equal(unlocks, badge.ActiveSelf);
        if (gold == 28)
        {
            Assert.Equal("1", badge.FindInChildren<Text>()!.Value);
            Game.Picture("generator-unlock-price");
        }

        Game.Click(row.upgradeBtn);
        Assert.Equal(unlocks ? 1 : 0, pip.upgrader.CurrentLevel);
        // Unlocking takes 28 and not 30, so the three cases end with 27, 0 and 2 gold.
        Assert.Equal(gold - (unlocks ? 28 : 0), Gold.Value);
    }

    [Theory]
    [InlineData("MAX", 700, true)]
    [InlineData("NEXT SKILL", 100, false)]
    public void OnMaxAndNextSkillTheNextRowOpensOnceItsFirstLevelIsAffordable(string amount, double gold, bool opens)
    {
        Start(gold: 0);
        Driver.Unlock();
        Game.Click("Generators");
        Game.Run(1);
        var rock = Row(GeneratorManager.Instance.Generators[1]);
        Assert.False(rock.Object.ActiveSelf);

        // The amount is chosen while the second row is still hidden, so it is the gold added next
        // that may open it: 700 does on MAX, 100 does not on NEXT SKILL.
        SwitchTo(amount);
        Settings.AddCoins(gold);
        Game.Run(1);
        Assert.Equal(opens, rock.Object.ActiveSelf);
        Assert.Equal(opens ? 1 : 0, GeneratorUIMgr.instance.BadgeCount);
    }

    [Fact]
    public void ALevelChangeAfterAJumpPastLevel150FillsTheQuickBuyPanel()
    {
        Start(gold: 0);
        Game.Click("Generators");
        Game.Run(1);
        var ui = GeneratorUIMgr.instance;
        Assert.False(ui.quickBuyObject.ActiveSelf);

        // The auto pilot can carry the player from below 100 to beyond 150 at once.
        PreslessData.Instance.TopLevel = 160;
        // Winning all laps of the level brings about the level change, after which the panel must
        // show for the top level set directly above.
        Game.WinLaps(Race.current.CurrentLevel.LapCount);
        Game.Run(1);
        Assert.True(ui.quickBuyObject.ActiveSelf);
        Assert.Equal(Localizer.Get("GEN.QUICK_BUY_NO_SKILL"), ui.availableText.Value);
    }

    [Fact]
    public void AnEvolvedRowNearTheTopOffersOnlyTheLevelsLeft()
    {
        Start(gold: 0);
        var upgrader = Driver.upgrader;
        Driver.Unlock();
        upgrader.Upgrade(GeneratorUpgrader.LastLevelBeforeEvolution - 1);
        upgrader.Evolve();
        // Sets the level directly to five below the top. The gold must be added after this, since
        // GetTotalCost(5) depends on the current level.
        upgrader.CurrentLevel = upgrader.maxLevel - 5;
        // A thousand times the cost of the five levels, so MAX is limited by the levels left and
        // not by the gold.
        Settings.AddCoins(upgrader.GetTotalCost(5) * 1000);
        Game.Click("Generators");
        SwitchTo("MAX");
        Game.Run(1);

        var row = Row(Driver);
        Assert.Equal(Labels.Levels(5), row.levelUpXText.Value);
        Game.Click(row.upgradeBtn);
        Assert.True(upgrader.MaxUpgraded);
        Assert.True(row.maxObj.ActiveSelf);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("escape")]
    public void OfflineGoldIsPaidOnceWhicheverWayThePanelIsLeft(string way)
    {
        Start(gold: 0);
        Driver.Unlock();
        Driver.upgrader.Upgrade(20);
        Game.Run(2);
        Game.Away(600);
        var panel = Game.WaitFor<OfflineGoldPanel>();
        var owed = SessionSettings.PendingOfflineCoins;
        Settings.SetCoin(0);

        if (way == "close")
            Game.Click(panel.Object.FindChild("Close")!);
        else
            Game.Escape();
        Game.Run(1);
        // The restart shows that the payment was saved and that the next launch does not pay it a
        // second time.
        Game.Restart();
        Game.SkipComic();

        Assert.Equal(0, SessionSettings.PendingOfflineCoins);
        Assert.InRange(Gold.Value, owed.Value, owed.Value * 1.2 + 100);
    }

    [Fact]
    public void ACarRefusedDuringACutSceneIsNotRevealedAndATakenCarIsReportedOnce()
    {
        Settings.CurrentLevel = PreslessData.Instance.TopLevel = 40;
        Start(gold: 0);
        var second = CarDataManager.Instance.Cars[1];
        // Finds the trophy anew on each call, so the same function can be used after the restart.
        static Number Reported() => AchievementSystem.Instance.GetAllAchievement().Single(trophy => trophy.id == "cars").current;
        var before = Reported();
        HUD1.instance.ShowUnlockCarPopup(1);
        var popup = Game.WaitFor<UnlockCarPopup>();

        // Changing to the car already in use starts a cut scene without altering which car is
        // active, and the popup's request then falls into it.
        CutSceneManager.instance.ChangeCar(CarDataManager.Instance.ActiveCar.id, null);
        popup.GetNewCar();
        Game.Run(2);
        Assert.False(second.Unlocked);
        Assert.True(popup.getCarButton.ActiveSelf, "the car is offered again once the cut scene is over");
        Assert.False(popup.bubblePop.Object.ActiveSelf);

        // The second try waits for the cut scene to end, because the same request is refused while
        // it runs.
        Game.RunUntil(() => CutSceneManager.instance.Status == CutSceneStatus.Idle, 20);
        Game.Click("Get it!");
        Game.Run(1);
        Assert.True(second.Unlocked);
        Game.Click(popup.Object.FindChild("Close")!);
        Game.Run(1);
        Assert.Equal(before + 1, Reported());

        Game.Restart();
        Game.SkipComic();
        // The count must be the same after loading: neither lost nor raised again for a car that
        // is already owned.
        Assert.Equal(before + 1, Reported());
    }

    /// <summary>
    /// In the last case the space after the placeholder becomes the line break. In the first, the
    /// character joined directly to the placeholder stays on its line, and a text that ends with
    /// the placeholder or lacks it is left alone.
    /// </summary>
    [Theory]
    [InlineData("需要{X}级", "需要{X}级")]
    [InlineData("{X}", "{X}")]
    [InlineData("no placeholder", "no placeholder")]
    [InlineData("等级{X} 以上解锁", "等级{X}\n以上解锁")]
    public void TheChineseLevelLineBreaksOnlyWhereThereIsTextAfterThePlaceholder(string text, string broken) =>
        Assert.Equal(broken, GeneratorSkillView.BreakAfterPlaceholder(text));

    /// <summary>
    /// Levels that a test needs from the start are set before this call. The gold is added after
    /// the launch, on top of what the game holds, and one second runs so that the screens can catch
    /// up.
    /// </summary>
    void Start(double gold)
    {
        Game.Launch().SkipComic();
        Settings.AddCoins(gold);
        Game.Run(1);
    }

    /// <summary>
    /// Clicks through the amounts until the label shows, five times at most, so an unknown label
    /// fails the assertion and does not loop for ever. No click is made if the label is already
    /// there.
    /// </summary>
    void SwitchTo(string label)
    {
        for (int i = 0; i < 5 && Header.upgradeLevelsTxtGenerator.Value != label; i++)
            Game.Click(Header.upgradeGeneratorImage);
        Assert.Equal(label, Header.upgradeLevelsTxtGenerator.Value);
    }
}
