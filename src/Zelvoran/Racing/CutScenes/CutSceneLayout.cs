/*
 * Builds the cut-scene manager with its canvas, a hidden cover and two effect players, and adds
 * each car's effects to those players. AddEffects stores functions as templates, so a rig is built
 * only when its effect is shown.
 */
namespace Zelvoran.Racing;

static class CutSceneLayout
{
    public static CutSceneManager Build(Camera camera, int? sortingLayer)
    {
        var canvas = new SceneObject("Cover") { SortingLayer = sortingLayer }.With(
                Kit.Box(Theme.Cream, radius: 0).Fill().Blocking().Hidden().As(out var cover),
                Kit.Area().Add<CutSceneCarEffect>().As(out var prestige),
                Kit.Area().Add<CutSceneCarEffect>().As(out var changeCar))
            .Add(new Canvas { Camera = camera });
        return new SceneObject(nameof(CutSceneManager), canvas).Add(new CutSceneManager
        {
            coverImage = cover,
            cutSceneCanvas = canvas,
            cutScenePrestigeEffect = prestige,
            cutSceneChangeCarEffect = changeCar,
        });
    }

    public static void AddEffects(CutSceneManager manager, string carID, RigData looks)
    {
        // The id is what ShowEffect searches by, and the animation name must exist in the rig that
        // the template builds.
        manager.cutScenePrestigeEffect.effects.Add(new(carID, "launch", new(() => Launch(looks))));
        manager.cutSceneChangeCarEffect.effects.Add(new(carID, "jump", new(() => Kit.Figure(looks.Name, scale: 2))));
    }

    /// <summary>
    /// Nests the driver in the car and the car in the launch rig. The launch rig is returned, so
    /// its animation decides when the effect ends.
    /// </summary>
    static Rig Launch(RigData looks)
    {
        var car = Kit.Figure(looks.Name, "idle").Do(rig => rig.Skin = "window-open");
        car.Point("seat").With(Kit.Figure("cars/driver", "idle"));
        return Kit.Figure("prestige/launch").Do(launch => launch.Point("car").With(car));
    }
}
