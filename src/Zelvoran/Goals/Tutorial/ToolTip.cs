namespace Zelvoran.Goals;

/// <summary>The guide's speech bubble. A new line first lets the old one pop away, then pops in with the new text.</summary>
public sealed class ToolTip : Component
{
    private const float PopInSeconds = 0.2f, PopOutSeconds = 0.12f;

    public enum ToolTipStatus { Hide, Show, Moving }

    public Text textView = null!;
    public SceneObject bubble = null!;
    public ToolTipStatus status = ToolTipStatus.Hide;

    private Routine? animation, message;

    public void Show() => Animate(true);

    public void Hide() => Animate(false);

    public void HideNow()
    {
        StopRoutine(animation);
        bubble.SetActive(false);
        status = ToolTipStatus.Hide;
    }

    public string GetMessage() => textView.Value;

    public void SetMessage(string text)
    {
        SetActive(true);
        StopRoutine(message);
        message = StartRoutine(ShowMessage(text));
    }

    public void OnShow()
    {
        status = ToolTipStatus.Show;
        SoundManager.Instance.PlaySoundJimShowMessage();
    }

    public void OnHide() => status = ToolTipStatus.Hide;

    public void OnMove() => status = ToolTipStatus.Moving;

    private IEnumerator ShowMessage(string text)
    {
        if (status == ToolTipStatus.Show)
        {
            status = ToolTipStatus.Moving;
            Animate(false);
        }
        status = ToolTipStatus.Hide;

        // The hide animation reports on its own frame; reading the status before it has would show the text over a closing bubble.
        yield return null;
        yield return Wait.Until(() => status == ToolTipStatus.Hide);
        textView.Value = text;
        Animate(true);
    }

    private void Animate(bool show)
    {
        StopRoutine(animation);
        animation = StartRoutine(show ? PopIn() : PopOut());
    }

    private IEnumerator PopIn()
    {
        bubble.SetActive(true);
        yield return Tween.Over(PopInSeconds, t => bubble.LocalScale = new Vector2(Maths.Lerp(0.6f, 1, t)), Ease.OutBack);
        OnShow();
    }

    private IEnumerator PopOut()
    {
        if (bubble.ActiveSelf)
        {
            OnMove();
            yield return Tween.Over(PopOutSeconds, t => bubble.LocalScale = new Vector2(Maths.Lerp(1, 0.6f, t)), Ease.In);
            bubble.SetActive(false);
        }
        OnHide();
    }
}
