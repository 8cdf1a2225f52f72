/*
 * Lays out one face per power-up and opens them in order. It differs from CardsGift in its pace:
 * each face reports the end of its own animation, and the gift can be closed as soon as the last
 * one has.
 */
namespace Zelvoran.Rewards;

/// <summary>The power-ups of a gift, popping open one after another.</summary>
public sealed class PowerUpGift : SlidingGift
{
    public Template<PowerUpFlip> powerUpFlipObj = null!;

    private readonly List<PowerUpFlip> flipPowerUps = [];

    public bool Canclose => canClose;

    public void OnShown(HourlyGift.SpriteInfor[] sprites)
    {
        // Also sets canClose to false, which Flipping relies on, since it only ever sets it to
        // true.
        Reset();
        SetActive(true);
        foreach (var sprite in sprites)
        {
            var face = powerUpFlipObj.Instantiate(faces);
            face.OnShown(sprite);
            flipPowerUps.Add(face);
        }
    }

    public void OnFlip() => StartRoutine(Flipping());

    public override void Reset()
    {
        base.Reset();
        flipPowerUps.Clear();
    }

    private IEnumerator Flipping()
    {
        foreach (var face in flipPowerUps)
        {
            face.OnFlip();
            yield return Wait.Until(() => face.CompletedAnim);
        }
        canClose = true;
    }
}
