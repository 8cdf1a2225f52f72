/*
 * Holds the pinata's timing and its weighted gift table, and checks them on loading, so that bad
 * values are reported there and not during play.
 */
namespace Zelvoran.Rewards;

/// <summary>When the pinata comes, for how long, and what it holds.</summary>
public sealed class PinataGiftData : Asset
{
    public int levelRiquired = 2;
    public float timeOnScreen = 15;
    public FloatRange showAfter;
    public FloatRange deltaTimeShow;
    public PinataGiftInfo[] gifts = [];

    protected override void OnLoaded()
    {
        Require(timeOnScreen > 0, "timeOnScreen must be positive");
        Require(showAfter.min <= showAfter.max && deltaTimeShow.min <= deltaTimeShow.max, "a range's min is above its max");
        Require(deltaTimeShow.min > 0, "deltaTimeShow must be positive, or the pinata comes every frame");
        // A weight of zero passes; only negative ones are refused.
        foreach (var gift in gifts)
            Require(gift.weight >= 0, $"\"{gift.type}\" has a negative weight");
    }
}

/// <summary>
/// A pair of limits for a random draw. It doesn't check their order itself; PinataGiftData does
/// that for its own ranges.
/// </summary>
public struct FloatRange
{
    public float min;
    public float max;

    public readonly float Draw() => Chance.Range(min, max);
}
