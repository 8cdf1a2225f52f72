namespace Zelvoran.Rewards;

// TODO: stands in until the real type exists.
public sealed class SpecialCardFlyView : Component
{
    public static SpecialCardFlyView instance = null!;
    public void RunCollectCardAnimate() { }
}
