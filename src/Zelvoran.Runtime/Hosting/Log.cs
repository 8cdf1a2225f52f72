/*
 * Passes each log entry first to the host's sink, if there is one, and then to the listeners of
 * Written. The level methods only build the entry; Write delivers it and guards against listeners
 * that log or throw.
 */
namespace Zelvoran.Runtime;

public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

public static class Log
{
    /// <summary>
    /// True while listeners run. Entries written meanwhile reach the sink alone, which stops
    /// endless recursion.
    /// </summary>
    static bool raising;

    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception));

    /// <summary>
    /// Drops the listeners of an earlier run, so they must subscribe again after a new loop is
    /// made.
    /// </summary>
    internal static void Reset() => Written = null;

    static void Write(LogEntry entry)
    {
        Application.LogSink?.Invoke(entry);

        // What a listener logs itself is not fed back to it.
        if (raising)
            return;
        raising = true;
        try
        {
            Written?.Invoke(entry);
        }
        catch (Exception e)
        {
            // The flag is still set here, so a listener's failure goes to the sink and not back to
            // the listener that threw.
            Exception(e);
        }
        finally
        {
            raising = false;
        }
    }
}
