namespace Zelvoran.UI;

/// <summary>Pops frames in, one at a time.</summary>
public sealed class HUDAnimation : Component
{
    private const string FadeInAnim = "FadeIn", FadeOutAnim = "FadeOut", NothingAnim = "Nothing";
    private const float Seconds = 0.2f;

    /// <summary>The size a frame pops in from and out to.</summary>
    public const float SmallestScale = 0.8f;

    private Animator anim = null!;
    private MonoFrame? target;
    private CallBack? endAnimCallBack;

    public void FadeIn(MonoFrame frame, CallBack? callBack) => Play(FadeInAnim, frame, callBack);

    public void FadeOut(MonoFrame frame, CallBack? callBack) => Play(FadeOutAnim, frame, callBack);

    public void PlayNothing(MonoFrame frame, CallBack? callBack) => Play(NothingAnim, frame, callBack);

    /// <summary>Whether a frame is popping in or out.</summary>
    public bool IsPlaying => target != null;

    /// <summary>Jumps to the end of the clip that is playing, so that its frame still hears of it.</summary>
    public void Finish()
    {
        if (target != null)
            OnEndAnim();
    }

    public void OnEndAnim()
    {
        var callBack = endAnimCallBack;
        StopAnim();
        callBack?.Invoke();
    }

    public void StopAnim()
    {
        anim.Stop();
        Scale(1);
        target?.Object.ScaleIsPassing = false;
        (target, endAnimCallBack) = (null, null);
    }

    /// <summary>Forgets a frame that closes before its clip has ended.</summary>
    public void Release(MonoFrame frame)
    {
        if (target == frame)
            StopAnim();
    }

    protected override void OnCreate()
    {
        anim = Add(new Animator { UsesRealTime = true });
        anim.State(FadeInAnim, Seconds, t => Scale(Maths.LerpUnclamped(SmallestScale, 1, Ease.OutBack(t)))).OnEnd(OnEndAnim);
        anim.State(FadeOutAnim, Seconds, t => Scale(Maths.LerpUnclamped(1, SmallestScale, Ease.InBack(t)))).OnEnd(OnEndAnim);
        anim.State(NothingAnim).OnEnd(OnEndAnim);
    }

    private void Play(string clip, MonoFrame frame, CallBack? callBack)
    {
        Finish();
        (target, endAnimCallBack) = (frame, callBack);
        // The frame's art is made once at its full size, not again at each size that the pop passes through, and all of it at once,
        // in a frame of its own before the frame shows.
        frame.Object.ScaleIsPassing = true;
        if (clip == FadeInAnim)
            FrameRenderer.MakeArtThenShow(frame.Object);
        anim.Play(clip);
    }

    private void Scale(float scale) => target?.Object.LocalScale = new Vector2(scale);
}
