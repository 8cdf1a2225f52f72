namespace Zelvoran.App;

/// <summary>The way into the game, for the window and the tests alike.</summary>
public static class Launcher
{
    public static void Start()
    {
        Scenes.Register(SplashScene.Name, SplashScene.Build);
        Scenes.Register(GameScene.Name, GameScene.Build);
        Scenes.Load(SplashScene.Name);
        SaveCodec.PrepareInBackground();
    }
}
