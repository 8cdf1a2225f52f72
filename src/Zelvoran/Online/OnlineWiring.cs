namespace Zelvoran.Online;

/// <summary>Puts accounts, cloud save and tournaments into the game scene.</summary>
static class OnlineWiring
{
    public static void Build(GameScene scene)
    {
    }
}
