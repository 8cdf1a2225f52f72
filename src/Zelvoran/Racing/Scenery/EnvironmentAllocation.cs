namespace Zelvoran.Racing;

/// <summary>How many environments take turns, from a level on.</summary>
public struct EnvironmentAllocation
{
    public int level;
    public int environmentLength;
}
