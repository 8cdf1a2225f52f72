namespace Zelvoran.Core;

/// <summary>Shows a web page outside the game. The host offers it.</summary>
public interface IBrowser
{
    void Open(Uri page);
}
