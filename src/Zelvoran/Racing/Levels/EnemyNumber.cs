namespace Zelvoran.Racing;

/// <summary>How many rivals of a kind are in play from a level on.</summary>
public struct EnemyNumber
{
    public int level;
    public int enemyNumber;
}
