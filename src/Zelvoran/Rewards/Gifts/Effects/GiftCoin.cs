/*
 * Moves one pooled coin under gravity for a short time. The store calls Setup, which picks a
 * random launch velocity and starts Fall; that routine steps the coin each frame and then hands it
 * back through HideCoin, which stops the routine and hides the coin.
 */
namespace Zelvoran.Rewards;

/// <summary>One coin of a shower. It is only a picture and carries no gold.</summary>
public sealed class GiftCoin : Component
{
    public Vector2 gravity = new(0, -7350);

    /// <summary>The share of its speed that it loses every frame.</summary>
    public float drag = 0.02f;
    public float timeShowCoin = 2;

    Vector2 localVelocity;
    Routine? updateGravRoutine;
    GiftCoinStore store = null!;

    public void Setup(Number coin, Vector2 startPos, GiftCoinStore giftStore)
    {
        store = giftStore;
        SetActive(true);
        localVelocity = new Vector2(Chance.Range(-900f, 900f), Chance.Range(500f, 2600f));
        Object.Position = startPos;
        updateGravRoutine = StartRoutine(Fall());
    }

    public void MoveDelta(Vector2 localDelta)
    {
        // The delta was worked out before this line, so the drag slows the next frame's step, not
        // this one.
        localVelocity *= 1 - drag;
        Object.LocalPosition += localDelta;
    }

    public void StopUpdateGrav()
    {
        StopRoutine(updateGravRoutine);
        updateGravRoutine = null;
    }

    public void Disappear() => store.HideCoin(this);

    IEnumerator Fall()
    {
        for (float t = 0; t < timeShowCoin; t += Time.Delta)
        {
            localVelocity += gravity * Time.Delta;
            MoveDelta(localVelocity * Time.Delta);
            yield return null;
        }
        Disappear();
    }
}
