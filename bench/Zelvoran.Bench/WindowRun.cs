using System.Diagnostics;
using System.Globalization;
using SDL;
using Zelvoran.Desktop;
using static SDL.SDL3;

namespace Zelvoran.Bench;

/// <summary>
/// Plays a game of the given age in a real window with a tap every few frames, uncapped, and times each frame: the logic alone, and the
/// whole frame with drawing. The frames dropped in the race's first seconds, while every popup's art is made unseen, are counted
/// first. The race is timed then on its own and then with the generators board open at its full height over every figure beside the
/// track, then again with gold raining over it. Then come the first openings of popups, full saves, and the scene reload of a
/// prestige, with the frames dropped in the seconds after it, while the popups' art is made again. A middle or late game is played without a window in a process of its own first, and its saves are loaded.
/// The window is 540 by 960 pixels and draws with OpenGL, or on the CPU with <see cref="SoftwareDrawing"/>.
/// </summary>
static unsafe class WindowRun
{
    const double TapSeconds = 0.05, RaceSeconds = 20, TabSeconds = 10, PopupSeconds = 0.6, RainSeconds = 2, RainOverSeconds = 4, ShareWaitSeconds = 5,
        AfterStartSeconds = 10;
    const int SaveRepeats = 10;

    /// <summary>Draws the window on the CPU, as the game's own switch does.</summary>
    public static bool SoftwareDrawing { get; set; }

    /// <summary>Plays a game of that age in the window; with <paramref name="splashOnly"/>, only until the splash has faded.</summary>
    public static int Run(string age, bool splashOnly = false)
    {
        double splashMs = 0;
        int fadeFrames = 0;
        var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        var folder = Directory.CreateTempSubdirectory("zelvoran-bench-");
        string data = folder.CreateSubdirectory("data").FullName;
        // The game's start is timed from the process's own start, without the other process that makes the saves.
        var making = age == Harness.SavedGames.New ? TimeSpan.Zero : WriteSaves(age, data);
        try
        {
            var (window, audio, loop) = Open(folder, data);
            using var closing = window;
            using var silencing = audio;
            window.Measure();
            var player = new Player(loop, window, audio);

            player.Frame();
            MemoryAfter("the first frame");
            Figures.Print("first_frame_ms", (DateTime.UtcNow - started - making).TotalMilliseconds);

            // The frames that follow the splash's first picture, up to the end of its fade: the player sees each as long as it takes.
            var splash = player.CountDropped(() =>
            {
                player.RunUntil(() => Scenes.Find<Bootstrap>() != null && Race.current != null, 60);
                splashMs = player.Seconds * 1000;
                player.RunUntil(() =>
                {
                    // Each look follows a frame drawn.
                    if (Scenes.Find<SplashProgress>()?.FindInParents<CanvasGroup>() is { Alpha: > 0 and < 1 })
                        fadeFrames++;
                    return !Scenes.IsLoaded(SplashScene.Name);
                }, 10);
            });
            // The splash shows until the game scene takes over, and its fade begins.
            // The moment, on the system's clock, to hold the files that the graphics driver caches against.
            Console.Error.WriteLine($"  the splash ended at {DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()} ms since 1970");
            if (splashOnly)
            {
                PrintSplash();
                loop.Shutdown();
                return 0;
            }
            // Every popup's art is made unseen in the race's first frames, which are timed as a first opening is.
            var start = player.CountDropped(() =>
            {
                player.RunUntil(() => Race.current.State == RacingState.RACING, 60);
                double racing = player.Seconds;
                player.CloseAllPopups();
                player.Warm(racing + AfterStartSeconds - player.Seconds);
            });
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  the race's start: longest frame {start.LongestMs:0.#} ms, {start.Dropped} frame(s) dropped"));

            using var tally = Environment.GetEnvironmentVariable("ZELVORAN_BENCH_ALLOCATIONS") != null ? new AllocationTally() : null;
            tally?.Counting = true;
            var race = player.Measure(RaceSeconds);
            MemoryAfter("the race");
            tally?.Counting = false;
            tally?.Print("the race");
            EconomySetup.ShowAllFigures();
            EconomySetup.OpenGeneratorsBoard();
            // Owning every generator is shown off in a popup a few seconds later, which lowers the board; it is timed without it.
            player.RunUntil(() => Globals.hud2.Current != null, 10);
            player.CloseAllPopups();
            player.RunUntil(() => EconomySetup.FillGeneratorsBoard(), 10);
            // The board at its full height leaves no sky to tap, and a tap would open a row's details; nor is a popup tapped.
            player.Tapping = false;
            Menu.instance.tab.ArrowUp();
            player.Warm(2);
            player.CloseAllPopups();
            Console.Error.WriteLine(EconomySetup.DescribeBoard());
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
            // The first openings are timed once the rain is over: its last coins have landed, or lie on the track untapped.
            player.Warm(RainOverSeconds);
            var (popupDropped, popupMs) = player.OpenPopups();
            MemoryAfter("the popups");
            var saves = TimeSaves();
            double reloadMs = player.Prestige();
            MemoryAfter("the prestige");
            // The new scene makes every popup's art again.
            var afterPrestige = player.CountDropped(() => player.Warm(AfterStartSeconds));
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  after the prestige: longest frame {afterPrestige.LongestMs:0.#} ms, {afterPrestige.Dropped} frame(s) dropped"));

            PrintSplash();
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
            Figures.Print("popup_first_open_frames_dropped", popupDropped);
            Figures.Print("save_ms", saves.Percentile(1));
            Figures.Print("save_ms_p50", saves.Percentile(0.5));
            Figures.Print("reload_ms", reloadMs);
            Figures.Print("start_frames_dropped", start.Dropped);
            Figures.Print("prestige_frames_dropped", afterPrestige.Dropped);
            Figures.Print("frames_measured", race.Frames + tab.Frames + rain.Frames);
            Figures.Print("laps_won", PreslessData.Instance.TotalWonTracks);
            Figures.Print("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0);
            loop.Shutdown();
            return 0;

            void PrintSplash()
            {
                Figures.Print("splash_ms", splashMs);
                Figures.Print("splash_longest_frame_ms", splash.LongestMs);
                Figures.Print("splash_fade_frames", fadeFrames);
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Opens the game's window at 540 by 960 pixels, drawing with OpenGL unless told otherwise, and its sound, mixed as in the game into the driver that plays
    /// it nowhere, and starts the game on the saves in the data folder.
    /// </summary>
    internal static (GameWindow Window, SdlAudio? Audio, GameLoop Loop) Open(DirectoryInfo folder, string data)
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        GameWindow.ConnectDisplay();
        var window = new GameWindow(SoftwareDrawing, size: (540, 960));
        if (!SoftwareDrawing && !window.UsesOpenGl)
            throw new InvalidOperationException("The window could not draw with OpenGL, and its times would not be those of the game.");
        var audio = SdlAudio.TryOpen();
        var host = new Host
        {
            ContentFolder = Harness.Repository.Content,
            DataFolder = data,
            TempFolder = folder.CreateSubdirectory("temp").FullName,
            Audio = audio,
        };
        var loop = new GameLoop(host);
        Launcher.Start();
        return (window, audio, loop);
    }

    /// <summary>Plays a game of that age without a window, in a process of its own so that none of it counts here, and keeps its saves.</summary>
    internal static TimeSpan WriteSaves(string age, string folder)
    {
        long begin = Stopwatch.GetTimestamp();
        // The benchmark is started again the way it was started itself: through the runtime's host, which takes the program's file
        // first, or as its own executable (as `dotnet run` starts it), which takes the command first.
        var program = Environment.ProcessPath!;
        var itself = typeof(WindowRun).Assembly.Location;
        string[] arguments = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [itself, "save", age, folder] : ["save", age, folder];
        using var maker = Process.Start(program, arguments);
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

    /// <summary>
    /// A full save written at once, as when the game is minimised or closed, several times over. Each is timed on its own, from when
    /// the files that a won lap handed to the writing thread are written.
    /// </summary>
    static Figures TimeSaves()
    {
        var times = new Figures(SaveRepeats);
        for (int i = 0; i < SaveRepeats; i++)
        {
            AtomicFile.WaitForWrites();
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

        /// <summary>Taps the open sky, as a player racing does.</summary>
        public bool Tapping
        {
            get;
            set
            {
                if (!value && pressed)
                {
                    Input.Feed.Release();
                    pressed = false;
                }
                field = value;
            }
        } = true;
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

        /// <summary>
        /// Plays frames without keeping their times. The lists that a measure keeps its samples in are large enough to go to the
        /// collector's heap for large objects, and making them before each popup set off a full collection every few popups.
        /// </summary>
        public void Warm(double seconds)
        {
            double end = clock.Elapsed.TotalSeconds + seconds;
            while (clock.Elapsed.TotalSeconds < end)
                Frame();
        }

        /// <summary>
        /// Opens popups that were never shown before, one at a time, and counts the frames that each drops from the opening call through
        /// the show: a frame that takes longer than a sixtieth of a second drops one for each sixtieth it runs over. Gives the most
        /// frames that one popup dropped and the longest frame.
        /// </summary>
        public (int Dropped, double LongestMs) OpenPopups()
        {
            var (hud, hud2) = (Globals.hud, Globals.hud2);
            (string Name, Action Open)[] popups =
            [
                ("settings", hud.ShowSetting), ("language", hud.ShowLanguagePopup), ("statistics", hud.ShowStatistic),
                ("trophies", hud.ShowTrophies), ("card shop", hud.ShowCardShop), ("magic tools", hud.ShowArtifact),
                ("wheel", hud.ShowSpinPopup), ("daily reward", hud.ShowDailyRewardView), ("car info", hud.ShowCarInfor),
                ("gem shop", hud.ShowShopGemView), ("credits", hud.ShowCreditPopup), ("feedback", hud.ShowFeedbackPopup),
                ("cloud save", hud.ShowCloudSavePopup), ("quit", hud.ShowQuitGamePopUp), ("quests", hud.ShowQuestPopup),
                ("next car", hud.ShowNextCar), ("prestige", () => hud.ShowPrestigePanel(true)),
                ("generator info", () => hud.ShowGeneratorInforPanel(GeneratorUIMgr.instance.Rows.Last(row => row.generator.hasShown))),
                ("card pack", () => hud.ShowOpenPackPopup([.. CardManager.Instance.Cards.Take(Core.Constants.CardBoosterPackItemsCount)], dismissCurrent: true)),
                ("tournament", hud.ShowTournamentAboutPopup),
                ("new car share", () => hud2.ShowPopupShareNewCar(CarDataManager.Instance.ActiveCar)),
            ];
            int mostDropped = 0;
            double slowest = 0;
            foreach (var (name, open) in popups)
            {
                long begin = Stopwatch.GetTimestamp();
                open();
                Frame();
                double longest = Stopwatch.GetElapsedTime(begin).TotalMilliseconds;
                int dropped = Dropped(longest);
                // A share waits a moment before it shows; the frames until then count too.
                double waited = clock.Elapsed.TotalSeconds + ShareWaitSeconds;
                while (hud.Current == null && hud2.Current == null && clock.Elapsed.TotalSeconds < waited)
                    Note(Frame().FrameMs);
                bool shown = hud.Current != null || hud2.Current != null;
                double end = clock.Elapsed.TotalSeconds + PopupSeconds;
                while (clock.Elapsed.TotalSeconds < end)
                    Note(Frame().FrameMs);
                Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"  first opening of {name}: {longest:0.#} ms, {dropped} frame(s) dropped{(shown ? "" : ", nothing showing")}"));
                (mostDropped, slowest) = (Math.Max(mostDropped, dropped), Math.Max(slowest, longest));
                CloseAllPopups();
                Warm(PopupSeconds / 2);

                void Note(double ms)
                {
                    longest = Math.Max(longest, ms);
                    dropped += Dropped(ms);
                }
            }
            return (mostDropped, slowest);
        }

        /// <summary>
        /// Counts the frames that the play drops, as a first opening counts them: each frame over a sixtieth of a second drops one for
        /// each sixtieth it runs over. Gives them with the longest frame.
        /// </summary>
        public (int Dropped, double LongestMs) CountDropped(Action play)
        {
            (counted, counting) = ((0, 0), true);
            try
            {
                play();
            }
            finally
            {
                counting = false;
            }
            return counted;
        }

        (int Dropped, double LongestMs) counted;
        bool counting;

        public double Seconds => clock.Elapsed.TotalSeconds;

        static int Dropped(double frameMs) => Math.Max(0, (int)Math.Ceiling(frameMs * Application.TargetFrameRate / 1000) - 1);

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
            if (Tapping && now >= nextTap)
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
            long drawn = Stopwatch.GetTimestamp();
            loop.EndFrame();
            long ended = Stopwatch.GetTimestamp();
            window.SetTextEntry(Input.WantsText);
            audio?.Update();
            long done = Stopwatch.GetTimestamp();
            // The logic is the step and the routines that run at the end of the frame.
            double logic = Stopwatch.GetElapsedTime(begin, stepped).TotalMilliseconds + Stopwatch.GetElapsedTime(drawn, ended).TotalMilliseconds;
            double whole = Stopwatch.GetElapsedTime(begin, done).TotalMilliseconds;
            if (counting)
                counted = (counted.Dropped + Dropped(whole), Math.Max(counted.LongestMs, whole));
            return (logic, whole);
        }
    }
}
