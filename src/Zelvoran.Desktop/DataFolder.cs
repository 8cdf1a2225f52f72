using System.Globalization;

namespace Zelvoran.Desktop;

/// <summary>The folder of the saves and the log, held against a second copy of the game for as long as this one runs.</summary>
sealed class DataFolder : IDisposable
{
    const long LongestLog = 4_000_000;
    const string LogName = "zelvoran.log", PreviousLogName = "zelvoran.previous.log";

    readonly FileStream guard;
    readonly StreamWriter log;

    public DataFolder(string path)
    {
        Path = path;
        string guardFile = System.IO.Path.Combine(path, "running.lock");
        try
        {
            Directory.CreateDirectory(path);
            guard = Lock(guardFile);
            TempPath = Directory.CreateDirectory(System.IO.Path.Combine(path, "temp")).FullName;
            Probe(path);
            string logFile = System.IO.Path.Combine(path, LogName);
            KeepPrevious(logFile, System.IO.Path.Combine(path, PreviousLogName));
            log = new StreamWriter(logFile) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"cannot write to the data folder {path}: {e.Message}");
        }
    }

    public string Path { get; }
    public string TempPath { get; }

    public void Write(LogEntry entry)
    {
        string line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss} {entry.Level}: {entry.Exception?.ToString() ?? Text.WithoutTags(entry.Message)}");
        lock (log)
        {
            try
            {
                // A fault that repeats every frame must not fill the disk.
                if (!log.BaseStream.CanWrite || log.BaseStream.Position > LongestLog)
                    return;
                log.WriteLine(line);
            }
            catch (IOException)
            {
                Console.Error.WriteLine(line);
            }
        }
    }

    public void Dispose()
    {
        lock (log)
            log.Dispose();
        guard.Dispose();
    }

    /// <summary>The last run's log is kept, in place of the one before it, for a player who starts again after a fault.</summary>
    static void KeepPrevious(string log, string previous)
    {
        try
        {
            if (File.Exists(log))
                File.Move(log, previous, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Then this run's log takes its place; losing an old log is no reason not to play.
        }
    }

    /// <summary>Every save makes a new file beside the old one, so a folder whose existing files still open may refuse them all.</summary>
    static void Probe(string folder)
    {
        string probe = System.IO.Path.Combine(folder, $"write-check-{Guid.NewGuid():N}.tmp");
        File.WriteAllBytes(probe, [1]);
        File.Delete(probe);
    }

    FileStream Lock(string file)
    {
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new StartException($"the game is already running on {Path}");
        }
    }
}
