namespace Zelvoran.Services;

// TODO: stands in until the real type exists.
public static class Notifications
{
    public static void Schedule(int code, long seconds, string message) { }
    public static void Clear(int code) { }
}
