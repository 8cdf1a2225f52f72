namespace Zelvoran.Services;

// TODO: stands in until the real type exists.
public static class CrashReporter
{
    public static void Register() { }
}
