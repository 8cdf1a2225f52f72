namespace Zelvoran.Racing;

/// <summary>Stops and hides a rig, or shows it playing again.</summary>
public sealed class ViewComponents(Rig skeletonAnimation)
{
    public Rig skeletonAnimation = skeletonAnimation;

    public bool Enable
    {
        get;
        set => SetActive(field = value);
    } = true;

    public void SetActive(bool enable) => skeletonAnimation.Enabled = enable;
}
