namespace Zelvoran.App;

/// <summary>The game scene's hub: its main components, the pause counter, and the changes that must stop the race first.</summary>
public sealed partial class Globals : Component
{
    public const string PRESTIGE_EXT = ".p0";
    public const string BACKUP_EXT = ".b0";

    private const AutoAssignAttribute.Scope Anywhere = AutoAssignAttribute.Scope.Global;

    [AutoAssign(Anywhere)] public static Planet planet = null!;
    [AutoAssign(Anywhere)] public static Race race = null!;
    [AutoAssign(Anywhere)] public static Conner conner = null!;
    [AutoAssign(Anywhere)] public static Menu menu = null!;
    [AutoAssign(Anywhere)] public static HUD1 hud = null!;
    [AutoAssign(Anywhere)] public static HUD2 hud2 = null!;
    [AutoAssign(Anywhere)] public static CameraController cameraController = null!;
    [AutoAssign(Anywhere)] public static NotificationDrawer notificationDrawer = null!;
    [AutoAssign(Anywhere)] public static CameraExchange cameraExchange = null!;
    [AutoAssign(Anywhere)] public static CoinStore coinStore = null!;
    [AutoAssign(Anywhere)] public static NotificationView notificationView = null!;
    [AutoAssign(Anywhere)] public static EnvironmentContainer environmentContainer = null!;
    [AutoAssign(Anywhere)] public static Odo odo = null!;
    public static Camera mainCamera = null!;
    public static float screenAspect;

    private static int pauseResumeValue;

    public static bool ShouldCheckPolicy => Mediation.GdprApplicable;

    /// <summary>How many overlays hold the race still. Each adds one while it shows.</summary>
    public static int PauseResumeValue
    {
        get => pauseResumeValue;
        set
        {
            if (pauseResumeValue == value)
                return;
            pauseResumeValue = value;
            if (value <= 0)
                ResumeGame();
            else
                PauseGame();
        }
    }

    public static void PauseGame()
    {
        race.Enabled = false;
        environmentContainer.PauseEnvi();
    }

    public static void ResumeGame()
    {
        race.Enabled = true;
        environmentContainer.ResumeEnvi();
    }

    public static void UpdateQuality() =>
        Application.TargetFrameRate = Settings.Quality switch { 0 => 60, 1 => 30, 2 => 15, _ => Application.TargetFrameRate };

    public static void ChangeCar(CarData car) => SwitchCar(car, () => race.ChangeCar(car));

    public static void UnlockCar(CarData car) => SwitchCar(car, () => race.UnlockCar(car));

    /// <summary>Moves the race to where the auto pilot got. False only while a cut scene plays.</summary>
    public static bool ApplyAutoPilot(AutoPilot.Result result)
    {
        if (RefusedByCutScene(nameof(ChangeCar)))
            return false;
        SessionSettings.PendingAutoPilotResult = null;
        if (Settings.RaceStageCompare(result.level, result.lap, race.CurrentLevel.Index, race.CurrentLap.Index) < 0)
        {
            Log.Info("ApplyAutoPilot: Nothing to advance");
            return true;
        }

        HoldRaceThen(() =>
        {
            Settings.SetCurrentRace(result.level, result.lap, true);
            SaveStores();
            race.ApplyAutoPilot(result);
        });
        return true;
    }

    /// <summary>A developer's way to rebuild the scene from the saves.</summary>
    public static void Unload() => GlobalExecutor.ExecuteOnNextEndFrame(() =>
    {
        // As before a prestige: the runs and timers of the old scene must not go on against the new managers.
        Freeze();
        Bootstrap.StoreManagerRecords();
        Bootstrap.UnloadManagers();
        SaveStores();
        CutSceneManager.instance.ChangeEnvironment(new LoadSceneParams());
    });

    /// <summary>Logs the refusal when a cut scene is playing.</summary>
    public static bool RefusedByCutScene(string operation)
    {
        var status = CutSceneManager.instance.Status;
        if (status != CutSceneStatus.Idle)
            Log.Error($"{operation} in invalid state {status}");
        return status != CutSceneStatus.Idle;
    }

    /// <summary>Stops touches, coins and timers ahead of a reload.</summary>
    public static void Freeze()
    {
        menu.DisableAllGraphicRaycasts();
        coinStore.Disable();
        Settings.StopFireCoinChangedEvent();
        Executor.StopAll();
        HourlyGift.Instance?.KeepPendingChip();
    }

    public void ApplyGdprConsent(string key, object? data)
    {
        bool restricted = Mediation.GdprApplicable && Settings.AnyPolicyRestricted;
        bool adsRestricted = restricted && Settings.PolicyAdsRestricted;
        if (restricted)
            Formular.Instance.RestrictPolicy();
        else
            Formular.Instance.UnrestrictPolicy();
        if (adsRestricted)
            Mediation.RevokeGdpr();
        else
            Mediation.GrantGdpr();
        Utils.SetConsentStatus(adsRestricted ? -1 : 1);
    }

    protected override void OnCreate()
    {
        screenAspect = (float)Screen.Width / Screen.Height;
        mainCamera = cameraExchange.mainCamera;
    }

    protected override void OnEnable()
    {
        EventDispatcher.Instance.AddListener(EventName.ADS_INITIALIZED, ApplyGdprConsent);
        EventDispatcher.Instance.AddListener(EventName.GDPR_CHANGED, ApplyGdprConsent);
    }

    // The bootstrap builds the formula graph anew after this wakes, so the stored consent is applied once everything is up.
    protected override void Start() => ApplyGdprConsent(EventName.GDPR_CHANGED, null);

    protected override void OnDisable()
    {
        EventDispatcher.Instance.RemoveListener(EventName.ADS_INITIALIZED, ApplyGdprConsent);
        EventDispatcher.Instance.RemoveListener(EventName.GDPR_CHANGED, ApplyGdprConsent);
    }

    private static void SwitchCar(CarData car, Action tellRace)
    {
        if (RefusedByCutScene(nameof(ChangeCar)))
            return;
        CarDataManager.Instance.ChangeActiveCar(car);
        HoldRaceThen(() =>
        {
            SaveStores();
            EventDispatcher.Instance.Dispatch(EventName.CHANGE_CAR, null);
            tellRace();
        });
    }

    private static void HoldRaceThen(Action finish)
    {
        race.PrepareChangeCar();
        race.car.cameraController.Enabled = false;
        GlobalExecutor.ExecuteOnNextEndFrame(finish);
    }

    // The race is being held, so a full disk must not keep the caller from releasing it.
    private static void SaveStores()
    {
        try
        {
            PersistentDataStorage.Instance.Save();
            Settings.Save();
            PreslessData.Instance.Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Save data error {e.GetType()} {e.Message} {e.StackTrace}");
            Bootstrap.ReportSaveError(e);
        }
    }
}
