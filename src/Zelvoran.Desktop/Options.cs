/*
 * Turns the arguments into settings in one pass from left to right, where a repeated switch
 * overwrites its earlier value. Parse only collects: the server's address is kept as text until
 * ConnectServer builds the client from it. Both report a bad command line as a StartException with
 * the usage exit code, which Main prints and returns.
 */
using Zelvoran.App;
using Zelvoran.Online;

namespace Zelvoran.Desktop;

/// <summary>The command line.</summary>
sealed class Options
{
    public const string Help = """
        Zelvoran, an idle tap-racing game.

          --data-dir DIR   keep saves and the log in DIR instead of the user's data folder
          --server URL     play online against this server (https, or http on this machine)
          --software       draw on the CPU instead of with OpenGL
          --test-menu      show the test menu in the game
          --show-fps       show the frame-rate meters in the game
          --force-level N  set the race to level N (at most 40), save and quit
          --help           show this text
        """;

    const int UsageError = 2;

    string? serverUrl;

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet; the default would give
    /// an empty string, and so a relative path.
    /// </summary>
    public string DataFolder { get; private set; } =
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Zelvoran");

    public bool SoftwareDrawing { get; private set; }
    public bool ShowHelp { get; private set; }

    /// <summary>What a phone's platform would send the running game as text messages.</summary>
    public LaunchMessages Messages { get; private set; } = new();

    public static Options Parse(string[] args)
    {
        var options = new Options();
        var rest = new Queue<string>(args);
        while (rest.TryDequeue(out string? name))
        {
            // Takes the next argument off the queue, so the loop does not see it as a switch.
            // "--data-dir --software" fails here instead of naming a folder "--software", while a
            // value with a single dash, such as "-5", passes.
            string Value() => rest.TryDequeue(out string? value) && value != "" && !value.StartsWith("--", StringComparison.Ordinal)
                ? value
                : throw new StartException($"{name} needs a value; see --help", UsageError);

            switch (name)
            {
                case "--data-dir": options.DataFolder = Path.GetFullPath(Value()); break;
                case "--server": options.serverUrl = Value(); break;
                case "--software": options.SoftwareDrawing = true; break;
                case "--test-menu": options.Messages = options.Messages with { TestMenu = true }; break;
                case "--show-fps": options.Messages = options.Messages with { Fps = true }; break;
                case "--force-level": options.Messages = options.Messages with { ForcedLevel = Value() }; break;
                // Parsing goes on after this, so an unknown switch later in the line still fails.
                case "--help" or "-h": options.ShowHelp = true; break;
                default: throw new StartException($"unknown switch \"{name}\"; see --help", UsageError);
            }
        }
        return options;
    }

    /// <summary>
    /// Null means that no server was given.
    /// </summary>
    public ApiServer? ConnectServer()
    {
        try
        {
            return serverUrl == null ? null : new ApiServer(serverUrl);
        }
        catch (ArgumentException e)
        {
            throw new StartException(e.Message, UsageError);
        }
    }
}
