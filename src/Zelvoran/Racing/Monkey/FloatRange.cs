namespace Zelvoran.Racing;

/// <summary>A span of seconds to draw from.</summary>
public struct FloatRange
{
    public float min, max;

    public readonly float Draw() => Chance.Range(min, max);
}
