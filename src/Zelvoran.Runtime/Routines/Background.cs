namespace Zelvoran.Runtime;

/// <summary>
/// Work done away from the frames, such as a share picture's pixels and PNG bytes, whose result a routine picks up when it is ready.
/// It keeps count of what is still running, so that a test can let it finish before it plays the next frame.
/// </summary>
public static class Background
{
    static int running;

    /// <summary>The work started here that has not finished yet.</summary>
    public static int Running => Volatile.Read(ref running);

    public static Task<T> Run<T>(Func<T> work)
    {
        Interlocked.Increment(ref running);
        var task = Task.Run(work);
        // The work counts as running until its task has ended, so that once nothing is running every result can be picked up.
        task.ContinueWith(_ => Interlocked.Decrement(ref running), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
        return task;
    }

    /// <summary>Waits until the work started here has finished, or the time is up; false if it is still running.</summary>
    public static bool Finish(TimeSpan timeout) => SpinWait.SpinUntil(() => Running == 0, timeout);
}
