/*
 * Being a host of its own, it keeps its routines when Executor.StopAll ends that host's; the
 * periodic tasks run in order from a loop started in OnCreate.
 */
namespace Zelvoran.Core;

/// <summary>Hosts the flows that must survive <see cref="Executor.StopAll"/>, and runs the periodic tasks once a second.</summary>
public sealed class GlobalExecutor : SingleHost<GlobalExecutor>
{
    private readonly List<Action> tasks = [];

    /// <summary>Waits in real time.</summary>
    public static Routine Delay(float secs, Action func) => Instance.StartRoutine(Executor.After(Wait.RealSeconds(secs), func));

    public static void ExecuteOnNextEndFrame(Action func) => Instance.StartRoutine(AtNextFrameEnd(func));

    public static void AddPeriodicTask(Action task) => Instance.tasks.Add(task);

    public static void RemovePeriodicTask(Action task) => Instance.tasks.Remove(task);

    protected override void OnCreate()
    {
        base.OnCreate();
        // The base call must come first, as it fills the slot; a component that came later starts
        // no loop.
        if (HoldsSlot)
            StartRoutine(RunTasks(Wait.Seconds(1)));
    }

    private static IEnumerator AtNextFrameEnd(Action func)
    {
        yield return null;
        yield return Wait.EndOfFrame;
        func();
    }

    private IEnumerator RunTasks(Wait period)
    {
        while (true)
        {
            // An index loop, since a task may add or remove tasks, which would make a foreach
            // throw.
            for (int i = 0; i < tasks.Count; i++)
                tasks[i]();
            yield return period;
        }
    }
}
