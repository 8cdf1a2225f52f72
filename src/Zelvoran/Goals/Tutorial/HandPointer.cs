namespace Zelvoran.Goals;

/// <summary>The hand that leads the player from button to button. It follows its target as it moves, and hides while it has none.</summary>
public sealed partial class HandPointer : Component
{
    public enum Status { Pointing, Hiding }

    public Status status = Status.Hiding;
    public PointerView pointerView = null!;

    // Finding what lies over the target looks over the whole screen, so it is done a few times a second rather than every frame.
    private const double LookAgainSeconds = 0.2;

    private static readonly Vector2[] middle = new Vector2[1];
    private static readonly Graphic?[] hit = new Graphic?[1];
    private static readonly SceneObject?[] reached = new SceneObject?[1];

    private PointerTargetConfigs? configs;
    private string? description;
    private Node? target;
    private Node? lookedAt;
    private bool behind;
    private double lookAgainAt;

    public PointerTargetConfigs? Running => configs;

    public void SetTarget(PointerTargetConfigs sequence, string? text)
    {
        var replaced = configs;
        configs = sequence;
        replaced?.OnEnd?.Invoke();
        description = text;
        sequence.OnUpdateView = SetPointerTo;
        sequence.OnDone = sequence.OnFail = () => End(sequence);
        sequence.RunUpdateView();
    }

    public void Hide()
    {
        status = Status.Hiding;
        target = null;
        pointerView.SetActive(false);
    }

    protected override void OnCreate() => Hide();

    protected override void Update()
    {
        if (configs != null && CutSceneManager.instance is not { Status: not CutSceneStatus.Idle })
            configs.Evaluate();
    }

    protected override void LateUpdate()
    {
        if (configs == null)
            return;
        bool shown = target is { IsDestroyed: false } && target.Object.ActiveInHierarchy && !IsCovered(target);
        pointerView.SetActive(shown);
        if (shown)
            pointerView.Follow(target!);
    }

    /// <summary>
    /// A target behind an open popup cannot be pressed, so the hand waits out of sight, and so does its line. So it does while something
    /// else takes the taps at the target's middle, such as an open board over the race: the hand belongs to its target and is drawn just
    /// above it, never over what covers it.
    /// </summary>
    private bool IsCovered(Node target) =>
        (target.FindInParents<MonoFrame>() == null && (HUD1.instance?.Current != null || HUD2.instance?.Current != null)) || IsBehind(target);

    private bool IsBehind(Node target)
    {
        if (target != lookedAt || Time.RealNow >= lookAgainAt)
            (lookedAt, behind, lookAgainAt) = (target, LiesBehind(target), Time.RealNow + LookAgainSeconds);
        return behind;
    }

    private static bool LiesBehind(Node target)
    {
        if (Picking.CameraOf(target) is not { } camera)
            return false;
        middle[0] = camera.WorldToScreen(target.Object.WorldRect.Center);
        EventSystem.ClickTargets(middle, hit, reached);
        if (hit[0]?.Object is not { } front || front.IsInside(target.Object) || target.Object.IsInside(front))
            return false;
        return reached[0] is not { } button || (!button.IsInside(target.Object) && !target.Object.IsInside(button));
    }

    private void SetPointerTo(PointerTargetConfig config)
    {
        status = Status.Pointing;
        target = config.image();
        pointerView.Point(config.angle, description);
        LateUpdate();
    }

    private void End(PointerTargetConfigs sequence)
    {
        if (configs != sequence)
            return;
        configs = null;
        Hide();
        sequence.OnEnd?.Invoke();
    }
}
