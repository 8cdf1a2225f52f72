/*
 * Slides its own object into view, holds it there and slides it out again, as one routine. While
 * enabled it starts on the failure event; CheckAndShow reads the clock's status instead, for a
 * failure that came before this listened.
 */
namespace Zelvoran.App;

/// <summary>The banner that slides in from the top when the clock could not be set.</summary>
public sealed class NotificationDrawer : Component
{
    public static readonly Vector2 Away = new(0, 50);
    public static readonly Vector2 InView = new(0, -50);

    public bool animating;

    public void CheckAndShow()
    {
        if (TimeController.CurrentStatus is TimeController.Status.UPDATE_FAILED or TimeController.Status.WAIT_RETRY)
            Show();
    }

    public void Show()
    {
        // A call during the run, about 0.5 + 2 + 0.5 seconds, is dropped and not queued.
        if (!animating)
            StartRoutine(AnimateShow(slide: 0.5f, stay: 2));
    }

    protected override void OnEnable() => EventDispatcher.Instance.AddListener(TimeController.UPDATE_FAILED, OnUpdateFailed);

    protected override void OnDisable() => EventDispatcher.Instance.RemoveListener(TimeController.UPDATE_FAILED, OnUpdateFailed);

    private void OnUpdateFailed(string key, object? data) => Show();

    private IEnumerator AnimateShow(float slide, float stay)
    {
        animating = true;
        yield return Slide(Away, InView, slide);
        yield return Wait.Seconds(stay);
        yield return Slide(InView, Away, slide);
        animating = false;
    }

    private IEnumerator Slide(Vector2 from, Vector2 to, float duration)
    {
        for (float elapsed = 0; elapsed <= duration; elapsed += Time.Delta)
        {
            // With a duration of 0.5, an elapsed 0.25 puts the banner halfway, at y = 0 between 50
            // and -50.
            Object.AnchoredPosition = Maths.Lerp(from, to, elapsed / duration);
            yield return null;
        }

        // Frame steps rarely land exactly on the duration, so the end position is set outright.
        Object.AnchoredPosition = to;
    }
}
