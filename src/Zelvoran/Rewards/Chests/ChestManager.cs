/*
 * Keeps the loaded chest table in one shared instance for the shop. InitInstance must run before
 * Instance is used; a second call without UnloadInstance in between logs an error and keeps the
 * first table.
 */
namespace Zelvoran.Rewards;

public sealed class ChestManager(ChestResource resource)
{
    static ChestManager? instance;

    readonly ChestResource resource = resource;

    /// <summary>Null before start-up and while the game scene is being replaced.</summary>
    public static ChestManager Instance => instance!;

    public ChestData[] ChestData => resource.chestDatas;

    public static void InitInstance()
    {
        if (instance != null)
            Logger.Error("Instance already existed");
        else
            instance = new ChestManager(Assets.Load<ChestResource>(ChestResource.PATH));
    }

    public static void UnloadInstance()
    {
        if (instance == null)
            Logger.Error("instance is NULL");
        Assets.Unload(instance?.resource);
        instance = null;
    }
}
