using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Zelvoran.Harness;

/// <summary>
/// The game without a window: its own data folder, a manual clock and seeded chance. It starts with no scene; <see cref="Launch"/> runs the
/// real start-up. An exception that the game logs is thrown from the step in which it happened.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zelvoran-test-");
    readonly Queue<Exception> failures = [];
    readonly Action<Host>? offerServices;
    readonly CultureInfo culture;
    readonly Random random;
    GameLoop loop = null!;
    bool launched, learned;

    /// <param name="offerServices">Adds platform services to the host, again at every restart.</param>
    /// <param name="random">Chance of the test's own making, in place of the seeded one.</param>
    public TestGame(int seed = 1, Action<Host>? offerServices = null, string culture = "en-US", Random? random = null)
    {
        (this.random, this.offerServices, this.culture) = (random ?? new Random(seed), offerServices, new CultureInfo(culture));
        Directory.CreateDirectory(DataFolder);
        NewProcess();
    }

    public ManualClock Clock { get; } = new();
    public string DataFolder => Path.Combine(folder.FullName, "data");
    public List<LogEntry> Log { get; } = [];
    public IEnumerable<string> Errors => Log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    /// <summary>For tests that force a failure: logged exceptions are then only kept in <see cref="Log"/>.</summary>
    public bool ExpectsExceptions { get; set; }

    /// <summary>Runs ahead of every frame, for a test that must let something outside the game catch up.</summary>
    public Action? BeforeStep { get; set; }

    /// <summary>The frames stepped so far, over every restart.</summary>
    public long Frames { get; private set; }

    /// <summary>The length of a frame; null follows the game's frame rate.</summary>
    public float? FrameSeconds { get; set; }

    /// <summary>Takes the statics' first values before any test can change them.</summary>
    public static void Prepare() => GameStatics.Restore();

    /// <summary>
    /// Starts as the program does and runs until the game scene has replaced the splash. Unless the test is about them, the guide's
    /// lessons count as learned, as for a player past the first minutes, so that every tab is open; a restart keeps the choice.
    /// </summary>
    public TestGame Launch(bool learned = true)
    {
        (launched, this.learned) = (true, learned);
        if (learned)
            Array.ForEach(Lessons, lesson => BaseSettings.SetBool(lesson, true));
        Launcher.Start();
        RunUntil(() => Scenes.Find<Bootstrap>() != null && Scenes.Roots.Count == 2, 30);
        Step(2);
        return this;
    }

    /// <summary>Loads a scene made of one object tree, for a test that needs no more than that.</summary>
    public T Show<T>(Func<T> build) where T : Node
    {
        T? root = null;
        Scenes.Register("Test", () => root = build());
        Scenes.Load("Test");
        Step();
        return root!;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            // Work that the game does away from its frames ends within one here, whatever the machine's speed.
            if (!Background.Finish(TimeSpan.FromSeconds(30)))
                throw new TimeoutException("Work away from the frames still running after 30 s");
            BeforeStep?.Invoke();
            float seconds = FrameSeconds ?? 1f / Application.TargetFrameRate;
            Clock.Advance(seconds);
            loop.Step(seconds);
            loop.EndFrame();
            Frames++;
            ThrowFailures();
        }
    }

    public void Run(double seconds)
    {
        for (double end = Time.RealNow + seconds - 1e-4; Time.RealNow < end;)
            Step();
    }

    public void RunUntil(Func<bool> condition, double timeoutSeconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double end = Time.RealNow + timeoutSeconds; !condition(); Step())
        {
            if (Time.RealNow > end)
                throw new TimeoutException($"Still not true after {timeoutSeconds} s of play: {what}");
        }
    }

    /// <summary>Minimises the game for a while and brings it back.</summary>
    public void Away(double seconds)
    {
        SetPaused(true);
        Clock.Advance(seconds);
        SetPaused(false);
        Step();
    }

    /// <summary>Lets the machine sleep with the game open.</summary>
    public void Sleep(double seconds)
    {
        Clock.Advance(seconds);
        loop.WakeFromSleep();
        Step();
    }

    public void SetPaused(bool paused)
    {
        loop.SetPaused(paused);
        ThrowFailures();
    }

    /// <summary>Quits and starts a new process on the same data, launching it if this one was. A crash skips the quit's save.</summary>
    public void Restart(double secondsAway = 0, bool crash = false)
    {
        if (!crash)
            loop.Shutdown();
        ThrowFailures();
        Clock.Advance(secondsAway);
        NewProcess();
        if (launched)
            Launch(learned);
    }

    /// <summary>The first component of the type that is active in a loaded scene.</summary>
    public T Find<T>() where T : class => Scenes.Find<T>(includeInactive: false) ?? throw new InvalidOperationException($"No {typeof(T).Name} is showing.");

    public List<T> FindAll<T>() where T : class => Scenes.FindAll<T>(includeInactive: false);

    public bool IsShowing<T>() where T : class => Scenes.Find<T>(includeInactive: false) != null;

    /// <summary>Runs until a component of the type is active, and returns it.</summary>
    public T WaitFor<T>(double timeoutSeconds = 10) where T : class
    {
        RunUntil(IsShowing<T>, timeoutSeconds, $"{typeof(T).Name} is showing");
        return Find<T>();
    }

    /// <summary>Ends the process: once its saves are written, nothing of its game is kept, for the next test to find or in memory.</summary>
    public void Dispose()
    {
        AtomicFile.WaitForWrites();
        loop.Close();
        GameStatics.Restore();
        folder.Delete(recursive: true);
        ThrowFailures();
    }

    /// <summary>Collects all that nothing reaches any more, what waited for its finaliser included, and answers the managed bytes left.</summary>
    public static long LiveBytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    void NewProcess()
    {
        // A process that ends finishes its saves first.
        AtomicFile.WaitForWrites();
        GameStatics.Restore();
        var host = new Host
        {
            ContentFolder = Repository.Content,
            DataFolder = DataFolder,
            TempFolder = folder.CreateSubdirectory("temp").FullName,
            Clock = Clock,
            Random = random,
            SystemCulture = culture,
            LogSink = OnLogged,
        };
        offerServices?.Invoke(host);
        loop = new GameLoop(host);
    }

    void OnLogged(LogEntry entry)
    {
        lock (Log)
        {
            Log.Add(entry);
            if (entry.Exception != null && !ExpectsExceptions)
                failures.Enqueue(entry.Exception);
        }
    }

    void ThrowFailures()
    {
        if (!failures.TryDequeue(out var first))
            return;
        failures.Clear();
        ExceptionDispatchInfo.Throw(first);
    }
}
