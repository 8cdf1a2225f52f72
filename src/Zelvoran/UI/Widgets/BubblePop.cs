/*
 * Pop stores two callbacks, shows the object and starts the clip, whose events drive the rest.
 * With the clip from BubblePopLayout they come at 0, 1.12 and 1.4 seconds.
 */
namespace Zelvoran.UI;

/// <summary>A bubble that swells and pops to reveal something. Its animator's clip calls the three events.</summary>
public sealed class BubblePop : Component
{
    public const string State = "BubblePop";

    private CallBack? callBackPop;
    private CallBack? callBackEnd;

    public void Pop(CallBack? callBackPop, CallBack? callBackEnd)
    {
        (this.callBackPop, this.callBackEnd) = (callBackPop, callBackEnd);
        SetActive(true);
        Get<Animator>().Play(State);
    }

    public void OnStartAnimation() => SoundManager.Instance.PlaySoundUnlockCar1();

    public void RunCallBack()
    {
        SoundManager.Instance.PlaySoundUnlockCar2();
        // Cleared before the call, so a callback that starts another Pop keeps its new callback.
        var popped = callBackPop;
        callBackPop = null;
        popped?.Invoke();
    }

    public void OnEndAnimation()
    {
        callBackEnd?.Invoke();
        SetActive(false);
    }
}
