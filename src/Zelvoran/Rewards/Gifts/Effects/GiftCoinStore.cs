/*
 * Keeps coins in two collections, a queue of idle ones and a list of those in flight, and moves
 * them between the two. GenCoins limits the count and calls ShowCoin, which takes an idle coin or
 * builds one first. A coin comes back through HideCoin when its time is up or when DropFlyingCoins
 * clears the air.
 */
namespace Zelvoran.Rewards;

/// <summary>Throws showers of pooled coins for gold that was credited already.</summary>
public sealed class GiftCoinStore : Component
{
    public static GiftCoinStore instance = null!;

    public Template<GiftCoin> coinTemplate = null!;
    public int maxCoinAmount = 200;

    /// <summary>False for a store that belongs to one popup, which must not take the place of the one over every popup.</summary>
    public bool shared = true;

    readonly Queue<GiftCoin> poolList = [];
    readonly List<GiftCoin> activingList = [];

    public static GiftCoinStore Build() =>
        Kit.Area().Fill().Carrying(new GiftCoinStore { coinTemplate = new(() => Kit.Icon("ui/coin", 96).Hidden().Add<GiftCoin>()) });

    public void GenCoins(Number coinValue, int coinCount, Vector2 coinCameraPosition)
    {
        // The gold itself is a limit too: a value of 3 with 20 coins asked for throws 3, and a
        // value of 0.5 truncates to none.
        int count = (int)Math.Min(Math.Min(coinCount, maxCoinAmount), coinValue.Value);
        if (count <= 0)
            Logger.Debug("Zero coin");
        for (int i = 0; i < count; i++)
            ShowCoin(coinValue / count, coinCameraPosition);
    }

    public void ShowCoin(Number coin, Vector2 worldPosStart)
    {
        if (poolList.Count == 0)
            GenNewCoin();
        var thrown = poolList.Dequeue();
        activingList.Add(thrown);
        thrown.Setup(coin, worldPosStart, this);
    }

    public void GenNewCoin() => poolList.Enqueue(coinTemplate.Instantiate(this));

    public void HideCoin(GiftCoin coin)
    {
        // Remove fails for a coin that is already back, so a second call can't queue it twice.
        if (!activingList.Remove(coin))
            return;
        coin.StopUpdateGrav();
        coin.SetActive(false);
        poolList.Enqueue(coin);
    }

    public void DropFlyingCoins()
    {
        while (activingList is [.., var last])
            HideCoin(last);
    }

    protected override void OnCreate()
    {
        if (shared)
            instance = this;
    }
}
