namespace Zelvoran.Economy;

/// <summary>
/// The ways in which offline gold reaches the player. The panel takes its gold off the pending amount as it hands it on, so none is offered
/// twice; these leave the pending amount alone, since by the time a video or a popup pays, it may hold the gold of a later absence.
/// </summary>
static class OfflinePayout
{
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

    /// <summary>Writes the gold, its count in the lifetime total and the auto pilot's stages to the save, for when no further frame may come.</summary>
    public static void Keep(Number gold, AutoPilot.Result? run)
    {
        Credit(gold);
        if (run is { bonus.Value: > 0 } && Settings.RaceStageCompare(run.level, run.lap, Settings.CurrentLevel, Settings.CurrentLap) > 0)
            Settings.SetCurrentRace(run.level, run.lap, true);
        Settings.Save();
        PreslessData.Instance.Save();
    }
}
