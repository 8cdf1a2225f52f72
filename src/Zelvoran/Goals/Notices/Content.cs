namespace Zelvoran.Goals;

/// <summary>A notice row's detail panel, which opens to the width of its texts.</summary>
public sealed class Content : Component
{
    private const float Margin = 69;

    public bool showing;

    /// <summary>The panel's greatest width; longer texts shrink to fit it.</summary>
    public float widest = float.MaxValue;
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
        float detail = Fit(textDetail), title = Fit(textTitle);
        Object.Width = MathF.Min(MathF.Max(detail, title), widest);
    }

    /// <summary>The width that the text asks of the panel; a text that would make it wider than it may be is narrowed, and shrinks.</summary>
    private float Fit(Text text)
    {
        var label = text.Object;
        label.Width = null;
        float asked = label.PreferredWidth + label.AnchoredPosition.X + Margin;
        if (asked > widest)
            label.Width = widest - label.AnchoredPosition.X - Margin;
        return asked;
    }

    /// <summary>An open or opening panel takes the width of texts that have changed, in a new language or for an updated notice.</summary>
    public void Refit()
    {
        if (animator.GetInt(NoticeView.StateParameter) == 1)
            AutoAdjustSize();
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
