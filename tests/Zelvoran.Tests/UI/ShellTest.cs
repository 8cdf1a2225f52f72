namespace Zelvoran.Tests;

/// <summary>The whole game, started as a player who has read the comic.</summary>
public abstract class ShellTest : GameTest
{
    protected static HUD1 Hud => Globals.hud;

    protected static MonoFrame? Shown => (MonoFrame?)Hud.Current;

    protected void Launch()
    {
        Game.Launch().SkipComic();
        Game.Run(1);
    }

    /// <summary>Plays until the popups have faded in.</summary>
    protected void Settle() => Game.Run(0.5);

    /// <summary>Opens something, draws it once it has faded in, and closes every popup again.</summary>
    protected void Picture(string name, Action open)
    {
        open();
        Settle();
        Game.Picture(name);
        Hud.DismissAllFrames();
        Game.Step();
    }
}
