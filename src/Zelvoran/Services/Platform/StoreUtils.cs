namespace Zelvoran.Services;

/// <summary>Opens an application's store page. Only the game's own has an address.</summary>
public static class StoreUtils
{
    public static void OpenStore(string appId) => Utils.OpenPage(appId == Constants.APP_ID ? Deployment.Current.storeLink : null);

    public static void OpenInGameStore(string appId) => OpenStore(appId);

    public static void OpenAppOrInGameStore(string identifier, string appId) => OpenStore(appId);
}
