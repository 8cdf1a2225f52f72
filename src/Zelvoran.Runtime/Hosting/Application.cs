using System.Globalization;

namespace Zelvoran.Runtime;

/// <summary>The running program as the game sees it.</summary>
public static class Application
{
    static Host? host;

    public static string DataFolder => Host.DataFolder;
    public static string TempFolder => Host.TempFolder;
    public static string ContentFolder => Host.ContentFolder;
    public static CultureInfo SystemCulture => Host.SystemCulture;
    public static RegionInfo? SystemRegion => Host.SystemRegion;
    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);
    public static int TargetFrameRate { get; set; } = 60;
    public static bool IsPaused { get; internal set; }
    public static bool QuitRequested { get; private set; }

    /// <summary>True from the moment the program starts to exit, so during its last pause too.</summary>
    public static bool IsQuitting { get; internal set; }

    internal static Host Host => host ?? throw new InvalidOperationException("No game is running.");
    internal static Action<LogEntry>? LogSink => host?.LogSink;

    /// <summary>The platform service that the host offers under this type, if any.</summary>
    public static T? Service<T>() where T : class => host?.Find<T>();

    /// <summary>Exits after this frame, through the quit and pause steps.</summary>
    public static void Quit() => QuitRequested = true;

    internal static void Reset(Host newHost)
    {
        host = newHost;
        TargetFrameRate = 60;
        IsPaused = QuitRequested = IsQuitting = false;
    }
}
