namespace Zelvoran.Progression;

/// <summary>A magic tool's level, from 1. Level n costs x × n^y milk; magic tool prices take no discount.</summary>
public sealed class ArtifactUpgrader : Upgrader
{
    public Number x = 1;
    public Number y = 0;

    public override void Wakeup() => CurrentLevel = 1;

    public override Number GetCost(int n) => (x * new Number(n).Pow(y)).Round();

    /// <summary>The milk paid for the levels above the first.</summary>
    public Number TotalReputationSpent()
    {
        Number sum = 0;
        for (int level = 2; level <= CurrentLevel; level++)
            sum += GetCost(level);
        return sum;
    }

    /// <summary>Back to level 1 without telling anyone, since the tool is being reset whole.</summary>
    public override void Reset() => CurrentLevel = 1;
}
