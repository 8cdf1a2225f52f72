namespace Zelvoran.UI;

/// <summary>Bursts an amount into icons that fly into a counter, which counts up as they land.</summary>
public abstract class FlyViewManager : Component
{
    private const float BurstSeconds = 1, FlightSeconds = 0.5f;

    private static readonly Wait BetweenIcons = Wait.Seconds(0.06f);

    public Camera targetCamera = null!;
    public Sprite sprite = null!;
    public Template<ObjFly> flyObj = null!;
    public ObjStore storeSth = null!;
    public float storeTimeShow = 1;

    private readonly List<ObjFly> listFlyObj = [];

    public delegate void Receive(Number value);

    /// <summary>Called with the value of each icon that lands.</summary>
    public abstract Receive OnReceive { get; }

    /// <summary>What the counter reads now.</summary>
    public abstract string StoreUpdateText { get; }

    public Vector2 CenterUIPos => targetCamera.ViewportToWorld(Anchor.Center);
    public Vector2 MouseUIPos => targetCamera.ScreenToWorld(Input.PointerPosition);

    /// <summary>The values of the icons that carry an amount; the last one takes the remainder.</summary>
    public static double[] Split(double amount)
    {
        int count = amount switch
        {
            1 => 1,
            2 or 3 => 2,
            >= 4 and <= 6 => 3,
            >= 7 and <= 9 => 4,
            >= 10 and <= 20 => 5,
            >= 21 and <= 30 => 6,
            >= 31 and <= 40 => 7,
            >= 41 and <= 50 => 8,
            >= 51 and <= 60 => 9,
            >= 61 and <= 150 => 10,
            >= 151 and <= 300 => 15,
            _ => 20,
        };
        double share = amount <= count ? 1 : Math.Floor(amount / count);
        if (amount <= count)
            count = (int)Math.Ceiling(amount);
        return count <= 0 ? [] : [.. Enumerable.Repeat(share, count - 1), amount - share * (count - 1)];
    }

    public virtual void Collect(Number n, Vector2 position, CallBack? callBack = null) => StartRoutine(IECollectMore(n, position, callBack));

    public void CollectInCenter(Number n, CallBack? callBack = null)
    {
        if (n.Value != 0)
            Collect(n, CenterUIPos, callBack);
    }

    public void CollectFromMousePosition(Number n, CallBack? callBack = null)
    {
        if (n.Value != 0)
            Collect(n, MouseUIPos, callBack);
    }

    public void SetStoreText() => storeSth.SetText(StoreUpdateText);

    public void ZoomIcon() => storeSth.ZoomIcon();

    protected IEnumerator IECollectMore(Number totalValue, Vector2 position, CallBack? callBack)
    {
        foreach (double value in Split(totalValue.Value))
        {
            StartRoutine(IECollectOne(value, position));
            yield return BetweenIcons;
        }

        while (listFlyObj.Count > 0)
            yield return null;
        callBack?.Invoke();
    }

    private IEnumerator IECollectOne(Number n, Vector2 position)
    {
        storeSth.Show();
        var icon = GenerateFlyObj(position);
        icon.FlySlowDownTo(position + new Vector2(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f)), BurstSeconds);
        double born = Time.RealNow;
        SetStoreText();
        while (storeSth.status != ObjStore.Status.Show)
            yield return null;
        yield return Wait.Seconds(BurstSeconds - (float)(Time.RealNow - born));
        icon.FlyTo(storeSth.targetAnchorePos, FlightSeconds, () => Land(icon, n));
    }

    private ObjFly GenerateFlyObj(Vector2 position)
    {
        SoundManager.Instance.PlaySoundGenGem();
        var icon = flyObj.Instantiate(this);
        icon.Position = position;
        icon.Get<Image>().Sprite = sprite;
        listFlyObj.Add(icon);
        return icon;
    }

    private void Land(ObjFly icon, Number value)
    {
        OnReceive(value);
        SetStoreText();
        ZoomIcon();
        listFlyObj.Remove(icon);
        if (listFlyObj.Count == 0)
            StartRoutine(IEHideStore(storeTimeShow));
        SoundManager.Instance.PlaySoundGemCollect();
        icon.Object.Destroy();
    }

    private IEnumerator IEHideStore(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (listFlyObj.Count == 0)
            storeSth.Hide();
    }
}
