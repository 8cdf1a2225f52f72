/*
 * Parses the command line, then opens what the game needs and hands it all over in one Host before
 * the main loop takes control. Anything that prevents the start is thrown as a StartException,
 * which Main turns into one line on standard error and an exit code; other exceptions pass
 * through.
 */
using System.Globalization;
using Zelvoran.App;
using Zelvoran.Core;
using Zelvoran.Online;
using Zelvoran.Services;

namespace Zelvoran.Desktop;

static class Program
{
    [STAThread]
    static int Main(string[] args)
    {
        try
        {
            var options = Options.Parse(args);
            if (options.ShowHelp)
                Console.WriteLine(Options.Help);
            else
                Run(options);
            return 0;
        }
        catch (StartException e)
        {
            Console.Error.WriteLine($"zelvoran: {e.Message}");
            return e.ExitCode;
        }
    }

    static void Run(Options options)
    {
        // These are disposed in reverse order: the sound device closes before the window's Dispose
        // quits SDL, and the folder that takes the log outlives both.
        using var server = options.ConnectServer();

        // A second copy or a folder that cannot be written is told before any window opens.
        GameWindow.ConnectDisplay();
        using var folder = new DataFolder(options.DataFolder);
        using var window = new GameWindow(options.SoftwareDrawing);
        using var audio = SdlAudio.TryOpen();

        // The region has to be read before the culture turns invariant below. A culture such as
        // "en-GB" names one; plain "en" does not and gives null.
        var host = new Host
        {
            ContentFolder = Path.Combine(AppContext.BaseDirectory, "content"),
            DataFolder = folder.Path,
            TempFolder = folder.TempPath,
            SystemRegion = CultureInfo.CurrentCulture.Name.Contains('-') ? RegionInfo.CurrentRegion : null,
            LogSink = folder.Write,
            Audio = audio,
            Clipboard = new SdlClipboard(),
        }.With<IBrowser>(new SdlBrowser()).With<INotifier>(new DesktopNotifier()).With(options.Messages);
        if (server != null)
            host.With<ApiServer>(server);

        // The host has taken the player's language; from here on numbers read and print the same everywhere.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

        var loop = new GameLoop(host);
        Log.Info($"Zelvoran {Application.Version}, drawing on the {(window.UsesOpenGl ? "GPU" : "CPU")}, sound {(audio == null ? "off" : "on")}");
        Launcher.Start();
        new MainLoop(loop, window, audio).Run();
    }
}
