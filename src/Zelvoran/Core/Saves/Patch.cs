/*
 * Repairs saves of older versions once the game's managers are up. Migrate is the entry: the data
 * version and install time in PreslessData decide whether time stamps are corrected and
 * preferences are moved into SettingDataStorage. The reputation and gift repairs run at every call
 * and check for themselves whether there is anything to do. The version is stamped after all of
 * them, because the earlier steps still have to see the old number.
 */
using System.Globalization;

namespace Zelvoran.Core;

/// <summary>Brings the saves of older versions up to date.</summary>
public static class Patch
{
    public const long TicksInOneDay = TimeUtils.TicksPerDay;

    private const string SpinChipKey = "KEY_SPIN_CHIP_COUNT";

    // Language, upgrade step and number unit are not listed: their accessors read the preferences.
    private static readonly PrefInfo[] PrefInfoes =
    [
        .. Keys<int>("KEY_LAST_LOSE_BOSS", "KEY_ROLLBACK_TIMES"),
        .. Keys<bool>("LIKE_FACEBOOK", "FOLLOW_TWITTER", "RATED"),
        .. Keys<int>("LEVEL_AFTER_PRESTIGE", "LEVEL_UNLOCK_ARTIFACT_TO_SHOW_RATE", "LEVEL_UNLOCK_CAR_TO_SHOW_RATE"),
        .. Keys<bool>("ASK_SHARE_SOCIAL", "DoneComic"),
        .. Keys<string>("PathLastCapture"),
        .. Keys<bool>("MonkeyFirstShow", "DailyFirstShow", "DoneGiveGem", "DoneBossRace", "DoneOfflineGold", "DoneTabCar", "DoneTabGenerator",
            "DoneShowTapTapTap", "DoneTabPowerup", "DoneTabCard", "DoneTabMagicTool", "DoneSkill"),
    ];

    private static PreslessData Presless => PreslessData.Instance;

    /// <summary>Runs every repair that is due, and stamps the data version and the install time. The managers must be up.</summary>
    public static void Migrate()
    {
        // Read before the install time is stamped below. A new store has 0 both as version and as
        // install time, so the version alone would make a first start look like an old save.
        bool playedBefore = Presless.InstallTimeTicks > 0;
        if (playedBefore && Presless.DataVersion == 0)
        {
            FromZeroToOne();
            CarDataManager.Instance.PersistAllData();
            Presless.Save();
        }

        // Version 0 passes here too, since its number has not changed yet, and so gets both
        // repairs.
        if (playedBefore && Presless.DataVersion <= 1)
            TryPatchCloudSave();

        RepairTotalReputation();
        AdoptOlderGiftState();

        if (Presless.DataVersion != AppInfo.DATA_VERSION)
        {
            Presless.DataVersion = AppInfo.DATA_VERSION;
            Presless.Save();
        }

        if (Presless.InstallTimeTicks == 0)
            Presless.InstallTimeTicks = TimeUtils.CurrentTicks;
    }

    /// <summary>Repairs the time stamps that the first version took on the local clock.</summary>
    public static void FromZeroToOne()
    {
        foreach (var skill in CarDataManager.Instance.Cars.SelectMany(car => car.skillActivations).Select(pair => pair.skill))
        {
            if (skill == null || !IsImplausible(skill.LastActivated, days: 1))
                continue;
            Log.Warning($"Skill {skill.name} invalid {skill.LastActivated}");
            skill.PatchCooldown();
        }

        if (IsImplausible(Presless.DailyCollectTicks, days: 10))
        {
            // Cleared rather than converted, which also keeps AdoptOlderGiftState from copying the
            // stamp into the settings, as it takes only positive ones.
            Presless.DailyCollectTicks = 0;
            Log.Warning("Patch DailyCollectTicks");
        }

        if (IsImplausible(Presless.InstallTimeTicks, days: 365))
        {
            Log.Warning("Patch InstallTimeTicks");
            // The stamp moves by the present gap between the two clocks: one taken three days
            // before the local now ends three days before the current ticks.
            Presless.InstallTimeTicks = ToValidTick(Presless.InstallTimeTicks);
        }

        if (IsImplausible(Presless.LastPrestigeTimeTicks, days: 365))
        {
            Log.Warning("Patch LastPrestigeTimeTicks");
            Presless.LastPrestigeTimeTicks = ToValidTick(Presless.LastPrestigeTimeTicks);
        }
    }

    /// <summary>Moves progress out of the preferences, so that it travels with the cloud save.</summary>
    public static void PatchCloudSave()
    {
        Log.Info($"Moving preferences into {SettingDataStorage.InstanceName}");
        foreach (var (key, type) in PrefInfoes)
        {
            // A value that does not parse costs only itself. MoveSetting deletes a key after its
            // value is stored, so the failed one stays in the preferences and the loop goes on.
            try
            {
                MoveSetting(key, type);
            }
            catch (Exception e) when (e is FormatException or OverflowException)
            {
                Log.Error($"Cannot move {key}: {e.Message}");
            }
        }

        // The new place is written first, so a failure in between loses nothing.
        SettingDataStorage.Instance.Save();
        Prefs.Save();
    }

    public static void MoveSetting(string key, Type type)
    {
        if (!Prefs.HasKey(key))
            return;
        // A bool is kept as the text of a whole number: "1" gives true, "0" gives false, and
        // "true" throws a FormatException. Convert.ChangeType cannot make a Number, so that type
        // is stored as a double. The invariant culture keeps "1.5" the same value on any device.
        SettingDataStorage.Instance[key] = type == typeof(bool)
            ? int.Parse(Prefs.GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture) > 0
            : Convert.ChangeType(Prefs.GetString(key), type == typeof(Number) ? typeof(double) : type, CultureInfo.InvariantCulture);
        Prefs.DeleteKey(key);
    }

    /// <summary>Turns local ticks counted from year 1 into UTC ticks counted from 1970.</summary>
    public static long ToValidTick(long ticks) => ticks + TimeUtils.CurrentTicks - Clock.LocalNow.Ticks;

    /// <summary>
    /// Zero or less means no stamp and passes as plausible. Ticks counted from year 1 lie 719,162
    /// days beyond the same moment counted from 1970, far over any of the limits used here.
    /// </summary>
    private static bool IsImplausible(long ticks, int days) => ticks > 0 && Math.Abs(ticks - TimeUtils.CurrentTicks) > days * TicksInOneDay;

    /// <summary>
    /// Catches everything, so that a failed move cannot keep Migrate from the remaining repairs and
    /// the version stamp.
    /// </summary>
    private static void TryPatchCloudSave()
    {
        try
        {
            PatchCloudSave();
        }
        catch (Exception e)
        {
            Log.Error($"PatchCloudSave error: {e.Message} {e.StackTrace}");
        }
    }

    private static void RepairTotalReputation()
    {
        Number spent = ArtifactManager.Instance?.TotalReputationSpent ?? 0;
        // Rebuilds a missing lifetime total from what was spent and what is left: 30 spent and 12
        // in hand give 42. A total of 1 or more is left alone, and so is a player who has neither.
        if (Presless.TotalReputation < 1 && (spent >= 1 || Presless.Reputation >= 1))
            Presless.TotalReputation = spent + Presless.Reputation;
    }

    private static void AdoptOlderGiftState()
    {
        // The stamp and the reward it belongs to are copied together, and only until the settings
        // have a stamp of their own.
        if (Presless.DailyCollectTicks > 0 && Settings.DailyCollectTicks <= 0)
            (Settings.DailyCollectTicks, Settings.CurrentDailyReward) = (Presless.DailyCollectTicks, Presless.CurrentDailyReward);
        // An entry already in the settings is not overwritten.
        if (!BaseSettings.HasKey(SpinChipKey))
            Settings.SpinChipCount = BaseSettings.PrefGetSecuredInt(SpinChipKey);
    }

    private static IEnumerable<PrefInfo> Keys<T>(params string[] keys) => keys.Select(key => new PrefInfo(key, typeof(T)));

    private sealed record PrefInfo(string Key, Type Type);
}
