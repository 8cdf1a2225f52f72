/*
 * Zooms a gift in and then turns its faces, if it has any. Zoom grows the object past its final
 * size and lets it settle, waits for delayFlipCard, and calls CheckCardsGift, which starts the
 * turning in CardsGift or PowerUpGift and does nothing for plain amounts.
 */
namespace Zelvoran.Rewards;

/// <summary>One gift of the collect-gift popup: it zooms in and shows its amount.</summary>
public class PinataGift : Component
{
    public Text? giftValue;
    public float zoomOutTime = 0.18f;
    public float zoomInTime = 0.08f;
    public Vector2 maxScale = new(1.15f);
    public Vector2 minScale = new(0.1f);
    public Vector2 finalScale = Vector2.One;
    public float delayFlipCard = 0.3f;

    public HourlyGift.GiftType Type { get; set; }

    /// <summary>Shown rounded up, in the player's number unit.</summary>
    public void UpdateGiftValue(Number value)
    {
        // Gifts made of faces have no amount label.
        if (giftValue != null)
            giftValue.Value = value.Ceil();
    }

    public void SetPosition(Vector2 position) => Object.Position = position;

    public void Zoom() => StartRoutine(Zooming());

    public void CheckCardsGift()
    {
        if (Type == HourlyGift.GiftType.CARD && this is CardsGift cards)
            cards.FlipCards();
        else if (Type == HourlyGift.GiftType.POWERUP && this is PowerUpGift powerUps)
            powerUps.OnFlip();
    }

    private IEnumerator Zooming()
    {
        for (float t = 0; t < zoomOutTime; t += Time.Delta)
        {
            // From 0.1 to 1.15 in 0.18 seconds by default; halfway, the scale is 0.625.
            Object.LocalScale = Vector2.Lerp(minScale, maxScale, t / zoomOutTime);
            yield return null;
        }
        // The loop stops at or past the full time without drawing it, so the exact end scale is
        // set here.
        Object.LocalScale = maxScale;
        for (float t = 0; t < zoomInTime; t += Time.Delta)
        {
            Object.LocalScale = Vector2.Lerp(maxScale, finalScale, t / zoomInTime);
            yield return null;
        }
        Object.LocalScale = finalScale;
        yield return Wait.Seconds(delayFlipCard);
        CheckCardsGift();
    }
}
