/*
 * Checks what a prestige is worth, what it resets and keeps, and that a prestige or cloud restore
 * which breaks off leaves the player's progress whole. The worth is tested on PrestigeData alone;
 * the other tests launch a game, start the operation and wait until a new HUD stands and the cut
 * scene is idle. Safety rests on three backup files beside the saved ones: they are written first,
 * put back after a failure or a crash, and gone in the end. Failures are forced by putting a
 * directory where a save needs its temporary file.
 */
namespace Zelvoran.Tests;

public sealed class PrestigeTests : GameTest
{
    /// <summary>
    /// Launch marks these lessons as done beforehand, so that no tutorial step gets in the way of a
    /// test.
    /// </summary>
    static readonly string[] lessons =
    [
        "DoneComic", "DoneGiveGem", "DoneBossRace", "DoneOfflineGold", "DoneTabCar", "DoneTabGenerator", "DoneShowTapTapTap",
        "DoneTabPowerup", "DoneTabCard", "DoneTabMagicTool", "DoneSkill",
    ];

    /// <summary>
    /// The backups of the three stores. The order matters to the crash test, which deletes the last
    /// one to make the set incomplete.
    /// </summary>
    static string[] Copies =>
        [SettingDataStorage.InstancePath + Globals.PRESTIGE_EXT, PersistentDataStorage.InstancePath + Globals.PRESTIGE_EXT, PreslessData.InstancePath + Globals.PRESTIGE_EXT];

    /// <summary>
    /// Generator levels count per thousand with halves to even: 1500 gives 2, and so does 2500,
    /// while 500 gives 0. The three parts are summed and then raised: 591 + 2 + 1 = 594, times 1 +
    /// 0.5 for artifacts + 0.03 for three prestiges, is 908.82, paid as 909. The prestige share
    /// stops at 200%, so 250 prestiges turn 1803 into 5409. The new run starts at a twentieth of
    /// the level, rounded down: 275 gives 13.
    /// </summary>
    [Theory]
    [InlineData(275, 1500, 275, 0, 0, false, 151, 2, 0, 153, 19, 0, 13)]
    [InlineData(550, 2500, 1200, 0.5, 3, false, 591, 2, 1, 909, 28, 0.01f, 27)]
    [InlineData(1000, 0, 0, 0, 250, false, 1803, 0, 0, 5409, 43, 0.1f, 50)]
    [InlineData(52, 500, 0, 0, 0, false, 20, 0, 0, 20, 12, 0, 2)]
    [InlineData(53, 0, 0, 0, 0, false, 21, 0, 0, 21, 12, 0, 2)]
    [InlineData(46, 0, 0, 0, 0, true, 0, 0, 0, 0, 12, 0, 2)]
    [InlineData(39, 0, 0, 0, 0, false, 20, 0, 0, 20, 11, 0, 1)]
    public void ARunIsWorthItsLevelsWithHalvesRoundedToEven(int level, long generators, long cars, double artifactBonus, int prestiges,
        bool forTournament, double race, double generator, double car, double milk, long gems, float cardChance, int startLevel)
    {
        var data = PrestigeData.For(level, generators, cars, artifactBonus, prestiges, forTournament);

        Assert.Equal((race, generator, car, milk, gems, startLevel),
            (data.raceReputation.Value, data.generatorReputation.Value, data.carReputation.Value, data.reputation.Value, data.gem, data.startLevel));
        Assert.Equal(cardChance, data.cardChance, 6);
        // Base and bonus are shown apart on the panel, so their rounding must not make them differ
        // from the sum that is paid.
        Assert.Equal(data.reputation, data.baseReputation + data.bonusReputation);
    }

    [Fact]
    public void APrestigePaysMilkAndGemsStartsAgainHigherAndDropsItsCopies()
    {
        Launch(level: 275);
        PreslessData.Instance.Gems = 50;
        GeneratorManager.Instance.Generators[0].upgrader.Upgrade(40);
        // Read before the prestige, since the reset takes away the levels from which the worth is
        // worked out.
        var worth = Globals.GetPrestigeData(false);
        var tool = ArtifactManager.Instance.UnlockableArtifacts[0];
        ArtifactManager.Instance.Unlock(tool);
        tool.upgrader.Upgrade();
        // Kept to show that the artifact's bonus is still applied after the reset, not merely that
        // the artifact is still listed.
        var speedBonus = Formular.Instance.ArtifactAllMpsBonus.Value;

        PrestigeAndWait(() => Globals.Prestige(false));

        // Gems are added to the 50 already held, and level 13 is 275 / 20 rounded down.
        Assert.Equal((worth.reputation.Value, 50 + worth.gem, 1, 13), (PreslessData.Instance.Reputation.Value, PreslessData.Instance.Gems.Value, PreslessData.Instance.PrestigeCount, Settings.CurrentLevel));
        Assert.Equal(worth.startingGold, Settings.GetCoins());
        Assert.Equal(0, GeneratorManager.Instance.Generators[0].upgrader.CurrentLevel);
        var kept = Assert.Single(ArtifactManager.Instance.UnlockedArtifacts);
        Assert.Equal((tool.id, 2, true), (kept.id, kept.Level, kept.Activated));
        Assert.Equal(speedBonus, Formular.Instance.ArtifactAllMpsBonus.Value);
        Assert.DoesNotContain(Copies, File.Exists);
        // The first letter is left out so that both "Prestige" and "prestige" are caught.
        Assert.DoesNotContain(Game.Errors, error => error.Contains("restige"));
    }

    /// <summary>Killed just after a prestige, the new run is offered none of the old one's offline gold, and its auto pilot's run is not applied.</summary>
    [Fact]
    public void AKillJustAfterAPrestigeOffersNoneOfTheOldRunsOfflineGold()
    {
        Launch(level: 275);
        SessionSettings.PendingOfflineCoins = 5000;
        SessionSettings.PendingAutoPilotResult = new AutoPilot.Result { currentLevel = 275, currentLap = 1, level = 280, lap = 1, bonus = 100, offlineTime = 60 };
        Bootstrap.SaveData();
        Globals.Prestige(false);
        // Waits for the count alone and not for the new HUD, so that the crash below falls between
        // the reset and the end of the cut scene.
        Game.RunUntil(() => PreslessData.Instance.PrestigeCount == 1, 10);

        Game.Restart(crash: true);
        Game.Run(1);
        Assert.False(Game.IsShowing<OfflineGoldPanel>());
        Assert.Equal(0, SessionSettings.PendingOfflineCoins.Value);
        Assert.Null(SessionSettings.PendingAutoPilotResult);
        Assert.Equal(13, Settings.CurrentLevel);
    }

    /// <summary>
    /// Prestige++ pays the run's 151 milk at once and notes the same sum in PrestigeNoResetMilk,
    /// which the next real prestige subtracts. The level and the generators stay as they were.
    /// </summary>
    [Fact]
    public void PrestigePlusPaysWithoutAResetAndTheNextPrestigePaysOnlyWhatTheRunAddedButNeverLessThanNothing()
    {
        Launch(level: 275);
        int generatorLevel = GeneratorManager.Instance.Generators[0].upgrader.CurrentLevel;

        Globals.PrestigeNoReset();
        Game.Run(3);

        Assert.Equal((151.0, 151.0, 275), (PreslessData.Instance.Reputation.Value, PreslessData.Instance.PrestigeNoResetMilk.Value, Settings.CurrentLevel));
        Assert.Equal(generatorLevel, GeneratorManager.Instance.Generators[0].upgrader.CurrentLevel);
        Assert.Equal(PreslessData.Instance.Reputation.ToString(), BeerViewManager.instance.StoreUpdateText);

        // The run is now worth less than what Prestige++ took from it.
        PreslessData.Instance.PrestigeNoResetMilk = 200;
        PrestigeAndWait(() => Globals.Prestige(false));
        Game.Run(3);

        // With 200 noted as taken, the difference is below zero and pays nothing: the balance
        // stays at 151 instead of falling. The note goes back to 0, so that the new run does not
        // owe for the old one.
        Assert.Equal((151.0, 0.0), (PreslessData.Instance.Reputation.Value, PreslessData.Instance.PrestigeNoResetMilk.Value));
        Assert.Equal(PreslessData.Instance.Reputation.ToString(), BeerViewManager.instance.StoreUpdateText);
    }

    /// <summary>
    /// Two moments of failure: while the backup is being written, when the run is still untouched,
    /// and after PREPARE_PRESTIGE, when saving breaks. Both must end with the same state, and the
    /// report tells which path was taken.
    /// </summary>
    [Theory]
    [InlineData(true, "Prestige Backup Error")]
    [InlineData(false, "Prestige Error")]
    public void APrestigeThatFailsPutsTheRunBackWithEveryBonusInForce(bool whileBackingUp, string report)
    {
        Launch(level: 275);
        PreslessData.Instance.Gems = 50;
        // This saves and restarts the game, so the gems are set before it and the trophy is read
        // after it.
        var speed = GrowTheFirstGenerator();
        double trophies = PrestigeTrophy();
        Game.ExpectsExceptions = true;

        // The handle is disposed once the game has settled again, so the block lasts through the
        // whole attempt and is gone before the checks.
        using (whileBackingUp ? BreakWrites(PreslessData.InstancePath + Globals.PRESTIGE_EXT) : BreakSavesOnce(EventName.PREPARE_PRESTIGE))
            PrestigeAndWait(() => Globals.Prestige(false));

        Assert.Contains(Game.Errors, error => error.StartsWith(report));
        Assert.Equal((0.0, 50L, 0, 275), (PreslessData.Instance.Reputation.Value, PreslessData.Instance.Gems.Value, PreslessData.Instance.PrestigeCount, Settings.CurrentLevel));
        Assert.Equal(40, GeneratorManager.Instance.Generators[0].upgrader.CurrentLevel);
        // Equal levels are not enough: the bonuses are held by the formulas too, and would be lost
        // or counted twice if the managers were not set up properly again.
        Assert.Equal(speed, Formular.Instance.TotalMps.Value);
        Assert.Equal(trophies, PrestigeTrophy());
        Assert.DoesNotContain(Copies, File.Exists);
    }

    /// <summary>How far the prestige trophy has come, which a prestige that failed must not have moved.</summary>
    static double PrestigeTrophy() =>
        AchievementSystem.Instance.Achievements.First(achievement => achievement.Events.Contains(AchievementEvent.PRESTIGE)).current.Value;

    [Fact]
    public void ACloudRestoreThatFailsHalfWayKeepsTheGameAsItWasWithEveryBonusInForce()
    {
        Launch(level: 80);
        PreslessData.Instance.Gems = 7;
        // Packing and unpacking gives a snapshot with 7 gems that later changes cannot reach. The
        // game then goes on to 50 gems, so a 7 at the end would betray a half-applied restore.
        var cloud = CloudSave.Data.FromZippedBytes(CloudSave.GetData("Manual").GetZippedBytes())!;
        PreslessData.Instance.Gems = 50;
        var speed = GrowTheFirstGenerator();
        Game.ExpectsExceptions = true;

        using (BreakSavesOnce(EventName.PREPARE_CLOUD_RESTORE))
        {
            var hud = Globals.hud;
            // True means that the restore was started; the failure comes later and shows in the
            // error log.
            Assert.True(Globals.CloudRestore(cloud));
            Game.RunUntil(() => Globals.hud != hud && CutSceneManager.instance.Status == CutSceneStatus.Idle, 30);
        }

        Assert.Contains(Game.Errors, error => error.StartsWith("Cloud Restore Error"));
        Assert.Equal((50L, 40), (PreslessData.Instance.Gems.Value, GeneratorManager.Instance.Generators[0].upgrader.CurrentLevel));
        Assert.Equal(speed, Formular.Instance.TotalMps.Value);
        Assert.DoesNotContain(Copies, File.Exists);
    }

    /// <summary>
    /// The copies hold 7 gems and level 80, the live files 500 and 2, so the values after the crash
    /// tell which set was loaded. With one copy missing the live files must win, because mixing
    /// stores from two moments would give a state that never existed.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterAProcessDiedMidWayOnlyACompleteSetOfCopiesIsPutBackAndNoneIsKept(bool complete)
    {
        Launch(level: 80);
        PreslessData.Instance.Gems = 7;
        Bootstrap.SaveDataImmediately();
        Globals.BackupData(Globals.PRESTIGE_EXT);
        if (!complete)
            File.Delete(Copies[^1]);
        PreslessData.Instance.Gems = 500;
        Settings.CurrentLevel = 2;
        Bootstrap.SaveDataImmediately();

        Game.Restart(crash: true);

        Assert.Equal(complete ? (7L, 80) : (500L, 2), (PreslessData.Instance.Gems.Value, Settings.CurrentLevel));
        Assert.DoesNotContain(Copies, File.Exists);
    }

    [Fact]
    public void TheShareAfterAPrestigeShowsTheCarPhotographedBeforeTheReset()
    {
        Launch(level: 275);
        PrestigeAndWait(() => Globals.Prestige(false));
        var share = Game.WaitFor<PopupShare>(15);
        // The message must name the level reached in the old run, 275, although the current level
        // is already back near the start.
        Assert.Contains("275", Assert.IsType<PopupShare.PopupSharePrestige>(share.data).message);
        Assert.NotNull(CaptureManager.instance!.picCam.storeSharePrestige.imageView.Sprite);
        Assert.Equal(Path.Combine(CaptureManager.FolderPath, "CurrentCarPic.png"), CaptureCar.PathLastCapture);
        // The photo outlives the reset in memory: read back from its file, it would be decoded anew, a new drawing each time.
        Assert.Same(CaptureManager.instance.carCam.LastCapture, CaptureManager.instance.carCam.LastCapture);
    }

    /// <summary>
    /// The settings are written before the game starts, so that it comes up at this level. TopLevel
    /// goes with CurrentLevel to keep the highest level from lagging behind the current one.
    /// </summary>
    void Launch(int level)
    {
        Array.ForEach(lessons, lesson => BaseSettings.SetBool(lesson, true));
        Settings.CurrentLevel = PreslessData.Instance.TopLevel = level;
        Game.Launch();
        Game.Step(10);
    }

    /// <summary>Gives the first generator 40 levels, and answers the gold per second that they bring once the game has restarted.</summary>
    Number GrowTheFirstGenerator()
    {
        GeneratorManager.Instance.Generators[0].upgrader.Upgrade(40);
        Bootstrap.SaveDataImmediately();
        Game.Restart();
        Game.Step(10);
        Assert.True(Formular.Instance.TotalMps.Value > 100);
        return Formular.Instance.TotalMps.Value;
    }

    /// <summary>
    /// Starts a prestige and returns once the game is rebuilt. The HUD must be read before the
    /// start: an idle cut scene alone would also be true before anything had happened. A failed
    /// prestige rebuilds the HUD as well, so this serves both outcomes.
    /// </summary>
    void PrestigeAndWait(Action start)
    {
        var hud = Globals.hud;
        start();
        Game.RunUntil(() => Globals.hud != hud && CutSceneManager.instance.Status == CutSceneStatus.Idle, 30);
        Game.Step(5);
    }

    /// <summary>From the event on, the achievements cannot be written, as on a full disk, until the returned handle is disposed.</summary>
    static IDisposable BreakSavesOnce(string eventName)
    {
        string blocker = AchievementStorage.Instance.Path + ".tmp";
        // The directory appears when the event is dispatched and not before, so earlier saves
        // still succeed. A file cannot be opened for writing where a directory has its name.
        EventDispatcher.Instance.AddListener(eventName, (_, _) => Directory.CreateDirectory(blocker));
        return new Unblock(blocker);
    }

    /// <summary>The file cannot be written until the returned handle is disposed.</summary>
    static IDisposable BreakWrites(string path) => new Unblock(Directory.CreateDirectory(path + ".tmp").FullName);

    /// <summary>
    /// Removes the blocking directory. It may not exist if the event never came, hence the check.
    /// </summary>
    sealed class Unblock(string blocker) : IDisposable
    {
        public void Dispose()
        {
            if (Directory.Exists(blocker))
                Directory.Delete(blocker);
        }
    }
}
