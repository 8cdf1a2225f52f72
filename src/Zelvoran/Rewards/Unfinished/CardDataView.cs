namespace Zelvoran.Rewards;

// TODO: stands in until the real type exists.
public sealed class CardDataView : Component
{
    public SceneObject cardShopButton = null!;
}
