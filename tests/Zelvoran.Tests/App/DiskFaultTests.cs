namespace Zelvoran.Tests;

/// <summary>A game in the middle, played at random over damaged saves and over a data folder that takes no more writes.</summary>
public sealed class DiskFaultTests : IDisposable
{
    const int Frames = 240;

    static readonly string[] Saves = ["data.dat", "data2.dat", "data3.dat", "setting.dat", "achievements.dat", "preferences.json"];

    readonly TestGame game = new(seed: 5);

    public DiskFaultTests() => SavedGames.CopyTo(SavedGames.Middle, game);

    public void Dispose() => game.Dispose();

    public static TheoryData<string, string> Damages()
    {
        var cases = new TheoryData<string, string>();
        foreach (string file in Saves)
        {
            foreach (string damage in (string[])["cut in half", "scribbled over", "zeroed"])
                cases.Add(file, damage);
        }
        return cases;
    }

    string PathOf(string file) => Path.Combine(game.DataFolder, file);

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedSaveIsKeptAsideAndLoggedAndTheOthersKeepTheGame(string file, string damage)
    {
        byte[] good = File.ReadAllBytes(PathOf(file));
        byte[] damaged = damage switch
        {
            "cut in half" => good[..(good.Length / 2)],
            "scribbled over" => [.. good.Select((b, i) => i > good.Length / 3 && i % 7 == 0 ? (byte)(b ^ 0x5A) : b)],
            _ => new byte[good.Length],
        };
        File.WriteAllBytes(PathOf(file), damaged);

        game.Launch();
        new RandomPlay(game, seed: 5) { Tolerates = error => error.StartsWith(file, StringComparison.Ordinal) }.Play(Frames);

        Assert.Equal(damaged, File.ReadAllBytes(PathOf(file + ".damaged")));
        Assert.Contains($"{file} cannot be read and was kept as {file}.damaged", game.Errors);
        if (file != "data2.dat")
            Assert.True(PreslessData.Instance.TopLevel >= 15 && PreslessData.Instance.TotalWonTracks >= 150, "the progress in data2.dat was kept");
        if (file != "setting.dat")
            Assert.True(Settings.CurrentLevel > 1, "the level in setting.dat was kept");
        if (file != "data.dat")
            Assert.True(GeneratorManager.Instance.TotalUnlockedGenerators > 0, "the generators in data.dat were kept");

        // What the game wrote since can be read by the next start, and nothing more is set aside.
        game.Restart();
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged2"));
        Assert.DoesNotContain(game.Errors.Skip(1), error => error.Contains("cannot be read", StringComparison.Ordinal));
    }

    [Fact]
    public void WhileNoSaveCanBeWrittenTheGameRunsOnLogsItAndLeavesEveryFileAsItWas()
    {
        game.Launch();
        new RandomPlay(game, seed: 6).Play(Frames);
        game.SetPaused(true);
        game.SetPaused(false);
        var before = Saves.ToDictionary(file => file, file => File.ReadAllBytes(PathOf(file)));

        // As on a full disk, no file can be begun: every save, copy and backup goes through a temporary file beside its target.
        string[] blocked = [.. Saves.Append("credentials.dat").SelectMany(file => (string[])[file, file + Globals.PRESTIGE_EXT, file + Globals.BACKUP_EXT])
            .Select(file => PathOf(file) + ".tmp")];
        Array.ForEach(blocked, path => Directory.CreateDirectory(path));
        int errors = game.Errors.Count();
        new RandomPlay(game, seed: 7) { Tolerates = IsAboutSaving }.Play(Frames * 4);
        game.SetPaused(true);
        game.SetPaused(false);

        Assert.Contains(game.Errors.Skip(errors), IsAboutSaving);
        Assert.All(Saves, file => Assert.Equal(before[file], File.ReadAllBytes(PathOf(file))));

        // Once there is room again, the next save writes everything and the next start reads it.
        Array.ForEach(blocked, path => Directory.Delete(path));
        Settings.CurrentLevel = 21;
        game.SetPaused(true);
        game.SetPaused(false);
        game.Restart(crash: true);
        Assert.Equal(21, Settings.CurrentLevel);
        Assert.DoesNotContain(game.Errors, error => error.Contains("cannot be read", StringComparison.Ordinal));
    }

    static bool IsAboutSaving(string error) => error.Contains("ave", StringComparison.Ordinal) || error.Contains("ackup", StringComparison.Ordinal);
}
