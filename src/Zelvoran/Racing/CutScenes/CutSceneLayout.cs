namespace Zelvoran.Racing;

static class CutSceneLayout
{
    /// <summary>It brings its own camera, since the scene's go with every reload.</summary>
    public static CutSceneManager Build(int cameraDepth)
    {
        var camera = new SceneObject("Cover camera").Add(new Camera { Depth = cameraDepth, CullingMask = 0 });
        var canvas = new SceneObject("Cover",
                Kit.Box(Theme.Cream, radius: 0).Fill().Blocking().Hidden().As(out var cover),
                Kit.Area().Add<CutSceneCarEffect>().As(out var prestige),
                Kit.Area().Add<CutSceneCarEffect>().As(out var changeCar))
            .Add(new Canvas { Camera = camera });

        foreach (var car in Assets.Load<CarDataResource>("cars").cars)
        {
            var looks = car.skeletonDataAsset;
            prestige.effects.Add(new(car.id, "launch", new(() => Launch(looks))));
            changeCar.effects.Add(new(car.id, "jump", new(() => Kit.Figure(looks.Name, scale: 2))));
        }
        return new SceneObject(nameof(CutSceneManager), camera, canvas).Add(new CutSceneManager
        {
            coverImage = cover,
            cutSceneCanvas = canvas.Object,
            cutScenePrestigeEffect = prestige,
            cutSceneChangeCarEffect = changeCar,
        });
    }

    static Rig Launch(RigData looks)
    {
        var car = Kit.Figure(looks.Name, "idle").Do(rig => rig.Skin = "window-open");
        car.Point("seat").With(Kit.Figure("cars/driver", "idle"));
        return Kit.Figure("prestige/launch").Do(launch => launch.Point("car").With(car));
    }
}
