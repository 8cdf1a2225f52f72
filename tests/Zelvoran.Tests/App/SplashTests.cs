using System.Globalization;
using SkiaSharp;

namespace Zelvoran.Tests;

public sealed class SplashTests : GameTest
{
    [Fact]
    public void CountsToAHundredAndHandsOverToTheGame()
    {
        Launcher.Start();
        Game.Step(120);
        Game.Picture("splash");
        Assert.False(Game.IsShowing<Bootstrap>());

        Game.WaitFor<Bootstrap>();
        Assert.Equal("100.00%", Game.Find<SplashProgress>().percentText.Value);
        Game.RunUntil(() => !Scenes.IsLoaded(SplashScene.Name));
        Game.Run(1);
        Game.Picture("first-screen");
        Assert.Single(Game.FindAll<KeepAlive>());
        Assert.True(TimeController.HasValidTime);
    }

    [Fact]
    public void FillsTheBarOnlyOnceTheWindowHasDrawnEveryWayOfDrawing()
    {
        using var window = SKSurface.Create(new SKImageInfo(540, 960));
        GpuWarmUp.Begin();
        try
        {
            Launcher.Start();
            Game.Run(8);
            Assert.False(Game.IsShowing<Bootstrap>());
            Assert.NotEqual("100.00%", Game.Find<SplashProgress>().percentText.Value);
        }
        finally
        {
            while (GpuWarmUp.Busy)
                GpuWarmUp.Step(window.Canvas, gpu: null);
        }
        Game.WaitFor<Bootstrap>();
    }

    // The warm-up gives up after this long, however far it got.
    const double WarmUpLimitSeconds = 20;

    // The warm-up's steps in milliseconds, over and over: uneven, cheap ones first and dear ones last, near the warm-up's limit, and
    // past it.
    [Theory]
    [InlineData(100, new double[] { 200, 1, 80, 0.2, 20 })]
    [InlineData(100, new double[] { 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 150, 150, 150, 150, 150, 150 })]
    [InlineData(100, new double[] { 30 })]
    [InlineData(100, new double[] { 100 })]
    [InlineData(100, new double[] { 180 })]
    [InlineData(100, new double[] { 250 })]
    [InlineData(100, new double[] { 400 })]
    public void TheBarMovesSteadilyWhileTheWindowTakesSecondsOverItsWaysOfDrawing(int steps, double[] costs)
    {
        var (alone, _) = FollowTheBar([], 0);
        Game.Restart();
        var (warming, ready) = FollowTheBar(costs, steps);

        // The bar leaves 0 in the frame that the scene's load lets it, or the next, however long the warm-up makes those frames.
        Assert.InRange(warming.FindIndex(seen => seen.Bar > 0), 0, alone.FindIndex(seen => seen.Bar > 0) + 1);
        // Once everything is ready, the splash lasts no longer than a whole one that nothing holds up, and so never much longer than
        // the warm-up's limit.
        double shows = warming[^1].Time, whole = alone[^1].Time + 0.1;
        Assert.True(shows - ready <= whole, $"The game shows {shows - ready:0.00} s after it is ready, at {shows:0.00} s; a whole splash takes {whole:0.00} s.");
        Assert.InRange(shows, 0, WarmUpLimitSeconds + costs.Max() / 1000 + whole);
        // From its leaving 0 to the game's being ready, no second runs at more than about twice the bar's average pace.
        var moving = warming.SkipWhile(seen => seen.Bar == 0).TakeWhile(seen => seen.Time <= ready && seen.Bar < 1).ToList();
        double average = 1 / (moving[^1].Time - moving[0].Time);
        for (int i = 0; i < moving.Count; i++)
        {
            int j = moving.FindIndex(i, seen => seen.Time >= moving[i].Time + 1);
            if (j < 0)
                break;
            double pace = (moving[j].Bar - moving[i].Bar) / (moving[j].Time - moving[i].Time);
            Assert.True(pace <= 2.25 * average, $"{pace:P0} a second from {moving[i].Time:0.0} s, on average {average:P0}");
        }
    }

    // Plays the splash until the game takes over, frame by frame, with the bar as each frame showed it, and the time of the frame in
    // which the warm-up was over. The window's warm-up, when it has steps, takes them at these costs, each making the frame that takes
    // it that much longer, and its clock runs with the game's.
    (List<(double Time, float Bar)> Seen, double Ready) FollowTheBar(double[] costs, int steps)
    {
        long now = 0;
        if (steps > 0)
        {
            GpuWarmUp.Begin([.. Enumerable.Range(0, steps).Select<int, Action<SKCanvas>>(i =>
                _ => now += (long)(costs[i % costs.Length] * System.Diagnostics.Stopwatch.Frequency / 1000))], () => now);
        }
        using var window = SKSurface.Create(new SKImageInfo(54, 96));
        Game.BeforeStep = () =>
        {
            long before = now;
            GpuWarmUp.Step(window.Canvas, gpu: null);
            Game.FrameSeconds = 1f / Application.TargetFrameRate + (float)(now - before) / System.Diagnostics.Stopwatch.Frequency;
            // The rest of the frame passes on the warm-up's clock too, as it does on a real one.
            now += System.Diagnostics.Stopwatch.Frequency / Application.TargetFrameRate;
        };
        var seen = new List<(double, float)>();
        double ready = double.NaN;
        try
        {
            Launcher.Start();
            while (!Game.IsShowing<Bootstrap>())
            {
                Game.Step();
                if (double.IsNaN(ready) && !GpuWarmUp.Busy)
                    ready = Time.RealNow;
                if (Scenes.Find<SplashProgress>() is { } bar)
                    seen.Add((Time.RealNow, float.Parse(bar.percentText.Value.TrimEnd('%'), CultureInfo.InvariantCulture) / 100));
                Assert.True(Time.RealNow < 60, "The splash is still showing after a minute.");
            }
        }
        finally
        {
            (Game.BeforeStep, Game.FrameSeconds) = (null, null);
            // A warm-up left half done would hold every later splash.
            GpuWarmUp.Begin([], () => now);
            GpuWarmUp.Step(window.Canvas, gpu: null);
        }
        return (seen, ready);
    }

    // The frame that wakes the game scene, and the one after it, take this long, as on a slow machine: each next frame's step is
    // given the time that the frame before took. The lowest quality asks for 15 frames a second, at which the fade lasts its half
    // second too.
    [Theory]
    [InlineData(0.6f, 0.1f, 0)]
    [InlineData(0.25f, 0.4f, 0)]
    [InlineData(0.6f, 0.1f, 2)]
    [InlineData(1 / 15f, 1 / 15f, 2)]
    public void TheFadeBeginsOnceTheGameHasWokenAndNoSlowFrameSkipsAPartOfIt(float wakeSeconds, float afterSeconds, int quality)
    {
        var alphas = new List<float>();
        int woke = -1;
        Settings.Quality = quality;
        Launcher.Start();
        Game.BeforeStep = () => Game.FrameSeconds = woke < 0 ? null : (alphas.Count - woke) switch { 1 => wakeSeconds, 2 => afterSeconds, _ => null };
        try
        {
            do
            {
                Game.Step();
                if (woke < 0 && Scenes.Find<Bootstrap>() != null)
                    woke = alphas.Count;
                alphas.Add(Scenes.Find<SplashProgress>()?.FindInParents<CanvasGroup>()?.Alpha ?? 0);
                Assert.True(Time.RealNow < 60, "The splash is still showing after a minute.");
            }
            while (Scenes.IsLoaded(SplashScene.Name));
        }
        finally
        {
            (Game.BeforeStep, Game.FrameSeconds) = (null, null);
        }

        // The frame that wakes the game still shows the splash whole; from then on no frame moves the fade by more than two frames'
        // worth of its half second, so it is seen in about half a second's frames (fewer when a slow frame takes two frames' worth):
        // some thirty at 60 a second, five to eight at 15.
        int rate = Application.TargetFrameRate;
        Assert.Equal(quality == 2 ? 15 : 60, rate);
        Assert.Equal(1, alphas[woke]);
        var steps = alphas.Zip(alphas.Skip(1), (before, after) => before - after).ToList();
        Assert.All(steps, step => Assert.InRange(step, -1e-4f, 2f / rate / 0.5f + 1e-3f));
        Assert.InRange(alphas.Count(alpha => alpha is > 0 and < 1) / (float)rate, 0.3f, 0.67f);
    }

    // The save files are decoded ahead while the splash shows. Whether that is done, held up past the game's waking, or overtaken by
    // a file that changes before the game reads it, the game comes up on what the files hold when it reads them.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheGameComesUpOnItsSavesWhetherTheirDecodingAheadIsDoneHeldUpOrOvertaken(bool heldUp, bool changed)
    {
        string aside = Directory.CreateTempSubdirectory("zelvoran-aside-").FullName;
        try
        {
            SavedGames.CopyTo(SavedGames.New, Game);
            File.Copy(PreslessData.InstancePath, Path.Combine(aside, "new"));
            SavedGames.CopyTo(SavedGames.Middle, Game);
            File.Copy(PreslessData.InstancePath, Path.Combine(aside, "middle"));
            long wonNew = new PreslessData(Path.Combine(aside, "new")).TotalWonTracks;
            long wonMiddle = new PreslessData(Path.Combine(aside, "middle")).TotalWonTracks;
            Assert.NotEqual(wonNew, wonMiddle);

            var gate = new TaskCompletionSource();
            Launcher.Start();
            var decoded = SavesReadAhead.Start(Launcher.SaveFiles, gate.Task);
            if (!heldUp)
            {
                gate.SetResult();
                Assert.True(SpinWait.SpinUntil(() => decoded.IsCompleted, TimeSpan.FromSeconds(30)));
            }
            // A file written anew, as one put back from a backup is as the game wakes.
            if (changed)
                File.WriteAllBytes(PreslessData.InstancePath, File.ReadAllBytes(Path.Combine(aside, "new")));
            Game.RunUntil(() => Scenes.Find<Bootstrap>() != null, 30);
            Game.Step(2);
            gate.TrySetResult();

            Assert.Equal(changed ? wonNew : wonMiddle, PreslessData.Instance.TotalWonTracks);
            Assert.Empty(Game.Errors);
            // A second of play may win a lap more, never take one back.
            Game.Run(1);
            Assert.InRange(PreslessData.Instance.TotalWonTracks, changed ? wonNew : wonMiddle, (changed ? wonNew : wonMiddle) + 1);
        }
        finally
        {
            Directory.Delete(aside, recursive: true);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewerVersionIsOfferedAndARequiredOneCannotBeSkipped(bool required)
    {
        Launcher.Start();
        Game.Step();
        string body = """{"r":{"success":1,"v":{"name":"1.1","code":2,"required":"REQUIRED"}}}""".Replace("REQUIRED", required ? "TRUE" : "false");
        EventDispatcher.Instance.Dispatch(Api.STATUS_UPDATED, ServerResponse.From<StatusResponse>(new WebReply(200, System.Text.Encoding.UTF8.GetBytes(body))));
        Game.Run(5);
        Game.Picture(required ? "splash-update-required" : "splash-update");
        var prompt = Game.Find<UpdateControl>();
        Assert.True(prompt.updatePopup.ActiveSelf);
        Assert.Equal(!required, prompt.closeBtn.ActiveSelf);

        Game.Escape();
        Game.Run(2);
        Assert.Equal(required, Scenes.IsLoaded(SplashScene.Name));
        Assert.Equal(!required, Game.IsShowing<Bootstrap>());
    }
}
