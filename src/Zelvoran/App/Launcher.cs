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
        // What the game scene reads as it wakes is made ready while the splash shows.
        Assets.PrepareInBackground(typeof(Launcher).Assembly);
        SavesReadAhead.Start(SaveFiles);
    }

    /// <summary>The save files that the game scene reads as it wakes.</summary>
    public static string[] SaveFiles => [PersistentDataStorage.InstancePath, PersistentDataStorage.Instance2Path, PreslessData.InstancePath,
        SettingDataStorage.InstancePath, FileUtils.GetDocumentPath(AchievementStorage.InstanceName)];
}
