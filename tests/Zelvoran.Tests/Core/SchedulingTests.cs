/*
 * Drives the executors and the clock by hand: Step advances a number of frames of a given length,
 * and the tests compare what ran, in which order and at what time. Nothing scheduled moves on
 * between steps, so the lists can be compared exactly.
 */
namespace Zelvoran.Tests;

public class SchedulingTests : CoreTest
{
    [Fact]
    public void AProgressRunStartsInsideTheCallAndCompletesAFrameAfterItsLastStep()
    {
        Step(1, 0.25f);
        var seen = new List<float>();
        Executor.Run(seen.Add, 1, onComplete: () => seen.Add(-1));
        Assert.Equal([0], seen);
        Step(6, 0.25f);
        Assert.Equal([0, 0.25f, 0.5f, 0.75f, 1, -1], seen);
    }

    [Fact]
    public void ABoundedRepeatCountsWholePeriods()
    {
        var at = new List<double>();
        double start = Time.Now;
        // A length of 2.5 with period 1 runs at 0, 1 and 2, and completes at 3, not at 2.5. The
        // completion is logged as a negative time to tell it from a run.
        Executor.ScheduleRepeat(() => at.Add(Time.Now - start), 2.5f, 1, realtime: false, () => at.Add(start - Time.Now));
        Step(20, 0.25f);
        Assert.Equal([0, 1, 2, -3], at);
    }

    [Fact]
    public void StoppingAllSparesTheGlobalExecutor()
    {
        string calls = "";
        Executor.Delay(0, () => calls += "delay ");
        GlobalExecutor.ExecuteOnNextEndFrame(() => calls += "global ");
        GlobalExecutor.AddPeriodicTask(() => calls += "task ");
        Executor.StopAll();
        // Eight quarter-second frames make two seconds, in which the periodic task runs twice.
        Step(8, 0.25f);
        Assert.Equal("global task task ", calls);
    }

    [Fact]
    public async Task ActionsFromAnotherThreadRunOneAFrameInOrder()
    {
        var queue = MainThreadExecutor.Instance;
        var done = new List<int>();
        await Task.Run(() => Enumerable.Range(1, 3).ToList().ForEach(i => queue.Queue(() => done.Add(i))));
        // Two frames for three queued actions, so the third must still be waiting.
        Step(2);
        Assert.Equal([1, 2], done);
    }

    [Fact]
    public void TheClockBecomesValidWithoutAServerEvenWhenItsSyncIsStopped()
    {
        var updates = Listen(TimeController.UPDATED);
        TimeController.Start();
        TimeController.Sync();
        Assert.False(TimeController.LikelyHasValidTime);
        Step();
        Assert.Single(updates);

        TimeController.Sync();
        // Stops the second sync before a frame has passed; the time must still become valid on the
        // next step.
        Executor.StopAll();
        Assert.Equal((false, true), (TimeController.HasValidTime, TimeController.LikelyHasValidTime));
        Step();
        Assert.True(TimeController.HasValidTime);

        double intoPeriod = Clock.LocalNow.TimeOfDay.TotalSeconds % (6 * 3600);
        Assert.Equal(intoPeriod, (TimeUtils.CurrentSeconds - new TimeServer(6).Server0amSeconds()) % (6 * 3600), tolerance: 0.01);
    }
}
