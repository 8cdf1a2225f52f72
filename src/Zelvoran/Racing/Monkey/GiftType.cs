namespace Zelvoran.Racing;

/// <summary>What a monkey gift does. The first five are given at once, the last three after a video.</summary>
public enum GiftType
{
    MultiplyAward = 0,
    Gem = 1,
    IncreaseTapDistance = 2,
    IncreaseTapCritical = 3,
    AutoTap = 4,
    VideoMultiplyAward = 5,
    VideoGem = 6,
    VideoBoostAward = 7,
}
