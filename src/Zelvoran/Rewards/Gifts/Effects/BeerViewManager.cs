namespace Zelvoran.Rewards;

/// <summary>Flies milk that was credited already to its counter, which catches up as the bottles land.</summary>
public sealed class BeerViewManager : FlyViewManager
{
    public static BeerViewManager instance = null!;

    /// <summary>Milk that is in the balance but still in the air.</summary>
    Number beerMinusFake;

    public override Receive OnReceive => landed => beerMinusFake -= landed;
    public override string StoreUpdateText => Number.Max(0, PreslessData.Instance.Reputation - beerMinusFake);

    public override void Collect(Number n, Vector2 position, CallBack? callBack = null)
    {
        beerMinusFake += n;
        base.Collect(n, position, callBack);
    }

    protected override void OnCreate() => instance = this;
}
