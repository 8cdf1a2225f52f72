namespace Zelvoran.Goals;

/// <summary>The hand that leads the player from button to button. It follows its target as it moves, and hides while it has none.</summary>
public sealed partial class HandPointer : Component
{
    public enum Status { Pointing, Hiding }

    public Status status = Status.Hiding;
    public PointerView pointerView = null!;

    private PointerTargetConfigs? configs;
    private string? description;
    private Node? target;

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

    // A target behind an open popup cannot be pressed, so the hand waits out of sight, and so does its line. So it does while something
    // else takes the taps at the target's middle.
    private bool IsCovered(Node target) =>
        (target.FindInParents<MonoFrame>() == null && (HUD1.instance?.Current != null || HUD2.instance?.Current != null)) || pointerView.IsBehind(target);

    private void SetPointerTo(PointerTargetConfig config)
    {
        status = Status.Pointing;
        target = config.image();

        // A button in a board's list is first scrolled wholly into view, so that the hand never points at one half under the tab bar.
        target?.FindInParents<ScrollView>()?.Reveal(target);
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
