using System.Diagnostics;
using System.Globalization;

namespace Zelvoran.Tests;

/// <summary>
/// Seeded random play from a new, a middle and a late game. The long run is by hand: ZELVORAN_RANDOM_PLAY="FIRST LAST FRAMES" plays
/// each seed from FIRST to LAST for FRAMES frames from each age and appends the figures to artifacts/random-play.txt.
/// </summary>
public sealed class RandomPlayTests
{
    const int ShortFrames = 2500;

    public static TheoryData<string, int> Short => new()
    {
        { SavedGames.New, 11 },
        { SavedGames.Middle, 12 },
        { SavedGames.Late, 13 },
    };

    [Theory]
    [MemberData(nameof(Short))]
    public void RandomPlayBreaksNothing(string age, int seed) => Play(age, seed, ShortFrames);

    [Fact]
    public void LongRandomPlayByHand()
    {
        if (Environment.GetEnvironmentVariable("ZELVORAN_RANDOM_PLAY")?.Split(' ') is not [string first, string last, string frames])
            return;
        List<string> failures = [];
        for (int seed = int.Parse(first, CultureInfo.InvariantCulture); seed <= int.Parse(last, CultureInfo.InvariantCulture); seed++)
        {
            foreach (string age in SavedGames.Ages)
            {
                try
                {
                    Play(age, seed, long.Parse(frames, CultureInfo.InvariantCulture));
                }
                catch (Exception e)
                {
                    failures.Add($"{age} seed {seed}: {e.Message} {e.InnerException?.Message}");
                    Record($"FAILED {failures[^1]}");
                }
            }
        }
        Assert.Empty(failures);
    }

    static void Play(string age, int seed, long frames)
    {
        var watch = Stopwatch.StartNew();
        string figures;
        using (var game = new TestGame(seed))
        {
            SavedGames.CopyTo(age, game);
            game.Launch(learned: age != SavedGames.New);
            var play = new RandomPlay(game, seed);
            play.Play(frames);
            figures = string.Create(CultureInfo.InvariantCulture,
                $"{age} seed {seed}: {game.Frames} frames, {play.Moves} moves, {play.Clicks} clicks, {play.Restarts} restarts, {play.ClockJumps} clock jumps, {play.RaceChecks} race checks, level {Race.current.CurrentLevel.Index}, {watch.Elapsed.TotalSeconds:0.0} s");
        }
        // Taken once the game is gone, so that a game kept past its end shows as memory that grows from run to run.
        Record(string.Create(CultureInfo.InvariantCulture, $"{figures}, {TestGame.LiveBytes() / 1048576.0:0} MB live after"));
    }

    static void Record(string line)
    {
        Directory.CreateDirectory(Path.Combine(Repository.Root, "artifacts"));
        File.AppendAllText(Path.Combine(Repository.Root, "artifacts", "random-play.txt"), line + Environment.NewLine);
    }
}
