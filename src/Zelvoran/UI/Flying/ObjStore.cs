/*
 * Show and Hide set an animator parameter to 1 or 0, and the animator does the sliding. Status is
 * Moving from that moment until the clip ends and calls SetStatusShow or SetStatusHide, which is
 * also where the canvas goes off again.
 */
namespace Zelvoran.UI;

/// <summary>The counter that slides in for flying icons to land in.</summary>
public sealed class ObjStore : Component
{
    public const string StateParameter = "State";

    public Status status;
    public SceneObject targetAnchorePos = null!;
    public Animator animator = null!;
    public Text textView = null!;
    public FVBackGround fvBackground = null!;
    public CoinZoom coinZoom = null!;
    public Canvas canvasStore = null!;

    public enum Status { Show, Hide, Moving }

    public void Show()
    {
        canvasStore.Enabled = true;
        Slide(1);
    }

    public void Hide() => Slide(0);

    public void SetStatusShow() => status = Status.Show;

    public void SetStatusMoving() => status = Status.Moving;

    public void SetStatusHide()
    {
        status = Status.Hide;
        canvasStore.Enabled = false;
    }

    public void SetText(string text)
    {
        textView.Value = text;
        fvBackground.AdjustSize();
    }

    public void ZoomIcon() => coinZoom.Zoom();

    private void Slide(int state)
    {
        // A repeated request must stop here: with the parameter unchanged no new clip would start,
        // and status would be left at Moving with no clip end to settle it.
        if (animator.GetInt(StateParameter) == state)
            return;
        SetStatusMoving();
        animator.SetInt(StateParameter, state);
    }
}
