/*
 * Starts the command found on the PATH once per reminder and reports whether the process started,
 * not whether anything was displayed. The search runs once, when the object is made; off Linux or
 * without a match, each call to Show returns false.
 */
using System.Diagnostics;
using Zelvoran.Services;

namespace Zelvoran.Desktop;

/// <summary>Shows reminders through the desktop's notification service, where the system offers the usual command for it.</summary>
sealed class DesktopNotifier : INotifier
{
    const string Command = "notify-send";

    readonly string? program = OperatingSystem.IsLinux() ? Find(Command) : null;

    public bool Show(string title, string message)
    {
        if (program == null)
            return false;
        try
        {
            var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            // Each argument goes in separately, so spaces and quotes need no escaping. The "--"
            // ends the options, so a title such as "-5 laps" is read as text.
            foreach (string argument in (string[])["--app-name", title, "--", title, message])
                start.ArgumentList.Add(argument);
            using var process = Process.Start(start);
            return process != null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return false;
        }
    }

    static string? Find(string name) => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Where(folder => folder != "").Select(folder => Path.Combine(folder, name)).FirstOrDefault(File.Exists);
}
