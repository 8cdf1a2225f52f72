/*
 * Runs the real racing scene from launch and checks how laps, levels, rivals, scenery, cut scenes,
 * the map and coins behave. Each test launches the game, usually skips the comic, then moves time
 * on by steps, timed runs or waits for a race state, and compares what the race, saved progress
 * and singletons show. A test that begins on a later level writes the saved level before the
 * launch, since the race picks its level up from there. Earned measures pay as a difference in the
 * lifetime gold total, and Lose lets a lap run out untouched.
 */
namespace Zelvoran.Tests;

public sealed class RaceTests : GameTest
{
    /// <summary>
    /// Reads the static afresh on each use, so tests see the new race after a restart. The property
    /// shares its name with the type, so Race.ReracingState still resolves to the nested enum.
    /// </summary>
    static Race Race => Race.current;

    /// <summary>
    /// Counts from 1: a saved level of 0 also comes out as 1 here.
    /// </summary>
    static int Level => Race.CurrentLevel.Index;

    [Fact]
    public void ANewPlayerSeesTheComicOnceThenARivalEntersAndTapsMoveTheCar()
    {
        Game.Launch(learned: false);
        Game.Step(3);
        Assert.NotEmpty(Game.FindAll<ComicPage>());
        // Eight taps are the ceiling, with 1.5 seconds between them for a page to turn. If the
        // comic needs more, the loop ends quietly and the assert after it fails.
        for (int page = 0; page < 8 && !ComicBook.DoneComic; page++)
        {
            Game.Tap(TestGame.OpenSky);
            Game.Run(1.5);
        }
        Assert.True(ComicBook.DoneComic, "taps turn the pages and close the comic");
        Game.RunUntil(() => Race.State == RacingState.RACING);
        // The progress label starts at none of ten, the ten normal laps that come before the boss
        // lap.
        Assert.Contains(Game.Texts, text => text.EndsWith(" 0/10", StringComparison.Ordinal));
        Game.Picture("race-first-lap");

        double before = Race.car.Distance.Value;
        for (int i = 0; i < 10; i++)
            Game.Tap(TestGame.OpenSky);
        Assert.True(Race.car.Distance.Value > before);
        Assert.NotEmpty(Game.FindAll<TapEffect>());

        // The finished comic has to survive a restart, so no page may be found this time.
        Game.Restart();
        Game.Step(3);
        Assert.Empty(Game.FindAll<ComicPage>());
    }

    [Fact]
    public void ThePlayersCarFollowsFiveBalanceValuesWhileItRaces()
    {
        Game.Launch().SkipComic();
        var (car, balance) = (Race.car, Formular.Instance);
        // Read before the multiplier is added, because the later check expects exactly twice this
        // value.
        double tapDistance = car.engine.tapDistance.Value;
        balance.TapDistanceMultiplier.AddParameter(new Parameter("test", 2));
        balance.CriticalChance.AddParameter(new Parameter("test", 0.25));
        balance.CarSkillGoldRainBonus.AddParameter(new Parameter("test", 0.5));
        // The parameters are added while the car already exists. One step is enough for it to take
        // over the new values.
        Game.Step();

        Assert.Equal(RacingState.RACING, Race.State);
        Assert.Equal(2 * tapDistance, car.engine.tapDistance.Value, 6);
        // Left are the balance values, right what the car uses, in the same order. The last one is
        // written out: a gold rain bonus of 0.5 becomes a tap bonus of 1 + 0.5 = 1.5.
        Assert.Equal(
            (balance.TotalMps.Value.Value, balance.TapDistance.Value.Value, balance.CriticalChance.Value.Value, balance.CriticalMultiplier.Value.Value, 1.5),
            (car.engine.autoSpeed.Value, car.engine.tapDistance.Value, car.criticalCalculator.Chance.Value, car.criticalValue.Value, car.tapBonusHandler.tapBonus.Value));
    }

    [Fact]
    public void ALapStartsOnlyWhenItsRivalHasLanded()
    {
        Game.Launch().SkipComic();
        // Teleporting ends the current lap without driving it, which brings the next rival's
        // entrance straight away.
        Race.Teleport();
        Game.RunUntil(() => Race.State == RacingState.PREPARING);
        Game.Step();
        var rival = Race.ActiveRacer.avatar;
        // The entrance clip plays at double speed, and the scale must fall back to 1 once the
        // rival drives.
        Assert.Equal((Toretto.EntranceAnimation, 2f), (rival.Clip, rival.TimeScale));

        // Together with the wait below this brackets the landing: still preparing after 0.4
        // seconds, racing at most about 0.3 seconds later.
        Game.Run(0.4);
        Assert.Equal(RacingState.PREPARING, Race.State);
        Game.RunUntil(() => Race.State == RacingState.RACING, 0.3);
        Assert.Equal((Toretto.Animation, 1f), (rival.Clip, rival.TimeScale));
    }

    [Fact]
    public void TappingSpinsTheSceneryLeansTheCameraAndRaisesTheEnginesPitch()
    {
        Settings.CurrentLevel = PreslessData.Instance.TopLevel = 20;
        Game.Launch().SkipComic();
        var grass = Game.Find<EnvironmentContainer>().GrassLayer!;
        var (camera, engine) = (Race.car.cameraController, SoundManager.Instance.CarFastLoopSound);
        // The resting values are taken first, as tapping changes the spin, the lean and the pitch
        // together.
        double idle = Turned(() => Game.Run(0.3));
        var (lean, pitch) = (camera.Angle, engine.Pitch);

        double tapping = Turned(() =>
        {
            for (int i = 0; i < 9; i++)
                Game.Tap(TestGame.OpenSky);
        });
        // Guards the comparison: had the taps finished the lap, the angles and pitch would belong
        // to another state.
        Assert.Equal(RacingState.RACING, Race.State);
        Assert.True(tapping > 5 * idle, $"the road turns {tapping} while tapping against {idle} at rest");
        Assert.True(camera.Angle > lean + 0.01, "the camera leans ahead");
        Assert.True(engine.Pitch > pitch + 0.2, "the engine sings higher");

        // Gives how far the grass ring turned while the action ran, from its running angle before
        // and after.
        double Turned(Action play)
        {
            double before = grass.Angle;
            play();
            return grass.Angle - before;
        }
    }

    [Fact]
    public void TheEleventhLapIsTheBossAndBeatingItOpensTheNextLevel()
    {
        Game.Launch().SkipComic();
        // Ten wins from lap 1 leave the race on lap 11, the boss lap.
        Game.WinLaps(10);
        Assert.True(Race.CurrentLap.IsBossLap);
        long bosses = PreslessData.Instance.TotalBossTrackWon;
        var gold = Settings.GetCoins();

        Game.WinLaps();
        // Coins count towards the balance only when collected, so they get four seconds before it
        // is compared.
        Game.Run(4);
        Assert.Equal((2, 1), (Level, Race.CurrentLap.Index));
        Assert.Equal(bosses + 1, PreslessData.Instance.TotalBossTrackWon);
        Assert.True(Settings.GetCoins() > gold, "the boss's coins are paid once collected");

        // Level and lap must come back from saved progress, not from the running race.
        Game.Restart();
        Game.SkipComic();
        Assert.Equal((2, 1), (Level, Race.CurrentLap.Index));
    }

    [Fact]
    public void LosingToTheBossLoopsTheLapsUntilTheBossButtonIsPressed()
    {
        Game.Launch().SkipComic();
        Game.WinLaps(10);
        Lose();
        Assert.Equal(Race.ReracingState.BOSS, Race.Reracing);
        // Twelve wins are more than the ten normal laps of the level, so the loop passes the point
        // where the boss would otherwise come.
        for (int i = 0; i < 12; i++)
        {
            Game.WinLaps();
            Assert.False(Race.CurrentLap.IsBossLap, "the looping laps never bring the boss by themselves");
        }
        Assert.Equal(1, Level);

        // Asking for the boss ends the looping, so the state is NONE while the boss lap runs.
        Race.BossRace();
        Game.RunUntil(() => Race.State == RacingState.RACING);
        Assert.True(Race.CurrentLap.IsBossLap);
        Assert.Equal(Race.ReracingState.NONE, Race.Reracing);

        // The restart happens during the boss lap. The race must return to level 1 in the BOSS
        // looping state, on a normal lap.
        Settings.LastLoseBoss = 99;
        Game.Restart();
        Game.SkipComic();
        Assert.Equal((1, Race.ReracingState.BOSS), (Level, Race.Reracing));
        Assert.False(Race.CurrentLap.IsBossLap, "a restart on the boss lap waits for the boss button again");
    }

    [Fact]
    public void LosingANormalLapGoesBackALevelButNotOnLevelOne()
    {
        Game.Launch().SkipComic();
        Lose();
        Assert.Equal(1, Level);
        Assert.Equal(Race.ReracingState.NORMAL, Race.Reracing);

        // The NORMAL state left by the first loss must not hold the boss back: eleven wins still
        // carry the race through it into level 2.
        Game.WinLaps(11);
        Game.RunUntil(() => Race.CurrentLevel.Index == 2 && Race.State == RacingState.RACING);
        Lose();
        Game.RunUntil(() => Race.State == RacingState.RACING);
        Assert.Equal(1, Level);
        // Rolling back lands on the last normal lap of level 1, just before its boss.
        Assert.Equal(10, Race.CurrentLap.Index);
        Game.Picture("race-rollback");
        // Two laps were lost but one rollback is counted, since the loss on level 1 had no level
        // to go back to.
        Assert.Equal(1, Settings.RollBackTimes);

        var map = MapLevelView.instance;
        AssertShowsTheStart(map.mapsLevel[0]);
        int popped = map.CurrentLapContainer.DotList.Count(dot => dot.IsPopped);
        // Pressing A must leave the popped lap dots on the map unchanged.
        Game.Stroke(Key.A);
        Game.Step();
        Assert.Equal(popped, map.CurrentLapContainer.DotList.Count(dot => dot.IsPopped));
    }

    // The last case loses a lap on level 2, and the map rolls back to level 1: the place before it is then taken by the picture that
    // showed level 4.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void BeforeTheFirstLevelTheMapShowsTheStart(int savedLevel, int lapsLost)
    {
        Settings.CurrentLevel = savedLevel;
        Game.Launch().SkipComic();
        Game.Run(1);
        // This list is held across the loss. The map reorders it in place, so its entries
        // afterwards show the new order.
        var maps = MapLevelView.instance.mapsLevel;
        var last = maps[^1];
        // The text is copied now because the same picture is reused after a rollback and then
        // shows an empty label.
        string lastShown = last.levelTxt.Value;
        for (int i = 0; i < lapsLost; i++)
            Lose();
        Game.RunUntil(() => Race.State == RacingState.RACING);
        Assert.Equal(1, Level);

        if (lapsLost > 0)
        {
            Assert.Equal("4", lastShown);
            Assert.Same(last, maps[0]);
        }
        AssertShowsTheStart(maps[0]);
        Assert.Equal(["", "1", "2", "3"], maps.Select(map => map.levelTxt.Value));
        Assert.Equal(MapLevel.GetMapIcon(0), maps[1].icon.Sprite);
        // The start and level 1 are open and level 3 is locked. Level 2 is open only in the case
        // that had already reached it before losing.
        Assert.Equal([false, false, lapsLost == 0, true], maps.Select(map => map.lockImage.ActiveSelf));
        if (savedLevel == 0)
            Game.Picture("map-level-0");
    }

    static void AssertShowsTheStart(MapLevel map)
    {
        // The icon must be visible in the hierarchy as well as carry the start sprite, since an
        // inactive parent would hide it.
        Assert.True(map.icon.Object.ActiveInHierarchy && map.icon.Sprite == Sprite.Load("race/map-start"), "the place before level 1 shows the start");
        Assert.Equal("", map.levelTxt.Value);
        Assert.False(map.lockImage.ActiveSelf || map.shadow.ActiveSelf, "and shows it unlocked");
    }

    [Fact]
    public void TheFifthBossLeadsIntoNewSceneryWhereNoTeleportPaysTwice()
    {
        Settings.CurrentLevel = PreslessData.Instance.TopLevel = 5;
        Game.Launch().SkipComic();
        var scenery = Game.Find<EnvironmentContainer>();
        int before = scenery.GetEnviIndex(5);
        Game.WinLaps(10);
        Race.Teleport();
        Game.RunUntil(() => Race.State == RacingState.CHANGE_ENVIRONMENT, 20);
        // Read once the scenery is changing, so the teleported boss win is already included and
        // any further rise would be a second payment.
        long won = PreslessData.Instance.TotalWonTracks;

        // This second teleport falls inside the scenery change and must do nothing: no extra win,
        // and the race still arrives at lap 1 of level 6.
        Race.Teleport();
        Assert.False(Race.CanTeleport());
        Assert.False(PowerUpManager.Instance.PowerUps.OfType<PowerUpTeleport>().Single().CanActivate);
        Game.RunUntil(() => Race.State == RacingState.RACING, 20);
        Assert.Equal(won, PreslessData.Instance.TotalWonTracks);
        Assert.Equal((6, 1), (Level, Race.CurrentLap.Index));
        Assert.NotEqual(before, scenery.GetEnviIndex(6));
        Game.Picture("race-new-scenery");
    }

    [Fact]
    public void NewSceneryThatIsDueDuringACutSceneComesWhenItEnds()
    {
        Settings.CurrentLevel = PreslessData.Instance.TopLevel = 5;
        Game.Launch().SkipComic();
        Game.WinLaps(10);
        // The cut scene is started before the boss is beaten, so the scenery change falls due
        // while the manager is busy.
        CutSceneManager.instance.ChangeCar(CarDataManager.Instance.ActiveCar.id, null);
        Assert.NotEqual(CutSceneStatus.Idle, CutSceneManager.instance.Status);
        Race.Teleport();

        Game.RunUntil(() => Race.State == RacingState.RACING, 30);
        Assert.Equal((6, 1), (Level, Race.CurrentLap.Index));
        Assert.Equal(CutSceneStatus.Idle, CutSceneManager.instance.Status);
    }

    [Fact]
    public void CutScenesAlwaysEndIdleEvenWhenOneIsRefusedOrAPrestigeIsOnlyShown()
    {
        Game.Launch().SkipComic();
        var scenes = CutSceneManager.instance;
        scenes.ChangeCar(CarDataManager.Instance.ActiveCar.id, null);
        // Requested while the car change is running, so it is refused and the status stays
        // ChangeCar.
        scenes.ChangeEnvironment(null);
        Assert.Equal(CutSceneStatus.ChangeCar, scenes.Status);
        Game.RunUntil(() => scenes.Status == CutSceneStatus.Idle, 20);

        scenes.FakePrestige(CarDataManager.Instance.ActiveCar.id);
        // From here the manager and the race are read through their statics again, and
        // Race.current may be null for a while, hence the check below.
        Game.RunUntil(() => CutSceneManager.instance.Status == CutSceneStatus.Idle, 30);
        Game.RunUntil(() => Race.current != null && Race.State == RacingState.RACING, 20);
    }

    [Fact]
    public void EachKindOfLapPaysInItsOwnCoinsAndEveryThirdWinIsSaved()
    {
        Game.Launch().SkipComic();
        var store = Globals.coinStore;
        int saves = Saves();
        Assert.Equal(0, store.ShowingCoinCount);

        // The lap is kept before winning, because CurrentLap has moved on by the time its bonus is
        // compared.
        var normal = Race.CurrentLap;
        double paid = Earned(() => Game.WinLaps());
        Assert.Equal(4, store.ShowingCoinCount);
        // A normal lap pays its bonus either once or tenfold, so both amounts are accepted.
        Assert.Contains(paid, new[] { normal.EffectiveBonus.Value, 10 * normal.EffectiveBonus.Value });

        // Waiting for the screen to clear makes the next coin count belong to one lap alone.
        Game.RunUntil(() => store.ShowingCoinCount == 0);
        var gold = Race.CurrentLap;
        gold.IsGoldLap = true;
        Assert.Equal(gold.EffectiveGoldBonus.Value, Earned(() => Game.WinLaps()));
        Assert.Equal(12, store.ShowingCoinCount);
        // Two wins have been made by now, and the save is due only with the third.
        Assert.Equal(saves, Saves());

        Game.WinLaps();
        Game.Run(2.5);
        Assert.Equal(saves + 1, Saves());

        // Three wins so far plus these seven make ten, which brings up the boss lap.
        Game.WinLaps(7);
        Game.RunUntil(() => store.ShowingCoinCount == 0);
        var boss = Race.CurrentLap;
        Assert.True(boss.IsBossLap);
        Assert.Equal(boss.EffectiveBossBonus.Value, Earned(() => Game.WinLaps()));
        Assert.Equal(7, store.ShowingCoinCount);

        int Saves() => Game.Log.Count(entry => entry.Message == "Saving Data");
    }

    [Fact]
    public void TapGoldPaysEveryTapFrameAndTheBossShareOnlyToTheLapThatEarnedIt()
    {
        Game.Launch().SkipComic();
        var handler = Race.car.tapBonusHandler;
        var level = LevelData.Instance.GetLevel(1);
        var (normal, boss) = (level[0]!, level.BossLap);
        Assert.Equal((11, 12), (normal.BaseBonus.Value, boss.Bonus.Value));

        // No step runs in this test after this point, so the car does not refresh the tap bonus
        // from the balance and the values set by hand hold.
        handler.tapBonus = 1;
        Assert.Equal(0, Paid(normal, taps: 5, won: true));
        handler.tapBonus = 1.5;
        // The bonus above 1 is what pays: 0.5 of the base 11 is 5.5, and 6 is paid. With a bonus
        // of exactly 1 nothing is paid.
        Assert.Equal(6, Paid(normal, taps: 1, won: true));
        // Each boss tap pays 6 at once. The extra 2 comes only with a win after three taps: two
        // taps, or a loss, leave it out.
        Assert.Equal(3 * 6 + 2, Paid(boss, taps: 3, won: true));
        Assert.Equal(2 * 6, Paid(boss, taps: 2, won: true));
        Assert.Equal(3 * 6, Paid(boss, taps: 3, won: false));

        // A lap teleported through while its rival still lands never starts, and must not be paid what the last one held back.
        Paid(boss, taps: 3, won: false);
        Assert.Equal(0, Earned(() => handler.EndTrack(boss, won: true)));

        // Plays one lap through the handler in its required order, start, taps, end, and returns
        // everything paid on the way.
        double Paid(Lap lap, int taps, bool won) => Earned(() =>
        {
            handler.StarTrack(lap);
            for (int i = 0; i < taps; i++)
                handler.Tap(10);
            handler.EndTrack(lap, won);
        });
    }

    [Fact]
    public void TheScenerySpinsSmoothlyAfterHoursAndAPauseNeverOutlivesItsResume()
    {
        Game.Launch().SkipComic();
        var scenery = Game.Find<EnvironmentContainer>();
        var grass = scenery.GrassLayer!;
        // 20000 radians are about 1.15 million degrees, where neighbouring floats lie 0.125 apart.
        // The next turn of 0.001 radians is only about 0.057 degrees, so it shows correctly only
        // if the rotation is wrapped before it is stored as a float.
        grass.Turn(20000);
        float before = grass.Object.LocalRotation;
        grass.Turn(0.001);
        Assert.Equal(0.001 * Maths.DegreesPerRadian, grass.Object.LocalRotation - before, 0.005);

        scenery.Regenerate(null);
        // Pause and resume must both happen while no rings exist, so the wait is for the old layer
        // to be gone.
        Game.RunUntil(() => scenery.GrassLayer == null);
        scenery.PauseEnvi();
        scenery.ResumeEnvi();
        Game.RunUntil(() => scenery.GrassLayer != null && Race.State == RacingState.RACING);
        double angle = scenery.GrassLayer!.Angle;
        Game.Run(0.5);
        Assert.True(scenery.GrassLayer.Angle > angle, "a pause that was over before the rings came does not hold them");

        // Raising the shared counter holds the scenery, so the angle must be exactly equal. It is
        // lowered again at the end to keep the count balanced.
        Globals.PauseResumeValue++;
        angle = scenery.GrassLayer.Angle;
        Game.Run(0.5);
        Assert.Equal(angle, scenery.GrassLayer.Angle);
        Globals.PauseResumeValue--;
    }

    /// <summary>
    /// Distance over rival speed gives the rival's time. On level 1 that is 29 / 3.625 = 8 and 58 /
    /// 10 = 5.8 for the boss; on level 5 it is 171 / 14.25 = 12 and 1710 / 57 = 30.
    /// </summary>
    [Theory]
    [InlineData(1, 29, 58, 11, 12, 3.625, 10)]
    [InlineData(5, 171, 1710, 14, 49, 171 / 12.0, 57)]
    public void LapsFollowTheLevelTable(int level, double normal, double boss, double gold, double bossGold, double rival, double bossSpeed)
    {
        Game.Launch();
        var laps = LevelData.Instance.GetLevel(level);
        var (first, last) = (laps[0]!, laps.BossLap);
        first.Start();
        last.Start();

        Assert.Equal((normal, boss), (first.Distance.Value, last.Distance.Value));
        Assert.Equal((gold, bossGold), (first.Bonus.Value, last.Bonus.Value));
        Assert.Equal(rival, first.EnemySpeed().Value, 3);
        Assert.Equal(bossSpeed, last.EnemySpeed().Value, 3);
    }

    [Fact]
    public void TheDistanceJumpsAtTwoHundredAndTwoThousandAndTheLastLevelRepeats()
    {
        Settings.CurrentLevel = PreslessData.Instance.TopLevel = 3000;
        Game.Launch().SkipComic();
        // Takes the first lap at index 0, although a lap's own Index starts at 1.
        double Normal(int level) => LevelData.Instance.GetLevel(level)[0]!.Distance.Value;
        Assert.InRange(Normal(200) / Normal(199), 30, 40);
        Assert.InRange(Normal(2000) / Normal(1999), 5, 6);
        Assert.Equal(15, LevelData.Instance.GetLevel(3000).LapCount);

        // Wins the whole level, boss included. With no level after 3000 in reach, the race starts
        // the same one again at lap 1.
        Game.WinLaps(Race.CurrentLevel.LapCount);
        Assert.Equal((3000, 1), (Level, Race.CurrentLap.Index));
    }

    [Fact]
    public void CoinsPayEvenAFractionOnceAndAStoppedStorePaysNothingMore()
    {
        Game.Launch().SkipComic();
        var store = Globals.coinStore;
        var at = Race.CoinDropPosition;
        Settings.SetCoin(0);

        // Zero and negative amounts make no coins, whatever count is asked for.
        store.GenCoins(0, 3, at);
        store.GenCoins(-5, 3, at);
        Assert.Equal(0, store.ShowingCoinCount);
        // Half a coin is not split over three drops: one drop carries the whole 0.5.
        store.GenCoins(0.5, 3, at);
        Assert.Equal(1, store.ShowingCoinCount);
        Game.Run(4);
        Assert.Equal(0.5, Settings.GetCoins().Value);

        store.RainCoin(1000);
        Assert.Equal(1000, store.PendingCoin.Value);
        Game.Step();
        // Disabling drops the shower's unpaid amount, so four more seconds add nothing to the 0.5
        // already held.
        store.Disable();
        Game.Run(4);
        Assert.Equal((0, 0.5), (store.PendingCoin.Value, Settings.GetCoins().Value));
    }

    [Fact]
    public void AGoldShowerFallsWithCoinsMadeWithTheScene()
    {
        Game.Launch().SkipComic();
        // Inactive coins are counted too, so an unchanged number after the shower shows that it
        // reuses existing coins instead of creating more.
        int made = Globals.coinStore.Object.FindAllInChildren<CoinDrop>(includeInactive: true).Count;

        Globals.coinStore.RainCoin(1e6);
        Game.Run(2);

        Assert.True(Globals.coinStore.ShowingCoinCount >= 90, $"{Globals.coinStore.ShowingCoinCount} coins are falling");
        Assert.Equal(made, Globals.coinStore.Object.FindAllInChildren<CoinDrop>(includeInactive: true).Count);
    }

    static double Earned(Action pay)
    {
        // This total rises when a payment is made, even while its coins are still showing, so
        // callers need not wait for them to be collected.
        double before = PreslessData.Instance.TotalEarnedGold.Value;
        pay();
        return PreslessData.Instance.TotalEarnedGold.Value - before;
    }

    /// <summary>Lets the rival finish the lap first.</summary>
    void Lose()
    {
        Game.RunUntil(() => Race.State == RacingState.RACING);
        var lap = Race.CurrentLap;
        // Nobody taps, so the rival gets home first. The wait ends on a new lap or on leaving
        // RACING, so callers that need the next lap running must wait for it themselves.
        Game.RunUntil(() => Race.CurrentLap != lap || Race.State != RacingState.RACING, 300);
        // Rules out that the lap ended by a teleport, which would count as a win.
        Assert.NotEqual(RacingState.TELEPORTING, Race.State);
    }
}
