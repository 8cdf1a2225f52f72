using System.Globalization;

namespace Zelvoran.Tests;

public sealed class AutoPilotTests : GameTest
{
    readonly Parameter generators = new("Test generators", 1e6);

    static AutoPilot Pilot => PowerUpManager.Instance.AutoPilot;

    AutoPilotControl Button => Game.Find<AutoPilotControl>();

    [Fact]
    public void TheAutoPilotRacesWhileTheGameIsClosedAndThePanelShowsHowFarItGot()
    {
        Launch(level: 6);
        Game.Click(Button.button);
        Game.Run(1);
        Assert.True(Pilot.Activated);
        Assert.False(Button.button.interactable);
        Assert.True(Button.Duration!.Object.ActiveSelf);
        Assert.False(Button.watchVideoButton.ActiveSelf);
        Game.Picture("auto-pilot-running");

        Game.Away(300);
        var panel = Game.WaitFor<OfflineGoldPanel>();
        var run = SessionSettings.PendingAutoPilotResult!;
        Assert.True(panel.autoPilotDes.ActiveSelf);
        Assert.InRange(run.offlineTime, 299, 301);
        Assert.True(run.level > 6 && run.bonus > 0, run.ToString());
        Game.Picture("auto-pilot-offline");

        Game.Click("Collect");
        Game.RunUntil(() => Race.current.CurrentLevel.Index == run.level && Race.current.State == RacingState.RACING);
        Assert.Null(SessionSettings.PendingAutoPilotResult);

        Game.Restart();
        Game.SkipComic();
        Assert.True(Pilot.Activated, "the run goes on after a restart while its time lasts");
        Assert.False(Button.button.interactable);
        Game.Run(Pilot.RemainingDuration + 2);
        Assert.False(Pilot.Activated);
        Assert.True(Button.watchVideoButton.ActiveSelf, "a cooling button offers the skip once the run is over");
        Game.Away(600);
        Game.WaitFor<OfflineGoldPanel>();
        Assert.Null(SessionSettings.PendingAutoPilotResult);

        // The back key closes the panel as its close control does, which may bring the sponsor's break.
        Game.Escape();
        Game.Run(1);
        Assert.Null(Globals.hud.Current);
        Game.RunUntil(() => !SponsorAdController.Instance!.content.Object.ActiveSelf && !MockCanvas.Instance.interstitialAd.IsShowing, 10);

        // A press on the cooling button reaches only its skip.
        PreslessData.Instance.AddGems(CooldownSkillPopup.SkipPrice);
        Game.Tap(TestGame.PointOf(Button.button));
        Game.Run(1);
        Assert.False(Pilot.Activated);
        Assert.True(Globals.hud.cooldownSkillPopup.Object.ActiveSelf);
        Game.Picture("auto-pilot-skip");
        Game.Click(Globals.hud.cooldownSkillPopup.freshButton);
        Game.Run(1);
        Assert.False(Pilot.CoolingDown);
        Assert.True(Button.button.interactable);
    }

    [Fact]
    public void ARunOnOfferIsOfferedAgainAfterACrashAndItsCollectTakesTheRaceThere()
    {
        var run = RunOnOffer();
        Bootstrap.SaveData();

        Game.Restart(crash: true);
        Game.SkipComic();
        var panel = Game.WaitFor<OfflineGoldPanel>();
        Assert.True(panel.autoPilotDes.ActiveSelf);
        Assert.Equal($"{run.level}", panel.autoPilotStage.Value);
        Assert.Equal($"{run.currentLevel}", panel.currentStage.Value);
        Game.Click("Collect");
        Game.RunUntil(() => Race.current.CurrentLevel.Index == run.level && Race.current.State == RacingState.RACING);
        Assert.Null(SessionSettings.PendingAutoPilotResult);
    }

    /// <summary>
    /// Runs that a damaged or edited settings file can hold, from the saved stage S (level 6, its lap as saved) on: where they end,
    /// the laps repeated, the gold and the seconds they name, and whether the auto pilot can have raced them. The file's stage is
    /// masked; the run is not. Level 100 is within the laps that its time allows, but its rivals are far faster than the car. A run
    /// may start on the level after the saved race, which a lap lost under the panel takes back a level, but no further.
    /// </summary>
    public static TheoryData<string, bool> RunsOnOffer => new()
    {
        { "S 7 2 0 5000 60", true },
        { "S 400 1 0 5000 60", false },
        { "S 100 1 0 5000 60", false },
        { "S 7 250 0 5000 60", false },
        { "S 3001 1 0 5000 60", false },
        { "7 1 8 2 0 5000 60", true },
        { "9 1 10 2 0 5000 60", false },
        { "S 7 2 -3 5000 60", false },
        { "S 7 2 2000000000 5000 60", false },
        { "S 7 2 0 Infinity 60", false },
        { "S 7 2 0 5000 NaN", false },
        { "S 7 2 0 5000 -60", false },
        { "S 6 1", false },
    };

    /// <summary>
    /// After a crash the run is offered again only where the auto pilot can have raced it; otherwise it is dropped with a line in the log,
    /// and the gold on offer beside it is paid as ever, with the race where it stood.
    /// </summary>
    [Theory]
    [MemberData(nameof(RunsOnOffer))]
    public void ARunOnOfferIsTakenUpAfterACrashOnlyWhereTheAutoPilotCanHaveRacedIt(string run, bool raceable)
    {
        Launch(level: 6, saved: true);
        Bootstrap.SaveData();
        AtomicFile.WaitForWrites();
        var file = new SettingDataStorage(SettingDataStorage.InstancePath);
        string text = run.Replace("S", $"6 {Settings.CurrentLap}", StringComparison.Ordinal);
        file.SetString(Settings.OfflineAutoPilotRunKey, text);
        file.SetDouble(Settings.OfflineGoldOnOfferKey, 5000);
        file.Save();

        Game.Restart(crash: true);
        Game.SkipComic();
        var panel = Game.WaitFor<OfflineGoldPanel>();
        Game.Run(0.5);
        Assert.Equal(raceable, panel.autoPilotDes.ActiveSelf);
        Assert.Equal(raceable ? 0 : 1, Game.Errors.Count(error => error.Contains(Settings.OfflineAutoPilotRunKey, StringComparison.Ordinal)));
        var before = Settings.GetCoins();
        Game.Click("Collect");
        Game.Run(3);
        Assert.InRange((Settings.GetCoins() - before).Value, 5000, 6000);
        Assert.Equal(raceable ? int.Parse(text.Split(' ')[2], CultureInfo.InvariantCulture) : 6, Settings.CurrentLevel);
        Assert.Equal(6, PreslessData.Instance.TopLevel);
        Assert.DoesNotContain("SOMETHING MUST BE WRONG HERE", Game.Errors);
    }

    /// <summary>Five minutes away with the auto pilot on, and the panel that shows its run.</summary>
    AutoPilot.Result RunOnOffer()
    {
        Launch(level: 6, saved: true);
        Game.Click(Button.button);
        Game.Run(1);
        Game.Away(300);
        Game.WaitFor<OfflineGoldPanel>();
        return SessionSettings.PendingAutoPilotResult!;
    }

    /// <summary>The window closed on the panel pays its gold and takes the race to the run's stage; the next start offers that run no more.</summary>
    [Fact]
    public void ARunAppliedAsTheGameClosesIsNotOfferedAgain()
    {
        var run = RunOnOffer();

        Game.Restart();
        Game.SkipComic();
        Game.Run(1);
        Assert.Null(SessionSettings.PendingAutoPilotResult);
        Assert.Equal(run.level, Settings.CurrentLevel);
    }

    [Fact]
    public void TheResultPopupShowsTheRunAndItsButtonTakesTheRaceThere()
    {
        Launch(level: 4);
        var run = new AutoPilot.Result { currentLevel = 4, currentLap = 1, level = 6, lap = 3, bonus = 12345, offlineTime = 150 };
        Globals.hud.Show(Globals.hud.autoPilotPopup, true, run);
        Game.Run(1);
        Assert.Contains("12.35K", Game.Texts);
        Assert.Contains("2 stages", Game.Texts);
        Game.Picture("auto-pilot-result");

        Game.Click("Let's go!");
        Game.RunUntil(() => Race.current.CurrentLevel.Index == 6 && Race.current.CurrentLap.Index == 3);
        Assert.False(Globals.hud.autoPilotPopup.Object.ActiveSelf);
    }

    [Fact]
    public void TheWalkStopsWhereTheTimeOrTheSpeedRunsOutAndAStuckPlayerFarmsTheFirstLap()
    {
        Launch(level: 5);
        Game.Click(Button.button);
        Pilot.OnApplicationPause();

        var level = LevelData.Instance.GetLevel(5);
        level.Begin(1);
        var first = level.NextLap()!;
        first.Start();
        var boss = level.BossLap;
        boss.Start();
        double normalRival = first.EnemySpeed().Value, bossRival = boss.EnemySpeed().Value;
        Assert.True(bossRival > normalRival * 1.5, "a boss outruns a car that wins the normal laps");

        var cases = new (string Name, double Speed, float Away, int Lap, Action<AutoPilot.Result> Check)[]
        {
            ("no speed", 0, 300, 1, run => Assert.Equal((0, 0, 0d), (run.level, run.lap, run.bonus.Value))),
            ("too short", normalRival * 1.2, 2, 1, run => Assert.Equal((0, 0, 0d), (run.level, run.lap, run.bonus.Value))),
            ("stuck at the boss", normalRival * 1.2, 300, boss.Index, run =>
            {
                float lapTime = (float)(first.EffectiveDistance / Formular.Instance.TotalMps.Value).Value + 0.5f;
                Assert.Equal((5, boss.Index), (run.level, run.lap));
                Assert.Equal((int)Math.Round(300 / lapTime, MidpointRounding.ToEven), run.normalLaps);
                Assert.Equal((first.EffectiveBonus * run.normalLaps).Value, run.bonus.Value);
            }),
            ("racing on", bossRival * 1.5, 300, 1, run =>
            {
                Assert.True(run.level > 5 || run.lap > 1, run.ToString());
                Assert.True(run.bonus > first.EffectiveBonus, run.ToString());
            }),
        };
        foreach (var (name, mps, away, lap, check) in cases)
        {
            generators.Value = mps;
            var run = Pilot.Race(away, 5, lap);
            Assert.True(run.offlineTime == Math.Min(away, Pilot.EffectiveOfflineDuration), name);
            check(run);
        }
    }

    /// <param name="saved">Buys the speed rather than lending it, so that it is still the car's after a crash, as the runs it raced are.</param>
    void Launch(int level, bool saved = false)
    {
        Settings.CurrentLevel = PreslessData.Instance.TopLevel = level;
        Game.Launch().SkipComic();

        // Generators that win a lap in a few seconds, and the auto pilot bought.
        if (saved)
        {
            foreach (var generator in GeneratorManager.Instance.Generators.Take(3))
            {
                generator.Unlock();
                generator.upgrader.Upgrade(100);
            }
        }
        else
            ((AbstractEvaluator)Formular.Instance["TotalMpsNoSuperSpeed"]!).AddParameter(generators);
        Pilot.Unlock();
        Game.Find<SkillControlContainer>().ShowAutoPilotControl(Pilot);
        Game.Step();
    }
}
