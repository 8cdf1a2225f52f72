namespace Zelvoran.Core;

/// <summary>Carries actions from other threads to the main thread, one a frame. It must first be reached on the main thread.</summary>
public sealed class MainThreadExecutor : SingleHost<MainThreadExecutor>
{
    private static readonly Queue<Action> queue = [];

    public void Queue(Action action)
    {
        lock (queue)
            queue.Enqueue(action);
    }

    protected override void Update()
    {
        lock (queue)
        {
            if (queue.TryDequeue(out var action))
                action();
        }
    }
}
