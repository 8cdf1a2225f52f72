/*
 * Ties event bus listeners to the life of a node, so callers need not unsubscribe. Listen adds a
 * Subscription component, which registers on enable and unregisters on disable.
 */
namespace Zelvoran.UI;

public static class BusListening
{
    extension(Node node)
    {
        /// <summary>Hears an event of the bus whenever the node's object is active.</summary>
        public void Listen(string eventName, Action handler) => node.Add(new Subscription(eventName, _ => handler()));

        /// <inheritdoc cref="Listen(Node, string, Action)"/>
        public void Listen(string eventName, Action<object?> handler) => node.Add(new Subscription(eventName, handler));
    }

    private sealed class Subscription(string eventName, Action<object?> handler) : Component
    {
        protected override void OnEnable() => EventDispatcher.Instance.AddListener(eventName, OnEvent);

        /// <summary>
        /// Removal works because delegates made from the same method and instance compare equal.
        /// </summary>
        protected override void OnDisable() => EventDispatcher.Instance.RemoveListener(eventName, OnEvent);

        private void OnEvent(string key, object? data) => handler(data);
    }
}
