namespace Zelvoran.Core;

/// <summary>Forwards one key of the bus to a handler while it is enabled.</summary>
public sealed class EventListener : Component
{
    public string eventName = "";
    public Action? handler;

    protected override void OnEnable()
    {
        if (eventName.Length > 0)
            EventDispatcher.Instance.AddListener(eventName, OnEvent);
    }

    protected override void OnDisable() => EventDispatcher.Instance.RemoveListener(eventName, OnEvent);

    private void OnEvent(string key, object? data) => handler?.Invoke();
}
