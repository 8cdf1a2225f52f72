using System.Diagnostics;
using Zelvoran.Harness;

namespace Zelvoran.Bench;

/// <summary>
/// A scripted player on the real game without a window, faster than real time: five clicks a second on the sky, and once a second it
/// spends its gold as a careful player would (see <see cref="Shopper"/>), swaps in each new car, fires its car skills on the bosses,
/// taps the monkey, collects the daily quests and uses its power-ups (see <see cref="Perks"/>).
/// Once prestige is open and no new level has come for a while, it prestiges, spends the milk on magic tools and plays on, up to five
/// prestiges or as many as asked for. Each run reports how long it took to come back to the level of the run before, and a run that
/// stands still says why.
/// </summary>
static class PlayerRun
{
    const float FrameSeconds = 0.05f;
    const int FramesPerClick = 4, FramesPerShopping = 20;
    const int PrestigeCarLevel = 275;
    const int DefaultPrestiges = 5;
    const double BossRetrySeconds = 60;

    /// <summary>Minutes without a new level after which the run counts as stalled and the player prestiges if the game lets it.</summary>
    const double StallMinutes = 5;

    /// <summary>Tapping never quite reaches the speed that the taps are worth, as every lap starts from rest.</summary>
    const double TapEfficiency = 0.85;

    /// <summary>The minutes of the table in the design notes, and of the later runs.</summary>
    static readonly int[] Checkpoints = [1, 5, 10, 20, 30, 45, 60, 90, 120, 180], RunCheckpoints = [10, 20, 30, 45, 60];

    static readonly Shopper Shopper = new(1 / (FramesPerClick * FrameSeconds));

    public static int Run(double minutes, int seed, int prestiges = DefaultPrestiges)
    {
        TestGame.Prepare();
        var watch = Stopwatch.StartNew();
        using var game = new TestGame(seed).Launch().SkipComic();
        game.FrameSeconds = FrameSeconds;
        double start = Time.RealNow, prestigeOpens = double.NaN, firstGenerator = double.NaN, secondCar = double.NaN;
        double Played() => (Time.RealNow - start) / 60;

        var run = new RunLog(1, 0, 0);
        var bosses = new BossWatch();
        int checkpoint = 0, runCheckpoint = 0;
        bool stallShown = false;
        Vector2? monkey = null;

        for (long frame = 0; ; frame++)
        {
            double played = Played();
            if (played >= minutes)
                break;
            if (run.Number == 1 && checkpoint < Checkpoints.Length && played >= Checkpoints[checkpoint])
                Figures.Print($"level_at_min_{Checkpoints[checkpoint++]}", Race.current.CurrentLevel.Index);
            if (run.Number > 1 && runCheckpoint < RunCheckpoints.Length && played - run.StartMinute >= RunCheckpoints[runCheckpoint])
                Figures.Print($"run_{run.Number}_level_at_min_{RunCheckpoints[runCheckpoint++]}", Race.current.CurrentLevel.Index);

            Click(frame, ref monkey);
            game.Step();
            bosses.Watch(Shopper.Speed * TapEfficiency);

            if (frame % FramesPerShopping == 0)
            {
                Shopper.Visit();
                SwapInNewCar();
                bool onBoss = Race.current.CurrentLap.IsBossLap && Race.current.State == RacingState.RACING;
                CarSkills.Fire(onBoss);
                Perks.Visit(onBoss);
                monkey = Perks.MonkeyPoint();
            }

            // A popup over the track, such as the pinata's, would take the clicks: close it as a player would.
            if (frame % FramesPerShopping == FramesPerShopping / 2 && EventSystem.Hit(TestGame.OpenSky)?.Path.Contains("/HUD", StringComparison.Ordinal) == true)
                game.Escape();

            if (double.IsNaN(firstGenerator) && GeneratorManager.Instance.TotalUnlockedGenerators > 0)
                firstGenerator = played * 60;
            if (double.IsNaN(secondCar) && CarDataManager.Instance.TotalCarsUnlocked > 1)
                secondCar = played;
            bool prestigeOpen = CarDataManager.Instance.ActiveCar.upgrader.CurrentLevel >= PrestigeCarLevel;
            if (prestigeOpen)
                run.PrestigeOpens(played);
            if (double.IsNaN(prestigeOpens) && prestigeOpen)
                prestigeOpens = played;

            if (run.See(Race.current.CurrentLevel.Index, played))
                stallShown = false;
            if (played - run.LastNewLevel < StallMinutes || Race.current.State != RacingState.RACING)
                continue;
            if (prestigeOpen && run.Number <= prestiges)
            {
                run.End(played);
                int best = run.Best;
                PrestigeAndWait(game);
                var milk = PreslessData.Instance.Reputation.Value;
                SpendMilk();
                run.PrintPrestige(milk);
                run = new RunLog(run.Number + 1, Played(), best);
                (runCheckpoint, stallShown) = (0, false);
                Figures.Print($"run_{run.Number}_start_level", Race.current.CurrentLevel.Index);
            }
            else if (!stallShown)
            {
                stallShown = true;
                PrintStall(run, played, bosses);
            }
        }

        run.End(Played());
        Figures.Print("level_at_end", Race.current.CurrentLevel.Index);
        Figures.Print("minutes_played", minutes);
        Figures.Print("first_generator_s", firstGenerator);
        Figures.Print("second_car_min", secondCar);
        Figures.Print("prestige_opens_min", prestigeOpens);
        Figures.Print("prestiges", PreslessData.Instance.PrestigeCount);
        Figures.Print("car_level", CarDataManager.Instance.ActiveCar.upgrader.CurrentLevel);
        Figures.Print("generator_levels", GeneratorManager.Instance.TotalLevels);
        Figures.Print("generators_unlocked", GeneratorManager.Instance.TotalUnlockedGenerators);
        Figures.Print("shop_buys", Shopper.Buys);
        Figures.Print("car_skill_presses", CarSkills.Presses);
        Figures.Print("monkey_taps", Perks.MonkeyTaps);
        Figures.Print("quests_collected", Perks.QuestsCollected);
        Figures.Print("power_ups_used", Perks.PowerUpsUsed);
        Figures.Print("gems_spent", Perks.GemsSpent);
        Figures.Print("gems", PreslessData.Instance.Gems.Value);
        Figures.Print("speedup", minutes * 60 / watch.Elapsed.TotalSeconds);
        return 0;
    }

    /// <summary>Taps the sky, or the monkey when it waits with a gift.</summary>
    static void Click(long frame, ref Vector2? monkey)
    {
        if (frame % FramesPerClick == 0)
        {
            Input.Feed.Move(monkey ?? TestGame.OpenSky);
            Input.Feed.Press();
            if (monkey != null)
                Perks.CountMonkeyTap();
            monkey = null;
        }
        else if (frame % FramesPerClick == 1)
        {
            Input.Feed.Release();
        }
    }

    /// <summary>Says what holds a run back: the boss that beats it, or the car level that prestige waits for.</summary>
    static void PrintStall(RunLog run, double played, BossWatch bosses)
    {
        var race = Race.current;
        var car = CarDataManager.Instance.ActiveCar;
        Console.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"stall run {run.Number} at min {played:0.0} (run min {played - run.StartMinute:0.0}), no new level for {StallMinutes} min: level {race.CurrentLevel.Index}, car level {car.upgrader.CurrentLevel} of {PrestigeCarLevel} for prestige, speed {Shopper.Speed * TapEfficiency:G3} against boss {BossWatch.BossSpeed:G3}, boss tries {bosses.Tries}, gold {Settings.GetCoins().Value:G3}"));
    }

    /// <summary>Prestiges as a player would and waits for the cut scene and the fresh scene behind it.</summary>
    static void PrestigeAndWait(TestGame game)
    {
        var hud = Globals.hud;
        Globals.Prestige(false);
        game.RunUntil(() => Globals.hud != hud && CutSceneManager.instance.Status == CutSceneStatus.Idle, 60);
        game.Step(5);
    }

    /// <summary>
    /// The magic tools that a player takes first from an offer: those that make the race faster or richer for good. Every tool adds
    /// the same distance bonus besides, so the rest follow in the offer's order.
    /// </summary>
    static readonly Type[] FavouriteTools =
    [
        typeof(ArtifactAllDistanceMultiplier), typeof(ArtifactPrestigeBonus), typeof(ArtifactAllGoldBonus), typeof(ArtifactTapBonus),
        typeof(ArtifactHrTypeMpsBonus), typeof(ArtifactTechTypeMpsBonus), typeof(ArtifactRaceGoldBonus), typeof(ArtifactPlayingGoldBonus),
        typeof(ArtifactCostReductionBonus), typeof(ArtifactBossTrackDistanceReduction), typeof(ArtifactBossSpeedReduction),
    ];

    static int Preference(AbstractArtifact tool) => Array.IndexOf(FavouriteTools, tool.GetType()) is >= 0 and int rank ? rank : FavouriteTools.Length;

    /// <summary>
    /// Spends the milk on magic tools, always on the cheapest buy first: a new tool from the offer, the favourite one, or a level on
    /// an owned one. Every level of every tool adds the same distance bonus, and a level costs its number in milk.
    /// </summary>
    static void SpendMilk()
    {
        var manager = ArtifactManager.Instance;
        while (true)
        {
            double milk = ArtifactUIManager.Money.Value, unlockCost = manager.NextUnlockCost.Value;
            var upgrade = manager.UnlockedArtifacts.Where(tool => !tool.upgrader.MaxUpgraded).MinBy(tool => tool.upgrader.GetCost().Value);
            double upgradeCost = upgrade?.upgrader.GetCost().Value ?? double.PositiveInfinity;
            if (manager.UnlockableArtifacts.Count > 0 && unlockCost <= milk && unlockCost <= upgradeCost)
            {
                var price = manager.Unlock(manager.UnlockableArtifacts.MinBy(Preference)!);
                if (price <= 0)
                    return;
                ArtifactUIManager.Pay(price);
            }
            else if (upgrade != null && upgradeCost <= milk)
            {
                ArtifactUIManager.Pay(upgrade.upgrader.Upgrade());
            }
            else
            {
                return;
            }
        }
    }

    static void SwapInNewCar()
    {
        int stage = Race.current.CurrentLevel.Index;
        if (CarDataManager.Instance.Cars.FirstOrDefault(car => !car.Unlocked && stage >= car.unlockLevel) is { } next)
            Globals.UnlockCar(next);
    }

    /// <summary>
    /// Follows the bosses: after a lost boss the player calls it again once its own speed is above the boss's, or after a round of
    /// easy laps at the latest.
    /// </summary>
    sealed class BossWatch
    {
        double looping = Time.RealNow;
        bool wasBossLap;

        public int Tries { get; private set; }

        /// <summary>The speed of the boss of the level being raced, as the race will set it.</summary>
        public static double BossSpeed
        {
            get
            {
                var boss = Race.current.CurrentLevel.BossLap.Copy();
                boss.Start();
                return boss.EnemySpeed().Value;
            }
        }

        public void Watch(double speed)
        {
            var race = Race.current;
            bool bossLap = race.CurrentLap.IsBossLap && race.State == RacingState.RACING;
            if (bossLap && !wasBossLap)
                Tries++;
            wasBossLap = bossLap;

            if (race.Reracing != Race.ReracingState.BOSS)
            {
                looping = Time.RealNow;
            }
            else if (race.State == RacingState.RACING && (Time.RealNow - looping > BossRetrySeconds || speed > BossSpeed))
            {
                looping = Time.RealNow;
                Menu.instance.BossRaceBtn();
            }
        }
    }

    /// <summary>One run between two prestiges.</summary>
    sealed class RunLog(int number, double startMinute, int levelBefore)
    {
        double prestigeOpens = double.NaN, regain = double.NaN, endMinute;

        public int Number => number;
        public double StartMinute { get; } = startMinute;
        public int Best { get; private set; }
        public double LastNewLevel { get; private set; } = startMinute;

        /// <summary>Notes the level; true when it is a new best of the run.</summary>
        public bool See(int level, double played)
        {
            if (levelBefore > 0 && double.IsNaN(regain) && level >= levelBefore)
                regain = played - StartMinute;
            if (level <= Best)
                return false;
            (Best, LastNewLevel) = (level, played);
            return true;
        }

        public void PrestigeOpens(double played)
        {
            if (double.IsNaN(prestigeOpens))
                prestigeOpens = played - StartMinute;
        }

        public void End(double played)
        {
            endMinute = played;
            Figures.Print($"run_{number}_level", Best);
            Figures.Print($"run_{number}_min", endMinute - StartMinute);
            Figures.Print($"run_{number}_prestige_opens_min", prestigeOpens);
            if (levelBefore > 0)
                Figures.Print($"run_{number}_regain_min", regain);
        }

        public void PrintPrestige(double milk)
        {
            Figures.Print($"prestige_{number}_at_min", endMinute);
            Figures.Print($"prestige_{number}_milk", milk);
            Figures.Print($"prestige_{number}_magic_tools", ArtifactManager.Instance.UnlockedArtifacts.Count);
            Figures.Print($"prestige_{number}_magic_tool_levels", ArtifactManager.Instance.UnlockedArtifacts.Sum(tool => tool.Level));
        }
    }
}
