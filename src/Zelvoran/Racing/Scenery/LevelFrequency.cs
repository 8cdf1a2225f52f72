namespace Zelvoran.Racing;

/// <summary>How many levels each environment lasts, after a level.</summary>
public struct LevelFrequency
{
    public int level;
    public int frequency;
}
