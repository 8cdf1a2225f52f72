namespace Zelvoran.Rewards;

/// <summary>One card of a wheel or calendar gift.</summary>
public sealed class CardFlip : FlippingCard
{
    public void OnShown(Sprite sprite) => face.Show(sprite);
}
