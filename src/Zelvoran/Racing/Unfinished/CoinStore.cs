namespace Zelvoran.Racing;

// TODO: stands in until drawing and input exist.
public sealed class CoinStore : Component
{
    public Number PendingCoin => 0;
    public static int TrackToCoinCount(Lap? track) => 7;
    public void GenCoins(Number coinValue, int coinCount, Vector2 coinCameraPosition) { }
    public void RainCoin(Number coinValue) { }
    public void Disable() { }
}
