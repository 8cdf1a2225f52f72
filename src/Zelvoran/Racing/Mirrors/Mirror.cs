/*
 * Shows a rival who is nearly out of view in a panel at the left or right edge. SetToretto picks
 * the rival, and each update then chooses the side and derives from his visibility how far the
 * panel slides in.
 */
namespace Zelvoran.Racing;

/// <summary>The mirror as a panel of the interface. The race uses <see cref="Mirror2"/>, so no scene carries this.</summary>
public sealed class Mirror : Component
{
    public SceneObject roadRtf = null!;
    public Avatars carImage = null!;

    Toretto? toretto;
    int racingPosition = -1;

    public float VisiblePercent
    {
        get;
        set
        {
            field = value;
            // A panel 200 wide at 0.25 is pushed 150 outwards, to the left for a rival behind.
            float outward = Object.Size.X * (1 - value);
            Object.AnchoredPosition = Object.AnchoredPosition with { X = racingPosition == 1 ? -outward : outward };
        }
    }

    public void SetToretto(Toretto? toretto)
    {
        this.toretto = toretto;
        if (toretto == null)
            return;
        carImage.Object.LocalScale = new Vector2(toretto.type == Toretto.EnemyType.BOSS ? 1 : 1.2f);
        carImage.ChangeSkin(toretto.CurrentAvatar.skeletonDataAsset).Play(Toretto.Animation, loop: true);
    }

    public void Hide(float delay, float duration) => StartRoutine(Tween.After(delay, () =>
    {
        // Read after the delay, so the slide starts from what is shown by then.
        float from = VisiblePercent;
        StartRoutine(Tween.Over(duration, t => VisiblePercent = from * (1 - t)));
    }));

    protected override void Update()
    {
        if (toretto == null)
            return;
        // The initial -1 makes the first update set the side. This precedes VisiblePercent, whose
        // setter needs the side for its direction.
        if (racingPosition != toretto.RacingPosition)
        {
            racingPosition = toretto.RacingPosition;
            bool behind = racingPosition == 1;
            Object.Pivot = behind ? Anchor.Left : Anchor.Right;
            Object.AnchorMin = Object.AnchorMax = behind ? Anchor.TopLeft : Anchor.TopRight;
            roadRtf.LocalScale = new Vector2(behind ? 1 : -1, 1);
        }
        // A rival 0.2 visible gives 0, 0.1 gives 0.5 and 0 gives the full panel.
        VisiblePercent = Maths.InverseLerp(0.2f, 0, toretto.VisiblePercent);
    }
}
