namespace Zelvoran.Tests;

/// <summary>Gives each test a fresh game that has no scene yet.</summary>
public abstract class GameTest : IDisposable
{
    protected TestGame Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
