namespace Zelvoran.Rewards;

/// <summary>One card of the gift collector or of an opened pack.</summary>
public sealed class CardFlipper : FlippingCard
{
    public void Show(Card card) => face.Show(card);

    public void Flip() => StartRoutine(Reveal());
}
