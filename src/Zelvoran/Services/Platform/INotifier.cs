namespace Zelvoran.Services;

/// <summary>Shows a message outside the game's window. The host offers it.</summary>
public interface INotifier
{
    /// <summary>False when the desktop has no way to show it.</summary>
    bool Show(string title, string message);
}
