/*
 * Runs IEnumerator flows on one shared host component. The static starters wrap a callback in one
 * of the iterators below and pass it to Start, whose Routine can be stopped. Between steps an
 * iterator yields a Wait, or null for the next frame. Update polls the watched routines and calls
 * their end actions.
 */
namespace Zelvoran.Core;

/// <summary>Hosts timed flows, so that they outlive the object that asked for them. Times are scaled unless said otherwise.</summary>
public sealed class Executor : SingleHost<Executor>
{
    /// <summary>
    /// StopAll leaves these pairs in place, so the end action of a routine it stopped still runs at
    /// the next update.
    /// </summary>
    private readonly List<(Routine Routine, Action OnEnded)> watched = [];

    public static Routine Start(IEnumerator i) => Instance.StartRoutine(i);

    /// <summary>Starts a routine and reports its end at the next update, whether it finished or was stopped.</summary>
    public static void Watch(IEnumerator i, Action onEnded) => Instance.watched.Add((Start(i), onEnded));

    public static void Stop(IEnumerator? i) => Instance.StopRoutine(i);

    public static void Stop(Routine? i) => i?.Stop();

    /// <summary>Ends every flow of the running game, before a prestige or a restore replaces it.</summary>
    public static void StopAll() => Instance.StopAllRoutines();

    public static IEnumerator Delay(float delay, Action? callback)
    {
        var steps = After(Wait.Seconds(delay), callback);
        Start(steps);
        return steps;
    }

    public static void ExecuteOnEndFrame(Action func) => Start(After(Wait.EndOfFrame, func));

    public static Routine RunUpdate(Action func, float delay = 0) => ScheduleRepeat(func, delay, realtime: false);

    public static Routine RunLateUpdate(Action func, float delay = 0) => Start(RepeatLate(func, Wait.Seconds(delay)));

    /// <summary>Calls <paramref name="func"/> every frame with the fraction of the duration that has passed.</summary>
    public static Routine Run(Action<float> func, float duration, bool realtime = false, Action? onComplete = null) =>
        Start(Progress(func, duration, realtime, onComplete));

    public static void Run(IPeriodic p) => Start(RunOut(p));

    public static Routine ScheduleRepeat(Action func, float period, bool realtime) =>
        ScheduleRepeat(func, float.PositiveInfinity, period, realtime, null);

    public static Routine ScheduleRepeat(Action func, float duration, float period, bool realtime, Action? onComplete) =>
        Start(Repeat(func, duration, period, realtime, onComplete));

    internal static IEnumerator After(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }

    protected override void Update()
    {
        // The count is taken first, so pairs that an end action adds wait for the next update.
        // With three pairs of which the second ended, i goes from 1 to 2 and back to 1, where the
        // third now lies.
        for (int i = 0, unseen = watched.Count; unseen > 0; unseen--)
        {
            var (routine, onEnded) = watched[i++];
            if (routine.IsRunning)
                continue;
            // Removed before the call, so that an action that throws is not called again.
            watched.RemoveAt(--i);
            onEnded();
        }
    }

    private static IEnumerator RepeatLate(Action func, Wait pause)
    {
        while (true)
        {
            yield return pause;
            yield return Wait.EndOfFrame;
            func();
        }
    }

    private static IEnumerator Progress(Action<float> func, float duration, bool realtime, Action? onComplete)
    {
        // With a duration of 1 and frames of 0.4, func gets 0, 0.4 and 0.8. A zero duration passes
        // 1 instead of dividing by zero.
        for (float elapsed = 0; elapsed <= duration;)
        {
            func(duration > 0 ? elapsed / duration : 1);
            elapsed += realtime ? Time.RealDelta : Time.Delta;
            yield return null;
        }

        onComplete?.Invoke();
    }

    private static IEnumerator RunOut(IPeriodic p)
    {
        while (p.TimeRemaining > 0)
        {
            p.Step(Time.Delta);
            yield return null;
        }

        p.Activated = false;
        p.OnDeactivated();
        p.OnPowerUpDeactivated?.Invoke((p as AbstractPowerUp)!);
    }

    private static IEnumerator Repeat(Action func, float duration, float period, bool realtime, Action? onComplete)
    {
        var pause = realtime ? Wait.RealSeconds(period) : Wait.Seconds(period);
        // Elapsed counts periods, not measured time: duration 1 and period 0.5 give three calls,
        // then one more pause before onComplete. With an infinite duration, or a period of 0, it
        // runs until stopped.
        for (float elapsed = 0; elapsed <= duration; elapsed += period)
        {
            func();
            yield return pause;
        }

        onComplete?.Invoke();
    }
}
