using System.Diagnostics;
using SDL;
using Zelvoran.Desktop;
using static SDL.SDL3;

namespace Zelvoran.Bench;

/// <summary>
/// Runs a late game in its window with the program's own loop, minimises it as the window system does, by the event that the loop
/// hears, and measures how much of a core the whole process uses while it stays minimised.
/// </summary>
static unsafe class MinimisedRun
{
    const int PlayMilliseconds = 8000, SettleMilliseconds = 2000, MeasuredMilliseconds = 30000;

    public static int Run()
    {
        var folder = Directory.CreateTempSubdirectory("zelvoran-bench-");
        string data = folder.CreateSubdirectory("data").FullName;
        try
        {
            WindowRun.WriteSaves(Harness.SavedGames.Late, data);
            var (window, audio, loop) = WindowRun.Open(folder, data);
            using var closing = window;
            using var silencing = audio;

            double share = double.NaN;
            var measure = new Thread(() =>
            {
                Thread.Sleep(PlayMilliseconds);
                var minimised = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED };
                SDL_PushEvent(&minimised);
                Thread.Sleep(SettleMilliseconds);
                using var process = Process.GetCurrentProcess();
                var before = process.TotalProcessorTime;
                var clock = Stopwatch.StartNew();
                Thread.Sleep(MeasuredMilliseconds);
                process.Refresh();
                share = (process.TotalProcessorTime - before) / clock.Elapsed;
                Application.Quit();
            })
            {
                IsBackground = true,
                Name = "Minimised measure",
            };
            measure.Start();
            new MainLoop(loop, window, audio).Run();
            measure.Join();
            Figures.Print("minimised_core_percent", share * 100);
            return 0;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
