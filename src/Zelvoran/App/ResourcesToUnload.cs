namespace Zelvoran.App;

/// <summary>Lets go of the game's tables and of everything built from them.</summary>
public sealed class ResourcesToUnload : Asset
{
    public const string PATH = "ResourcesToUnload";

    private static ResourcesToUnload? instance;

    public static ResourcesToUnload Instance => instance ??= Assets.Load<ResourcesToUnload>(PATH);

    public void Unload()
    {
        // Each manager unloads its own table.
        Bootstrap.UnloadManagers();
        AchievementSystem.UnloadInstance();
        Localizer.UnloadResource();
        QuestSystem.UnloadInstance();
        GameConfig.UnloadInstance();
        Assets.Unload(this);
        instance = null;
    }
}
