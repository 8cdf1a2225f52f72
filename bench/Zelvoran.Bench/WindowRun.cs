using System.Diagnostics;
using System.Globalization;
using SDL;
using Zelvoran.Desktop;
using static SDL.SDL3;

namespace Zelvoran.Bench;

/// <summary>
/// Plays a game of the given age in a real window with a tap every few frames, uncapped, and times each frame: the logic alone, and the
/// whole frame with drawing. The race is timed first on its own and then with the generators board open at its full height over every
/// figure beside the track, then again with gold raining over it. Then come the first openings of popups, full saves, and the scene
/// reload of a prestige. A middle or late game is played without a window in a process of its own first, and its saves are loaded.
/// </summary>
static unsafe class WindowRun
{
    const double TapSeconds = 0.05, RaceSeconds = 20, TabSeconds = 10, PopupSeconds = 0.6, RainSeconds = 2;
    const int SaveRepeats = 10;

    public static int Run(string age)
    {
        var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        var folder = Directory.CreateTempSubdirectory("zelvoran-bench-");
        string data = folder.CreateSubdirectory("data").FullName;
        // The game's start is timed from the process's own start, without the other process that makes the saves.
        var making = age == Harness.SavedGames.New ? TimeSpan.Zero : WriteSaves(age, data);
        // Sound is mixed as in the game, into the driver that plays it nowhere.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        try
        {
            using var window = new GameWindow(softwareDrawing: false);
            using var audio = SdlAudio.TryOpen();
            var host = new Host
            {
                ContentFolder = Harness.Repository.Content,
                DataFolder = data,
                TempFolder = folder.CreateSubdirectory("temp").FullName,
                Audio = audio,
            };
            var loop = new GameLoop(host);
            Launcher.Start();
            window.Measure();
            var player = new Player(loop, window, audio);

            player.Frame();
            MemoryAfter("the first frame");
            Figures.Print("first_frame_ms", (DateTime.UtcNow - started - making).TotalMilliseconds);

            player.RunUntil(() => Scenes.Find<Bootstrap>() != null && Race.current != null, 60);
            player.RunUntil(() => Race.current.State == RacingState.RACING, 60);
            player.CloseAllPopups();
            player.Warm(3);

            using var tally = Environment.GetEnvironmentVariable("ZELVORAN_BENCH_ALLOCATIONS") != null ? new AllocationTally() : null;
            tally?.Counting = true;
            var race = player.Measure(RaceSeconds);
            MemoryAfter("the race");
            tally?.Counting = false;
            tally?.Print("the race");
            EconomySetup.ShowAllFigures();
            EconomySetup.OpenGeneratorsBoard();
            // Opening the board with every generator owned shows that off in a popup, which lowers the board; it is timed without it.
            player.Warm(3);
            player.CloseAllPopups();
            Menu.instance.tab.ArrowUp();
            player.Warm(2);
            tally?.Counting = true;
            var tab = player.Measure(TabSeconds);
            MemoryAfter("the open board");
            tally?.Counting = false;
            tally?.Print("the open board");
            // A late game's gold shower keeps a hundred coins falling over the open tab while it is timed.
            tally?.Counting = true;
            var rain = player.Measure(TabSeconds, EconomySetup.RainCoins, RainSeconds);
            MemoryAfter("the gold rain");
            tally?.Counting = false;
            tally?.Print("the gold rain");
            double popupMs = player.OpenPopups();
            MemoryAfter("the popups");
            var saves = TimeSaves();
            double reloadMs = player.Prestige();
            MemoryAfter("the prestige");

            Figures.Print("step_p99_ms", race.Step.Percentile(0.99));
            Figures.Print("step_p50_ms", race.Step.Percentile(0.5));
            Figures.Print("alloc_bytes_per_frame", race.AllocatedBytes / (double)race.Frames);
            Figures.Print("alloc_bytes_per_frame_p50", race.Allocations.Percentile(0.5));
            Figures.Print("alloc_bytes_per_frame_p90", race.Allocations.Percentile(0.9));
            Figures.Print("frame_p99_ms", race.Frame.Percentile(0.99));
            Figures.Print("frame_p50_ms", race.Frame.Percentile(0.5));
            Figures.Print("step_p99_ms_generators_tab", tab.Step.Percentile(0.99));
            Figures.Print("frame_p99_ms_generators_tab", tab.Frame.Percentile(0.99));
            Figures.Print("frame_p50_ms_generators_tab", tab.Frame.Percentile(0.5));
            Figures.Print("alloc_bytes_per_frame_generators_tab", tab.AllocatedBytes / (double)tab.Frames);
            Figures.Print("step_p99_ms_coin_rain", rain.Step.Percentile(0.99));
            Figures.Print("frame_p99_ms_coin_rain", rain.Frame.Percentile(0.99));
            Figures.Print("frame_p50_ms_coin_rain", rain.Frame.Percentile(0.5));
            Figures.Print("alloc_bytes_per_frame_coin_rain", rain.AllocatedBytes / (double)rain.Frames);
            Figures.Print("popup_first_open_ms", popupMs);
            Figures.Print("popup_first_open_frames_dropped", Math.Ceiling(popupMs * Application.TargetFrameRate / 1000) - 1);
            Figures.Print("save_ms", saves.Percentile(1));
            Figures.Print("save_ms_p50", saves.Percentile(0.5));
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

    /// <summary>Plays a game of that age without a window, in a process of its own so that none of it counts here, and keeps its saves.</summary>
    static TimeSpan WriteSaves(string age, string folder)
    {
        long begin = Stopwatch.GetTimestamp();
        using var maker = Process.Start(Environment.ProcessPath!, [typeof(WindowRun).Assembly.Location, "save", age, folder]);
        maker.WaitForExit();
        if (maker.ExitCode != 0)
            throw new InvalidOperationException($"The saves of a {age} game could not be made.");
        return Stopwatch.GetElapsedTime(begin);
    }

    /// <summary>Where the memory stands, to tell which part of the run sets the peak.</summary>
    static void MemoryAfter(string phase)
    {
        using var process = Process.GetCurrentProcess();
        var heap = GC.GetGCMemoryInfo();
        Console.Error.WriteLine($"  memory after {phase}: {process.WorkingSet64 >> 20} MB (peak {process.PeakWorkingSet64 >> 20}), "
            + $"managed heap {heap.HeapSizeBytes >> 20} MB of {heap.TotalCommittedBytes >> 20} committed, {GC.GetTotalMemory(false) >> 20} MB in use, {GC.CollectionCount(2)} full collections, {heap.FragmentedBytes >> 20} fragmented");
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
    sealed class Player(GameLoop loop, GameWindow window, SdlAudio? audio)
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

        /// <summary>Closes what a returning player is greeted with, such as the gold earned while away.</summary>
        public void CloseAllPopups()
        {
            while (Globals.hud.Current != null || Globals.hud2.Current != null)
            {
                Globals.hud.DismissAllFrames();
                Globals.hud2.DismissAllFrames();
                Warm(0.2);
            }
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
            window.SetTextEntry(Input.WantsText);
            audio?.Update();
            long done = Stopwatch.GetTimestamp();
            return (Stopwatch.GetElapsedTime(begin, stepped).TotalMilliseconds, Stopwatch.GetElapsedTime(begin, done).TotalMilliseconds);
        }
    }
}
