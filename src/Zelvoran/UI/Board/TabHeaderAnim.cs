namespace Zelvoran.UI;

/// <summary>Replays the header's little bounce.</summary>
public sealed class TabHeaderAnim : Component
{
    public const string State = "Anim";

    public void PlayAnim(float delay) => StartRoutine(IEPlayAnim(delay));

    public IEnumerator IEPlayAnim(float delay) => Tween.After(delay, () => Get<Animator>().Play(State));
}
