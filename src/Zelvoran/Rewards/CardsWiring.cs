namespace Zelvoran.Rewards;

/// <summary>Puts cards, chests, power-ups and sponsors into the game scene.</summary>
static class CardsWiring
{
    public static void Build(GameScene scene)
    {
    }
}
