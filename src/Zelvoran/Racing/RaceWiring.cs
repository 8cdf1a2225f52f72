/*
 * Builds the race's objects in order of need and hangs them on the scene's regions, worlds and
 * systems. The player's car and the mirror come first, since the rivals, camera, scenery and Race
 * component take references to them. The coin, map, bar and skill views follow, then the monkey
 * and the popups, and last the comic and the cutscene. Several layouts also give back a part that
 * is stored on another object, so moving a step can leave a reference unset.
 */
namespace Zelvoran.Racing;

/// <summary>Puts the planet, the cars and the race's views into the game scene.</summary>
static class RaceWiring
{
    // The race starts ahead of the views that read its lap, and ahead of the comic, which pauses it.
    const int RaceCreationOrder = -50, ComicCreationOrder = 50;
    const int ComicSortingOrder = 1000;

    public static void Build(GameScene scene)
    {
        var regions = scene.Regions;
        var conner = CarsLayout.Player(scene.TapWorld);
        // Both rivals are given this one mirror, so it has to exist before them.
        var mirror = MirrorLayout.Build(regions.OverRace.AddChild(Kit.Area().Moved(0, 60)));
        var (firstRival, secondRival) = (CarsLayout.Rival(mirror), CarsLayout.Rival(mirror));
        // Offsets the camera by the opposite of the planet's own shift below. With a centre at
        // -20, the planet moves by -20 and this container by +20, so the camera ends level with
        // the world's origin while its rig sits at the planet's centre.
        var cameraContainer = new SceneObject("Camera container", scene.MainCamera, mirror).Moved(0, -SceneryLayout.PlanetCentre.Y);
        var cameraRig = new SceneObject("Camera rig", cameraContainer);
        conner.cameraController = cameraRig.Add(new CameraController { car = conner, tapper = conner.Tapper });
        var scenery = new SceneObject("Scenery").Add(new EnvironmentContainer
        {
            conner = conner,
            cameraContainer = cameraContainer,
            cameraExtra = scene.MainCamera.Add<CameraExtra>(),
        });
        // The rig and the scenery are the planet's children and move with it.
        var planet = SceneObject.Create<Planet>(cameraRig, scenery).Moved(0, SceneryLayout.PlanetCentre.Y);
        scene.World.With(planet, firstRival, secondRival, conner);
        scene.Systems.With(new SceneObject(nameof(Race)).Add(new Race
        {
            CreationOrder = RaceCreationOrder,
            car = conner,
            toretto1 = firstRival,
            toretto2 = secondRival,
            environmentContainer = scenery,
            enemyManager = scene.AddSystem<EnemyManager>(),
            coinDropAnchor = cameraContainer.AddChild(new SceneObject("Coin drop").Moved(0, 3.5f)),
        }));

        // Held in a variable because the coin store needs the texts and the region over the race
        // displays them.
        var coinTexts = CoinsLayout.Texts();
        // The floor collider comes out here for CoinsLayout.Edges on the next line.
        scene.CoinWorld.With(CoinsLayout.Store(coinTexts), SceneObject.Create<EdgeCollider>().As(out var coinFloor));
        regions.OverRace.With(CoinsLayout.Edges(coinFloor), coinTexts, TapContainerLayout.Build());
        regions.LevelMap.With(MapLevelViewLayout.Build());
        regions.ProgressBar.With(HPBarLayout.Build().As(out scene.Banner.hpBar));
        // Shared by the booster views and the dashboard's odometer below.
        var skills = regions.SkillRow.AddChild(SkillControlLayout.Build());
        skills.Object.With(new SceneObject(nameof(BoosterViewContainer)).Add(new BoosterViewContainer { prefab = new(SkillControlLayout.Bar), skillCtrlContainer = skills }));
        // Building the odometer also fills the player car's totalMpsClock.
        regions.Dashboard.With(OdoLayout.Build(out conner.totalMpsClock).Do(odo => odo.skillControlContainer = skills));
        MonkeyLayout.Build(regions.OverRace, scene.World);
        // The monkey's gold and gem offers are shown through this field.
        scene.Hud.monkeyPopup = scene.Popup(MonkeyPopupLayout.Build());
        scene.Hud.autoPilotPopup = scene.Popup(AutoPilotPopupLayout.Build());

        var comic = scene.OverMenu.AddChild(ComicLayout.Build().Sorted(ComicSortingOrder));
        comic.CreationOrder = ComicCreationOrder;
        scene.Systems.With(CutSceneLayout.Build(scene.FlyCamera, scene.Cover.SortingLayer));
    }
}
