/*
 * Builds the economy's views and hands them to the game scene: tab contents, overlays, the crowd
 * in the world, the gem counter and the popups, which the Hud keeps for opening later.
 */
namespace Zelvoran.Economy;

/// <summary>Puts the cars, the generators and the gem counter into the game scene.</summary>
static class EconomyWiring
{
    public static void Build(GameScene scene)
    {
        // Built ahead of its use because it goes to two places: the view into its tab, its
        // skillInfo over the menu.
        var generators = GeneratorsTabLayout.Build();
        scene.Tab.carContent.With(CarsTabLayout.Build());
        scene.Tab.generatorContent.With(generators);
        scene.OverMenu.With(generators.skillInfo, FiguresLayout.BuildFlyView());
        scene.World.With(FiguresLayout.Build());
        scene.AddCounter<GemViewManager>("ui/gem", -200);

        scene.Hud.generatorPanel = scene.Popup(GeneratorInforViewLayout.Build());
        scene.Hud.carInfo = scene.Popup(CarInfoLayout.Build());
        scene.Hud.unlockCarPopup = scene.Popup(UnlockCarPopupLayout.Build());
        scene.Hud.offlineGoldPanel = scene.Popup(OfflineGoldPanelLayout.Build());
        scene.Hud.collectGoldPopup = scene.Popup(CollectGoldPopupLayout.Build());
    }
}
