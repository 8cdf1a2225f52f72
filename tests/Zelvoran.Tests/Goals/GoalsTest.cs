namespace Zelvoran.Tests;

/// <summary>The game past its comic and the guide's lessons.</summary>
public abstract class GoalsTest : GameTest
{
    protected static HUD1 Hud => Globals.hud;

    protected void LaunchLearned()
    {
        Game.Launch().SkipComic();
        Game.Run(1);
    }

    protected void Open(Action open)
    {
        open();
        Game.Run(1);
    }
}
