namespace Zelvoran.Services;

/// <summary>Repeats every logged exception as an error line with its stack.</summary>
public static class CrashReporter
{
    public static void Register()
    {
        Log.Written -= HandleLog;
        Log.Written += HandleLog;
    }

    private static void HandleLog(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception)
            Log.Error($"Reveived error: {entry.Message} {entry.Exception?.StackTrace}");
    }
}
