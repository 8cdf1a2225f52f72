namespace Zelvoran.Rewards;

// TODO: stands in until the real type exists.
public sealed class Sponsor : Component
{
    public void Show(bool animate) { }
    public void AnimateFirstShow() { }
}
