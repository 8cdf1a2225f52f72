namespace Zelvoran.Services;

/// <summary>Puts sound, ads, the shop and sharing into the game scene.</summary>
static class ServicesWiring
{
    public static void Build(GameScene scene)
    {
        scene.AddSystem<SoundManager>(GameScene.SoundOrder);
        scene.AddSystem<Store>();
        scene.AddSystem<PolicyController>();
    }
}
