namespace Zelvoran.Rewards;

/// <summary>A power-up's little show in the pinata popup.</summary>
public sealed class PinataSkeletalAnim : Component
{
    public string AnimName = "show";
    public Rig anim = null!;

    public void RunAnim()
    {
        SetActive(true);
        anim.Stop();
        anim.Play(AnimName);
    }

    public void Hide() => SetActive(false);
}
