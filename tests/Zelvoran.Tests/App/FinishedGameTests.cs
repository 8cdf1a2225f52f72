using System.Runtime.CompilerServices;

namespace Zelvoran.Tests;

/// <summary>
/// However a game ends, nothing keeps its scene: a scene still reachable keeps every object, drawing and save of its game, and a
/// long play with restarts and prestiges in one process then grows by a whole game each time.
/// </summary>
public sealed class FinishedGameTests
{
    const string Quit = "a quit", Crash = "a crash", Prestige = "a prestige", CloudRestore = "a cloud restore", End = "the process's end";

    [Theory]
    [InlineData(Quit)]
    [InlineData(Crash)]
    [InlineData(Prestige)]
    [InlineData(CloudRestore)]
    [InlineData(End)]
    public void NothingKeepsTheSceneOfAGameThatHasEnded(string end)
    {
        WeakReference scene;
        bool kept;
        using (var game = new TestGame())
        {
            scene = PlayThenEnd(game, end);
            kept = end != End && IsKept(scene);
        }
        Assert.False(kept || IsKept(scene), $"The game's scene is still reachable after {end}");
    }

    // Apart from the test, so that no local of its keeps the scene.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference PlayThenEnd(TestGame game, string end)
    {
        SavedGames.CopyTo(SavedGames.Late, game);
        game.Launch();
        game.Run(1);
        var scene = new WeakReference(Scenes.Active);

        // A press held on a button as the game ends, so that the pointer still knows what it went down on.
        game.Press(TestGame.PointOf(game.FindAll<RippleButton>().First(button => button.Object.Name.Contains("tab", StringComparison.OrdinalIgnoreCase))));
        switch (end)
        {
            case Quit or Crash:
                game.Restart(crash: end == Crash);
                break;
            case Prestige:
                SavedGames.Prestige(game);
                break;
            case CloudRestore:
                var hud = Globals.hud;
                Assert.True(Globals.CloudRestore(CloudSave.Data.FromZippedBytes(CloudSave.GetData("Manual").GetZippedBytes())!));
                game.RunUntil(() => Globals.hud != hud && Globals.hud.Current is NoticePopup, 30);
                break;
        }
        game.Step(2);
        return scene;
    }

    static bool IsKept(WeakReference scene)
    {
        TestGame.LiveBytes();
        return scene.IsAlive;
    }
}
