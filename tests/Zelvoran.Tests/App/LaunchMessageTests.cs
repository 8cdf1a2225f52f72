/*
 * Starts the game with a forced level given as text: 75 ends up as 40, 12 stays 12, and abc leaves
 * level 1 and asks for no quit.
 */
namespace Zelvoran.Tests;

public sealed class LaunchMessageTests
{
    [Theory]
    [InlineData("75", 40, true)]
    [InlineData("12", 12, true)]
    [InlineData("abc", 1, false)]
    public void AForcedLevelIsSetSavedAndEndsTheRun(string level, int expected, bool quits)
    {
        using var game = new TestGame(offerServices: host => host.With(new LaunchMessages(ForcedLevel: level)));
        Launcher.Start();
        game.Step();
        Assert.Equal(quits, Application.QuitRequested);
        // Restarting as after a crash makes the level come from what was already saved.
        game.Restart(crash: true);
        Assert.Equal(expected, Settings.CurrentLevel);
    }
}
