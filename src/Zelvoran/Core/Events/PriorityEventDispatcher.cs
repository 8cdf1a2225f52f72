/*
 * Keeps one PriorityList of listeners per key and calls them in list order. Adding or removing
 * works on a copy that then replaces the stored list, so a handler may change listeners during a
 * dispatch. The change counts from the next dispatch; a listener removed midway is still called in
 * the current one.
 */
namespace Zelvoran.Core;

/// <summary>Calls the listeners of a key in ascending priority; among equals the newest comes first.</summary>
public class PriorityEventDispatcher<K, T> where K : notnull
{
    // A list is replaced instead of changed, so a dispatch walks a stable list without copying it.
    private readonly Dictionary<K, PriorityList<Listener>> nameToEvent = [];

    public delegate void Handler(K key, T data);

    /// <summary>While set, events are dropped.</summary>
    public bool Paused { get; set; }

    public void AddListener(K key, Handler handler, int priority = 0)
    {
        var listener = new Listener(handler, priority);
        var listeners = nameToEvent.GetValueOrDefault(key)?.Copy() ?? [];
        // Equality ignores priority, so adding a handler again with another priority is refused;
        // remove it first.
        if (listeners.Contains(listener))
        {
            Log.Warning($"PriorityEventDispatcher::AddListener : ({key}, {handler}) already added");
            return;
        }

        listeners.Add(listener);
        nameToEvent[key] = listeners;
    }

    public void RemoveListener(K key, Handler handler)
    {
        // The priority of 0 is only a filler, since the search goes by handler.
        if (nameToEvent.GetValueOrDefault(key)?.Copy() is { } listeners && listeners.Remove(new Listener(handler, 0)))
            nameToEvent[key] = listeners;
    }

    public void RemoveAllListeners() => nameToEvent.Clear();

    public void Dispatch(K key, T data = default!)
    {
        if (Paused || !nameToEvent.TryGetValue(key, out var listeners))
            return;
        for (int i = 0; i < listeners.Count; i++)
            listeners[i].handler(key, data);
    }

    public sealed class Listener(Handler handler, int priority) : IComparable<Listener>
    {
        /// <summary>
        /// Setting this later does not move the listener within its list.
        /// </summary>
        public int priority { get; set; } = priority;
        public Handler handler { get; } = handler;

        public int CompareTo(Listener? other) => priority.CompareTo(other?.priority);
        public override bool Equals(object? obj) => obj is Listener other && handler == other.handler;
        public override int GetHashCode() => handler.GetHashCode();
        public override string ToString() => $"[Listener: Priority={priority}]";
    }
}
