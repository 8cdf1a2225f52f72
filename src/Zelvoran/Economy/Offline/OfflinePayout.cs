using System.Globalization;

namespace Zelvoran.Economy;

/// <summary>
/// The ways in which offline gold reaches the player. The panel takes its gold off the pending amount as it hands it on, so none is offered
/// twice; these leave the pending amount alone, since by the time a video or a popup pays, it may hold the gold of a later absence.
/// </summary>
static class OfflinePayout
{
    /// <summary>The title of the collect popup that the panel opened last, as a text key.</summary>
    static string collectTitleKey = "";

    /// <summary>Multiplied gold that the last run left unpaid, until the start-up code offers it again.</summary>
    static (Number Gold, string TitleKey) leftOver;

    /// <summary>
    /// Set while a save writes a file that must offer nothing: the exit's, whose balance counts all loose gold in, and a prestige's, whose
    /// new run owes nothing of the old one.
    /// </summary>
    public static bool WritesNoOffer { get; set; }

    /// <summary>Multiplied gold that the last run left and this one has not offered yet, which an exit meanwhile credits.</summary>
    public static Number LeftOver => leftOver.Gold;

    public static void ForgetLeftOver() => leftOver = default;

    /// <summary>
    /// Offline gold that a video is deciding the fate of: doubled if it is watched to the end, as it is if not. It is on offer no more,
    /// so a pause under the video does not put it on offer again, and the exit pays it should the video never end.
    /// </summary>
    public static Number HeldByVideo { get; private set; }

    public static void HoldForVideo(Number gold) => HeldByVideo = gold;

    /// <summary>Hands back what the video held, once.</summary>
    public static Number ReleaseFromVideo()
    {
        var held = HeldByVideo;
        HeldByVideo = 0;
        return held;
    }

    /// <summary>As a burst of coins on the track.</summary>
    public static void Drop(Number gold) => Globals.race.DropOfflineCoin(gold);

    /// <summary>Straight into the balance.</summary>
    public static void Credit(Number gold)
    {
        if (gold <= 0)
            return;

        Settings.AddCoins(gold);
        AchievementSystem.Instance.TriggerEvent(AchievementEvent.COLLECT_COIN, gold);
        // As when the same gold is settled at the exit, so that the statistics do not depend on which way it came in.
        PreslessData.Instance.TotalEarnedGold += gold;
    }

    public static void Advance(AutoPilot.Result? run)
    {
        if (run is { bonus.Value: > 0 })
            Globals.ApplyAutoPilot(run);
    }

    /// <summary>Opens the collect popup with the multiplied gold, under the title of a text key.</summary>
    public static void OpenCollectPopup(string titleKey, Number gold, AutoPilot.Result? run)
    {
        collectTitleKey = titleKey;
        HUD1.instance.ShowCollectGoldPopup(Localizer.Get(titleKey), gold, run);

        // The video or the gems are spent: the save keeps that and the gold they multiplied together, before a crash can part them.
        if (!Bootstrap.SaveDataInBackground())
            Bootstrap.SaveData();
    }

    const string DoubledTitleKey = _Keys.MainSceneKeys.OFFLINE_HEADER_DOUBLED, TripledTitleKey = _Keys.MainSceneKeys.OFFLINE_HEADER_TRIPLED;

    /// <summary>The auto pilot's run as the settings file held it, until the start-up code has the managers to check it against.</summary>
    static string runLeft = "";

    /// <summary>
    /// Takes back what the settings file held on offer when the last run ended without paying it, as a crash leaves it: the plain gold
    /// joins the pending gold, and the gold that was falling reaches the balance. From here on, every write of the file records what
    /// is on offer at that moment, in the same file as the balance, so that a later crash finds either the gold paid or on offer. The
    /// file may have been damaged or edited, so an amount that no game can have on offer is taken as none, and the run waits for
    /// <see cref="TakeUpTheLastRunsRace"/>.
    /// </summary>
    public static void TakeUpWhatTheLastRunLeft()
    {
        SessionSettings.PendingOfflineCoins += Gold(Settings.OfflineGoldOnOffer, Settings.OfflineGoldOnOfferKey);
        Settings.AddCoins(Gold(Settings.OfflineGoldFalling, Settings.OfflineGoldFallingKey));
        Number multiplied = Gold(Settings.OfflineGoldMultiplied, Settings.OfflineGoldMultipliedKey);
        string titleKey = Settings.OfflineGoldMultipliedTitle;
        if (multiplied > 0 && titleKey is not (DoubledTitleKey or TripledTitleKey))
        {
            Log.Error($"{Settings.OfflineGoldMultipliedTitleKey} holds no title of the collect popup; it is offered as doubled gold");
            titleKey = DoubledTitleKey;
        }
        leftOver = (multiplied, titleKey);
        runLeft = SessionSettings.PendingAutoPilotResult == null ? Settings.OfflineAutoPilotRun : "";
        SettingDataStorage.Writing = RecordOffer;
    }

    /// <summary>
    /// Makes the auto pilot's run that the file held pending again, once the managers that say how far the car goes are up. A run
    /// that the auto pilot cannot have raced is dropped, since applying it would move the race to a stage that the masked stage in
    /// the same file never allowed.
    /// </summary>
    public static void TakeUpTheLastRunsRace()
    {
        string text = runLeft;
        runLeft = "";
        if (text.Length == 0 || SessionSettings.PendingAutoPilotResult != null)
            return;
        if (ReadRun(text) is { } run && Raceable(run))
            SessionSettings.PendingAutoPilotResult = run;
        else
            Log.Error($"{Settings.OfflineAutoPilotRunKey} holds \"{text}\", which the auto pilot cannot have raced from the saved race: it is dropped");
    }

    static Number Gold(double value, string key)
    {
        if (double.IsFinite(value) && value >= 0)
            return value;
        Log.Error($"{key} holds {value.ToString(CultureInfo.InvariantCulture)}, which is no amount of gold: nothing is offered for it");
        return 0;
    }

    /// <summary>
    /// Whether the auto pilot can have raced the run: it starts where the saved race stands, before it, or on the level after it, ends
    /// later on a lap of the table, and from its start, or from the saved race where that is behind it, every lap on the way is one
    /// that the car can win at its own speed, and they are no
    /// more than two of its runs have time for, a lap taking half a second at least. One activation races its length at most however
    /// many absences share it; a run left pending through the guide may take in the next activation's too.
    /// </summary>
    /// <remarks>
    /// The saved race can stand behind the run's start, since a lap lost under the panel takes the race back a level. The laps are
    /// walked at each level's full count, as the auto pilot does not shorten the level that it starts on and the second of two
    /// absences starts on a level that the first may have shortened; they are counted at the shortened count. The rival may be up to
    /// sixteen times as fast as the car is now, for speed power-ups that ran out since the run (each doubles the speed) and a
    /// tournament's boost that may have ended: about seven levels more than the car wins now.
    /// </remarks>
    static bool Raceable(AutoPilot.Result run)
    {
        const double RivalsLead = 16;
        var data = LevelData.Instance;
        var pilot = PowerUpManager.Instance.AutoPilot;
        long most = (long)(2 * pilot.Duration / AutoPilot.SecondsBetweenLaps) + 1;
        var (level, lap) = (Settings.CurrentLevel, Settings.CurrentLap);
        if (!pilot.Unlocked || run.currentLevel < 1 || run.currentLap < 0 || run.currentLap > data.LapCount(run.currentLevel)
            || run.level > data.LevelCount || run.lap < 1 || run.lap > data.LapCount(run.level) || run.normalLaps < 0 || run.normalLaps > most
            || !(run.offlineTime >= 0 && run.offlineTime <= pilot.Duration) || Settings.RaceStageCompare(run.level, run.lap, level, lap) <= 0)
            return false;
        int start = Settings.RaceStageCompare(run.currentLevel, run.currentLap, level, lap);
        if (start > 0 && run.currentLevel > level + 1)
            return false;
        if (start < 0)
            (level, lap) = (run.currentLevel, run.currentLap);

        var graph = Formular.Instance;
        int shortened = graph.LapReduction;
        long laps = 0;
        try
        {
            for (int index = level; index <= run.level; index++)
            {
                var walked = data.GetLevel(index);
                int first = index == level ? Math.Max(1, lap) : 1, last = index == run.level ? run.lap : walked.LapCount;
                walked.Begin(first);
                for (int number = first; number <= last; number++)
                {
                    var next = walked.NextLap()!;
                    next.Start();
                    graph.SetRacingWithBoss(next.IsBossLap);
                    if (!(graph.TotalMps.Value * RivalsLead >= next.EnemySpeed()))
                        return false;
                }
                laps += index == level || index == run.level ? last - first + 1 : Math.Max(2, walked.LapCount - shortened);
                if (laps > most)
                    return false;
            }
            return true;
        }
        finally
        {
            graph.SetRacingWithBoss(Race.current?.CurrentLap is { IsBossLap: true });
        }
    }

    /// <summary>Offers again the multiplied gold that the last run left unpaid, over any panel.</summary>
    public static void OfferLeftOver()
    {
        var (gold, titleKey) = leftOver;
        if (gold <= 0)
            return;
        leftOver = default;
        OpenCollectPopup(titleKey, gold, SessionSettings.PendingAutoPilotResult);
    }

    static void RecordOffer()
    {
        var popup = Globals.hud?.collectGoldPopup;
        var (multiplied, titleKey) = leftOver.Gold > 0 ? leftOver : (popup?.Owed ?? 0, collectTitleKey);
        bool none = WritesNoOffer;
        Settings.OfflineGoldOnOffer = none ? 0 : (SessionSettings.PendingOfflineCoins + HeldByVideo).Value;
        Settings.OfflineGoldFalling = none ? 0 : (Globals.coinStore?.OfflineGoldFalling ?? 0).Value;
        Settings.OfflineGoldMultiplied = none ? 0 : multiplied.Value;
        Settings.OfflineGoldMultipliedTitle = none || multiplied <= 0 ? "" : titleKey;
        // A run not checked yet is written back as the file held it, so that a crash before the check still finds it.
        Settings.OfflineAutoPilotRun = none ? "" : runLeft.Length > 0 ? runLeft : WriteRun(SessionSettings.PendingAutoPilotResult);
    }

    /// <summary>A run whose stage the file already holds has been applied, and is not written again.</summary>
    static string WriteRun(AutoPilot.Result? run) =>
        run is not { bonus.Value: > 0 } || Settings.RaceStageCompare(run.level, run.lap, Settings.CurrentLevel, Settings.CurrentLap) <= 0 ? "" : string.Join(' ',
        FormattableString.Invariant($"{run.currentLevel} {run.currentLap} {run.level} {run.lap} {run.normalLaps}"),
        run.bonus.Value.ToString("R", CultureInfo.InvariantCulture), run.offlineTime.ToString("R", CultureInfo.InvariantCulture));

    static AutoPilot.Result? ReadRun(string text)
    {
        var parts = text.Split(' ');
        var ints = new int[5];
        if (parts.Length != 7 || !Array.TrueForAll(parts, part => part.Length > 0))
            return null;
        for (int i = 0; i < ints.Length; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out ints[i]))
                return null;
        }
        if (!double.TryParse(parts[5], NumberStyles.Float, CultureInfo.InvariantCulture, out double bonus) || !(bonus > 0) || !double.IsFinite(bonus)
            || !float.TryParse(parts[6], NumberStyles.Float, CultureInfo.InvariantCulture, out float seconds))
            return null;
        return new AutoPilot.Result
        {
            currentLevel = ints[0],
            currentLap = ints[1],
            level = ints[2],
            lap = ints[3],
            normalLaps = ints[4],
            bonus = bonus,
            offlineTime = seconds,
        };
    }

    /// <summary>Writes the gold, its count in the lifetime total and the auto pilot's stages to the save, for when no further frame may come.</summary>
    public static void Keep(Number gold, AutoPilot.Result? run)
    {
        Credit(gold);
        if (run is { bonus.Value: > 0 } && Settings.RaceStageCompare(run.level, run.lap, Settings.CurrentLevel, Settings.CurrentLap) > 0)
            Settings.SetCurrentRace(run.level, run.lap, true);
        // Called as the game leaves, where a full disk must not stop the rest of the exit; the failure is logged and reported.
        try
        {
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
