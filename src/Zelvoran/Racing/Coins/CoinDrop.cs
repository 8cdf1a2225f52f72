/*
 * Runs a pooled coin from Setup until Disappear hands it back to the store. While falling is set,
 * Update adds gravity and passes each step to MoveDelta, which moves the coin and rebounds it from
 * edges; slow contacts or a collection clear falling. OnClick starts the collection once, and
 * Collect then either flies the coin with IECollect or ends it at once. Velocity and flight use
 * the store's local space, edge tests use world space, so MoveDelta converts between them.
 */
namespace Zelvoran.Racing;

/// <summary>One coin: it is thrown, bounces, and is collected by a touch or after a while.</summary>
public sealed class CoinDrop : Component
{
    /// <summary>
    /// World distance at which a coin stops short of an edge. A contact that starts closer than
    /// this counts as a bounce.
    /// </summary>
    const float EPS = 0.05f;
    const float Gravity = -58.8f;
    const float Drag = 0.02f;
    const float TouchReach = 1;
    const int MaxBounce = 2;

    public int layerMask = ~0;
    public float bouncing = 0.6f;
    public float timeAutoCollect = 2;
    public float collectDurationTime = 0.4f;
    public CoinTextStore coinTextStore = null!;
    public Vector2 deltaPositionText;
    public SceneObject face = null!;

    CoinStore sender = null!;
    Vector2 localEndPos, localVelocity;
    float untilCollected, spin;
    int bounces;
    bool clicked, falling;

    public Number coin { get; private set; }

    /// <summary>
    /// The coin camera turns the pointer into a world position first, so TouchReach is in world
    /// units.
    /// </summary>
    public bool ClickThis => InputUtils.PointerOverNothing(TouchPhase.Began)
        && Vector2.Distance(Camera.ScreenToWorld(Input.PointerPosition), Object.Position) < TouchReach;

    static Camera Camera => Globals.cameraExchange.coinCamera;

    public void Setup(Number coin, Vector2 startPos, Vector2 endPos, CoinStore sender)
    {
        (this.coin, this.sender) = (coin, sender);
        (clicked, falling, bounces, spin) = (false, true, 0, Chance.Value * MathF.Tau);
        var store = sender.Object;
        localEndPos = store.InverseTransformPoint(endPos);

        // A coin thrown from beyond the side of the screen would bounce off the outside of the wall.
        Vector2 view = Camera.WorldToViewport(startPos);
        Object.Position = Camera.ViewportToWorld(view with { X = Math.Clamp(view.X, 0.04f, 0.96f) });
        // Needs the position set just above. A coin 5 units left of the centre gets 7 to the
        // right, give or take 10.
        Vector2 toCentre = store.InverseTransformPoint(Camera.ViewportToWorld(Anchor.Center)) - Object.LocalPosition;
        localVelocity = toCentre * 1.4f + new Vector2(Chance.Range(-10f, 10f), Chance.Range(12f, 30f));
        // With the default 2 this gives 1.6 to 2.2 seconds, so coins thrown together are not all
        // collected in one frame.
        untilCollected = timeAutoCollect * Chance.Range(0.8f, 1.1f);
        SetActive(true);
    }

    /// <summary>Collects the coin unless that has begun already.</summary>
    public void OnClick()
    {
        if (clicked)
            return;
        clicked = true;
        Collect();
    }

    public void Collect()
    {
        // Otherwise Update would go on moving the coin against IECollect.
        StopUpdateGrav();
        // The count still includes this coin. With the default of 5, it flies when at most four
        // are in play, itself included.
        if (sender.ShowingCoinCount < sender.largeCoinAmount)
            StartRoutine(IECollect());
        else
            Disappear();
        // This works after Disappear too, because HideCoin leaves the coin's amount and position
        // alone.
        ShowText();
    }

    public void Disappear() => sender.HideCoin(this, coin);

    public void ShowText() => coinTextStore.ShowCoinText(coin.FormattedString, Globals.cameraExchange.CoinToUI(Object.Position + deltaPositionText));

    public void StopUpdateGrav() => falling = false;

    /// <summary>Moves one step. At an edge the coin stops just short and rebounds along its own path; floors let it through from below.</summary>
    public void MoveDelta(Vector2 localDelta)
    {
        var store = sender.Object;
        Vector2 from = Object.Position, to = store.TransformPoint(Object.LocalPosition + localDelta);
        if (EdgeCollider.LineCast(from, to, out var hit, layerMask) && hit.Normal.Y > -0.5f)
        {
            float room = Vector2.Distance(from, hit.Point);
            // Only the overshoot is turned back. A step of 1 unit with the edge 0.4 ahead
            // overshoots by 0.6, and bouncing of 0.6 leaves 0.36 units per step.
            localVelocity = (store.InverseTransformPoint(hit.Point) - store.InverseTransformPoint(to)) / Time.Delta * bouncing;
            to = Maths.MoveTowards(hit.Point, from, EPS);
            if (room < EPS)
                OnCoinBounce(++bounces);
        }
        localVelocity *= 1 - Drag;
        Object.Position = to;
    }

    public void OnCoinBounce(int bounceTime)
    {
        // The first counted contact plays the sound, the second does nothing and the third stops
        // the fall.
        if (bounceTime <= 1)
            OnCoinBounceFirstTime();
        if (bounceTime > MaxBounce)
            StopUpdateGrav();
    }

    public void OnCoinBounceFirstTime() => SoundManager.Instance.PlaySoundCoinDrop();

    protected override void Update()
    {
        spin += Time.Delta * 9;
        // The width swings between 0.3 and 1 times the height, so the coin never turns invisibly
        // thin.
        face.LocalScale = face.LocalScale with { X = face.LocalScale.Y * (0.3f + 0.7f * MathF.Sqrt(MathF.Abs(MathF.Cos(spin)))) };
        // MoveDelta divides by Time.Delta, so a step of zero length must not reach it.
        if (falling && Time.Delta > 0)
        {
            localVelocity.Y += Gravity * Time.Delta;
            MoveDelta(localVelocity * Time.Delta);
        }
        untilCollected -= Time.Delta;
        if (!clicked && (untilCollected <= 0 || ClickThis))
            OnClick();
    }

    // Up to the counter's height first, then across to it.
    IEnumerator IECollect()
    {
        Vector2 start = Object.LocalPosition, corner = new(start.X, localEndPos.Y);
        for (float t = 0; t < 1;)
        {
            yield return null;
            // The target slides from corner to end while the coin closes in on it. Halfway from
            // (0, 0) to (10, 10) the target is (5, 10) and the coin is near (2.5, 5).
            Vector2 aim = Maths.Lerp(corner, localEndPos, t);
            t += Time.SmoothDelta / collectDurationTime;
            Object.LocalPosition = Maths.Lerp(start, aim, t);
        }
        Disappear();
    }
}
