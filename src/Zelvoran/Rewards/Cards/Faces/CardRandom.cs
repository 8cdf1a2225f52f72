namespace Zelvoran.Rewards;

/// <summary>One card of a chest's preview.</summary>
public sealed class CardRandom : FlippingCard
{
    public void Setup(Sprite sprite) => face.Show(sprite);
}
