namespace Zelvoran.Rewards;

// TODO: stands in until the real type exists.
public sealed class CardShopPopup : MonoFrame
{
    public SceneObject FirstDealPurchaseBtn => Object;
}
