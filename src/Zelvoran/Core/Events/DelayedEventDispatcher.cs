/*
 * Passes string keys to handlers in the order they were added, and remembers a key raised without
 * any. AddListener replays such a key through Dispatch, which then forgets it. Pending keys form a
 * set, so several unheard raises reach the first listener as one call.
 */
namespace Zelvoran.Core;

/// <summary>Sticky events: one raised while nobody listens is kept for the first listener that arrives.</summary>
public sealed class DelayedEventDispatcher
{
    private static DelayedEventDispatcher? instance;

    private readonly Dictionary<string, List<Handler>> handlerMap = [];
    private readonly HashSet<string> delayedEvents = [];

    public delegate void Handler(string key);

    public static DelayedEventDispatcher Instance => instance ??= new DelayedEventDispatcher();

    public void AddListener(string key, Handler handler)
    {
        if (!handlerMap.TryGetValue(key, out var handlers))
            handlerMap[key] = handlers = [];

        if (handlers.Contains(handler))
            Log.Error($"Hanler for key {key} already added");
        else
            handlers.Add(handler);

        if (delayedEvents.Contains(key))
            Dispatch(key);
    }

    public void RemoveListener(string key, Handler handler) => handlerMap.GetValueOrDefault(key)?.Remove(handler);

    public void Dispatch(string key)
    {
        if (handlerMap.GetValueOrDefault(key) is not { Count: > 0 } handlers)
        {
            delayedEvents.Add(key);
            return;
        }

        // Count is read again each round, so a handler may add listeners, which a foreach would
        // not survive.
        for (int i = 0; i < handlers.Count; i++)
            handlers[i](key);
        delayedEvents.Remove(key);
    }
}
