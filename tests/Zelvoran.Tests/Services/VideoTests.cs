namespace Zelvoran.Tests;

public sealed class VideoTests : ServicesTest
{
    static FreeGemNotification Dot => Globals.menu.tab.tabBar.Object.FindChild("power-up tab")!.Get<FreeGemNotification>();

    static FreeGemController FreeGems => Globals.menu.tab.powerUpContent.FindInChildren<FreeGemController>()!;

    [Fact]
    public void AdsGetReadyALittleLaterNeverInsideTheCall()
    {
        Launch();
        var ads = new SimulatedAds();
        var unit = new AdUnit(AdFormat.Rewarded, "test");
        var loaded = new List<AdOutcome>();
        ads.Reported += report => loaded.Add(report.Outcome);
        ads.Load(unit);
        Assert.Empty(loaded);
        Game.Run(0.5);
        Assert.False(ads.IsReady(unit));
        Game.Run(1);
        Assert.Equal([AdOutcome.Loaded], loaded);
    }

    [Fact]
    public void TheDoubleGoldButtonPulsesFromTheFirstTimeItIsShownInEveryRun()
    {
        Launch(topLevel: 30);
        AssertPulses();
        Game.Restart();
        Game.Run(0.5);
        AssertPulses();

        void AssertPulses()
        {
            var button = Globals.menu.topBanner.x2GoldButton;
            Assert.True(button.Object.ActiveInHierarchy);
            float largest = 0;
            for (int frame = 0; frame < 90; frame++)
            {
                Game.Step();
                largest = MathF.Max(largest, button.btnEffect.Object.LocalScale.X);
            }
            Assert.True(button.btnEffect.Enabled && largest > 1.02f, $"largest scale {largest}");
        }
    }

    [Fact]
    public void TheVideoHoldsTheGameAndKeepsClicksAndTheBackKeyToItself()
    {
        Launch(topLevel: 30);
        Hud.ShowX2GoldPopup();
        Game.Run(0.5);
        Press("BT.VIDEO_BONUS");
        Game.Run(1);
        Assert.True(Simulator.incentivizedAd.IsShowing);
        Assert.True((Globals.PauseResumeValue > 0, AudioSource.MuteAll) == (true, true));
        Assert.False(Globals.race.Enabled);
        Game.Escape();
        Game.Step(2);
        Assert.True(Hud.x2GoldPopup.Object.ActiveSelf);
        Assert.Throws<InvalidOperationException>(() => Game.Click(Hud.x2GoldPopup.videoButton));

        Watch(finish: true);
        Game.Run(0.5);
        Assert.True((Globals.PauseResumeValue, AudioSource.MuteAll, Globals.race.Enabled) == (0, false, true));
        Assert.True(PowerUpManager.Instance.X2Gold.Activated);
        Assert.True(Hud.x2GoldPopup.okButton.ActiveSelf);
    }

    [Fact]
    public void TheSimulatorOutlivesAPrestigeAndStillPays()
    {
        Settings.CurrentLevel = 60;
        Launch(topLevel: 60);
        var (simulator, hud) = (Simulator, Hud);
        Globals.Prestige(false);
        Game.RunUntil(() => Hud != hud && Race.current?.State == RacingState.RACING, 30);
        WaitForVideo();
        Assert.Same(simulator, Simulator);

        Hud.ShowX2GoldPopup();
        Game.Run(0.5);
        Press("BT.VIDEO_BONUS");
        Watch(finish: true);
        Assert.True(PowerUpManager.Instance.X2Gold.Activated);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void AFinishedVideoDoublesTheOfflineGoldAndASkippedOneDoesNot(bool finish, bool pauseUnderVideo)
    {
        var panel = OfflineGoldAfterAnHour();
        Number doubled = panel.VideoGoldBonus;
        Assert.True(doubled > 0);
        var before = Settings.GetCoins();

        Game.Click(panel.x2Text.FindInParents<RippleButton>()!);
        if (pauseUnderVideo)
        {
            // Too short a pause to earn, and the video's gold is not put on offer again by it.
            Game.RunUntil(() => Simulator.incentivizedAd.IsShowing);
            Game.Away(30);
            Game.Run(0.5);
            Assert.True(Simulator.incentivizedAd.IsShowing);
        }
        Watch(finish);
        if (finish)
        {
            Game.WaitFor<CollectGoldPopup>();
            Game.Run(0.5);
            Press("BT.COLLECT");
        }
        Game.Run(6);
        if (Globals.hud.Current is OfflineGoldPanel offeredAgain)
        {
            offeredAgain.OnCloseButtonClicked();
            Game.Run(1);
        }

        var gained = Settings.GetCoins() - before;
        Number expected = finish ? doubled : doubled / 2;
        Assert.InRange(gained.Value, expected.Value * 0.99, expected.Value * 1.05);
    }

    [Fact]
    public void QuittingWhileTheDoublingVideoShowsPaysTheOfflineGoldOnce()
    {
        var panel = OfflineGoldAfterAnHour();
        Number plain = panel.VideoGoldBonus / 2;
        var before = Settings.GetCoins();

        Game.Click(panel.x2Text.FindInParents<RippleButton>()!);
        Game.RunUntil(() => Simulator.incentivizedAd.IsShowing);
        Game.Restart();

        var gained = Settings.GetCoins() - before;
        Assert.InRange(gained.Value, plain.Value * 0.99, plain.Value * 1.05);
    }

    /// <summary>How the player leaves the panel that comes after the video: by its buttons, or by quitting or minimising the game there or under the collect popup before it.</summary>
    public enum Leave { Collect, Close, Quit, Minimise, QuitUnderPopup, MinimiseUnderPopup }

    public static TheoryData<bool, Leave> VideoEndsAndThePanelAfterItIsLeft => new()
    {
        { true, Leave.Quit },
        { false, Leave.Quit },
        { true, Leave.Minimise },
        { false, Leave.Minimise },
        { true, Leave.Close },
        { false, Leave.Close },
        { true, Leave.Collect },
        { false, Leave.Collect },
        { true, Leave.QuitUnderPopup },
        { true, Leave.MinimiseUnderPopup },
    };

    /// <summary>
    /// An hour away while the doubling video shows puts a second panel on offer once it ends. However that panel is left, its gold is paid
    /// once, and the video's once: doubled if finished, plain if skipped.
    /// </summary>
    [Theory]
    [MemberData(nameof(VideoEndsAndThePanelAfterItIsLeft))]
    public void ThePanelOfferedUnderTheDoublingVideoIsPaidOnceHoweverItIsLeft(bool finish, Leave leave)
    {
        var panel = OfflineGoldAfterAnHour();
        Number videoGold = finish ? panel.VideoGoldBonus : panel.VideoGoldBonus / 2;
        var before = Settings.GetCoins();

        Game.Click(panel.x2Text.FindInParents<RippleButton>()!);
        Game.RunUntil(() => Simulator.incentivizedAd.IsShowing);
        Game.Away(3600);
        Game.Run(0.5);
        Assert.True(Simulator.incentivizedAd.IsShowing);
        Number secondHour = SessionSettings.PendingOfflineCoins.Ceil();
        Assert.True(secondHour > 0);

        Watch(finish);
        if (finish)
        {
            Game.WaitFor<CollectGoldPopup>();
            Game.Run(0.5);
            if (leave is Leave.QuitUnderPopup or Leave.MinimiseUnderPopup)
                LeaveTheGame(quit: leave == Leave.QuitUnderPopup);
            else
                Press("BT.COLLECT");
        }
        if (leave is not (Leave.QuitUnderPopup or Leave.MinimiseUnderPopup))
        {
            Game.RunUntil(() => Hud.Current is OfflineGoldPanel);
            Game.Run(0.5);
            if (leave == Leave.Collect)
                Press("OFFLINE.CONTINUE");
            else if (leave == Leave.Close)
                panel.OnCloseButtonClicked();
            else
                LeaveTheGame(quit: leave == Leave.Quit);
        }
        Game.Run(6);

        // Laps won meanwhile pay a little more; a second payment of the video's gold would pay a third more at least.
        double gained = (Settings.GetCoins() - before).Value, owed = (videoGold + secondHour).Value;
        Assert.InRange(gained, owed, owed * 1.01);

        void LeaveTheGame(bool quit)
        {
            if (quit)
            {
                Game.Restart();
                return;
            }

            // Back after 10 s, too short to earn, the player finds the panel again and closes it.
            Game.Away(10);
            Game.Run(1);
            Assert.IsType<OfflineGoldPanel>(Hud.Current);
            panel.OnCloseButtonClicked();
        }
    }

    /// <summary>Where the gold earned while away stands when the game is killed: on the panel, under the doubling video, on the collect popup that the video or gems open, or falling as coins.</summary>
    public enum Offer { Panel, Video, DoubledPopup, TripledPopup, Falling }

    public static TheoryData<Offer, bool> OffersKilledAfterASaveOrBeforeOne => new()
    {
        { Offer.Panel, true },
        { Offer.Panel, false },
        { Offer.Video, true },
        { Offer.Video, false },
        { Offer.DoubledPopup, true },
        { Offer.DoubledPopup, false },
        { Offer.TripledPopup, true },
        { Offer.TripledPopup, false },
        { Offer.Falling, true },
    };

    /// <summary>
    /// Killed while gold is on offer, the game offers it again on the next start as it stood at the last save, or, with no save since
    /// the return, offers the time away again; either way it is paid once, and once paid it is offered no more. The collect popup
    /// saves as it opens, so the video's or the gems' gold is kept even before the next save.
    /// </summary>
    [Theory]
    [MemberData(nameof(OffersKilledAfterASaveOrBeforeOne))]
    public void GoldOnOfferSurvivesACrashAndIsPaidOnce(Offer offer, bool saved)
    {
        var panel = OfflineGoldAfterAnHour();
        Number plain = SessionSettings.PendingOfflineCoins.Ceil();
        Number multiplied = offer == Offer.TripledPopup ? plain * 3 : panel.VideoGoldBonus;
        var before = Settings.GetCoins();
        PreslessData.Instance.Gems = Constants.X3OfflineGemCost;

        if (offer is Offer.Video or Offer.DoubledPopup)
        {
            Game.Click(panel.x2Text.FindInParents<RippleButton>()!);
            Game.RunUntil(() => Simulator.incentivizedAd.IsShowing);
            if (offer == Offer.DoubledPopup)
                Watch(finish: true);
        }
        else if (offer == Offer.TripledPopup)
            panel.OnClickGemBtn();
        else if (offer == Offer.Falling)
            Press("OFFLINE.CONTINUE");
        if (offer is Offer.DoubledPopup or Offer.TripledPopup)
            Game.RunUntil(() => Hud.Current is CollectGoldPopup);
        Game.Step(2);
        if (offer == Offer.Falling)
            Assert.True(Globals.coinStore.OfflineGoldFalling > 0);
        bool popup = offer is Offer.DoubledPopup or Offer.TripledPopup;
        if (saved)
            Bootstrap.SaveData();
        else if (popup)
            Assert.Equal(multiplied.Value, SavedSetting("KEY_OFFLINE_GOLD_MULTIPLIED"));
        else
            Assert.Equal(0, SavedSetting("KEY_OFFLINE_GOLD_ON_OFFER"));
        Game.Restart(crash: true);

        Number owed = plain;
        if (popup)
        {
            owed = multiplied;
            var shown = Game.WaitFor<CollectGoldPopup>();
            Game.Run(0.5);
            Assert.Equal(multiplied.FormattedString, shown.goldText.Value);
            Press("BT.COLLECT");
        }
        else if (saved && offer == Offer.Falling)
            Game.Run(1);
        else
        {
            Game.WaitFor<OfflineGoldPanel>();
            Game.Run(0.5);
            Assert.InRange(SessionSettings.PendingOfflineCoins.Value, plain.Value * 0.999, plain.Value * 1.005);
            Press("OFFLINE.CONTINUE");
        }
        Game.Run(3);
        Assert.False(Game.IsShowing<OfflineGoldPanel>() || Game.IsShowing<CollectGoldPopup>());

        // Paid and saved, nothing is offered again after a second crash. Laps won meanwhile pay a little.
        Bootstrap.SaveData();
        Game.Restart(crash: true);
        Game.Run(2);
        Assert.False(Game.IsShowing<OfflineGoldPanel>() || Game.IsShowing<CollectGoldPopup>());
        Assert.Equal(0, SessionSettings.PendingOfflineCoins.Value);
        double gained = (Settings.GetCoins() - before).Value;
        Assert.InRange(gained, owed.Value, owed.Value * 1.01);
    }

    /// <summary>What gems buy in the crash tests: the collect popup's tripled gold, a card pack, or a card pack with gems collected after it.</summary>
    public enum Bought { TripledGold, CardPack, CardPackThenGemsCollected }

    /// <summary>
    /// A crash can come between two files of the save that follows a purchase with gems, as a file that cannot be written shows, even
    /// when a second save fails the same way: the next start never finds the gems spent without what they bought. The gems' collect
    /// popup saves as it opens: with setting.dat not written the gems are unspent and the hour is offered again; with data2.dat not
    /// written they are unspent and the tripled gold is offered. A card pack's save that cannot write data.dat leaves the gems unspent.
    /// Gems collected before a card pack's save write data2.dat at once, and the pack's cards go to the disk before it.
    /// </summary>
    [Theory]
    [InlineData(Bought.TripledGold, "setting.dat")]
    [InlineData(Bought.TripledGold, "data2.dat")]
    [InlineData(Bought.CardPack, "data.dat")]
    [InlineData(Bought.CardPackThenGemsCollected, null)]
    public void AKillInTheSaveAfterAPurchaseWithGemsNeverLeavesThemSpentWithoutWhatTheyBought(Bought bought, string? unwritten)
    {
        bool pack = bought != Bought.TripledGold;
        var panel = OfflineGoldAfterAnHour();
        Number plain = SessionSettings.PendingOfflineCoins.Ceil();
        if (pack)
        {
            Press("OFFLINE.CONTINUE");
            Game.Run(3);
        }
        long gems = (pack ? CardManager.Instance.CurrentPack.Price.Value : Constants.X3OfflineGemCost) + 5;
        PreslessData.Instance.Gems = gems;
        Bootstrap.SaveData();
        AtomicFile.WaitForWrites();
        int cardLevels = CardLevels();
        string? blocked = unwritten == null ? null : Path.Combine(Game.DataFolder, unwritten + ".tmp");
        if (blocked != null)
            Directory.CreateDirectory(blocked);
        Game.ExpectsExceptions = true;

        if (pack)
        {
            Hud.ShowBuyPackPopup();
            Game.Run(1);
            var offer = CardManager.Instance.CurrentPack;
            Assert.True(offer.CanPurchase() && offer.Price <= gems);
            Game.Find<BuyPackPopup>().Purchase();
            Assert.True(CardLevels() > cardLevels);
            if (bought == Bought.CardPackThenGemsCollected)
            {
                PreslessData.Instance.CollectGems(10);
                gems += 10;
            }
            else
                Game.RunUntil(() => SessionSettings.RequestSaveDataTimeStampSeconds == 0, 20);
        }
        else
        {
            panel.OnClickGemBtn();
            Game.RunUntil(() => Hud.Current is CollectGoldPopup);
        }
        long spent = PreslessData.Instance.Gems.Value;
        Assert.True(spent < gems);
        AtomicFile.WaitForWrites();
        if (blocked != null)
        {
            Assert.Contains(Game.Errors, error => error.Contains("Save data error", StringComparison.Ordinal));
            Bootstrap.SaveData();
            AtomicFile.WaitForWrites();
            Directory.Delete(blocked);
        }
        Game.Restart(crash: true);

        if (bought == Bought.CardPackThenGemsCollected)
        {
            // With no file failing, data2.dat was written with the gems spent: the cards they bought are on the disk too.
            Assert.Equal(spent, PreslessData.Instance.Gems.Value);
            Assert.True(CardLevels() > cardLevels);
            return;
        }
        Assert.Equal(gems, PreslessData.Instance.Gems.Value);
        if (pack)
            return;
        if (unwritten == "data2.dat")
        {
            var popup = Game.WaitFor<CollectGoldPopup>();
            Game.Run(0.5);
            Assert.Equal((plain * 3).FormattedString, popup.goldText.Value);
        }
        else
        {
            Game.WaitFor<OfflineGoldPanel>();
            Game.Run(0.5);
            Assert.False(Game.IsShowing<CollectGoldPopup>());
            Assert.InRange(SessionSettings.PendingOfflineCoins.Value, plain.Value * 0.99, plain.Value * 1.01);
        }

        static int CardLevels() => CardManager.Instance.Cards.Sum(card => card.Level);
    }

    /// <summary>Values that a damaged or edited settings file can hold for the gold on offer, and that no game can have put there.</summary>
    public static TheoryData<string, double> DamagedGoldOnOffer => new()
    {
        { Settings.OfflineGoldOnOfferKey, double.NaN },
        { Settings.OfflineGoldOnOfferKey, double.PositiveInfinity },
        { Settings.OfflineGoldOnOfferKey, -1e15 },
        { Settings.OfflineGoldMultipliedKey, double.NaN },
        { Settings.OfflineGoldMultipliedKey, -145107 },
        { Settings.OfflineGoldFallingKey, double.NegativeInfinity },
    };

    /// <summary>
    /// Such a value is read as nothing on offer, with a line in the log that names its key: the hour away that follows is offered and
    /// paid as on a sound save, and the next save writes sound values back.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedGoldOnOffer))]
    public void GoldOnOfferThatNoGameCanHaveIsReadAsNone(string key, double value)
    {
        Launch();
        EarnWhileAway();
        Game.Run(1);
        Bootstrap.SaveData();
        AtomicFile.WaitForWrites();
        var file = new SettingDataStorage(SettingDataStorage.InstancePath);
        file.SetDouble(key, value);
        file.SetString(Settings.OfflineGoldMultipliedTitleKey, key == Settings.OfflineGoldMultipliedKey ? "OFFLINE.HEADER_TRIPLED" : "");
        file.Save();
        var before = Settings.GetCoins();

        Game.Restart(secondsAway: 3600, crash: true);
        Game.WaitFor<OfflineGoldPanel>();
        Game.Run(0.5);
        Assert.False(Game.IsShowing<CollectGoldPopup>());
        Assert.DoesNotContain(Game.Texts, text => text.Contains("NaN", StringComparison.Ordinal) || text.Contains("Infinity", StringComparison.Ordinal));
        double least = Bootstrap.CalculateOfflineBonus(3595).Value, most = Bootstrap.CalculateOfflineBonus(3605).Value;
        Assert.InRange(SessionSettings.PendingOfflineCoins.Value, least, most);
        Assert.Single(Game.Errors, error => error.Contains(key + " ", StringComparison.Ordinal));

        Press("OFFLINE.CONTINUE");
        Game.Run(3);
        Assert.InRange((Settings.GetCoins() - before).Value, least, most * 1.01);
        Assert.True(double.IsFinite(PreslessData.Instance.TotalEarnedGold.Value));
        Bootstrap.SaveData();
        Assert.All(new[] { Settings.OfflineGoldOnOfferKey, Settings.OfflineGoldMultipliedKey, Settings.OfflineGoldFallingKey }, offer => Assert.Equal(0, SavedSetting(offer)));
    }

    /// <summary>What the settings file holds on the disk now, all saves handed over so far written.</summary>
    static double SavedSetting(string key) => new SettingDataStorage(SettingDataStorage.InstancePath).GetDouble(key);

    /// <summary>An hour away that begins in the sponsor break's last moment, before its ad comes, is the player's own and pays.</summary>
    [Fact]
    public void AnHourAwayThatBeginsJustBeforeTheSponsorsAdIsPaid()
    {
        Settings.CurrentLevel = 12;
        Launch(topLevel: 12);
        EarnWhileAway();
        Game.Run(RemoteConfigHandler.Instance.IntervalInterstitial + 16);
        Mediation.TriggerInterstitialRemote(true);
        Assert.True(SponsorAdController.Instance!.content.Object.ActiveSelf);
        Game.Run(GameConfig.Instance.timeDelayShowAd - 0.05f);
        Assert.False(Simulator.interstitialAd.IsShowing);
        Assert.False(SessionSettings.AppPausedByAds);

        // The ad comes before the return is handled, which takes a tenth of a second.
        Game.Away(3600);
        Game.RunUntil(() => SessionSettings.AppPausedByAds, 0.5);
        Assert.Equal(0, SessionSettings.PendingOfflineCoins.Value);
        Game.RunUntil(() => Simulator.interstitialAd.IsShowing, 3);
        Game.Run(0.5);
        Assert.InRange(SessionSettings.PendingOfflineCoins.Value, Bootstrap.CalculateOfflineBonus(3599).Value, Bootstrap.CalculateOfflineBonus(3601).Value);
    }

    [Fact]
    public void ThreeMinutesAwayAfterAVideoStillPayOfflineGold()
    {
        Launch();
        EarnWhileAway();
        OpenShop();
        Game.Click(FreeGems);
        Watch(finish: true);
        Assert.False(SessionSettings.AppPausedByAds);

        Game.Away(180);
        Game.WaitFor<OfflineGoldPanel>();
    }

    /// <summary>
    /// The desktop draws its video and its store sheet inside the window, so they pause nothing: a pause under them is the player's
    /// own, and pays as any other. The view is still up when the player comes back, and the next absence pays too once it is gone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnHourAwayThatBeginsUnderTheSimulatedVideoOrStoreSheetIsPaid(bool storeSheet)
    {
        Launch();
        EarnWhileAway();
        Game.Run(1);
        Func<bool> showing = storeSheet ? () => Simulator.store.IsShowing : () => Simulator.incentivizedAd.IsShowing;
        if (storeSheet)
            Store.Instance.Purchase(Inventory.PACKAGE_GEMS_1);
        else
        {
            OpenShop();
            Game.Click(FreeGems);
        }
        Game.RunUntil(showing);
        Game.Run(1);
        Assert.True(SessionSettings.AppPausedByAds);

        Game.Away(3600);
        Game.Run(0.5);
        Assert.True(showing());
        Assert.InRange(SessionSettings.PendingOfflineCoins.Value, Bootstrap.CalculateOfflineBonus(3599).Value, Bootstrap.CalculateOfflineBonus(3601).Value);

        if (storeSheet)
            Press("BT.CANCEL");
        else
            Watch(finish: true);
        Assert.False(SessionSettings.AppPausedByAds);
        var panel = Game.WaitFor<OfflineGoldPanel>();
        panel.OnCloseButtonClicked();
        Game.Run(1);
        Game.Away(180);
        Game.WaitFor<OfflineGoldPanel>();
    }

    OfflineGoldPanel OfflineGoldAfterAnHour()
    {
        Launch();
        EarnWhileAway();
        Game.Run(1);
        Game.Away(3600);
        var panel = Game.WaitFor<OfflineGoldPanel>();
        Game.Run(0.5);
        return panel;
    }

    static void EarnWhileAway()
    {
        var generator = GeneratorManager.Instance.Generators[0];
        generator.Unlock();
        generator.upgrader.Upgrade(20);
    }

    [Fact]
    public void FreeGemsRunOutForTheDayAndReturnOnTheNextEvenAtNewYear()
    {
        Game.Clock.Now = new DateTimeOffset(2025, 12, 31, 20, 0, 0, TimeSpan.Zero);
        Launch(topLevel: 20);
        OpenShop();
        long before = Gems;

        Game.Click(FreeGems);
        Watch(finish: false);
        Assert.Equal(before, Gems);
        WaitForVideo();
        Assert.True(Dot.icon.ActiveSelf);
        for (int i = 0; i < FreeGemController.MaxPerDay; i++)
        {
            WaitForVideo();
            Game.Click(FreeGems);
            Watch(finish: true);
        }

        Game.Run(3);
        Assert.Equal(before + 5 * Constants.FreeGemVideoBonus, Gems);
        Assert.True(FreeGems.comebackTomorrow.ActiveSelf);
        Assert.False(Dot.icon.ActiveSelf);
        Game.Picture("free-gems-tomorrow");

        Game.Restart();
        Game.SkipComic();
        Assert.True(FreeGems.comebackTomorrow.ActiveSelf);

        Game.Restart(secondsAway: 6 * 3600);
        Game.SkipComic();
        Assert.Equal(1, Clock.LocalNow.DayOfYear);
        Assert.False(FreeGems.comebackTomorrow.ActiveSelf);
        Assert.Equal(0, FreeGemController.WatchedTimes);
    }

    [Fact]
    public void AnInterstitialComesBehindTheSponsorBreakAndNeverAfterAPurchase()
    {
        Settings.CurrentLevel = 12;
        Launch(topLevel: 12);
        Game.Run(RemoteConfigHandler.Instance.IntervalInterstitial + 16);
        Assert.True(Mediation.CanShowInterstitial());

        Mediation.TriggerInterstitialRemote(false);
        Game.Step(2);
        Assert.False(SponsorAdController.Instance!.content.Object.ActiveSelf);

        Mediation.TriggerInterstitialRemote(true);
        Game.Step(2);
        Assert.True(SponsorAdController.Instance!.content.Object.ActiveSelf);
        Game.RunUntil(() => Simulator.interstitialAd.IsShowing, 3);
        Game.Step(3);
        Assert.False(SponsorAdController.Instance!.content.Object.ActiveSelf);
        Game.RunUntil(() => !Simulator.interstitialAd.IsShowing, 7);
        Assert.False(Mediation.CanShowInterstitial());

        Store.Instance.Purchase(Inventory.PACKAGE_GEMS_1);
        Game.Run(0.5);
        Press("UI.SIM_STORE_BUY");
        Game.Run(RemoteConfigHandler.Instance.IntervalInterstitial + 2);
        Mediation.TriggerInterstitialRemote(true);
        Game.Run(3);
        Assert.False(SponsorAdController.Instance!.content.Object.ActiveSelf || Simulator.interstitialAd.IsShowing);

        Game.Restart();
        Game.SkipComic();
        Game.Run(RemoteConfigHandler.Instance.IntervalInterstitial + 16);
        Assert.False(Mediation.CanShowInterstitial());
    }

    /// <summary>
    /// The overlay gives the race its own delay of game time, in which the rival drives on; the simulated ad then holds the race, as a
    /// real one that takes the screen would, and the race goes on from where it stood.
    /// </summary>
    [Fact]
    public void ASponsorBreakLetsTheRaceRunUnderItsOverlayAndHoldsItThroughTheAd()
    {
        Settings.CurrentLevel = 12;
        Settings.CurrentLap = 30;
        Launch(topLevel: 12);
        Game.Run(RemoteConfigHandler.Instance.IntervalInterstitial + 16);
        var race = Globals.race;
        race.BossRace();
        Game.RunUntil(() => race.State == RacingState.RACING && race.CurrentLap.IsBossLap);
        var (rival, overlay) = (race.ActiveRacer, SponsorAdController.Instance!.content.Object);

        Number start = rival.Distance;
        Mediation.TriggerInterstitialRemote(true);
        Assert.True(overlay.ActiveSelf);
        Game.RunUntil(() => Simulator.interstitialAd.IsShowing, 3);
        float driven = ((rival.Distance - start) / rival.engine.Speed).AsFloat;
        Assert.InRange(driven, GameConfig.Instance.timeDelayShowAd - 0.05f, GameConfig.Instance.timeDelayShowAd + 0.05f);

        var (rivalAt, carAt, speed) = (rival.Distance, race.car.Distance, rival.engine.Speed);
        Game.RunUntil(() => !Simulator.interstitialAd.IsShowing, 7);
        Assert.Equal((rivalAt, carAt, speed), (rival.Distance, race.car.Distance, rival.engine.Speed));
        Assert.Equal(RacingState.RACING, race.State);

        Game.Run(1);
        Assert.InRange(((rival.Distance - rivalAt) / speed).AsFloat, 0.95f, 1.05f);
    }
}
