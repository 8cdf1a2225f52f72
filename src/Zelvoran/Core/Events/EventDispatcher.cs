namespace Zelvoran.Core;

/// <summary>The game's event bus. Its keys are in <see cref="EventName"/>.</summary>
public sealed class EventDispatcher : PriorityEventDispatcher<string, object?>
{
    private static EventDispatcher? instance;

    public static EventDispatcher Instance => instance ??= new EventDispatcher();
}
