namespace Zelvoran.Rewards;

/// <summary>A gift made of several faces that turn one by one and then slide up out of the way before the popup closes.</summary>
public abstract class SlidingGift : PinataGift
{
    public SceneObject faces = null!;
    public float timeSlideUp = 0.3f;
    public CollectGiftPopup popup = null!;

    protected Vector2 originPosition;
    protected bool canClose;
    private Routine? slideRoutine;

    public void SlideUp(CallBack done)
    {
        StopRoutine(slideRoutine);
        slideRoutine = StartRoutine(Sliding(done));
    }

    public virtual void Reset()
    {
        StopAllRoutines();
        faces.DestroyChildren();
        Object.Position = originPosition;
        canClose = false;
    }

    public void OnClose() => Reset();

    protected override void Start() => originPosition = Object.Position;

    private IEnumerator Sliding(CallBack done)
    {
        Vector2 from = originPosition, to = popup.SlideUpTarget;
        for (float t = 0; t < timeSlideUp; t += Time.Delta)
        {
            Object.Position = Vector2.Lerp(from, to, t / timeSlideUp);
            yield return null;
        }
        Object.Position = to;
        done();
    }
}
