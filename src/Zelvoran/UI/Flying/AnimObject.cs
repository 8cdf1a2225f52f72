namespace Zelvoran.UI;

/// <summary>A burst that is gone after its clip, or as soon as its screen closes.</summary>
public class AnimObject : Component
{
    public const string Clip = "UpgradeClip";

    public Animator animator = null!;
    public AnimatorState clip = null!;

    public void PlayAnim()
    {
        animator.Play(Clip);
        StartRoutine(Tween.After(clip.Length, Object.Destroy));
    }

    protected override void OnDisable() => Object.Destroy();
}
