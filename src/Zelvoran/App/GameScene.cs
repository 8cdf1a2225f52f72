namespace Zelvoran.App;

/// <summary>
/// The game scene while it is being built: its cameras, layers and popup hosts, for each area to fill. It is built before any manager
/// is up, so views read the game's state when they are created, never while they are laid out.
/// </summary>
public sealed class GameScene
{
    public const string Name = "Game";

    /// <summary>The layers that the three world cameras see.</summary>
    public const int RaceLayer = 0, TapLayer = 1, CoinLayer = 2;

    /// <summary>What wakes ahead of the views, in this order.</summary>
    public const int RemoteConfigOrder = -400, SoundOrder = -300, GlobalsOrder = -200, BootstrapOrder = -100;

    private const float WorldViewSize = 9.6f, UiViewSize = 5;

    private GameScene()
    {
        Menu = MenuLayout.Build(Regions);
        var player = SceneObject.Create<HUDAnimation>();
        Hud = HUDLayout.Build<HUD1>(player);
        Hud2 = HUDLayout.Build<HUD2>(player);
        Systems.With(player, MainCamera, TapperCamera, CoinCamera, UiCamera, FlyCamera);
    }

    public Camera MainCamera { get; } = NewCamera("Race", 0, WorldViewSize, 1 << RaceLayer).Do(camera => camera.Background = Theme.PaleBlue);
    public Camera TapperCamera { get; } = NewCamera("Taps", 1, WorldViewSize, 1 << TapLayer);
    public Camera CoinCamera { get; } = NewCamera("Coins", 2, WorldViewSize, 1 << CoinLayer);
    public Camera UiCamera { get; } = NewCamera("UI", 3, UiViewSize);
    public Camera FlyCamera { get; } = NewCamera("Fly", 4, UiViewSize);

    /// <summary>For components that draw nothing.</summary>
    public SceneObject Systems { get; } = new(nameof(Systems));
    public SceneObject World { get; } = new SceneObject(nameof(World)).OnLayer(RaceLayer);
    public SceneObject TapWorld { get; } = new SceneObject(nameof(TapWorld)).OnLayer(TapLayer);
    public SceneObject CoinWorld { get; } = new SceneObject(nameof(CoinWorld)).OnLayer(CoinLayer);

    public ScreenRegions Regions { get; } = new();
    public Menu Menu { get; }
    public HUD1 Hud { get; }
    public HUD2 Hud2 { get; }
    public Tab Tab => Menu.tab;
    public TopBanner Banner => Menu.topBanner;

    // Screen-sized layers, back to front. The first two belong to the UI camera and the rest to the fly camera, which sees the same world.
    public SceneObject OverMenu { get; } = Layer(nameof(OverMenu), 1);
    public SceneObject OverPopups { get; } = Layer(nameof(OverPopups), 4);
    public SceneObject Flights { get; } = Layer(nameof(Flights), 0);
    public SceneObject Cover { get; } = Layer(nameof(Cover), 1);
    public SceneObject PlatformScreens { get; } = Layer(nameof(PlatformScreens), 2);

    /// <summary>The scene, built an area at a time while the splash shows.</summary>
    public static SceneBuild Build()
    {
        var scene = new GameScene();
        return new SceneBuild(scene.Assemble(),
            () => ShellWiring.Build(scene),
            () => RaceWiring.Build(scene),
            () => EconomyWiring.Build(scene),
            () => ProgressionWiring.Build(scene),
            () => CardsWiring.Build(scene),
            () => GiftsWiring.Build(scene),
            () => GoalsWiring.Build(scene),
            () => OnlineWiring.Build(scene),
            () => ServicesWiring.Build(scene),
            () => SettingsWiring.Build(scene),
            // The popups load the drawings of their lists as they open; the scene's load reads them with the rest instead.
            Sprite.LoadAll);
    }

    /// <summary>Puts a frame on the main host.</summary>
    public T Popup<T>(T frame) where T : MonoFrame => Hud.Object.AddChild(frame.Hidden());

    /// <summary>Puts a frame on the host whose popups wait their turn.</summary>
    public T DeferredPopup<T>(T frame) where T : MonoFrame => Hud2.Object.AddChild(frame.Hidden());

    /// <summary>Adds a component that draws nothing.</summary>
    public T AddSystem<T>(int creationOrder = 0) where T : Component, new() =>
        Systems.AddChild(SceneObject.Create<T>()).Do(component => component.CreationOrder = creationOrder);

    /// <summary>Adds a currency's flying icons and their counter, which drops in at the given distance from the screen's middle.</summary>
    public T AddCounter<T>(string icon, float x) where T : FlyViewManager, new() => Flights.AddChild(FlyingLayout.Counter<T>(FlyCamera, icon, x));

    private static Camera NewCamera(string name, int depth, float size, int layers = 0) =>
        new SceneObject($"{name} camera").Add(new Camera { Depth = depth, OrthographicSize = size, CullingMask = layers });

    private static SceneObject Layer(string name, int sortingLayer) => new SceneObject(name) { SortingLayer = sortingLayer }.Fill();

    private SceneObject Assemble()
    {
        var globals = AddSystem<Globals>(GlobalsOrder);
        globals.Add(new AutoAssignFields { component = globals });
        AddSystem<Bootstrap>(BootstrapOrder);
        var exchange = AddSystem<CameraExchange>();
        (exchange.mainCamera, exchange.tapperCamera, exchange.coinCamera) = (MainCamera, TapperCamera, CoinCamera);
        (exchange.uiCamera, exchange.flyBeerAndGameCamera) = (UiCamera, FlyCamera);
        (Hud.Object.SortingLayer, Hud2.Object.SortingLayer) = (2, 3);

        return new SceneObject(Name, Systems, World, TapWorld, CoinWorld,
            new SceneObject("UI canvas", Menu, OverMenu, Hud, Hud2, OverPopups).Add(new Canvas { Camera = UiCamera }).Add<CanvasScaler>(),
            new SceneObject("Fly canvas", Flights, Cover, PlatformScreens).Add(new Canvas { Camera = FlyCamera }));
    }
}
