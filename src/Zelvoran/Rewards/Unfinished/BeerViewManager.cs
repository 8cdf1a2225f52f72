namespace Zelvoran.Rewards;

// TODO: stands in until the real type exists.
public sealed class BeerViewManager
{
    public static BeerViewManager instance = new();

    public void Collect(Number n, Vector2 position, CallBack? callBack) { }
}
