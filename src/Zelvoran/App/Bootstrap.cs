/*
 * Builds the managers and the saved state in OnCreate, settles an arrival from the loading scene
 * in Start, and then follows pauses and the exit. Pause stamps the time, saves and schedules the
 * reminders; Resume starts the payment for the time away, begins a new session stamp and clears
 * the reminders. The static flags outlive the component, so a scene created again skips the
 * first-start work. TransitionFromLoadingScene tells an arrival from such a rebuild, and OnCreate
 * must read it before Start clears it.
 */
namespace Zelvoran.App;

/// <summary>Brings the managers and the saved state up when the game scene is created, and follows the application's pause and exit.</summary>
public sealed partial class Bootstrap : Component
{
    private static bool startedBefore;

    public static void SendStats(string action) => ServerHandler.Stats(action);

    public static void CheckPenaltyForTimeCheat()
    {
        // LastTimePlayed is stamped by Pause, so a current time before it means that the clock was
        // set back. An equal time passes.
        if (TimeUtils.CurrentTicks >= Settings.LastTimePlayed)
            return;
        Log.Error("Time cheat detected");
        PowerUpManager.Instance?.PenaltyPowerUps();
    }

    /// <summary>Drops the managers that are up, with their tables.</summary>
    public static void UnloadManagers()
    {
        // Each manager is checked on its own, so this can be called when only some of them, or
        // none, are up.
        if (BoosterManager.Instance != null)
            BoosterManager.UnloadInstance();
        if (GeneratorManager.Instance != null)
            GeneratorManager.UnloadInstance();
        if (CarDataManager.Instance != null)
            CarDataManager.UnloadInstance();
        if (ArtifactManager.Instance != null)
            ArtifactManager.UnloadInstance();
        if (CardManager.Instance != null)
            CardManager.UnloadInstance();
        if (PowerUpManager.Instance != null)
            PowerUpManager.UnloadInstance();
        if (ChestManager.Instance != null)
            ChestManager.UnloadInstance();
    }

    public static void OnNeedUserLogin() => Globals.hud.ShowErrorPopup(Localizer.Get("SET.ACCOUNT"), Localizer.Get("ACCOUNT.KICKOUT_NOTI"));

    /// <summary>A clock set back while playing counts the session as nothing, not as less than nothing.</summary>
    public static void UpdateTimePlayed() => PreslessData.Instance.TimePlayedTicks += Math.Max(0, TimeUtils.CurrentTicks - SessionSettings.GameResumeTimeTicks);

    protected override void OnCreate()
    {
        Log.Info("Boostraping...");
        if (!startedBefore)
            PrepareFirstStart();
        PreslessData.WritingWithGemsSpent = WriteWhatGemsBought;
        // On arrival from the loading scene the time since the last run is still unpaid until the
        // delayed DoHandleAppResume that Start sets off. Until then the flag keeps saves from
        // moving the last-active stamp and losing that time.
        awayTimeUnpaid = SessionSettings.TransitionFromLoadingScene;
        if (SessionSettings.TransitionFromLoadingScene)
            OfflinePayout.TakeUpWhatTheLastRunLeft();
        // Copied before the managers are built, so that whatever they work out from Constants uses
        // the remote values.
        CopyRemoteFactors();
        Formular.ReleaseInstance();
        Localizer.InitInstance();
        GeneratorManager.InitInstance();
        BoosterManager.InitInstance();
        CarDataManager.InitInstance();
        ArtifactManager.InitInstance();
        CardManager.InitInstance();
        PowerUpManager.InitInstance();
        ChestManager.InitInstance();
        ServerHandler.Connect();
        TournamentManager.ApplyTournamentBoost();
        QuestSystem.Instance.OnStart();
        Settings.Initialize();
        Number.SetUnit(Settings.NumberUnit);
        Globals.UpdateQuality();
        Patch.Migrate();
        // Must follow PowerUpManager.InitInstance, since without an instance the penalty is
        // silently skipped.
        CheckPenaltyForTimeCheat();
    }

    protected override void Start()
    {
        if (SessionSettings.TransitionFromLoadingScene)
        {
            OfflinePayout.TakeUpTheLastRunsRace();
            HandleAppResume();
            // HandleAppResume has only queued its work for 0.1 seconds later, so this runs first.
            // The time away is measured from Settings.LastActiveTimeInTicks, while this stamps the
            // SessionSettings values.
            StampResume();
            // Cleared so that a scene created again in the same run does not go through the
            // arrival a second time.
            SessionSettings.TransitionFromLoadingScene = false;
            Analytics.OnApplicationResume();
            SendStats("Start");
            ServerHandler.UpdateInfo(null, null, null, PreslessData.Instance.TopLevel, ArtifactManager.Instance.UnlockedArtifacts.Count);
        }

        ServerHandler.NeedUserLoginHandler = OnNeedUserLogin;
    }

    /// <summary>
    /// The handler belongs to ServerHandler, not to this component, and would otherwise go on
    /// opening popups after the scene is gone.
    /// </summary>
    protected override void OnDestroy() => ServerHandler.NeedUserLoginHandler = null;

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            Pause();
        else
            Resume();
    }

    protected override void OnApplicationQuit()
    {
        if (!CanSettleForExit)
            return;
        // Comes before the save below, so that what it settles is written too.
        SettleForExit();

        // A minimised game gets no further pause, and so no further save.
        if (Application.IsPaused)
            SaveData();
    }

    private static void PrepareFirstStart()
    {
        startedBefore = true;
        StampResume();

        // Copies that are still there were left by a prestige or a restore that never finished.
        Globals.RestoreBackupData(Globals.PRESTIGE_EXT);
        if (Settings.DebugForceLevel > 0)
        {
            Settings.SetCurrentRace(Settings.DebugForceLevel, 1, true);
            // Zeroed so that the forced level applies to one start only.
            Settings.DebugForceLevel = 0;
        }
    }

    private static void CopyRemoteFactors()
    {
        var remote = RemoteConfigHandler.Instance;
        Constants.UpgradeGeneratorFactor = remote.UpgradeGeneratorFactor;
        Constants.UpgradeCarFactor = remote.UpgradeCarFactor;
        Constants.Rate1Factor = remote.Rate1Factor;
        Constants.Rate2Factor = remote.Rate2Factor;
        Constants.Rate1_1Factor = remote.Rate1_1Factor;
        Constants.Rate2_1Factor = remote.Rate2_1Factor;
        Constants.Rate1_2Factor = remote.Rate1_2Factor;
        Constants.Rate2_2Factor = remote.Rate2_2Factor;
    }

    /// <summary>
    /// UpdateTimePlayed counts from GameResumeTimeTicks, so a resume that did not stamp it would
    /// count the time away as played.
    /// </summary>
    private static void StampResume() => SessionSettings.LastActiveTimeTicks = SessionSettings.GameResumeTimeTicks = TimeUtils.CurrentTicks;

    private static void Pause()
    {
        // Leaving the panel pays the gold it offers, so this comes before SaveData, which then
        // holds the payment.
        if (Globals.hud.Current is OfflineGoldPanel panel)
            panel.Dismiss(false);
        Settings.LastTimePlayed = TimeUtils.CurrentTicks;
        Analytics.OnApplicationPause();
        UpdateTimePlayed();
        PowerUpManager.Instance?.OnApplicationPause();
        SaveData();
        // Raised only after SaveData, so that this save still moves the last-active stamp. Raised
        // earlier, it would leave the stamp at an older time, and the next return would count time
        // already played as time away.
        awayTimeUnpaid = true;
        pausedByAd = SessionSettings.AppPausedByAds && !MockCanvas.Covering;
        ScheduleNotifications();
    }

    private static void Resume()
    {
        Analytics.OnApplicationResume();
        HandleAppResume();
        StampResume();
        ClearNotifications();
        Utils.ClearAppBadge();
        TimeController.Sync();
        ServerHandler.OnApplicationResume();

        // The social network heard of the activation with the analytics' resume, above.
        if (Analytics.GetClient(Analytics.ProviderFlags.Social) is not { Ready: true })
            Log.Error("The social network is not initialised");
        // Pause stamped LastTimePlayed on the way out, so a clock set back during the absence
        // shows here.
        CheckPenaltyForTimeCheat();
    }
}
