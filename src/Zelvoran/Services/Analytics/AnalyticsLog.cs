using System.Globalization;

namespace Zelvoran.Services;

/// <summary>The desktop's sink: a log in the data folder that keeps one full predecessor. Nothing leaves the machine.</summary>
public sealed class AnalyticsLog : IAnalyticsSink
{
    public const string FileName = "analytics.log";
    public const int LargestSize = 256 * 1024;

    public void Record(string provider, string call)
    {
        try
        {
            var file = new FileInfo(FileUtils.GetDocumentPath(FileName));
            string path = file.FullName;
            if (file is { Exists: true, Length: > LargestSize })
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllText(path, $"{Clock.UtcNow.ToString("s", CultureInfo.InvariantCulture)} {provider} {call.ReplaceLineEndings(" ")}\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A lost line is no reason to disturb the game.
        }
    }
}
