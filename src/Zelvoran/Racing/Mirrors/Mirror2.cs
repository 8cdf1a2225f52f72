namespace Zelvoran.Racing;

/// <summary>A panel that slides in at the screen's edge to show a rival who is out of view, and the gap to him.</summary>
public sealed class Mirror2 : Component
{
    /// <summary>Its height on the screen, as a point of the interface.</summary>
    public SceneObject uiAnchor = null!;

    public SceneObject content = null!;

    /// <summary>The frame with its road and arrow, drawn for a rival behind and flipped for one ahead.</summary>
    public SceneObject road = null!;

    public MirrorStripe roadStripe = null!;
    public Avatars car = null!;
    public EnemyBlast blast = null!;
    public Text text = null!;
    public float roadWidth;

    /// <summary>The slide in one frame at sixty frames a second, as a share of the width.</summary>
    public float comeSpeed = 0.05f;

    Toretto? toretto;
    IEnumerator? hideAnimation;
    Vector2 leftAnchor, rightAnchor, carBaseScale;
    int racingPosition = -1;
    bool slidingOut;

    public Vector2 CenterPos => blast.Object.Position;

    /// <summary>Whether it slides in at the left edge, for a rival behind, rather than at the right, for one ahead.</summary>
    public bool OnLeft => racingPosition == 1;

    public float VisiblePercent
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            float inward = roadWidth * (field - 0.5f);
            Object.LocalPosition = racingPosition == 1 ? leftAnchor + new Vector2(inward, 0) : rightAnchor - new Vector2(inward, 0);
            content.SetActive(field > 0);
        }
    }

    public void SetToretto(Toretto? toretto)
    {
        this.toretto = toretto;
        if (toretto == null)
            return;
        FindAnchors();
        UpdateRacingPosition(toretto.RacingPosition);
        car.Object.LocalScale = carBaseScale * (toretto.type == Toretto.EnemyType.BOSS ? 1 : 1.2f);
        car.ChangeSkin(toretto.CurrentAvatar.skeletonDataAsset).Play(Toretto.Animation, loop: true);
        car.Show();
    }

    public void Hide(float delay, float duration) => hideAnimation = SlideAway(delay, duration);

    public void Blast()
    {
        car.Hide();
        blast.Blast();
    }

    public void SetRemainingDistance(Number d) => text.Value = d.Round().ToString();

    public void UpdateRacingPosition(int position)
    {
        if (position == racingPosition)
            return;
        racingPosition = position;
        road.LocalScale = new Vector2(position == 0 ? -1 : 1, 1);
        VisiblePercent = 0;
    }

    public void UpdateVisiblePercent(float percent) => VisiblePercent = 1 - 2 * percent;

    /// <summary>The rival comes into view, so the mirror gives way.</summary>
    public void ComeIn() => VisiblePercent -= comeSpeed * Time.Delta * 60;

    public void ComeOut() => VisiblePercent += comeSpeed * Time.Delta * 60;

    protected override void OnCreate() => carBaseScale = car.Object.LocalScale;

    protected override void Start()
    {
        FindAnchors();
        UpdateRacingPosition(0);
    }

    protected override void Update()
    {
        if (hideAnimation?.MoveNext() == false)
            hideAnimation = null;
        if (toretto == null || hideAnimation != null)
            return;

        UpdateRacingPosition(toretto.RacingPosition);
        slidingOut = toretto.VisiblePercent switch { > 0.6f => true, < 0.2f => false, _ => slidingOut };
        if (slidingOut)
            ComeIn();
        else
            ComeOut();
    }

    void FindAnchors()
    {
        var cameras = Globals.cameraExchange;
        float y = cameras.uiCamera.WorldToViewport(uiAnchor.Position).Y;
        leftAnchor = Object.Parent!.InverseTransformPoint(cameras.mainCamera.ViewportToWorld(new Vector2(0, y)));
        rightAnchor = Object.Parent.InverseTransformPoint(cameras.mainCamera.ViewportToWorld(new Vector2(1, y)));
    }

    IEnumerator SlideAway(float delay, float duration)
    {
        for (float elapsed = 0; elapsed < delay; elapsed += Time.Delta)
            yield return null;
        float from = VisiblePercent;
        for (float elapsed = 0; elapsed < duration; elapsed += Time.Delta)
        {
            VisiblePercent = Maths.Lerp(from, 0, elapsed / duration);
            yield return null;
        }
        VisiblePercent = 0;
        blast.SetActive(false);
    }
}
