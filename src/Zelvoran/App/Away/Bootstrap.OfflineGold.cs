namespace Zelvoran.App;

public sealed partial class Bootstrap
{
    private const float ResumeDelay = 0.1f;
    private const double PauseBetweenLaps = 0.5;

    /// <summary>While set, saves leave the last-active stamp alone, which is all that remembers the time away.</summary>
    private static bool awayTimeUnpaid;

    /// <summary>
    /// Whether the last pause was an ad's or a purchase's, as it stood at that pause: an ad that comes up after it, during the return,
    /// does not make it the ad's. The desktop's simulated ad and store sheet are drawn inside the window and pause nothing, so a pause
    /// while they show is the player's own, although the ads' mark is still set while the view is up.
    /// </summary>
    private static bool pausedByAd;

    /// <summary>Seconds since the game was last active.</summary>
    public static float OfflineTime =>
        Settings.LastActiveTimeInTicks <= 0 ? 0 : (float)TimeUtils.TicksToSeconds(TimeUtils.CurrentTicks - Settings.LastActiveTimeInTicks);

    public static float ClampedOfflineTime => Math.Min(Constants.MaxOfflineTimeSeconds, OfflineTime);

    public static void HandleAppResume() => Executor.Delay(ResumeDelay, DoHandleAppResume);

    /// <summary>Offers the gold for a given time away, without the auto pilot.</summary>
    public static void CheckOfflineBonus(float offlineTime) => Executor.Delay(ResumeDelay, () =>
    {
        SessionSettings.PendingOfflineCoins += CalculateOfflineBonus(offlineTime);
        OfferOfflineGold(new AutoPilot.Result());
    });

    /// <summary>The gold of the best lap that the car wins on its own speed, raced over and over.</summary>
    public static Number CalculateOfflineBonus(float offlineTimeSeconds)
    {
        var graph = Formular.Instance;
        Number speed = graph.TotalMps.Value;
        if (offlineTimeSeconds <= 0 || WinnableLap(speed) is not { } lap)
            return 0;
        Number trackTime = lap.EffectiveDistance / speed;
        if (offlineTimeSeconds <= (float)Math.Min(trackTime.Value, float.MaxValue))
            return 0;
        Number factor = graph.GeneratorAndCarPassiveSkillRaceGoldBonus.Value * graph.ArtifactRaceGoldBonus.Value
            * graph.AllGoldMultiplier.Value * graph.OfflineGoldMultiplier.Value / graph.PlayingGold.Value;
        return (factor * lap.Bonus * offlineTimeSeconds / (trackTime + PauseBetweenLaps)).Ceil();
    }

    public static void ShowOfflineResultPopup(AutoPilot.Result result, Number bonus) =>
        Globals.hud.ShowOfflineGoldPanel(new OfflineGoldPanel.Data(true, bonus, result));

    private static void DoHandleAppResume()
    {
        awayTimeUnpaid = false;
        bool byAd = pausedByAd;
        pausedByAd = false;
        if (Race.current?.State == RacingState.PRESTIGING)
            return;
        if (byAd)
        {
            SessionSettings.AppPausedByAds = false;
            return;
        }

        float offline = OfflineTime;
        var pending = SessionSettings.PendingAutoPilotResult;
        var result = RunAutoPilot(offline, pending);
        bool piloted = result.bonus > 0;
        float rest = Math.Min(Constants.MaxOfflineTimeSeconds, offline - (piloted ? result.offlineTime : 0));
        SessionSettings.PendingOfflineCoins += result.bonus + (rest >= Constants.OFFLINE_X2_MIN_TIME ? CalculateOfflineBonus(rest) : 0);
        Settings.UpdateLastActiveTime();

        if (pending != null && piloted)
            (result.currentLevel, result.currentLap) = (pending.currentLevel, pending.currentLap);
        else if (pending != null)
            result = pending;
        if (result.bonus > 0)
            SessionSettings.PendingAutoPilotResult = result;
        OfferOfflineGold(result);
        OfflinePayout.OfferLeftOver();
    }

    private static AutoPilot.Result RunAutoPilot(float seconds, AutoPilot.Result? pending)
    {
        var pilot = PowerUpManager.Instance.AutoPilot;
        if (pilot.EffectiveOfflineDuration <= 0)
            return new AutoPilot.Result();
        var (level, lap) = (Settings.CurrentLevel, Settings.CurrentLap);
        if (pending != null && Settings.RaceStageCompare(level, lap, pending.level, pending.lap) < 0)
            (level, lap) = (pending.level, pending.lap);
        return pilot.Race(seconds, level, lap);
    }

    private static void OfferOfflineGold(AutoPilot.Result result)
    {
        var total = SessionSettings.PendingOfflineCoins;
        if (total <= 0)
            return;
        // An open panel takes the later absence too, so that the gold on offer has a single payer.
        var tutorial = TutorialManager.instance;
        if (tutorial is not { DoneTutOffline: false, CanShowTutOffline: true } || Globals.hud.OffersOfflineGold)
            ShowOfflineResultPopup(result, total);
        else
            tutorial.UpdateOfflineGold(total, PayAfterTheGuide);
    }

    /// <summary>
    /// What is pending when the guide ends, since a second absence may have had it paid by the panel meanwhile; and nothing while a panel
    /// offers it still, as that offer holds all that is pending and pays it once however the panel is left.
    /// </summary>
    private static void PayAfterTheGuide()
    {
        if (!Globals.hud.OffersOfflineGold)
            Globals.race.BonusOfflineCoin(SessionSettings.PendingOfflineCoins, false);
    }

    private static Lap? WinnableLap(Number speed)
    {
        int level = Settings.CurrentLevel;
        var lap = FirstLap(level);
        if (speed >= lap.EnemySpeed())
            return lap;
        for (int back = 1; back < level; back++)
        {
            lap = FirstLap(level - back);
            if (speed > lap.RollbackEnemySpeed(back))
                return lap;
        }

        return null;
    }

    private static Lap FirstLap(int levelIndex)
    {
        var level = LevelData.Instance.GetLevel(levelIndex);
        level.Begin(1);
        var lap = level.NextLap()!;
        lap.Start();
        return lap;
    }
}
