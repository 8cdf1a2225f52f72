namespace Zelvoran.Racing;

/// <summary>Shows gold pay-outs as coins. A coin's gold reaches the balance when it vanishes, not before.</summary>
public sealed class CoinStore : Component
{
    public const int NORMAL_ENEMY_COIN_COUNT = 4;
    public const int GOLD_ENEMY_COIN_COUNT = 12;
    public const int BOSS_ENEMY_COIN_COUNT = 7;
    public const int OFFLINE_COIN_COUNT = 7;
    public const int TAP_BONUS_HANLDER_COIN_COUNT = 1;
    public const int MONKEY_BONUS_COIN_COUNT = 5;
    public const int WATCH_VIDEO_COIN_COUNT = 5;

    const int RainCoinCount = 100;

    /// <summary>With this many coins in play, a collected one vanishes instead of flying to the counter.</summary>
    public int largeCoinAmount = 5;

    public int maxCoinAmount = 200;
    public Template<CoinDrop> coinTemplate = null!;

    readonly Queue<CoinDrop> poolList = new();
    readonly List<CoinDrop> activingList = [];

    // The coins of offline gold, which the settings file counts until they land, so that a crash meanwhile does not lose them.
    readonly List<CoinDrop> offlineDrops = [];

    // The coins that running and waiting rains have still to show.
    readonly Queue<Number> rain = new();
    bool disable, effectGoldRain;

    /// <summary>Gold that was paid out but is not in the balance yet.</summary>
    public Number PendingCoin => activingList.Sum(drop => drop.coin.Value) + rain.Sum(amount => amount.Value);

    /// <summary>Offline gold that was collected but has not reached the balance yet.</summary>
    public Number OfflineGoldFalling => offlineDrops.Sum(drop => drop.coin.Value);

    public int ShowingCoinCount => activingList.Count;
    public Vector2 targetPos => Globals.cameraExchange.UIToCoin(Menu.instance.topBanner.CoinAnchor);

    static Camera Camera => Globals.cameraExchange.coinCamera;

    public static int TrackToCoinCount(Lap? track) => track switch
    {
        null => OFFLINE_COIN_COUNT,
        { IsGoldLap: true } => GOLD_ENEMY_COIN_COUNT,
        { IsBossLap: true } => BOSS_ENEMY_COIN_COUNT,
        _ => NORMAL_ENEMY_COIN_COUNT,
    };

    // A late game's gold shower throws a hundred coins at once: they are made with the scene, not in the middle of play.
    protected override void OnCreate()
    {
        while (poolList.Count < RainCoinCount)
            GenNewCoin();
    }

    public void GenCoins(Number coinValue, int coinCount, Vector2 coinCameraPosition) => GenCoins(coinValue, coinCount, coinCameraPosition, false);

    public void GenCoins(Number coinValue, int coinCount, Vector2 coinCameraPosition, bool offlineGold)
    {
        if (disable)
            return;
        if (Camera.WorldToViewport(coinCameraPosition) is ({ X: < -0.2f or > 1.2f } or { Y: < -0.2f or > 1.2f }) and var outside)
            Log.Error($"OMG! Gen coin out of screen=>{outside}");
        if (coinCount <= 0)
        {
            Log.Info("Zero coin");
            return;
        }
        foreach (var amount in Split(coinValue, Math.Min(coinCount, maxCoinAmount)))
        {
            ShowCoin(amount, coinCameraPosition, targetPos);
            if (offlineGold)
                offlineDrops.Add(activingList[^1]);
        }
    }

    /// <summary>Rains the gold from the top of the screen, after any rain that is still falling.</summary>
    public void RainCoin(Number coinValue)
    {
        if (disable)
            return;
        foreach (var amount in Split(coinValue, RainCoinCount))
            rain.Enqueue(amount);
        if (!effectGoldRain)
            StartRoutine(IERainCoin());
    }

    public void ShowCoin(Number coin, Vector2 worldPosStart, Vector2 worldPosEnd)
    {
        if (activingList.Count > maxCoinAmount)
            activingList[0].OnClick();
        if (poolList.Count == 0)
            GenNewCoin();
        var drop = poolList.Dequeue();
        activingList.Add(drop);
        drop.Setup(coin, worldPosStart, worldPosEnd, this);
    }

    public void HideCoin(CoinDrop coin, Number coinValue)
    {
        SoundManager.Instance.PlaySoundCoinCollect();
        ZoomCoin();
        coin.SetActive(false);
        poolList.Enqueue(coin);
        activingList.Remove(coin);
        offlineDrops.Remove(coin);
        Settings.AddCoins(coinValue, save: false);
    }

    public void ZoomCoin() => Menu.instance.topBanner.CoinZoom.Zoom();

    public void GenNewCoin() => poolList.Enqueue(coinTemplate.Instantiate(this));

    /// <summary>Takes all coins out of play without paying them, for good.</summary>
    public void Disable()
    {
        disable = true;
        rain.Clear();
        activingList.ForEach(drop => drop.SetActive(false));
        activingList.Clear();
        offlineDrops.Clear();
    }

    // Whole shares, with the rest on the last coin. Less than one gold still gets a coin.
    static IEnumerable<Number> Split(Number gold, int mostCoins)
    {
        if (!(gold > 0))
            yield break;
        int count = (int)Math.Clamp(gold.Value, 1, mostCoins);
        Number share = (gold / count).Floor();
        for (int i = 1; i < count; i++)
            yield return share;
        yield return share + (gold - share * count);
    }

    IEnumerator IERainCoin()
    {
        effectGoldRain = true;
        var pause = Wait.Seconds(0.01f);
        while (rain.TryDequeue(out var amount))
        {
            ShowCoin(amount, Camera.ViewportToWorld(new Vector2(Chance.Value, 1)), targetPos);
            yield return pause;
        }
        effectGoldRain = false;
    }
}
