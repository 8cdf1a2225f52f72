namespace Zelvoran.UI;

/// <summary>The burst on a card that has just been bought.</summary>
public sealed class ItemAnim : AnimObject
{
    public void ShowAnim() => PlayAnim();
}
