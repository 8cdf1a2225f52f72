namespace Zelvoran.Goals;

/// <summary>Puts quests, trophies, notices, the tutorial and the timed gifts into the game scene.</summary>
static class GoalsWiring
{
    public static void Build(GameScene scene)
    {
    }
}
