namespace Zelvoran.Desktop;

/// <summary>A reason not to start, told to the player in one line.</summary>
sealed class StartException(string message, int exitCode = 1) : Exception(message)
{
    public int ExitCode => exitCode;
}
