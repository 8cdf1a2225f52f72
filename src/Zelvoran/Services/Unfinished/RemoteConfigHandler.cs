namespace Zelvoran.Services;

// TODO: stands in until the real type exists.
public sealed class RemoteConfigHandler
{
    public static RemoteConfigHandler Instance { get; } = new();
    public bool UseX2GoldReduceDuration => false;
}
