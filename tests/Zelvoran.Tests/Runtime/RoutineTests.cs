/*
 * Checks routines and the animator by stepping the game in fixed frames of 0.1 s and looking at
 * which frame things happened in. Waiting is the shared test routine: it writes the current frame
 * number to the frames list when it starts and after each wait, so the list holds one entry more
 * than the waits that ended.
 */
namespace Zelvoran.Tests;

public sealed class RoutineTests : GameTest
{
    readonly Probe host;
    readonly List<long> frames = [];

    public RoutineTests()
    {
        Game.FrameSeconds = 0.1f;
        host = Game.Show(() => Probe.New("host", []));
    }

    [Fact]
    public void EachKindOfWaitEndsInItsOwnFrame()
    {
        long first = Time.Frame;
        Time.Scale = 0.5f;

        // At 0.1 s a frame and half speed, 0.2 scaled seconds take four frames (2 to 6) and 0.2
        // real seconds take two (6 to 8). The end-of-frame wait resumes in the same frame, a zero
        // wait costs one frame, and the nested enumerator's two nulls cost two.
        host.StartRoutine(Waiting(null, Wait.EndOfFrame, Wait.Seconds(0), Wait.Seconds(0.2f), Wait.RealSeconds(0.2f), Wait.Until(() => true),
            new object?[] { null, null }.GetEnumerator()));
        Game.Step(20);

        Assert.Equal([0, 1, 1, 2, 6, 8, 9, 11], frames.Select(frame => frame - first));
    }

    [Fact]
    public void RoutinesDieWithTheirObjectAndNeverStartOnAnInactiveOne()
    {
        var running = host.StartRoutine(Waiting(null, null));
        host.SetActive(false);
        var refused = host.StartRoutine(Waiting(null, null));
        host.SetActive(true);
        Game.Step(3);

        // The single entry was written inside the first StartRoutine, which runs up to the first
        // wait at once. Reactivating the object revives neither routine.
        Assert.Single(frames);
        Assert.False(running.IsRunning || refused.IsRunning);
    }

    [Fact]
    public void AFailingRoutineEndsAlone()
    {
        Game.ExpectsExceptions = true;
        var failing = host.StartRoutine(Tween.After(0, () => throw new FormatException()));
        host.StartRoutine(Waiting(null, null));
        Game.Step(3);

        // Three entries are the start and both waits of the healthy routine, which the exception
        // did not cut short.
        Assert.Equal((false, 3), (failing.IsRunning, frames.Count));
    }

    [Fact]
    public void AnAnimatorFollowsTriggersFiresEventsInOrderAndResetsWhenHidden()
    {
        var events = new List<string>();
        // Stays disabled until its states are declared, because enabling it is what enters the
        // default state.
        var animator = host.Add(new Animator { DefaultState = "Idle", Enabled = false });
        animator.State("Idle", 1).Looping();
        // The event at 0.22 s and the end at 0.25 s are closer together than one 0.1 s frame, so
        // they can fall due in the same frame and must still fire in order.
        animator.State("Pop", 0.25f).At(0.22f, () => events.Add("pop")).OnEnd(() => events.Add("end")).Then("Open");
        animator.State("Open");
        animator.Enabled = true;

        animator.SetTrigger("Pop");
        Game.Step(5);
        Assert.Equal(["pop", "end"], events);
        Assert.True(animator.IsIn("Open"));

        host.SetActive(false);
        host.SetActive(true);
        Assert.True(animator.IsIn("Idle"));
    }

    IEnumerator Waiting(params object?[] waits)
    {
        frames.Add(Time.Frame);
        foreach (object? wait in waits)
        {
            yield return wait;
            frames.Add(Time.Frame);
        }
    }
}
