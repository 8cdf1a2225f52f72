/*
 * A lap normally begins in ContinueRacing: FindNextLap picks CurrentLap, Prepare brings in the
 * other rival, and StartLap follows once a rival reports OnPrepared. EndLap closes the lap and
 * passes it to WinLap or LoseLap, which lead back to ContinueRacing, directly or after a change of
 * scenery. While Reracing is not NONE, laps come from reracingLevel, a copied range, and
 * CurrentLevel does not advance. Laps count from 1 and the boss is the last one.
 */
namespace Zelvoran.Racing;

// From one lap to the next: choosing it, starting it, and what a win or a loss leads to.
public sealed partial class Race
{
    const float LapAngle = -1.9f * MathF.PI;
    const int EpicBossEvery = 5;
    const int LevelsFromNewCarToRatePrompt = 5;

    void StartRace(int level, int lap)
    {
        State = RacingState.PREPARING;
        EnterLevel(level);
        // A saved boss lap is pulled back to the lap before it: with 10 laps, lap 10 gives track
        // 9. A player with rollbacks resumes there; otherwise the boss loop starts below and track
        // returns to 10 for the map.
        int track = Math.Min(lap, CurrentLevel.LapCount - 1);
        CurrentLevel.Begin(track);

        // A boss never jumps a player who has just come back: it waits for its button.
        if (Settings.RollBackTimes == 0 && lap >= CurrentLevel.LapCount)
        {
            BeginReracing(ReracingState.BOSS, 0, CurrentLevel.LapCount - 2);
            Banner.ChangeBossRaceBtnState(true);
            Banner.ChangeLeaveRaceState(false);
            track++;
        }
        ContinueRacing();
        MapLevelView.instance.StartMapLevelView(level, CurrentLevel.LapCount, track);
    }

    void EnterLevel(int level)
    {
        levelData.Begin(level);
        CurrentLevel = levelData.NextLevel()!;
        CurrentLevel.ReduceLap(Formular.Instance.LapReduction);
    }

    /// <summary>
    /// Both bounds are zero-based and inclusive, while laps count from 1: with 10 laps, 0 to 8
    /// copies laps 1 to 9 and leaves out the boss.
    /// </summary>
    void BeginReracing(ReracingState kind, int fromTrack, int toTrack)
    {
        Reracing = kind;
        reracingLevel = CurrentLevel.Copy(fromTrack, toTrack);
        reracingLevel.Begin(1);
    }

    void ContinueRacing()
    {
        FindNextLap();
        Prepare();
    }

    void FindNextLap()
    {
        if (Reracing != ReracingState.NONE)
        {
            // A copy that runs out starts over from its first lap, so the loop lasts until
            // Reracing is cleared.
            CurrentLap = reracingLevel!.NextLap() ?? FirstLapOf(reracingLevel);
        }
        else
        {
            CurrentLap = CurrentLevel.NextLap() ?? FirstLapOfNextLevel();
            // Drawn anew whenever one of the level's own laps comes up, never for a boss. It has
            // to precede UpdateEnemyIcon and PrepareRacer, which read the flag.
            CurrentLap.IsGoldLap = !CurrentLap.IsBossLap && Chance.Value < Formular.Instance.GoldEnemyChance.Value.Value;
            ShowLapNumber();
        }
        UpdateEnemyIcon();
        CurrentLap.Start();
    }

    static Lap FirstLapOf(Level level)
    {
        level.Begin(1);
        return level.NextLap()!;
    }

    // The last level repeats for ever.
    Lap FirstLapOfNextLevel()
    {
        // Read before EnterLevel replaces CurrentLevel, and LevelNumber with it. When the last
        // level repeats, the map is not moved on.
        bool wasLast = LevelNumber >= levelData.LevelCount;
        EnterLevel(LevelNumber + 1);
        var lap = FirstLapOf(CurrentLevel);
        if (!wasLast)
            MapLevelView.instance.NextLevel(CurrentLevel.LapCount);
        Mediation.TriggerInterstitialLevel();
        return lap;
    }

    void ShowLapNumber() => Banner.SetLap(CurrentLap.Order - 1, CurrentLevel.LapCount - 1);

    void UpdateEnemyIcon()
    {
        // Levels 5, 10, 15 and so on show the epic boss icon, the others the normal one.
        bool epic = LevelNumber % EpicBossEvery == 0;
        Banner.hpBar.UpdateEnemyIcon(CurrentLap.IsGoldLap, CurrentLap.IsBossLap && epic, CurrentLap.IsBossLap && !epic);
    }

    // The two rivals take turns, so that the beaten one can blow up while the next drops in.
    void Prepare()
    {
        activeRacer = activeRacer == toretto1 ? toretto2 : toretto1;
        (car.Opponent, activeRacer.Opponent) = (activeRacer, car);
        // Must be set before the racers prepare: OnTorettoPrepared starts the lap only in this
        // state, and Update steps the preparation only in it.
        State = RacingState.PREPARING;
        car.Prepare();
        activeRacer.Prepare();
        PrepareRacer(CurrentLap);
    }

    void PrepareRacer(Lap lap)
    {
        (activeRacer.type, var avatar) =
            lap.IsBossLap ? (Toretto.EnemyType.BOSS, ChooseBoss())
            : lap.IsGoldLap ? (Toretto.EnemyType.GOLD, enemyManager.GetGoldEnemy(LevelNumber, lap.Order))
            : (Toretto.EnemyType.NORMAL, enemyManager.GetNormalEnemy(LevelNumber, lap.Order));
        activeRacer.UpdateAvatar(avatar);
        if (lap.IsBossLap)
            Menu.instance.ShowBossRaceEffect();
    }

    /// <summary>
    /// Brings back the boss remembered from a loss or a car change. A boss win stores -1, which
    /// matches no element, so the level's own boss is taken.
    /// </summary>
    CarAvatar ChooseBoss() => EnemyResource.Instance.bosses.ElementAtOrDefault(Settings.LastLoseBoss) ?? enemyManager.GetBossEnemy(LevelNumber);

    void StartLap(Lap lap)
    {
        startTrackTime = Time.Now;
        car.minLapTime = minLapTime;
        // Keeps the rival's minimum above the player's: 0.5 against the default 0.4.
        activeRacer.minLapTime = minLapTime + 0.1f;
        car.racingData.angle = activeRacer.racingData.angle = LapAngle;
        Analytics.OnStartLevel(LevelNumber, lap.Index);

        if (lap.IsBossLap)
        {
            SoundManager.Instance.PlaySoundBossRace();
            Banner.ChangeLeaveRaceState(true);
            Banner.HideLap();
        }
        else
        {
            Banner.ShowLap();
        }
        if (Reracing == ReracingState.BOSS)
            Banner.ChangeBossRaceBtnState(true);

        car.StartLap(lap);
        // The rollback speed applies only to the level's own ordinary laps; bosses and copied laps
        // keep EnemySpeed.
        bool recovering = Settings.RollBackTimes > 0 && !lap.IsBossLap && Reracing == ReracingState.NONE;
        activeRacer.engine.autoSpeed = recovering ? lap.RollbackEnemySpeed(Settings.RollBackTimes) : lap.EnemySpeed();
        activeRacer.engine.tapDistance = 0;
        // Dropping is offered only while the player's autoSpeed is below the rival's, and not on
        // level 1, which has no level beneath it.
        if (recovering && LevelNumber > 1 && car.engine.autoSpeed < activeRacer.engine.autoSpeed)
            Banner.SetActiveDropButton(true);
        activeRacer.StartLap(lap);

        State = RacingState.RACING;
        Formular.Instance.SetRacingWithBoss(lap.IsBossLap);
        ShowLapNumber();
        EventDispatcher.Instance.Dispatch(EventName.START_NEWLAP, LevelNumber);
    }

    void EndLap(bool won)
    {
        var lap = CurrentLap;
        car.EndLap(won, interupted: false);
        activeRacer.EndLap(!won, interupted: false);
        Banner.SetActiveDropButton(false);
        // Set before the result is handled, because ContinueInRightScenery may move the state on
        // to CHANGE_ENVIRONMENT.
        State = RacingState.PREPARING;
        if (won)
            WinLap(lap);
        else
            LoseLap(lap);
    }

    void WinLap(Lap lap)
    {
        Analytics.OnFinishLevel(LevelNumber, lap.Index, lap.IsBossLap);
        // Copied laps leave the saved progress alone. Otherwise winning lap 3 of level 4 saves
        // level 4, lap 4, and beating its boss saves level 5, lap 1.
        if (Reracing == ReracingState.NONE)
        {
            var (level, next) = lap.IsBossLap ? (LevelNumber + 1, 1) : (LevelNumber, lap.Index + 1);
            Settings.SetCurrentRace(level, next, force: false);
        }
        Settings.RollBackTimes = 0;
        MapLevelView.instance.FinishLap();
        BonusWonTrack(lap);
        Report(AchievementEvent.WIN_TRACK, 1);
        PreslessData.Instance.TotalWonTracks++;

        if (lap.IsBossLap)
            CountBossWin();
        if (lap.IsGoldLap)
        {
            Report(AchievementEvent.WIN_FORTUNE_TRUCK, 1);
            Report(AchievementEvent.WIN_GOLD, 0);
            PreslessData.Instance.TotalGoldTrack++;
        }
        // One win ends the single-lap repeat of level 1, so FindNextLap returns to CurrentLevel.
        // The boss loop goes on until BossRace or the auto pilot clears it.
        if (Reracing == ReracingState.NORMAL)
            Reracing = ReracingState.NONE;
        lap.End();

        // The counter runs 1, 2, 0, so every third win asks for a save; Autosave carries it out
        // later.
        saveGameCounter = (saveGameCounter + 1) % SaveGameFrequency;
        if (saveGameCounter == 0)
            SessionSettings.RequestSaveData();

        if (lap.IsBossLap)
            ContinueInRightScenery();
        else
            ContinueRacing();
    }

    void CountBossWin()
    {
        // CurrentLevel is still the beaten level here, as FirstLapOfNextLevel enters the next one
        // later. That is why the level reached is passed on as level + 1.
        int level = LevelNumber;
        GameService.PostScore(level);
        TournamentManager.UpdateTournamentScore(level + 1);
        Report(AchievementEvent.GET_NEW_LEVEL, level + 1);
        Banner.HideLap();
        Banner.ChangeLeaveRaceState(false);
        PreslessData.Instance.TopLevel = Math.Min(level + 1, levelData.LevelCount);
        SpinWheel.Instance.UpdateWheelState();
        Report(AchievementEvent.WIN_BOSS, 1);
        EventDispatcher.Instance.Dispatch(EventName.CHECK_NEW_CAR, null);
        PreslessData.Instance.TotalBossTrackWon++;
        Settings.LastLoseBoss = -1;
        // The match is exact: with 12 stored as the unlock level, the prompt is due on beating
        // level 17 and on no later one.
        bool rateIsDue = !Settings.Rated && level - Settings.LevelUnlockCarToShowRate == LevelsFromNewCarToRatePrompt;
        if (rateIsDue && CarDataManager.Instance.TotalCarsUnlocked > 1)
            Globals.hud2.ShowRatePopup(false);
        EventDispatcher.Instance.Dispatch(EventName.CHANGE_RACE_LEVEL, level + 1);
    }

    /// <summary>
    /// A loss while reracing just leads to the next copied lap. Otherwise a lost boss starts the
    /// loop over the laps before it, a lost lap on level 1 is repeated, and a lost lap on a higher
    /// level sends the player one level down.
    /// </summary>
    void LoseLap(Lap lap)
    {
        Analytics.OnFailLevel(LevelNumber, lap.Index, lap.IsBossLap);
        if (Reracing == ReracingState.NONE)
        {
            Banner.HideLap();
            if (lap.IsBossLap)
            {
                BeginReracing(ReracingState.BOSS, 0, lap.Index - 2);
                Banner.ChangeLeaveRaceState(false);
                Settings.LastLoseBoss = activeRacer.CurrentAvatar.index;
            }
            else if (LevelNumber == 1)
            {
                BeginReracing(ReracingState.NORMAL, lap.Index - 1, lap.Index - 1);
            }
            else
            {
                RollBackTo(LevelNumber - 1);
                // RollBackTo continues the race itself; falling through would call ContinueRacing
                // a second time.
                return;
            }
        }
        ContinueRacing();
    }

    /// <summary>
    /// Resumes on the lap before the boss, lap 9 of 10. RollBackTimes has to rise before the race
    /// continues, since StartLap picks the rival's speed by it.
    /// </summary>
    void RollBackTo(int level)
    {
        Settings.RollBackTimes++;
        Settings.SetCurrentRace(level, levelData.LapCount(level) - 1, force: true);
        EnterLevel(level);
        CurrentLevel.Begin(CurrentLevel.LapCount - 1);
        MapLevelView.instance.RollBack(CurrentLevel.LapCount);
        EventDispatcher.Instance.Dispatch(EventName.CHANGE_RACE_LEVEL, level);
        ContinueInRightScenery();
    }

    void ContinueInRightScenery()
    {
        if (!environmentContainer.ShouldChangeEnvironment(LevelNumber))
        {
            ContinueRacing();
            return;
        }
        // In this state Update calls TryChangeScenery again each frame for as long as
        // sceneryChangeIsWaiting is set.
        State = RacingState.CHANGE_ENVIRONMENT;
        TryChangeScenery();
        if (sceneryChangeIsWaiting)
            Log.Error($"Changing environment when {CutSceneManager.instance.Status}");
    }

    // A running cut scene owns the screen, so the change waits for its end.
    void TryChangeScenery()
    {
        sceneryChangeIsWaiting = CutSceneManager.instance.Status != CutSceneStatus.Idle;
        if (!sceneryChangeIsWaiting)
            environmentContainer.ChangeEnvironment(OnSceneryChanged);
    }

    /// <summary>
    /// A prestige may begin while the scenery changes, and it stops the race for good, so no new
    /// lap may start then.
    /// </summary>
    void OnSceneryChanged()
    {
        if (State != RacingState.PRESTIGING)
            ContinueRacing();
    }
}
