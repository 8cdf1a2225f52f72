namespace Zelvoran.Services;

// TODO: stands in until the real type exists.
public static class StoreUtils
{
    public static void OpenStore(string appId) { }
}
