namespace Zelvoran.Economy;

/// <summary>Puts the cars, the generators and the gem counter into the game scene.</summary>
static class EconomyWiring
{
    public static void Build(GameScene scene)
    {
    }
}
