using System.Globalization;

namespace Zelvoran.Tests;

/// <summary>
/// Plays run after run with a prestige after each and counts what the game holds. By hand, ZELVORAN_LONG_PLAY="HOURS PRESTIGES" plays
/// that long and writes the counts to artifacts/long-play.txt.
/// </summary>
public sealed class LongPlayTests : GameTest
{
    const float FrameSeconds = 0.1f;
    const int FramesPerTap = 4, FramesPerShopping = 20, FramesPerLap = 300;

    [Fact]
    public void PrestigeAfterPrestigeKeepsMemoryObjectsListenersAndTheLogBounded() => PlayAndCheck(0.3, 4);

    [Fact]
    public void LongPlayByHand()
    {
        if (Environment.GetEnvironmentVariable("ZELVORAN_LONG_PLAY")?.Split(' ') is [string hours, string prestiges])
            PlayAndCheck(double.Parse(hours, CultureInfo.InvariantCulture), int.Parse(prestiges, CultureInfo.InvariantCulture), "long-play");
    }

    void PlayAndCheck(double hours, int prestiges, string? report = null)
    {
        Game.Launch().SkipComic();
        Game.FrameSeconds = FrameSeconds;
        double start = Time.RealNow, runSeconds = hours * 3600 / prestiges, nextSample = 0;
        List<string> lines = [Census.Header];
        List<Census> afterPrestige = [];
        List<int> logPerRun = [];
        for (int run = 1; run <= prestiges; run++)
        {
            int logAtStart = Game.Log.Count;
            for (long frame = 0; Time.RealNow - start < run * runSeconds; frame++)
            {
                Play(frame);
                if (report != null && Time.RealNow - start >= nextSample)
                {
                    lines.Add(Census.Take(Game).Line((Time.RealNow - start) / 60, run - 1));
                    nextSample += 600;
                }
            }
            SavedGames.Prestige(Game);
            logPerRun.Add(Game.Log.Count - logAtStart);
            afterPrestige.Add(Census.Take(Game));
            lines.Add(afterPrestige[^1].Line((Time.RealNow - start) / 60, run));
        }
        if (report != null)
        {
            string folder = Directory.CreateDirectory(Path.Combine(Repository.Root, "artifacts")).FullName;
            File.WriteAllLines(Path.Combine(folder, report + ".txt"), lines);
        }

        // From the second prestige on, the game holds no more than it did then, give or take what a moment's play has in the air. Memory
        // is counted after a full collection; the saves still being written come and go by a megabyte or two, while a scene kept by
        // the next, some 6 MB, fails this already over two prestiges.
        var (early, late) = (afterPrestige[1], afterPrestige[^1]);
        string figures = string.Join(Environment.NewLine, lines);
        Assert.True(late.ManagedBytes < early.ManagedBytes + (4 << 20),
            string.Create(CultureInfo.InvariantCulture,
                $"managed memory: {early.ManagedBytes / 1048576.0:0.0} MB after the second prestige, {late.ManagedBytes / 1048576.0:0.0} MB after the last{Environment.NewLine}{figures}"));
        foreach (var (name, then, now) in new[]
        {
            ("objects", early.Objects, late.Objects), ("components", early.Components, late.Components), ("routines", early.Routines, late.Routines),
            ("frame calls", early.FrameCalls, late.FrameCalls), ("event listeners", early.EventListeners, late.EventListeners),
            ("static subscribers", early.StaticSubscribers, late.StaticSubscribers), ("button listeners", early.ButtonListeners, late.ButtonListeners),
        })
            Assert.True(now <= then * 1.1 + 20, $"{name}: {then} after the second prestige, {now} after the last{Environment.NewLine}{figures}");
        Assert.True(logPerRun[^1] <= logPerRun[1] * 2 + 200, $"log entries per run: {string.Join(", ", logPerRun)}");
        Assert.True(late.DataBytes < early.DataBytes * 2 + (256 << 10), figures);
    }

    /// <summary>Taps five times a second, shops twice a second and wins a lap every half minute, closing what opens on the way.</summary>
    void Play(long frame)
    {
        if (frame % FramesPerTap == 0)
        {
            Input.Feed.Move(TestGame.OpenSky);
            Input.Feed.Press();
        }
        else if (frame % FramesPerTap == 1)
        {
            Input.Feed.Release();
        }
        Game.Step();
        if (frame % FramesPerShopping == 0)
        {
            SavedGames.Shop();
            if (Race.current.Reracing == Race.ReracingState.BOSS)
                Menu.instance.BossRaceBtn();
        }
        if (frame % FramesPerLap == FramesPerLap - 1)
        {
            Race.current.Teleport();
            SavedGames.CloseAllPopups(Game);
        }
    }
}
