/*
 * Checks how scenes are compiled ahead, built, woken, paused and reloaded. Most tests put Probe
 * components that share the diary list into a scene, step the game, and compare the text that
 * TakeDiary returns with the expected order of callbacks. The warm-up tests never show their
 * scene: they look at a static counter, at the runtime's count of compiled methods, or at the
 * tokens a walk asked for.
 */
using System.Globalization;
using System.Runtime;

namespace Zelvoran.Tests;

public sealed class SceneTests : GameTest
{
    /// <summary>
    /// Raised by the static constructor of Counter.Tally, which runs at most once per process. It
    /// stays 0 because the tests that build a Counter never wake it.
    /// </summary>
    static int started;
    readonly List<string> diary = [];

    /// <summary>
    /// Empties the diary as it reads it, so the next check sees only what happened since.
    /// </summary>
    string TakeDiary()
    {
        string text = string.Join(' ', diary);
        diary.Clear();
        return text;
    }

    [Fact]
    public void CompilingHiddenPartsAheadRunsNoneOfTheirCode()
    {
        var popup = new SceneObject("Popup", SceneObject.Create<Counter>());
        popup.SetActive(false);

        // Join returns false on a timeout, so a warm-up that hangs fails here instead of blocking
        // the run.
        Assert.True(Warmup.Start(new SceneObject("Scene", popup)).Join(TimeSpan.FromSeconds(30)));

        Assert.Equal(0, started);
    }

    [Fact]
    public void CompilingAheadCoversWhatFulfilsAnInterfaceAndTheLibrarysGenericCodeThatTheGameCalls()
    {
        Assert.True(Warmup.Start(new SceneObject("Scene", SceneObject.Create<Counter>())).Join(TimeSpan.FromSeconds(60)));

        // Nothing in this module calls either before here, and the game's thread compiles neither once everything is compiled ahead.
        ICounted counted = new CountedOnce();
        // Counts this thread alone, so methods compiled on other threads do not disturb the
        // difference.
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        int count = counted.Count();
        var pairs = PairsOfNumbers();
        // A generic method over a value type needs machine code of its own for that type, so code
        // compiled for another type argument would not serve here.
        var first = FirstOf(new[] { TimeSpan.FromSeconds(2) });
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal((1, 1, 2.0, 0L), (count, pairs.Count, first.TotalSeconds, compiled));
    }

    [Theory]
    [InlineData(typeof(PlatformNotSupportedException))]
    [InlineData(typeof(Exception))]
    [InlineData(typeof(ArgumentOutOfRangeException))]
    public void CompilingAheadWalksEachTableToItsLastRowWhateverALookupThrows(Type thrown)
    {
        const int table = 0x06000000, rows = 50;
        var tried = new List<int>();
        Exception? escaped = null;

        // A walk that goes on past the last row, or comes back to a row, is parked there on a thread of its own, so that it fails
        // here at once rather than running on for good, whatever it does with what the lookup throws.
        var walk = new Thread(() =>
        {
            try
            {
                Warmup.CompileAll(table, rows, token =>
                {
                    lock (tried)
                        tried.Add(token);
                    // The token was added before this check, so an overrun shows in the count and
                    // in the failure message.
                    if (tried.Count > rows || (token & 0xFFFFFF) > rows)
                        Thread.Sleep(Timeout.Infinite);
                    throw (Exception)Activator.CreateInstance(thrown)!;
                });
            }
            catch (Exception exception)
            {
                // An exception left unhandled on this thread would end the whole test process, so
                // it is kept for the assertion below.
                escaped = exception;
            }
        })
        { IsBackground = true };
        // As a background thread, a parked walk does not keep the process alive after the test
        // fails.
        walk.Start();

        bool ended = walk.Join(TimeSpan.FromSeconds(5));
        // A walk that has not ended may still be adding tokens, so the list is read under the same
        // lock.
        lock (tried)
        {
            Assert.True(ended, $"the walk went on past its {rows} rows: {tried.Count} lookups, the last of row {tried[^1] & 0xFFFFFF}");
            Assert.Null(escaped);
            Assert.Equal(Enumerable.Range(1, rows).Select(row => table | row), tried);
        }
    }

    interface ICounted
    {
        int Count();
    }

    sealed class CountedOnce : ICounted
    {
        public int Count() => 1;
    }

    static T FirstOf<T>(T[] items) => items[0];

    /// <summary>
    /// A list of this tuple is a separate instantiation of library code, because its element is a
    /// value type.
    /// </summary>
    static List<(int, TimeSpan)> PairsOfNumbers()
    {
        var pairs = new List<(int, TimeSpan)>(4);
        pairs.Add((1, TimeSpan.Zero));
        return pairs;
    }

    [Fact]
    public void ComponentsWakeInTheStatedOrderAndHiddenOnesAtTheirFirstActivation()
    {
        var hidden = Probe.New("c", diary).Hidden();
        // Order -1 puts b before a. Each phase finishes for both before the next begins, and Show
        // already runs a frame, which is why the starts are in the diary.
        Game.Show(() => new SceneObject("", Probe.New("a", diary), Probe.New("b", diary, order: -1), hidden));
        Assert.Equal("b.create a.create b.enable a.enable b.start a.start", TakeDiary());

        hidden.SetActive(true);
        Game.Step();
        hidden.SetActive(false);
        // The second activation enables again but neither creates nor starts, since those happen
        // once in a component's life.
        hidden.SetActive(true);
        Game.Step();
        hidden.Object.Destroy();

        Assert.Equal("c.create c.enable c.start c.disable c.enable c.disable c.destroy", TakeDiary());
        Assert.True(hidden.IsDestroyed);
    }

    [Fact]
    public void AFailingUpdateIsLoggedAndSparesTheOthers()
    {
        int updates = 0;
        Game.ExpectsExceptions = true;
        Game.Show(() => new SceneObject("", Probe.New("a", diary, onUpdate: () => throw new FormatException()), Probe.New("b", diary, onUpdate: () => updates++)));
        Game.Step();

        // Two of each, because Show runs one frame and Step another: the failing component is
        // called again in the next frame rather than switched off.
        Assert.Equal((2, 2), (updates, Game.Log.Count(entry => entry.Exception is FormatException)));
    }

    [Fact]
    public void AHeldSceneWaitsAndAReloadRebuildsAllButWhatIsKept()
    {
        Scenes.Register("Track", () => Probe.New("track", diary));
        var load = Scenes.LoadAdditive("Track", holdActivation: true);
        Game.Step(3);
        // Held at 0.9, the scene has run no callbacks, however many frames pass.
        Assert.Equal((0.9f, ""), (load.Progress, TakeDiary()));

        load.AllowActivation = true;
        Game.Step();
        // Writes to a list of its own, so the diary holds only what happens to the track.
        var kept = Scenes.Keep(Probe.New("kept", []));
        diary.Clear();
        Scenes.Load("Track");
        Game.Step();

        Assert.Equal("track.disable track.destroy track.create track.enable track.start", TakeDiary());
        Assert.True(kept.IsActiveAndEnabled);
    }

    /// <summary>
    /// Held, progress rises by 0.225 a frame, a quarter of 0.9, and the wake-up waits for
    /// permission. Not held, the pieces and the wake-up share a single frame.
    /// </summary>
    [Theory]
    [InlineData(true, "0:a 0.225:b 0.45:c 0.675: 0.9: 1:track.create,track.enable,track.start")]
    [InlineData(false, "1:a,b,c,track.create,track.enable,track.start")]
    public void AHeldSceneIsBuiltAPieceAFrameAndWakesOnlyWholeWhileOneFreeToShowIsBuiltAndWakesInItsFrame(bool held, string frames)
    {
        Scenes.Register("Track", () =>
        {
            var root = Probe.New("track", diary);
            diary.Add("a");
            // The last step does nothing yet still takes a frame, hence the entry at 0.675 with an
            // empty diary.
            return new SceneBuild(root, () => diary.Add("b"), () => diary.Add("c"), () => { });
        });
        var load = Scenes.LoadAdditive("Track", holdActivation: held);
        var seen = new List<string>();
        // The cap of eight frames ends the loop if the load never finishes; the longest expected
        // run is six.
        while (seen.Count < 8 && !load.IsDone)
        {
            // The splash lets the scene show once its load says it is whole.
            if (load.Progress == 0.9f)
                load.AllowActivation = true;
            Game.Step();
            // The invariant culture keeps the decimal point that the expected strings use.
            seen.Add(string.Create(CultureInfo.InvariantCulture, $"{load.Progress:0.###}:{string.Join(',', diary)}"));
            diary.Clear();
        }

        Assert.Equal(frames, string.Join(' ', seen));
    }

    [Fact]
    public void AHeldSceneAllowedToShowBeforeItIsWholeBuildsTheRestInThatFrame()
    {
        Scenes.Register("Track", () => new SceneBuild(Probe.New("track", diary), () => diary.Add("b"), () => diary.Add("c")));
        var load = Scenes.LoadAdditive("Track", holdActivation: true);
        // The first frame runs the factory and the second runs step b, leaving c for the frame in
        // which the scene may show.
        Game.Step(2);
        Assert.Equal("b", TakeDiary());

        load.AllowActivation = true;
        Game.Step();

        Assert.Equal(("c track.create track.enable track.start", true), (TakeDiary(), load.IsDone));
    }

    [Fact]
    public void ReparentingCanKeepTheWorldPlaceEvenWhileInactive()
    {
        var turned = new SceneObject().Moved(3, 4).Turned(90).Scaled(2).Hidden();
        var child = turned.AddChild(new SceneObject().Moved(1, 0));
        var other = new SceneObject().Moved(-5, 1).Scaled(0.5f);

        child.SetParent(other, keepWorldPlace: true);

        // The child's local (1, 0) is doubled to (2, 0), turned by 90 degrees to (0, 2) and moved
        // by (3, 4), giving (3, 6). The tolerance absorbs rounding from the rotation.
        Assert.True(Vector2.Distance(new Vector2(3, 6), child.Position) < 1e-4f);
        // Under the new parent's scale of 0.5, the child's own scale has to become 4 to stay 2 in
        // the world.
        Assert.Equal((90, new Vector2(2)), (child.Rotation, child.WorldScale));
    }

    [Fact]
    public void SleepIsAPauseDatedAtTheLastFrameAndPausesNeverRepeat()
    {
        Game.Show(() => Probe.New("a", diary));
        int minute = Clock.UtcNow.Minute;
        diary.Clear();

        // The game is not paused yet, so this must add no entry. The restart below likewise adds
        // no second pause.
        Game.SetPaused(false);
        Game.Sleep(600);
        Game.SetPaused(true);
        Game.Restart();

        // 600 seconds are ten minutes, and the remainder wraps past the hour: minute 55 gives 05.
        string later = $"{(minute + 10) % 60:00}";
        Assert.Equal($"a.pause@{minute:00} a.resume@{later} a.pause@{later}", TakeDiary());
    }

    [Fact]
    public void OnlyTheFirstFrameAfterAResumeIsClampedToOneFrame()
    {
        Game.Show(() => Probe.New("a", diary));
        Game.FrameSeconds = 0.25f;

        Game.Away(100);
        float first = Time.Delta;
        Game.Step();

        // Neither the 100 seconds away nor the 0.25 s frame reaches the first delta, which is one
        // frame at the target rate. The next delta is the full 0.25 s again.
        Assert.Equal((1f / Application.TargetFrameRate, 0.25f), (first, Time.Delta));
    }

    sealed class Counter : Component
    {
        /// <summary>
        /// The first use of Tally is here, so its static constructor runs when the component wakes
        /// and not when it is built.
        /// </summary>
        protected override void OnCreate() => Tally.Add();

        // Not needed until the counter wakes: building the scene and compiling ahead must not start it.
        public static class Tally
        {
            static int counted;

            static Tally() => started++;

            public static void Add() => counted++;
        }
    }
}
