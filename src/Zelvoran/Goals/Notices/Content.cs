namespace Zelvoran.Goals;

/// <summary>A notice row's detail panel, which opens to the width of its texts.</summary>
public sealed class Content : Component
{
    private const float Margin = 69;

    public bool showing;
    public Text textDetail = null!;
    public Text textTitle = null!;
    public Animator animator = null!;

    private Action? callBack;

    public void Show(Action? action)
    {
        callBack = action;
        animator.SetInt(NoticeView.StateParameter, 1);
        AutoAdjustSize();
    }

    public void Hide(Action? action)
    {
        callBack = action;
        animator.SetInt(NoticeView.StateParameter, 0);
    }

    public void AutoAdjustSize()
    {
        float detail = textDetail.Object.PreferredWidth + textDetail.Object.AnchoredPosition.X + Margin;
        float title = textTitle.Object.PreferredWidth + textTitle.Object.AnchoredPosition.X + Margin;
        Object.Width = MathF.Max(detail, title);
    }

    public void OnShow()
    {
        showing = true;
        RunCallBack();
    }

    public void OnHide()
    {
        showing = false;
        RunCallBack();
    }

    public void RunCallBack()
    {
        var action = callBack;
        callBack = null;
        action?.Invoke();
    }
}
