/*
 * Lays out one face-down card per sprite and turns them over in order. OnShown builds the cards,
 * PinataGift starts FlipCards once its zoom has ended, and the popup waits for CanClose before it
 * slides them away.
 */
namespace Zelvoran.Rewards;

/// <summary>The cards of a gift, face down, turning over one after another.</summary>
public sealed class CardsGift : SlidingGift
{
    public Template<CardFlip> flipCardObj = null!;
    public float flipTime = 0.3f;

    private readonly List<CardFlip> flipCards = [];

    public bool CanClose => canClose;

    public void OnShown(HourlyGift.SpriteInfor[] sprites)
    {
        // Clears the cards of the gift before, which would otherwise be turned again with the new
        // ones.
        Reset();
        foreach (var sprite in sprites)
        {
            var card = flipCardObj.Instantiate(faces);
            card.OnShown(sprite.icon);
            flipCards.Add(card);
        }
    }

    public void FlipCards() => StartRoutine(Flipping());

    public override void Reset()
    {
        base.Reset();
        flipCards.Clear();
    }

    private IEnumerator Flipping()
    {
        canClose = false;
        foreach (var card in flipCards)
        {
            SoundManager.instance.PlaySoundFlipCard();
            card.RunFlipCard();
            yield return Wait.Seconds(flipTime);
            card.Sparkle();
        }
        // The last card stays in view a moment longer before the gift may be closed.
        yield return Wait.Seconds(0.6f);
        canClose = true;
    }
}
