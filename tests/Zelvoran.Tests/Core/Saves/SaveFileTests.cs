namespace Zelvoran.Tests;

public sealed class SaveFileTests : CoreTest
{
    /// <summary>Each saved file, with a change that makes it differ and the save that writes it.</summary>
    public static TheoryData<string> Files() =>
        ["data.dat", "data2.dat", "data3.dat", "setting.dat", "achievements.dat", "preferences.json", "credentials.dat"];

    static readonly Dictionary<string, Action<int>> changeAndSave = new()
    {
        ["data.dat"] = n => Save(PersistentDataStorage.Instance, "gen", new Upgrader.PersistentData { currentLevel = n }),
        ["data3.dat"] = n => Save(PersistentDataStorage.NonCloudInstance, "_quest_data_", new Upgrader.PersistentData { currentLevel = n }),
        ["data2.dat"] = n => PreslessData.Instance.CollectGems(n),
        ["setting.dat"] = n => Save(SettingDataStorage.Instance, "KEY_COINS", 0.5 + n),
        ["achievements.dat"] = n => Save(AchievementStorage.Instance, "ACH", new Achievement.PersistentData { current = n }),
        ["preferences.json"] = n =>
        {
            Prefs.SetInt("KEY_NUMBER_UNIT", n);
            Prefs.Save();
        },
        ["credentials.dat"] = n =>
        {
            ProtectedPrefs.SetString("token", $"secret{n}");
            ProtectedPrefs.Save();
        },
    };

    string PathOf(string file) => Path.Combine(Game.DataFolder, file);

    [Fact]
    public void EveryStoreSurvivesARestart()
    {
        PersistentDataStorage.Instance.Store(new Saved("gen", new Upgrader.PersistentData { currentLevel = 12 }));
        PersistentDataStorage.Instance.Save();
        PersistentDataStorage.NonCloudInstance.Store(new Saved("_quest_data_", new AbstractQuest.PersistentData { current = 3.25, hasShown = true }));
        PersistentDataStorage.NonCloudInstance.Save();
        PreslessData.Instance.CollectGems(40);
        PreslessData.Instance.TotalTaps = 1234;
        PreslessData.Instance.Save();
        Settings.SetCoin(1234.5);
        Settings.CurrentLevel = 9;
        BaseSettings.SetFloat("volume", 0.25f);
        Settings.NumberUnit = 1;
        BaseSettings.PrefsSetLong("LAST_TIME_PLAYED", 1L << 42);
        Settings.Save();
        Save(AchievementStorage.Instance, "ACH", new Achievement.PersistentData { current = 77, stars = [new(100, 5, passed: true)] });
        ProtectedPrefs.SetString("token", "abc");
        ProtectedPrefs.Save();

        // A crash skips the quit's save, so only what was written above can come back.
        Game.Restart(crash: true);

        Assert.Equal(12, ((Upgrader.PersistentData)PersistentDataStorage.Instance.GetData("gen")!).currentLevel);
        var quest = (AbstractQuest.PersistentData)PersistentDataStorage.NonCloudInstance.GetData("_quest_data_")!;
        Assert.Equal((3.25, true), (quest.current.Value, quest.hasShown));
        Assert.Equal((40L, 40L, 1234L), (PreslessData.Instance.Gems.Value, PreslessData.Instance.TotalEarnedGems, PreslessData.Instance.TotalTaps));
        Assert.Equal((1234.5, 9, 0.25f), (Settings.GetCoins().Value, Settings.CurrentLevel, BaseSettings.GetFloat("volume")));
        Assert.Equal((1, 1L << 42), (Settings.NumberUnit, Settings.LastTimePlayed));
        var achievement = AchievementStorage.Instance["ACH"]!;
        Assert.Equal((77.0, true), (achievement.current.Value, achievement.stars.Single().Passed));
        Assert.Equal("abc", ProtectedPrefs.GetString("token"));
        Assert.Empty(Directory.GetFiles(Game.DataFolder, "*.tmp"));
    }

    [Fact]
    public void APlayedGameComesBackFromAMinimiseAndACrashExactlyAsSaved()
    {
        Game.Launch().SkipComic();
        for (int i = 0; i < 40; i++)
            Game.Tap(TestGame.OpenSky);
        Game.WinLaps(3);
        Game.SetPaused(true);
        string[] files = ["data.dat", "data2.dat", "data3.dat", "setting.dat", "achievements.dat"];
        var saved = files.ToDictionary(file => file, file => File.ReadAllBytes(PathOf(file)));
        var (level, lap, taps) = (Settings.CurrentLevel, Settings.CurrentLap, PreslessData.Instance.TotalTaps);

        Game.Restart(crash: true);

        Assert.True(taps > 0 && (level, lap) != (1, 0), "the game was played");
        Assert.Equal((level, lap, taps), (Settings.CurrentLevel, Settings.CurrentLap, PreslessData.Instance.TotalTaps));
        Assert.All(files, file => Assert.Equal(SaveCodec.Read(new MemoryStream(saved[file])).GetType(), SaveCodec.Read(File.OpenRead(PathOf(file))).GetType()));
        Assert.Equal(saved["data3.dat"], SaveCodec.Write(PersistentDataStorage.NonCloudInstance.Data).ToArray());
        Assert.Equal(saved["data.dat"], SaveCodec.Write(PersistentDataStorage.Instance.Data).ToArray());
    }

    [Fact]
    public void AWriteThatFailsHalfwayLeavesThePreviousFileWhole()
    {
        string path = PathOf("any.dat");
        AtomicFile.Write(path, "whole"u8.ToArray());

        Assert.Throws<IOException>(() => AtomicFile.Write(path, stream =>
        {
            stream.Write("half of the"u8);
            throw new IOException("The disk is full");
        }));

        Assert.Equal("whole"u8.ToArray(), File.ReadAllBytes(path));
        Assert.Equal(["any.dat"], Directory.GetFiles(Game.DataFolder).Select(Path.GetFileName));
    }

    public static TheoryData<string, bool> FilesNowAndLater()
    {
        var cases = new TheoryData<string, bool>();
        foreach (string file in Files())
        {
            cases.Add(file, false);
            cases.Add(file, true);
        }
        return cases;
    }

    /// <summary>
    /// Every save goes through a temporary file, so that a failure keeps the old one, whether it is written at once or handed to the
    /// writing thread; then a failure is told on the saving thread. The same save made again, once the disk takes it, is written.
    /// </summary>
    [Theory]
    [MemberData(nameof(FilesNowAndLater))]
    public void AFailedSaveKeepsTheOldFileAndTheSameSaveMadeAgainIsWritten(string file, bool later)
    {
        changeAndSave[file](1);
        byte[] before = File.ReadAllBytes(PathOf(file));

        // The temporary file cannot be made: the old file must stay exactly as it was.
        Directory.CreateDirectory(PathOf(file) + ".tmp");
        Game.ExpectsExceptions = true;
        List<(Exception Error, int Thread)> told = [];
        try
        {
            Save(() => changeAndSave[file](2));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }

        Assert.Equal(before, File.ReadAllBytes(PathOf(file)));
        if (later)
        {
            var (error, thread) = Assert.Single(told);
            Assert.True(error is IOException or UnauthorizedAccessException, error.ToString());
            Assert.Equal(Environment.CurrentManagedThreadId, thread);
        }
        Directory.Delete(PathOf(file) + ".tmp");

        Save(() => changeAndSave[file](2));
        Assert.NotEqual(before, File.ReadAllBytes(PathOf(file)));
        Assert.Equal(later ? 1 : 0, told.Count);

        void Save(Action save)
        {
            if (!later)
            {
                save();
                return;
            }
            AtomicFile.WriteLater(save, e => told.Add((e, Environment.CurrentManagedThreadId)));
            AtomicFile.WaitForWrites();
        }
    }

    [Fact]
    public void FilesHandedToTheWriterGoOutInOrderAheadOfLaterWritesAndStopAtTheFirstThatFails()
    {
        string[] paths = [.. Enumerable.Range(0, 20).Select(i => PathOf($"file{i}.dat"))];
        int failures = 0;
        void HandOver(string text) => AtomicFile.WriteLater(() =>
        {
            foreach (string path in paths)
                AtomicFile.Write(path, System.Text.Encoding.UTF8.GetBytes(text));
        }, _ => failures++);

        // A file written at once after a hand-over comes out on top of the handed-over one.
        HandOver("later");
        AtomicFile.Write(paths[^1], "now"u8.ToArray());
        AtomicFile.WaitForWrites();
        Assert.Equal([.. Enumerable.Repeat("later", paths.Length - 1), "now"], paths.Select(File.ReadAllText));

        // The files after a failed one are left as they were, and each failed hand-over is told once.
        Directory.CreateDirectory(paths[5] + ".tmp");
        HandOver("again");
        HandOver("once more");
        AtomicFile.WaitForWrites();
        Assert.Equal([.. Enumerable.Repeat("once more", 5), .. Enumerable.Repeat("later", paths.Length - 6), "now"], paths.Select(File.ReadAllText));
        Assert.Equal(2, failures);
        Assert.Empty(Directory.GetFiles(Game.DataFolder, "*.tmp"));

        // A save that throws part way still hands over what it took before, as a save made at once writes the files ahead of it.
        Directory.Delete(paths[5] + ".tmp");
        Prefs.SetInt("KEY_NUMBER_UNIT", 7);
        Assert.Throws<InvalidOperationException>(() => AtomicFile.WriteLater(() =>
        {
            Prefs.Save();
            AtomicFile.Write(paths[0], "taken"u8.ToArray());
            AtomicFile.Write(paths[1], _ => throw new InvalidOperationException("This record cannot be saved"));
        }, _ => failures++));
        AtomicFile.WaitForWrites();
        Assert.Equal(["taken", "once more"], paths[..2].Select(File.ReadAllText));
        Assert.Contains("\"KEY_NUMBER_UNIT\":\"7\"", File.ReadAllText(PathOf("preferences.json")));
        Assert.Equal(2, failures);
    }

    /// <summary>
    /// A disk that stops answering holds up one lap's save: the saves that fall due meanwhile are not taken and hold no memory, and
    /// once the disk answers the files get the newest state, not the one the held save took.
    /// </summary>
    [Fact]
    public void ASaveHeldUpByTheDiskKeepsTheNextOnesWaitingAndTheNewestStateFollowsOnceItAnswers()
    {
        Game.Launch().SkipComic();
        int saves = Saves();
        using var disk = new UnansweringFile(PathOf("data.dat"));
        Game.WinLaps(3);
        Game.Run(2.5);
        Assert.Equal(saves + 1, Saves());
        long memory = GC.GetTotalMemory(forceFullCollection: true);

        for (int i = 0; i < 20; i++)
        {
            Game.Tap(TestGame.OpenSky);
            Game.WinLaps(3);
            Game.Run(2.5);
        }
        long grown = GC.GetTotalMemory(forceFullCollection: true) - memory;
        Assert.Equal(saves + 1, Saves());
        Assert.True(grown < 2_000_000, $"memory grew by {grown} bytes while the disk did not answer");

        var newest = (Settings.CurrentLevel, Settings.CurrentLap, PreslessData.Instance.TotalTaps);
        disk.Answer();
        // The held save ends on the writer's own thread: wait for it in real time, as frames of play can outrun a busy machine's thread.
        AtomicFile.WaitForWrites();
        Game.RunUntil(() => Saves() == saves + 2);
        AtomicFile.WaitForWrites();
        Game.Restart(crash: true);
        Assert.Equal(newest, (Settings.CurrentLevel, Settings.CurrentLap, PreslessData.Instance.TotalTaps));

        int Saves() => Game.Log.Count(entry => entry.Message == "Saving Data");
    }

    [Fact]
    public void AReadInsideASaveWaitsForTheSavesHandedOverBeforeIt()
    {
        string[] paths = [PathOf("first.dat"), PathOf("second.dat"), PathOf("copy.dat")];
        AtomicFile.Write(paths[1], "old"u8.ToArray());
        using var disk = new UnansweringFile(paths[0]);
        AtomicFile.WriteLater(() =>
        {
            AtomicFile.Write(paths[0], "first"u8.ToArray());
            AtomicFile.Write(paths[1], "new"u8.ToArray());
        }, _ => { });

        // The disk answers a moment later, while the next save is already copying a file the held one writes.
        _ = Task.Delay(300).ContinueWith(_ => disk.Answer(), TaskScheduler.Default);
        AtomicFile.WriteLater(() => AtomicFile.Copy(paths[1], paths[2]), _ => { });
        AtomicFile.WaitForWrites();

        Assert.Equal("new", File.ReadAllText(paths[2]));
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void AnUnreadableFileIsSetAsideAndLoggedBeforeTheStoreStartsEmpty(string file)
    {
        changeAndSave[file](1);
        byte[] damaged = File.ReadAllBytes(PathOf(file))[..^3];
        File.WriteAllBytes(PathOf(file), damaged);

        Game.Restart(crash: true);
        changeAndSave[file](5);

        Assert.Equal(damaged, File.ReadAllBytes(PathOf(file + ".damaged")));
        Assert.Contains($"{file} cannot be read and was kept as {file}.damaged", Game.Errors);

        // The store starts empty and saves normally; a second damage does not replace the first one kept.
        Game.Restart(crash: true);
        changeAndSave[file](6);
        Assert.False(File.Exists(PathOf(file + ".damaged2")));
        File.WriteAllBytes(PathOf(file), [1, 2, 3]);
        Game.Restart(crash: true);
        changeAndSave[file](7);
        Assert.Equal(damaged, File.ReadAllBytes(PathOf(file + ".damaged")));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(PathOf(file + ".damaged2")));
    }

    [Fact]
    public void ACredentialInThePlainPreferencesLeavesThemOnlyOnceItIsSavedEncrypted()
    {
        Prefs.SetString("token", "old-device");
        Prefs.Save();
        Directory.CreateDirectory(PathOf("credentials.dat") + ".tmp");

        Assert.Equal("old-device", ProtectedPrefs.GetString("token"));
        Game.Restart(crash: true);
        Assert.Equal("old-device", ProtectedPrefs.GetString("token"));

        // A value set after the failed save is not replaced by the plain one.
        ProtectedPrefs.SetString("token", "renewed");
        Directory.Delete(PathOf("credentials.dat") + ".tmp");
        Assert.Equal("renewed", ProtectedPrefs.GetString("token"));
        Game.Restart(crash: true);
        Assert.Equal(("renewed", false), (ProtectedPrefs.GetString("token"), Prefs.HasKey("token")));
    }

    [Fact]
    public void AFirstStartAndAnEmptyFileAreNoSaveAndNeitherMakesNorSetsAsideAFileNorComplains()
    {
        // An empty file is what earlier versions left at the first read of a store.
        File.WriteAllBytes(PathOf("data.dat"), []);

        Game.Launch(learned: false);

        string[] amiss = [.. Game.Log.Where(entry => entry.Level > LogLevel.Info || entry.Exception != null || entry.Message.Contains("Exception")).Select(entry => entry.Message)];
        Assert.Empty(amiss);
        Assert.Empty(Directory.GetFiles(Game.DataFolder, "*.damaged*"));
        Assert.Equal((1, 0L), (Settings.CurrentLevel, PreslessData.Instance.TotalTaps));
        Assert.Equal(0, new FileInfo(PathOf("data.dat")).Length);
        Assert.False(File.Exists(PathOf("data3.dat")));
        Assert.False(File.Exists(PathOf("achievements.dat")));
    }

    [Fact]
    public void ASettingOfAnotherTypeKeepsItsNumberOrReadsAsTheDefaultAfterARestart()
    {
        // Damage that turns a value's type code still reads as a valid file.
        Save(SettingDataStorage.Instance, "KEY_COINS", 1234L);
        Save(SettingDataStorage.Instance, "KEY_CURRENT_TRACK", "three");
        Game.Restart(crash: true);

        Assert.Equal(1234, Settings.GetCoins().Value);
        Assert.Equal(0, Settings.CurrentLap);
        Assert.Contains(Game.Errors, error => error.StartsWith("Setting KEY_CURRENT_TRACK holds String", StringComparison.Ordinal));
    }

    [Fact]
    public void ABackupHoldsWhatIsInMemoryAndARestoreReplacesOnlyTheFile()
    {
        var store = PersistentDataStorage.Instance;
        Save(store, "gen", new Upgrader.PersistentData { currentLevel = 1 });
        store["gen"] = new Upgrader.PersistentData { currentLevel = 2 };
        store.Backup(".p0");
        Assert.True(PersistentDataStorage.BackupExists(".p0"));
        Assert.Equal(1, ((Upgrader.PersistentData)Read("data.dat")["gen"]).currentLevel);

        PersistentDataStorage.RestoreBackup(".p0");
        Assert.Equal(2, ((Upgrader.PersistentData)Read("data.dat")["gen"]).currentLevel);
        PersistentDataStorage.RemoveBackup(".p0");
        PersistentDataStorage.RemoveBackup(".b0");
        Assert.False(PersistentDataStorage.BackupExists(".p0"));

        Assert.Throws<SystemException>(() => store.Save((Dictionary<string, AbstractPersistentData>?)null));
        Assert.Equal(2, ((Upgrader.PersistentData)store.GetData("gen")!).currentLevel);
    }

    Dictionary<string, AbstractPersistentData> Read(string file) =>
        (Dictionary<string, AbstractPersistentData>)SaveCodec.Read(new MemoryStream(File.ReadAllBytes(PathOf(file))));

    static void Save<TValue>(ObjectSerializationDataStorage<string, TValue> store, string key, TValue value) where TValue : class
    {
        store[key] = value;
        store.Save();
    }

    /// <summary>
    /// A file on a disk that does not answer: its temporary copy is a pipe, so the writer's open waits until a reader comes to the
    /// other end and takes what is written.
    /// </summary>
    sealed class UnansweringFile : IDisposable
    {
        readonly string pipe;
        Task? reader;

        public UnansweringFile(string path)
        {
            pipe = path + ".tmp";
            using var made = System.Diagnostics.Process.Start("mkfifo", pipe);
            made.WaitForExit();
            Assert.Equal(0, made.ExitCode);
        }

        public void Answer() => reader ??= Task.Run(() =>
        {
            using var stream = new FileStream(pipe, FileMode.Open, FileAccess.Read);
            stream.CopyTo(Stream.Null);
        });

        public void Dispose()
        {
            Answer();
            AtomicFile.WaitForWrites();
            // A pipe that no write came to still has the reader waiting at its other end.
            if (File.Exists(pipe))
            {
                new FileStream(pipe, FileMode.Open, FileAccess.Write).Dispose();
                File.Delete(pipe);
            }
            reader!.Wait();
        }
    }

    sealed record Saved(string Key, AbstractPersistentData Record) : IDataPersistent
    {
        public AbstractPersistentData GetPersistentData() => Record;
        public void BindPersistentData(AbstractPersistentData data) { }
    }
}
