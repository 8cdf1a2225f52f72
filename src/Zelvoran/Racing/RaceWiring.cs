namespace Zelvoran.Racing;

/// <summary>Puts the race world and its readouts into the game scene.</summary>
static class RaceWiring
{
    public static void Build(GameScene scene)
    {
    }
}
