/*
 * Builds a backdrop on the camera and three turning rings, two of buildings and one of grass, for
 * the environment that a level maps to. LookUp sets the rotation length, the change frequency and
 * the index, and has to run before Generate, which builds from that index. Start runs the two
 * directly, while ChangeEnvironment looks up first and lets Regenerate tear down and rebuild once
 * the splash screen calls back. The building rings follow the generators' speed, and their rates
 * carry over to the rings that replace them.
 */
namespace Zelvoran.Racing;

/// <summary>Builds the scenery of the current level, one layer a frame, and swaps it behind a splash screen.</summary>
public sealed class EnvironmentContainer : Component
{
    const int DefaultFrequency = 5;

    public CameraExtra cameraExtra = null!;
    public Conner conner = null!;
    public SceneObject cameraContainer = null!;
    public Speed building2Speed = new(0, 0.035f, 1e6, 0.07f);
    public Speed buildingSpeed = new(0, 0.13f, 1e6, 0.2f);
    public float backgroundAspect = 0.75f;
    public EnvironmentResource environmentData = null!;

    SceneObject? sky;
    BackgroundLayer? building2, building;
    /// <summary>
    /// The rates the next building rings start with. While they are 0, as before the first build,
    /// UpdateSpeed ignores them and the rings keep their design's speed.
    /// </summary>
    float currentBuilding2Speed, currentBuildingSpeed;
    int environmentLength;
    bool paused;

    /// <summary>A ring's rate: speed0 up to the automatic speed v0, speed1 from v1 on, and a straight line between.</summary>
    public sealed record Speed(Number v0, float speed0, Number v1, float speed1);

    public int Index { get; private set; }
    public int ChangeEnvironmentFrequency { get; private set; } = DefaultFrequency;
    public BackgroundLayer? GrassLayer { get; private set; }

    public int GetEnvironmentLength(int level) => EnvironmentResource.Instance.LengthAt(level);

    /// <summary>
    /// With a single row of level 0 and frequency 5, and three environments in rotation, levels 1
    /// to 5 give 0, level 6 gives 5 / 5 = 1, and level 16 gives 15 / 5 = 3, which wraps to 0.
    /// </summary>
    public int GetEnviIndex(int level) => environmentData.ChangesBefore(level) % Math.Max(1, environmentLength);

    public void UpdateEnvironmentResource(int level) => environmentLength = environmentData.LengthAt(level);

    public void UpdateEnvironmentFrequency(int level) =>
        ChangeEnvironmentFrequency = FrequencyRowBefore(level) is { frequency: > 0 } row ? row.frequency : DefaultFrequency;

    /// <summary>Whether this level is the last one of its scenery.</summary>
    public bool ShouldChangeEnvironment(int level) =>
        level < LevelData.Instance.LevelCount && (level - FrequencyRowBefore(level).level) % ChangeEnvironmentFrequency == 0;

    /// <summary>Changes to the scenery of the stored level and calls back once the splash screen has gone.</summary>
    public void ChangeEnvironment(Action? callBack)
    {
        int level = Settings.CurrentLevel;
        var levels = LevelData.Instance;
        // When the stored lap equals the base lap count, the scenery is looked up one level ahead,
        // except at the last level, which has no successor.
        LookUp(Settings.CurrentLap == levels.BaseLapCount && level < levels.LevelCount ? level + 1 : level);
        var cutScenes = CutSceneManager.instance;
        cutScenes.ShowSplashscreen(SplashScreenLayout.TemplateOf(environmentData.splashScreens[Index]), () =>
        {
            // If the container is destroyed while the card comes in, the card is still taken away,
            // but nothing is rebuilt and callBack isn't run.
            if (IsDestroyed)
                cutScenes.HideSplashscreen(null);
            else
                Regenerate(() => cutScenes.HideSplashscreen(() => callBack?.Invoke()));
        });
    }

    public void Regenerate(Action? callBack) => StartRoutine(IEReGenerate(callBack));

    public void PauseEnvi() => SetPaused(true);

    public void ResumeEnvi() => SetPaused(false);

    public void OnMpsChanged(IParameter p)
    {
        if (building == null || building2 == null)
            return;
        UpdateBuildingSpeed(p.Value, building2, building2Speed);
        UpdateBuildingSpeed(p.Value, building, buildingSpeed);
    }

    public void UpdateBuildingSpeed(Number generatorMps, BackgroundLayer layer, Speed speed)
    {
        // With building2Speed and 500,000 a second, t is 0.5 and the rate 0.035 + 0.5 * 0.035 =
        // 0.0525.
        float t = generatorMps <= speed.v0 ? 0 : ((generatorMps - speed.v0) / (speed.v1 - speed.v0)).AsFloat;
        layer.UpdateSpeed(Maths.Lerp(speed.speed0, speed.speed1, t));
    }

    protected override void OnCreate() => environmentData = EnvironmentResource.Instance;

    protected override void Start()
    {
        LookUp(Math.Clamp(Settings.CurrentLevel, 1, LevelData.Instance.LevelCount));
        StartRoutine(Generate(null));
    }

    /// <summary>
    /// A row counts from the level after its own: one at level 10 first governs level 11, and level
    /// 10 still belongs to the row before.
    /// </summary>
    LevelFrequency FrequencyRowBefore(int level) => environmentData.enviFrequencyChanged.LastOrDefault(row => row.level < level);

    void LookUp(int level)
    {
        UpdateEnvironmentResource(level);
        UpdateEnvironmentFrequency(level);
        Index = GetEnviIndex(level);
    }

    // Rings that are still to be built take the flag when they come, so a pause can never land after its resume.
    void SetPaused(bool value)
    {
        paused = value;
        building2?.Paused = value;
        building?.Paused = value;
        GrassLayer?.Paused = value;
    }

    IEnumerator Generate(Action? callBack)
    {
        var design = environmentData.environments[Index];
        // A screen wider than backgroundAspect stretches the backdrop sideways, an aspect of 1.5
        // against 0.75 by 2; a narrower one leaves the factor at 1.
        float widening = MathF.Max(1, cameraExtra.Camera.Aspect / backgroundAspect);
        sky = cameraContainer.AddChild(SceneryLayout.Backdrop(design));
        sky.LocalScale = new Vector2(widening, 1) * cameraExtra.OrthographicSizeScaler;
        yield return null;
        building2 = StartRing(design.building2, RaceOrder.FarRing, currentBuilding2Speed);
        yield return null;
        building = StartRing(design.building, RaceOrder.NearRing, currentBuildingSpeed);
        yield return null;
        // UpdateSpeed ignores the 0, so the grass keeps its design's speed, and OnMpsChanged
        // leaves it alone too.
        GrassLayer = StartRing(design.grass, RaceOrder.Grass, 0);
        callBack?.Invoke();
    }

    BackgroundLayer StartRing(SceneryRing design, int order, float rate)
    {
        var ring = Object.AddChild(SceneryLayout.Ring(design).Sorted(order));
        ring.UpdateSpeed(rate);
        ring.Paused = paused;
        ring.StartRun(conner.Angle);
        return ring;
    }

    IEnumerator IEReGenerate(Action? callBack)
    {
        sky?.Destroy();
        yield return null;
        // The rate is read before the ring goes; if there is no ring, the rate saved earlier
        // stands. Setting the field to null then keeps OnMpsChanged and SetPaused off the
        // destroyed ring.
        currentBuilding2Speed = building2?.speed ?? currentBuilding2Speed;
        building2?.Object.Destroy();
        building2 = null;
        yield return null;
        currentBuildingSpeed = building?.speed ?? currentBuildingSpeed;
        building?.Object.Destroy();
        building = null;
        yield return null;
        GrassLayer?.Object.Destroy();
        GrassLayer = null;
        yield return Generate(callBack);
    }
}
