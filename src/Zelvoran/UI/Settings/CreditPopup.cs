namespace Zelvoran.UI;

/// <summary>
/// The credits, rising without end: each item that leaves the band at the top comes back below the last one. A finger on the list holds
/// it; dragging moves it, but never back past its start.
/// </summary>
public sealed class CreditPopup : MonoFrame, IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler
{
    /// <summary>The gap between one round of items and the next.</summary>
    public const float RoundGap = 120;

    public float totalTimeRunPerRound = 24;
    public SceneObject content = null!;
    public SceneObject[] rectTransformItems = [];

    /// <summary>How far each item starts below the top of the band, and the length of one round.</summary>
    private float[] offsets = [];
    private float roundLength;
    private float oldY;
    private bool stopAutoScroll;
    private float scrollSpeed;

    /// <summary>How far the list has risen since the popup opened.</summary>
    public float Scrolled { get; private set; }

    public bool IsHeld => stopAutoScroll;

    public void OnPointerDown(PointerEvent e) => stopAutoScroll = true;

    public void OnPointerUp(PointerEvent e) => stopAutoScroll = false;

    public void OnBeginDrag(PointerEvent e) => oldY = e.PositionIn(content).Y;

    /// <summary>A drag up has no limit; one down stops where the list began.</summary>
    public void OnDrag(PointerEvent e)
    {
        float y = e.PositionIn(content).Y;
        Scrolled = MathF.Max(0, Scrolled + y - oldY);
        oldY = y;
        Place();
    }

    public override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        stopAutoScroll = false;
        SoundManager.Instance.PlaySoundButtonTap();
    }

    protected override void Start()
    {
        offsets = new float[rectTransformItems.Length];
        float top = 0;
        for (int i = 0; i < rectTransformItems.Length; i++)
        {
            offsets[i] = top;
            top += (rectTransformItems[i].Height ?? 0) + RoundGap / 2;
        }
        roundLength = top + RoundGap / 2;
        scrollSpeed = roundLength / totalTimeRunPerRound;
        Place();
    }

    protected override void OnEnable()
    {
        (Scrolled, stopAutoScroll) = (0, false);
        Place();
    }

    protected override void Update()
    {
        if (stopAutoScroll)
            return;
        Scrolled += scrollSpeed * Time.Delta;
        Place();
    }

    /// <summary>Every item in its place in the round that shows it.</summary>
    private void Place()
    {
        if (roundLength <= 0)
            return;
        for (int i = 0; i < rectTransformItems.Length; i++)
        {
            float height = rectTransformItems[i].Height ?? 0;
            // The distance of the item's top below the band's top, counted again from the foot of the list once it has left the band.
            float below = (((offsets[i] - Scrolled + height) % roundLength) + roundLength) % roundLength - height;
            rectTransformItems[i].AnchoredPosition = new Vector2(0, -below);
        }
    }
}
