namespace Zelvoran.Rewards;

// TODO: stands in until the wheel exists.
public static class GiftEffects
{
    public static Vector2 CollectPoint => default;
    public static Vector2 FlyPoint => default;
}
