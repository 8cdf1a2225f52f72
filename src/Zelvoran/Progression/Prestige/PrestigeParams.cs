namespace Zelvoran.Progression;

/// <summary>What the prestige cut scene hands out once the scene is rebuilt.</summary>
public sealed class PrestigeParams(Number coin, Number reputation, int level, int oldLevel, string carID) : LoadSceneParams
{
    public readonly Number coin = coin;
    public readonly Number reputation = reputation;
    public readonly int level = level;
    public readonly int oldLevel = oldLevel;
    public readonly string carID = carID;
}
