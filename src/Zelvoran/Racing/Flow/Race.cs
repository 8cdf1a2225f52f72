namespace Zelvoran.Racing;

/// <summary>Runs the race. It alone steps the cars, once a frame, and decides when a lap begins and ends.</summary>
public sealed partial class Race : Component
{
    public const int SaveGameFrequency = 3;

    // Longer than a popup's pop, which lasts a fifth of a second.
    const double PopWaitSeconds = 0.5;

    public static Race current = null!;

    public Conner car = null!;
    public Toretto toretto1 = null!;
    public Toretto toretto2 = null!;
    public EnvironmentContainer environmentContainer = null!;
    public EnemyManager enemyManager = null!;
    public SceneObject coinDropAnchor = null!;
    public float minLapTime = 0.4f;

    Toretto activeRacer = null!;
    LevelData levelData = null!;
    Level? reracingLevel;
    double startTrackTime;
    int saveGameCounter;
    bool sceneryChangeIsWaiting;

    /// <summary>Whether copied laps are being raced in place of the level's own.</summary>
    public enum ReracingState { NONE, NORMAL, BOSS }

    public RacingState State { get; private set; }
    public ReracingState Reracing { get; private set; }

    /// <summary>Null until the race has started.</summary>
    public Level CurrentLevel { get; private set; } = null!;

    /// <summary>The lap being raced or about to be; null until the race has started.</summary>
    public Lap CurrentLap { get; private set; } = null!;

    public Toretto ActiveRacer => activeRacer;
    public float RaceTime => (float)(Time.Now - startTrackTime);

    static TopBanner Banner => Menu.instance.topBanner;

    int LevelNumber => CurrentLevel.Index;
    bool IsLapOutOfReach => State is RacingState.NONE or RacingState.CHANGE_ENVIRONMENT or RacingState.TELEPORTING;

    public void ReloadData() => levelData = LevelData.Instance;

    /// <summary>Leaves the looping laps and calls the boss back.</summary>
    public void BossRace()
    {
        if (IsLapOutOfReach || Reracing != ReracingState.BOSS)
            return;
        Reracing = ReracingState.NONE;
        ClearLapViews();
        CurrentLevel.Begin(CurrentLevel.LapCount);
        CurrentLap = CurrentLevel.NextLap()!;
        CurrentLap.Start();
        car.Interupt();
        toretto1.Interupt();
        toretto2.Interupt();
        Banner.HideLap();
        Prepare();
        UpdateEnemyIcon();
    }

    public void LeaveRace()
    {
        if (IsLapOutOfReach)
            return;
        EndLap(won: false);
        Odo.instance.ShowDistanceAndSpeed(false);
    }

    /// <summary>Gives up a lap after a rollback, to go back one more level.</summary>
    public void Drop()
    {
        if (State == RacingState.RACING && Settings.RollBackTimes != 0)
            EndLap(won: false);
    }

    public void Rollback()
    {
        if (State == RacingState.RACING && Settings.RollBackTimes != 0 && Reracing == ReracingState.NONE)
            LeaveRace();
    }

    /// <summary>Only a lap that is being raced or about to be can be skipped; in any other state it would be paid twice.</summary>
    public bool CanTeleport() => State is RacingState.PREPARING or RacingState.RACING;

    public void Teleport()
    {
        if (!CanTeleport())
            return;
        State = RacingState.TELEPORTING;
        car.Teleport(CurrentLap);
        activeRacer.Teleport(CurrentLap);
    }

    /// <summary>Stops the race for good, ahead of a scene reload. False when that has happened already.</summary>
    public bool Prestige()
    {
        if (State == RacingState.PRESTIGING)
            return false;
        State = RacingState.PRESTIGING;
        activeRacer.Prestige();
        car.Prestige();
        return true;
    }

    public void PrepareChangeCar()
    {
        if (State is RacingState.PREPARE_CHANGING_CAR or RacingState.CHANGING_CAR)
            return;
        State = RacingState.PREPARE_CHANGING_CAR;
        car.StopAllRoutines();
        activeRacer.StopAllRoutines();
        if (CurrentLap.IsBossLap)
            Settings.LastLoseBoss = activeRacer.CurrentAvatar.index;
    }

    public void ChangeCar(CarData? cardata)
    {
        BeginCarChange();
        car.ChangeCar(cardata);
        activeRacer.ChangeCar(cardata);
    }

    public void UnlockCar(CarData carData)
    {
        BeginCarChange();
        car.UnlockCar(carData);
        activeRacer.ChangeCar(carData);
    }

    /// <summary>Moves the race to where the auto pilot got.</summary>
    public void ApplyAutoPilot(AutoPilot.Result result)
    {
        BeginCarChange();
        car.Halt();
        int oldLevel = LevelNumber;
        levelData.Begin(result.level);
        CurrentLevel = levelData.NextLevel()!;
        CurrentLevel.Begin(result.lap);
        Reracing = ReracingState.NONE;
        FindNextLap();

        if (environmentContainer.GetEnviIndex(oldLevel) == environmentContainer.GetEnviIndex(result.level))
            DriveIn();
        else
            environmentContainer.ChangeEnvironment(DriveIn);

        void DriveIn()
        {
            if (oldLevel < result.level)
                MapLevelView.instance.AdvanceLevel(result.level, CurrentLevel.LapCount, result.lap);
            else
                MapLevelView.instance.FinishToLap(result.lap);
            ChangeCar(null);
            car.Tapper.tapAnimRage.ShowIfCarRunning();
            TournamentManager.UpdateTournamentScore(result.level);
        }
    }

    protected override void OnCreate()
    {
        current = this;
        activeRacer = toretto1;
        car.OnTeleported += OnConnerTeleported;
        car.OnChangedCar += OnConnerChangeCar;
        toretto1.OnPrepared += OnTorettoPrepared;
        toretto2.OnPrepared += OnTorettoPrepared;
        ReloadData();
    }

    protected override void OnDestroy()
    {
        if (current == this)
            current = null!;
    }

    protected override void Start()
    {
        int level = Math.Clamp(Settings.CurrentLevel, 1, levelData.LevelCount);
        StartRace(level, Math.Clamp(Settings.CurrentLap, 1, levelData.LapCount(level)));
        Banner.Init(level, levelData);
    }

    // Each block sees the state that the ones before it left, so a frame may run several.
    protected override void Update()
    {
        if (State == RacingState.RACING)
        {
            activeRacer.UpdateRacing();
            car.UpdateRacing();
            UpdateRacingPositions();
            Banner.SetRacingPosition(car.RacingPosition);
            if (car.Distance >= CurrentLap.EffectiveDistance)
            {
                EndLap(won: true);
                return;
            }
            if (activeRacer.Distance >= CurrentLap.EffectiveDistance)
                EndLap(won: false);
        }
        if (State == RacingState.CHANGE_ENVIRONMENT)
        {
            car.UpdateChangingEnvironment();
            if (sceneryChangeIsWaiting)
                TryChangeScenery();
        }
        if (State == RacingState.PREPARING)
        {
            activeRacer.UpdatePreparing();
            car.UpdatePreparing();
        }
        if (State == RacingState.TELEPORTING)
        {
            activeRacer.UpdateTeleporting();
            car.UpdateTeleporting();
            UpdateRacingPositions();
        }
        if (State == RacingState.PRESTIGING)
        {
            activeRacer.UpdatePrestiging();
            car.UpdatePrestiging();
        }
        if (State == RacingState.CHANGING_CAR)
        {
            car.UpdateChangingCar();
            activeRacer.UpdateChangingCar();
        }
        Autosave();
    }

    void Autosave()
    {
        bool maySave = State is RacingState.PREPARING or RacingState.RACING or RacingState.CHANGE_ENVIRONMENT or RacingState.CHANGING_CAR;
        // A save that falls due while a popup pops in waits a moment for the pop to end, so that its frames are not held up by both.
        bool popping = Globals.hud?.hudAnim is { IsPlaying: true };
        if (!maySave || !SessionSettings.HasSaveDataRequest(popping ? PopWaitSeconds : 0) || !Bootstrap.SaveDataInBackground())
            return;
        SessionSettings.ClearSaveDataRequest();
    }

    void UpdateRacingPositions()
    {
        activeRacer.RacingPosition = activeRacer.Distance > car.Distance ? 0 : 1;
        car.RacingPosition = 1 - activeRacer.RacingPosition;
    }

    void BeginCarChange()
    {
        State = RacingState.CHANGING_CAR;
        ClearLapViews();
        Banner.ChangeLeaveRaceState(false);
    }

    static void ClearLapViews()
    {
        Banner.SetActiveDropButton(false);
        Banner.ChangeBossRaceBtnState(false);
        Banner.hpBar.ResetProgress();
        Odo.instance.ShowDistanceAndSpeed(false);
    }

    void OnTorettoPrepared()
    {
        if (State == RacingState.PREPARING)
            StartLap(CurrentLap);
        else
            Log.Error("SOMETHING MUST BE WRONG HERE");
    }

    void OnConnerTeleported()
    {
        if (State == RacingState.TELEPORTING)
            EndLap(won: true);
        else
            Log.Error("Inconsistent state");
    }

    void OnConnerChangeCar()
    {
        if (State == RacingState.CHANGING_CAR)
            Prepare();
    }
}
