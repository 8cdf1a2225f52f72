using System.Diagnostics;
using Zelvoran.Harness;

namespace Zelvoran.Bench;

/// <summary>
/// A scripted player on the real game without a window, faster than real time: five clicks a second on the sky, and once a second it
/// spends its gold as a careful player would (see <see cref="Shopper"/>) and swaps in each new car.
/// Once prestige is open and no new level has come for a while, it prestiges, spends the milk on magic tools and plays on, timing how
/// long the second run takes to come back to the first run's level.
/// </summary>
static class PlayerRun
{
    const float FrameSeconds = 0.05f;
    const int FramesPerClick = 4, FramesPerShopping = 20;
    const int PrestigeCarLevel = 275;
    const double BossRetrySeconds = 60;

    /// <summary>Minutes without a new level after which the run counts as stalled and the player prestiges.</summary>
    const double StallMinutes = 5;

    /// <summary>The minutes of the table in the design notes.</summary>
    static readonly int[] Checkpoints = [1, 5, 10, 20, 30, 45, 60, 90, 120, 180];

    public static int Run(double minutes, int seed)
    {
        TestGame.Prepare();
        var watch = Stopwatch.StartNew();
        using var game = new TestGame(seed).Launch().SkipComic();
        game.FrameSeconds = FrameSeconds;
        double start = Time.RealNow, prestigeOpens = double.NaN, firstGenerator = double.NaN, secondCar = double.NaN;
        int checkpoint = 0;
        double looping = start;
        int bestLevel = 0, firstRunLevel = 0;
        double lastNewLevel = 0, firstRunMinutes = double.NaN, prestigedAt = double.NaN, regain = double.NaN;

        for (long frame = 0; ; frame++)
        {
            double played = (Time.RealNow - start) / 60;
            if (played >= minutes)
                break;
            if (checkpoint < Checkpoints.Length && played >= Checkpoints[checkpoint])
                Figures.Print($"level_at_min_{Checkpoints[checkpoint++]}", Race.current.CurrentLevel.Index);

            if (frame % FramesPerClick == 0)
                Input.Feed.Move(TestGame.OpenSky);
            if (frame % FramesPerClick == 0)
                Input.Feed.Press();
            else if (frame % FramesPerClick == 1)
                Input.Feed.Release();
            game.Step();

            if (frame % FramesPerShopping == 0)
                Shop();

            // A popup over the track, such as the pinata's, would take the clicks: close it as a player would.
            if (frame % FramesPerShopping == FramesPerShopping / 2 && EventSystem.Hit(TestGame.OpenSky)?.Path.Contains("/HUD", StringComparison.Ordinal) == true)
                game.Escape();
            if (Race.current.Reracing != Race.ReracingState.BOSS)
                looping = Time.RealNow;
            else if (Time.RealNow - looping > BossRetrySeconds && Race.current.State == RacingState.RACING)
            {
                // Stronger after a round of easy laps: try the boss again.
                looping = Time.RealNow;
                Menu.instance.BossRaceBtn();
            }
            if (double.IsNaN(firstGenerator) && GeneratorManager.Instance.TotalUnlockedGenerators > 0)
                firstGenerator = played * 60;
            if (double.IsNaN(secondCar) && CarDataManager.Instance.TotalCarsUnlocked > 1)
                secondCar = played;
            if (double.IsNaN(prestigeOpens) && CarDataManager.Instance.ActiveCar.upgrader.CurrentLevel >= PrestigeCarLevel)
                prestigeOpens = played;

            int level = Race.current.CurrentLevel.Index;
            if (level > bestLevel)
                (bestLevel, lastNewLevel) = (level, played);
            if (double.IsNaN(prestigedAt))
            {
                if (!double.IsNaN(prestigeOpens) && played - lastNewLevel >= StallMinutes && Race.current.State == RacingState.RACING)
                {
                    (firstRunLevel, firstRunMinutes) = (bestLevel, played);
                    PrestigeAndWait(game);
                    prestigedAt = (Time.RealNow - start) / 60;
                    Figures.Print("second_run_start_level", Race.current.CurrentLevel.Index);
                    Figures.Print("prestige_milk", PreslessData.Instance.Reputation.Value);
                    SpendMilk();
                    Figures.Print("magic_tools", ArtifactManager.Instance.UnlockedArtifacts.Count);
                    Figures.Print("magic_tool_levels", ArtifactManager.Instance.UnlockedArtifacts.Sum(tool => tool.Level));
                    (bestLevel, lastNewLevel, looping) = (0, (Time.RealNow - start) / 60, Time.RealNow);
                }
            }
            else if (double.IsNaN(regain) && level >= firstRunLevel)
            {
                regain = played - prestigedAt;
            }
        }

        Figures.Print("level_at_end", Race.current.CurrentLevel.Index);
        Figures.Print("minutes_played", minutes);
        Figures.Print("first_generator_s", firstGenerator);
        Figures.Print("second_car_min", secondCar);
        Figures.Print("prestige_opens_min", prestigeOpens);
        Figures.Print("car_level", CarDataManager.Instance.ActiveCar.upgrader.CurrentLevel);
        Figures.Print("generator_levels", GeneratorManager.Instance.TotalLevels);
        Figures.Print("generators_unlocked", GeneratorManager.Instance.TotalUnlockedGenerators);
        Figures.Print("first_run_level", firstRunLevel);
        Figures.Print("first_run_min", firstRunMinutes);
        Figures.Print("second_run_regain_min", regain);
        Figures.Print("regain_ratio", regain / firstRunMinutes);
        Figures.Print("speedup", minutes * 60 / watch.Elapsed.TotalSeconds);
        return 0;
    }

    static readonly Shopper Shopper = new(1 / (FramesPerClick * FrameSeconds));

    static void Shop()
    {
        Shopper.Visit();
        SwapInNewCar();
    }

    /// <summary>Prestiges as a player would and waits for the cut scene and the fresh scene behind it.</summary>
    static void PrestigeAndWait(TestGame game)
    {
        var hud = Globals.hud;
        Globals.Prestige(false);
        game.RunUntil(() => Globals.hud != hud && CutSceneManager.instance.Status == CutSceneStatus.Idle, 60);
        game.Step(5);
    }

    /// <summary>Spends the milk on magic tools, always on the cheapest buy first: a new tool from the offer or a level on an owned one.</summary>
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
                var price = manager.Unlock(manager.UnlockableArtifacts[0]);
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
}
