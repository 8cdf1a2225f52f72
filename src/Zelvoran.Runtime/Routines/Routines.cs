/*
 * Keeps the started routines in one list and resumes them in two passes, Step and EndFrame.
 * Stopping only marks a routine, and its entry stays until EndFrame removes it, so routines can be
 * stopped while the list is being walked.
 */
namespace Zelvoran.Runtime;

/// <summary>Steps all routines, in the order they were started.</summary>
static class Routines
{
    static readonly List<Routine> running = [];

    public static int Count => running.Count;

    public static void Reset() => running.Clear();

    public static Routine Start(Component host, IEnumerator steps)
    {
        var routine = new Routine(host, steps);
        if (host.IsDestroyed || !host.Object.ActiveInHierarchy)
        {
            // Undoes the count that the constructor added to the host and hands back a handle that
            // has already ended.
            routine.Stop();
            return routine;
        }
        running.Add(routine);
        // The routine is listed first, so a StopAll from within its first step finds it.
        routine.Begin();
        return routine;
    }

    public static void Stop(Component host, IEnumerator? steps)
    {
        foreach (var routine in running)
        {
            if (routine.Host == host && routine.Steps == steps)
                routine.Stop();
        }
    }

    public static void StopAll(Component host)
    {
        // Ends early once the host has no running routine left.
        for (int i = 0; host.RoutineCount > 0 && i < running.Count; i++)
        {
            if (running[i].Host == host)
                running[i].Stop();
        }
    }

    public static void Step() => Resume(endOfFrame: false);

    public static void EndFrame()
    {
        Resume(endOfFrame: true);
        running.RemoveAll(static routine => !routine.IsRunning);
    }

    static void Resume(bool endOfFrame)
    {
        // The count is fixed beforehand: routines started during the pass have already run their
        // first step in Start.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Resume(endOfFrame);
    }
}
