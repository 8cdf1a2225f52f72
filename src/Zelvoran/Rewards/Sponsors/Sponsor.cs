/*
 * Brings a sponsor's character into the scene and keeps it moving. Enabling the component starts
 * an endless idle loop. For a first appearance, Show(true) sets the avatar to scale zero, and
 * AnimateFirstShow later takes that zero as its cue to play the blast, the white flash and the
 * zoom. ShowEffect and ShowWhiteningEffect can also be called by themselves.
 */
namespace Zelvoran.Rewards;

/// <summary>The character who stands by the track once the player has a sponsor of its type.</summary>
public sealed class Sponsor : Component
{
    const float ZoomTime = 0.2f;
    const float WhiteningTime = 0.2f;

    public Rig avatar = null!;
    public Animator animator = null!;

    /// <summary>Its height in the world.</summary>
    public float height;

    Routine? whitening;

    /// <summary>
    /// With the height of 1.9 that SponsorLayout.Build gives, this point is 0.57 above the object's
    /// position.
    /// </summary>
    public Vector2 LandingPoint => Object.Position + new Vector2(0, 0.3f * height);

    /// <summary>When animated, it stays at size zero until <see cref="AnimateFirstShow"/>.</summary>
    public void Show(bool animate)
    {
        SetActive(true);
        if (animate)
            avatar.Scaled(0);
    }

    public void AnimateFirstShow()
    {
        // Any other scale means that the avatar is already on show, so a repeated call does
        // nothing.
        if (avatar.Object.LocalScale.X != 0)
            return;
        ShowEffect();
        StartRoutine(ZoomIn());
    }

    public void ShowEffect()
    {
        SoundManager.instance.PlayUnlockGenerator();
        animator.SetActive(true);
        animator.Play("Blast");
        ShowWhiteningEffect();
    }

    public void ShowWhiteningEffect()
    {
        // Stopping the running flash first keeps two routines from writing FillAlpha in the same
        // frames.
        StopRoutine(whitening);
        whitening = StartRoutine(IEWhiteningEffect());
    }

    public void HideEffect() => animator.SetActive(false);

    protected override void OnEnable() => StartRoutine(SequenceAnimation());

    IEnumerator ZoomIn()
    {
        yield return Tween.Scale(avatar, 1.2f, ZoomTime);
        yield return Tween.Scale(avatar, 1, ZoomTime);
        // Two zooms of 0.2 s and this wait give the blast 0.9 s, enough for its 0.7 s state to
        // finish before it is hidden.
        yield return Wait.Seconds(0.5f);
        HideEffect();
    }

    IEnumerator IEWhiteningEffect()
    {
        yield return Tween.Over(WhiteningTime, t => avatar.FillAlpha = t);
        yield return Tween.Over(WhiteningTime / 2, t => avatar.FillAlpha = 1 - t);
    }

    IEnumerator SequenceAnimation()
    {
        while (true)
        {
            avatar.Play("idle", loop: true);
            // The random factor varies the time between special moves, so that they don't come at
            // a fixed beat.
            yield return Wait.Seconds(avatar.Data!.Duration("idle") * Chance.Range(1, 4));
            avatar.Play("idle_special", loop: false);
            yield return Wait.Seconds(avatar.Data!.Duration("idle_special"));
        }
    }
}
