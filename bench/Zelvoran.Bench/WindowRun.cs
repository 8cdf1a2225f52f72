using System.Diagnostics;
using System.Globalization;
using SDL;
using Zelvoran.Desktop;
using static SDL.SDL3;

namespace Zelvoran.Bench;

/// <summary>
/// Plays a new game in a real window with a tap every few frames, uncapped, and times each frame: the logic alone, and the whole frame
/// with drawing. The race is timed first on its own and then with the generators tab open and every figure beside the track, then again with gold raining over it. Then come
/// the first openings of popups, full saves, and the scene reload of a prestige.
/// </summary>
static unsafe class WindowRun
{
    const double TapSeconds = 0.05, RaceSeconds = 20, TabSeconds = 10, PopupSeconds = 0.6, RainSeconds = 2;
    const int SaveRepeats = 10;

    public static int Run()
    {
        var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        var folder = Directory.CreateTempSubdirectory("zelvoran-bench-");
        Environment.SetEnvironmentVariable("SDL_AUDIO_DRIVER", "dummy");
        try
        {
            using var window = new GameWindow(softwareDrawing: false);
            var host = new Host
            {
                ContentFolder = Harness.Repository.Content,
                DataFolder = folder.CreateSubdirectory("data").FullName,
                TempFolder = folder.CreateSubdirectory("temp").FullName,
            };
            var loop = new GameLoop(host);
            Launcher.Start();
            window.Measure();
            var player = new Player(loop, window);

            player.Frame();
            Figures.Print("first_frame_ms", (DateTime.UtcNow - started).TotalMilliseconds);

            player.RunUntil(() => Scenes.Find<Bootstrap>() != null && Race.current != null, 60);
            player.RunUntil(() => Race.current.State == RacingState.RACING, 60);
            player.Warm(3);

            using var tally = Environment.GetEnvironmentVariable("ZELVORAN_BENCH_ALLOCATIONS") != null ? new AllocationTally() : null;
            tally?.Counting = true;
            var race = player.Measure(RaceSeconds);
            tally?.Counting = false;
            tally?.Print();
            EconomySetup.ShowAllFigures();
            player.Warm(2);
            var tab = player.Measure(TabSeconds);
            // A late game's gold shower keeps a hundred coins falling over the open tab while it is timed.
            var rain = player.Measure(TabSeconds, EconomySetup.RainCoins, RainSeconds);
            double popupMs = player.OpenPopups();
            var saves = TimeSaves();
            double reloadMs = player.Prestige();

            Figures.Print("step_p99_ms", race.Step.Percentile(0.99));
            Figures.Print("step_p50_ms", race.Step.Percentile(0.5));
            Figures.Print("alloc_bytes_per_frame", race.AllocatedBytes / (double)race.Frames);
            Figures.Print("alloc_bytes_per_frame_p50", race.Allocations.Percentile(0.5));
            Figures.Print("alloc_bytes_per_frame_p90", race.Allocations.Percentile(0.9));
            Figures.Print("frame_p99_ms", race.Frame.Percentile(0.99));
            Figures.Print("frame_p50_ms", race.Frame.Percentile(0.5));
            Figures.Print("step_p99_ms_generators_tab", tab.Step.Percentile(0.99));
            Figures.Print("frame_p99_ms_generators_tab", tab.Frame.Percentile(0.99));
            Figures.Print("alloc_bytes_per_frame_generators_tab", tab.AllocatedBytes / (double)tab.Frames);
            Figures.Print("step_p99_ms_coin_rain", rain.Step.Percentile(0.99));
            Figures.Print("frame_p99_ms_coin_rain", rain.Frame.Percentile(0.99));
            Figures.Print("alloc_bytes_per_frame_coin_rain", rain.AllocatedBytes / (double)rain.Frames);
            Figures.Print("popup_first_open_ms", popupMs);
            Figures.Print("popup_first_open_frames_dropped", Math.Ceiling(popupMs * Application.TargetFrameRate / 1000) - 1);
            Figures.Print("save_ms", saves.Percentile(0.5));
            Figures.Print("save_ms_max", saves.Percentile(1));
            Figures.Print("reload_ms", reloadMs);
            Figures.Print("frames_measured", race.Frames + tab.Frames + rain.Frames);
            Figures.Print("laps_won", PreslessData.Instance.TotalWonTracks);
            Figures.Print("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0);
            loop.Shutdown();
            return 0;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A full save, as after a won lap, several times over.</summary>
    static Figures TimeSaves()
    {
        var times = new Figures(SaveRepeats);
        for (int i = 0; i < SaveRepeats; i++)
        {
            long begin = Stopwatch.GetTimestamp();
            Bootstrap.SaveDataImmediately();
            times.Add(Stopwatch.GetElapsedTime(begin).TotalMilliseconds);
        }
        return times;
    }

    /// <summary>Drives the loop as the program does, but without waiting between frames, and taps the open sky.</summary>
    sealed class Player(GameLoop loop, GameWindow window)
    {
        readonly Stopwatch clock = Stopwatch.StartNew();
        double lastFrame, nextTap;
        bool pressed;

        public (Figures Step, Figures Frame, long AllocatedBytes, int Frames, Figures Allocations) Measure(double seconds, Action? every = null,
            double everySeconds = 0)
        {
            double next = clock.Elapsed.TotalSeconds;
            var step = new Figures(20000);
            var frame = new Figures(20000);
            var allocations = new Figures(20000);
            long allocated = GC.GetTotalAllocatedBytes(precise: true);
            double end = clock.Elapsed.TotalSeconds + seconds;
            while (clock.Elapsed.TotalSeconds < end)
            {
                if (every != null && clock.Elapsed.TotalSeconds >= next)
                {
                    every();
                    next += everySeconds;
                }
                long before = GC.GetAllocatedBytesForCurrentThread();
                var (stepMs, frameMs) = Frame();
                allocations.Add(GC.GetAllocatedBytesForCurrentThread() - before);
                step.Add(stepMs);
                frame.Add(frameMs);
            }
            return (step, frame, GC.GetTotalAllocatedBytes(precise: true) - allocated, frame.Count, allocations);
        }

        public void Warm(double seconds) => Measure(seconds);

        /// <summary>Opens popups that were never shown before, one at a time: the longest frame from the opening call through the show.</summary>
        public double OpenPopups()
        {
            var hud = Globals.hud;
            (string Name, Action Open)[] popups =
            [
                ("settings", hud.ShowSetting), ("language", hud.ShowLanguagePopup), ("statistics", hud.ShowStatistic),
                ("trophies", hud.ShowTrophies), ("card shop", hud.ShowCardShop), ("magic tools", hud.ShowArtifact),
                ("wheel", hud.ShowSpinPopup), ("daily reward", hud.ShowDailyRewardView), ("car info", hud.ShowCarInfor),
                ("gem shop", hud.ShowShopGemView), ("credits", hud.ShowCreditPopup), ("feedback", hud.ShowFeedbackPopup),
                ("cloud save", hud.ShowCloudSavePopup), ("quit", hud.ShowQuitGamePopUp),
            ];
            double slowest = 0;
            foreach (var (name, open) in popups)
            {
                long begin = Stopwatch.GetTimestamp();
                open();
                Frame();
                double longest = Stopwatch.GetElapsedTime(begin).TotalMilliseconds;
                double end = clock.Elapsed.TotalSeconds + PopupSeconds;
                while (clock.Elapsed.TotalSeconds < end)
                    longest = Math.Max(longest, Frame().FrameMs);
                Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  first opening of {name}: {longest:0.#} ms"));
                slowest = Math.Max(slowest, longest);
                hud.DismissAllFrames();
                Warm(PopupSeconds / 2);
            }
            return slowest;
        }

        /// <summary>Prestiges and times the frames that replace the scene: the one that builds the new scene and the one that starts it.</summary>
        public double Prestige()
        {
            var old = Scenes.Active;
            double end = clock.Elapsed.TotalSeconds + 30;
            while (Scenes.Active == old)
            {
                if (clock.Elapsed.TotalSeconds > end)
                    throw new TimeoutException("The prestige did not reload the scene.");
                // A prestige asked for while a cut scene plays, such as that of new scenery, is refused: the player asks again.
                if (Race.current.State != RacingState.PRESTIGING)
                    Globals.Prestige(false);
                long begin = Stopwatch.GetTimestamp();
                Frame();
                if (Scenes.Active != old)
                {
                    Frame();
                    return Stopwatch.GetElapsedTime(begin).TotalMilliseconds;
                }
            }
            return double.NaN;
        }

        public void RunUntil(Func<bool> condition, double timeoutSeconds)
        {
            double end = clock.Elapsed.TotalSeconds + timeoutSeconds;
            while (!condition())
            {
                if (clock.Elapsed.TotalSeconds > end)
                    throw new TimeoutException("The game did not get there in time.");
                Frame();
                if (Scenes.Find<ComicBook>(includeInactive: false) is { } comic && !ComicBook.DoneComic)
                    comic.OnDoneBook();
            }
        }

        public (double StepMs, double FrameMs) Frame()
        {
            SDL_Event e;
            while (SDL_PollEvent(&e))
            {
            }

            double now = clock.Elapsed.TotalSeconds;
            if (now >= nextTap)
            {
                Input.Feed.Move(Harness.TestGame.OpenSky);
                if (pressed)
                    Input.Feed.Release();
                else
                    Input.Feed.Press();
                pressed = !pressed;
                nextTap = now + TapSeconds / 2;
            }

            long begin = Stopwatch.GetTimestamp();
            loop.Step((float)(now - lastFrame));
            lastFrame = now;
            long stepped = Stopwatch.GetTimestamp();
            window.Draw();
            loop.EndFrame();
            long done = Stopwatch.GetTimestamp();
            return (Stopwatch.GetElapsedTime(begin, stepped).TotalMilliseconds, Stopwatch.GetElapsedTime(begin, done).TotalMilliseconds);
        }
    }
}
