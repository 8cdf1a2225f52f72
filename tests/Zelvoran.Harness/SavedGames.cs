namespace Zelvoran.Harness;

/// <summary>Data folders of a game at three ages, played with the harness and kept for the process: new, in the middle and late.</summary>
public static class SavedGames
{
    public const string New = "new", Middle = "middle", Late = "late";

    public static readonly string[] Ages = [New, Middle, Late];

    static readonly Dictionary<string, (string Folder, DateTimeOffset SavedAt)> saves = [];

    /// <summary>
    /// Copies the saves of a game of that age into a game that has not been launched, sets its clock a minute later and starts its process
    /// again, since the first copy of an age is played in this process.
    /// </summary>
    public static void CopyTo(string age, TestGame game)
    {
        var (folder, savedAt) = SaveOf(age);
        foreach (string file in Directory.GetFiles(folder))
            File.Copy(file, Path.Combine(game.DataFolder, Path.GetFileName(file)), overwrite: true);
        game.Clock.Now = savedAt.AddMinutes(1);
        game.Restart(crash: true);
    }

    static (string, DateTimeOffset) SaveOf(string age)
    {
        lock (saves)
        {
            if (!saves.TryGetValue(age, out var save))
                saves[age] = save = Make(age);
            return save;
        }
    }

    static (string, DateTimeOffset) Make(string age)
    {
        string kept = Directory.CreateTempSubdirectory($"zelvoran-{age}-").FullName;
        using (var game = new TestGame(seed: age.Length))
        {
            if (age == New)
            {
                game.Launch(learned: false);
                game.Run(3);
            }
            else
            {
                game.Launch().SkipComic();
                PlayARun(game, levels: 14);
                if (age == Late)
                {
                    for (int i = 0; i < 3; i++)
                    {
                        Prestige(game);
                        PlayARun(game, levels: 10);
                    }
                    PreslessData.Instance.AddReputation(5000);
                    while (ArtifactManager.Instance.UnlockableArtifacts.Count > 0 && ArtifactManager.Instance.UnlockedArtifacts.Count < 6)
                        ArtifactManager.Instance.Unlock(ArtifactManager.Instance.UnlockableArtifacts[0]);
                }
            }
            game.Restart();
            game.Step(30);
            game.Restart();
            foreach (string file in Directory.GetFiles(game.DataFolder, "*.dat").Concat(Directory.GetFiles(game.DataFolder, "*.json")))
                File.Copy(file, Path.Combine(kept, Path.GetFileName(file)));
            return (kept, game.Clock.Now);
        }
    }

    /// <summary>Wins laps, with gold to buy the cars and generators that a player would have by then.</summary>
    static void PlayARun(TestGame game, int levels)
    {
        int goal = Race.current.CurrentLevel.Index + levels;
        while (Race.current.CurrentLevel.Index < goal)
        {
            Settings.AddCoins(Settings.GetCoins() + 1000);
            Shop();
            if (Race.current.Reracing == Race.ReracingState.BOSS)
                Menu.instance.BossRaceBtn();
            game.WinLaps();
            CloseAllPopups(game);
        }
    }

    /// <summary>Buys a level of each generator and of the car that the gold affords, and the generators it can unlock.</summary>
    public static void Shop()
    {
        foreach (var generator in GeneratorManager.Instance.Generators)
        {
            if (!generator.Unlocked && generator.UnlockCost <= Settings.GetCoins())
                Settings.SpendCoins(generator.Unlock());
            else if (generator.Unlocked && !generator.upgrader.MaxUpgraded && !generator.upgrader.AwaitsEvolution
                && generator.upgrader.GetCost() <= Settings.GetCoins())
                Settings.SpendCoins(generator.upgrader.Upgrade(1));
        }
        var car = CarDataManager.Instance.ActiveCar;
        if (!car.upgrader.MaxUpgraded && car.upgrader.GetCost() <= Settings.GetCoins())
            Settings.SpendCoins(car.upgrader.Upgrade(1));
    }

    /// <summary>Prestiges and waits for the cut scene and the fresh scene behind it, with no popup left open.</summary>
    public static void Prestige(TestGame game)
    {
        var hud = Globals.hud;
        Globals.Prestige(false);
        game.RunUntil(() => Globals.hud != hud && CutSceneManager.instance.Status == CutSceneStatus.Idle, 60);
        game.Step(5);
        CloseAllPopups(game);
    }

    public static void CloseAllPopups(TestGame game)
    {
        while (Globals.hud.Current != null || Globals.hud2.Current != null)
        {
            Globals.hud.DismissAllFrames();
            Globals.hud2.DismissAllFrames();
            game.Step(10);
        }
    }
}
