/*
 * Runs the showing of a single reward from zoom to exit. Show places the collector, lets the
 * subclass fill it through UpdateUI and zooms it in; a released pointer then leads to Collect,
 * which slides it away and hides it. The record's three actions fire when the zoom ends, at the
 * tap and after the exit, and GiftCollectorPopup chains rewards through the last. The animating
 * flag is set during both movements, so taps are ignored then.
 */
namespace Zelvoran.Rewards;

/// <summary>Shows one kind of reward that was already granted: it zooms in, waits for a tap, and leaves.</summary>
public abstract class AbstractGiftItemCollector : Component
{
    public const float ZoomOutTime = 0.18f, ZoomInTime = 0.08f;
    public const float MinScale = 0.1f, MaxScale = 1.15f, FinalScale = 1;

    const float SlideTime = 0.3f, SlideHeight = 7;

    protected Data data = null!;

    bool animating;
    Vector2 originPosition;

    public enum Type { Gold, Gem, Milk, Spin, Card, PowerUp, SpecialCard }

    public void Show(Data record)
    {
        SetActive(true);
        // A slide that was cut short by hiding the collector would otherwise leave it off its
        // place.
        Object.AnchoredPosition = originPosition;
        data = record;
        UpdateUI();
        StartRoutine(Present());
    }

    public void Collect()
    {
        if (animating)
        {
            Logger.Error("I am animating");
            return;
        }
        animating = true;
        StartRoutine(Dismiss());
        data.onCollect?.Invoke();
    }

    public void UpdatePosition(Vector2 position)
    {
        Object.Position = position;
        // Stored in anchored form, since Show and the end of the slide put the collector back
        // here.
        originPosition = Object.AnchoredPosition;
    }

    public IEnumerator IEZoom()
    {
        yield return Tween.Over(ZoomOutTime, t => this.Scaled(Maths.Lerp(MinScale, MaxScale, t)));
        yield return Tween.Over(ZoomInTime, t => this.Scaled(Maths.Lerp(MaxScale, FinalScale, t)));
    }

    protected override void OnCreate() => originPosition = Object.AnchoredPosition;

    protected override void Update()
    {
        if (Input.PointerReleased && !animating)
            Collect();
    }

    protected abstract void UpdateUI();

    /// <summary>
    /// This is no iterator, so the sound plays as soon as Present calls it; an override can replace
    /// the whole entrance.
    /// </summary>
    protected virtual IEnumerator PresentRoutine()
    {
        SoundManager.instance.PlaySoundShowGift();
        return IEZoom();
    }

    /// <summary>Slides up off the screen, then returns to its place for whatever it shows next.</summary>
    protected virtual IEnumerator DismissRoutine() =>
        Tween.Move(this, Object.Position + new Vector2(0, SlideHeight), SlideTime, done: () => Object.AnchoredPosition = originPosition);

    IEnumerator Present()
    {
        animating = true;
        yield return PresentRoutine();
        animating = false;
        data.onPresented?.Invoke();
    }

    IEnumerator Dismiss()
    {
        yield return DismissRoutine();
        // Everything is put back before onDismissed, because that action may show the next reward
        // in this same collector; hiding it afterwards would hide that reward.
        animating = false;
        SetActive(false);
        data.onDismissed?.Invoke();
    }

    /// <summary>What to show of one reward. Its actions are display effects; it grants nothing.</summary>
    public class Data
    {
        public Type type;
        public Action? onPresented;
        public Action? onCollect;
        public Action? onDismissed;
    }
}
