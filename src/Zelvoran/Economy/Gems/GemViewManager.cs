namespace Zelvoran.Economy;

/// <summary>Flies gems to their counter. The balance grows at once; the counter catches up as they land.</summary>
public sealed class GemViewManager : FlyViewManager
{
    public static GemViewManager instance = null!;

    /// <summary>Gems that are in the balance but still in the air.</summary>
    Number gemMinusFake;

    public override Receive OnReceive => landed => gemMinusFake -= landed;
    public override string StoreUpdateText => Labels.Gems((long)PreslessData.Instance.Gems - (long)gemMinusFake.Value);

    public override void Collect(Number n, Vector2 position, CallBack? callBack = null)
    {
        PreslessData.Instance.CollectGems((long)n.Value);
        CollectFake(n, position, callBack);
    }

    /// <summary>Only flies the gems: the caller has credited them.</summary>
    public void CollectFake(Number n, Vector2 position, CallBack? callBack = null)
    {
        gemMinusFake += n;
        StartRoutine(IECollectMore(n, position, callBack));
    }

    protected override void OnCreate() => instance = this;
}
