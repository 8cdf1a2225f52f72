/*
 * Names persistent settings as properties that tie a key to its type and default and hold no state
 * themselves. The first group reads and writes the typed values of SettingDataStorage, the second
 * the preferences, so a setting's group decides which store holds it. After a change of key
 * string, or a move between the groups, existing entries are no longer found and the default is
 * read.
 */
namespace Zelvoran.Core;

public sealed partial class Settings
{
    // Kept in "setting.dat", which travels with the cloud save.

    public static int CurrentLevel
    {
        // The entry is a SecuredInt, converted to and from int. SettingDataStorage fills this same
        // key from an older plain one when it opens: a save with a plain 57 and no entry here
        // reads 57, not the default 1.
        get => SettingDataStorage.Instance.GetSecuredInt("_KEY_CURRENT_LEVEL_", 1);
        set => SettingDataStorage.Instance.SetSecuredInt("_KEY_CURRENT_LEVEL_", value);
    }

    /// <summary>
    /// The stored key says track where the property says lap; existing saves depend on that key.
    /// </summary>
    public static int CurrentLap { get => GetInt("KEY_CURRENT_TRACK", 0); set => SetInt("KEY_CURRENT_TRACK", value); }
    public static int RatingShowCount { get => GetInt("KEY_RATING_SHOW_COUNT", 0); set => SetInt("KEY_RATING_SHOW_COUNT", value); }
    public static int LastRate { get => GetInt("KEY_LAST_RATE", 0); set => SetInt("KEY_LAST_RATE", value); }
    public static bool DoneTutorialPinata { get => GetBool("DONE_TUTORIAL_PINATA", false); set => SetBool("DONE_TUTORIAL_PINATA", value); }

    public static bool DoneTutorialShowQuest
    {
        get => GetBool("DoneTutorialShowQuest", false);
        set => SetBool("DoneTutorialShowQuest", value);
    }

    public static bool StarterPackShown { get => GetBool("STARTERPACK_SHOWN", false); set => SetBool("STARTERPACK_SHOWN", value); }

    public static long StarterPackTimeShow
    {
        get => GetLong("STARTERPACK_TIME_SHOW_NEW", 0);
        set => SetLong("STARTERPACK_TIME_SHOW_NEW", value);
    }

    // Offline gold on offer, or collected and still falling, as the file was written, with the auto pilot's run that waits to be applied:
    // the next start offers it again should the game end before paying it. A save from before these keys has none.
    public const string OfflineGoldOnOfferKey = "KEY_OFFLINE_GOLD_ON_OFFER";
    public const string OfflineGoldFallingKey = "KEY_OFFLINE_GOLD_FALLING";
    public const string OfflineGoldMultipliedKey = "KEY_OFFLINE_GOLD_MULTIPLIED";
    public const string OfflineGoldMultipliedTitleKey = "KEY_OFFLINE_GOLD_MULTIPLIED_TITLE";
    public const string OfflineAutoPilotRunKey = "KEY_OFFLINE_AUTO_PILOT_RUN";

    /// <summary>
    /// Code that walks this array reaches a further key of the offer only when it is listed here as
    /// well as declared above.
    /// </summary>
    public static readonly string[] OfflineOfferKeys =
        [OfflineGoldOnOfferKey, OfflineGoldFallingKey, OfflineGoldMultipliedKey, OfflineGoldMultipliedTitleKey, OfflineAutoPilotRunKey];

    /// <summary>
    /// A save without the key reads 0, the same as one that stored no gold.
    /// </summary>
    public static double OfflineGoldOnOffer { get => GetDouble(OfflineGoldOnOfferKey, 0); set => SetDouble(OfflineGoldOnOfferKey, value); }
    public static double OfflineGoldFalling { get => GetDouble(OfflineGoldFallingKey, 0); set => SetDouble(OfflineGoldFallingKey, value); }

    /// <summary>Gold that a video or gems multiplied, offered by the collect popup under the title of a text key.</summary>
    public static double OfflineGoldMultiplied { get => GetDouble(OfflineGoldMultipliedKey, 0); set => SetDouble(OfflineGoldMultipliedKey, value); }

    /// <summary>
    /// With no default given, a missing entry reads as an empty string, not null.
    /// </summary>
    public static string OfflineGoldMultipliedTitle { get => GetString(OfflineGoldMultipliedTitleKey); set => SetString(OfflineGoldMultipliedTitleKey, value); }
    public static string OfflineAutoPilotRun { get => GetString(OfflineAutoPilotRunKey); set => SetString(OfflineAutoPilotRunKey, value); }

    /// <summary>
    /// Kept in the file, unlike SessionSettings.LastActiveTimeTicks, which starts at 0 in each run.
    /// </summary>
    public static long LastActiveTimeInTicks { get => GetLong("KEY_LAST_ACTIVE_TIME", 0); set => SetLong("KEY_LAST_ACTIVE_TIME", value); }
    /// <summary>
    /// A missing entry reads as -1, so it can be told from a stored 0.
    /// </summary>
    public static int LastLoseBoss { get => GetInt("KEY_LAST_LOSE_BOSS", -1); set => SetInt("KEY_LAST_LOSE_BOSS", value); }
    public static int RollBackTimes { get => GetInt("KEY_ROLLBACK_TIMES", 0); set => SetInt("KEY_ROLLBACK_TIMES", value); }
    public static bool LikeFacebook { get => GetBool("LIKE_FACEBOOK", false); set => SetBool("LIKE_FACEBOOK", value); }
    public static bool FollowTwitter { get => GetBool("FOLLOW_TWITTER", false); set => SetBool("FOLLOW_TWITTER", value); }

    /// <summary>Set while the gems of a page visited from the settings panel wait for the game to come back from it.</summary>
    public static bool LikeFacebookBonusPending { get => GetBool("LIKE_FACEBOOK_BONUS", false); set => SetBool("LIKE_FACEBOOK_BONUS", value); }

    public static bool FollowTwitterBonusPending
    {
        get => GetBool("FOLLOW_TWITTER_BONUS", false);
        set => SetBool("FOLLOW_TWITTER_BONUS", value);
    }
    public static bool Rated { get => GetBool("RATED", false); set => SetBool("RATED", value); }
    /// <summary>
    /// The key reads like a flag, but the entry is an int; a bool stored under it would read as 0
    /// or 1.
    /// </summary>
    public static int RateTimes { get => GetInt("HAS_SHOW_POPUP_RATE", 0); set => SetInt("HAS_SHOW_POPUP_RATE", value); }
    public static int LevelAfterPrestige { get => GetInt("LEVEL_AFTER_PRESTIGE", 1); set => SetInt("LEVEL_AFTER_PRESTIGE", value); }

    public static int LevelUnlockArtifactToShowRate
    {
        get => GetInt("LEVEL_UNLOCK_ARTIFACT_TO_SHOW_RATE", 1);
        set => SetInt("LEVEL_UNLOCK_ARTIFACT_TO_SHOW_RATE", value);
    }

    public static int LevelUnlockCarToShowRate
    {
        get => GetInt("LEVEL_UNLOCK_CAR_TO_SHOW_RATE", 1);
        set => SetInt("LEVEL_UNLOCK_CAR_TO_SHOW_RATE", value);
    }

    /// <summary>
    /// Reads true until false is stored, unlike the flags above, which start false.
    /// </summary>
    public static bool AskShareSocial { get => GetBool("ASK_SHARE_SOCIAL", true); set => SetBool("ASK_SHARE_SOCIAL", value); }
    public static int SpinChipCount { get => GetInt("KEY_SPIN_CHIP_COUNT", 0); set => SetInt("KEY_SPIN_CHIP_COUNT", value); }

    /// <summary>
    /// An int despite the yes-or-no name. A save without the entry reads 4, so 0 is seen only once
    /// it has been stored.
    /// </summary>
    public static int CanWatchVideoToSpin
    {
        get => GetInt("KEY_CAN_WATCH_VIDEO_TO_SPIN", 4);
        set => SetInt("KEY_CAN_WATCH_VIDEO_TO_SPIN", value);
    }

    // Kept in the preferences, which stay on this device.

    public static int CurrentLanguage
    {
        // A missing entry reads as -1, which keeps it distinct from a stored language 0.
        get => Prefs.GetInt("KEY_CURRENT_LANGUAGE", -1);
        set => Prefs.SetInt("KEY_CURRENT_LANGUAGE", value);
    }

    public static int UpgradeLevels { get => Prefs.GetInt("KEY_UPGRADE_LEVELS", 1); set => Prefs.SetInt("KEY_UPGRADE_LEVELS", value); }

    public static int UpgradeLevelsGenerator
    {
        get => Prefs.GetInt("KEY_UPGRADE_LEVELS_GENERATOR", 1);
        set => Prefs.SetInt("KEY_UPGRADE_LEVELS_GENERATOR", value);
    }

    public static int NumberUnit { get => Prefs.GetInt("KEY_NUMBER_UNIT", 0); set => Prefs.SetInt("KEY_NUMBER_UNIT", value); }
    /// <summary>
    /// Stored as text, "1" or "0". A missing or damaged entry reads as true here, so sound stays
    /// on.
    /// </summary>
    public static bool SoundEnabled { get => PrefsGetBool("SOUND_ENABLED", true); set => PrefsSetBool("SOUND_ENABLED", value); }
    public static bool EffectEnabled { get => PrefsGetBool("EFFECT_ENABLED", true); set => PrefsSetBool("EFFECT_ENABLED", value); }
    /// <summary>
    /// Passed on unchanged: no range is enforced here, and a missing entry reads as 3.
    /// </summary>
    public static float SoundVolume { get => Prefs.GetFloat("SOUND_VOLUME", 3); set => Prefs.SetFloat("SOUND_VOLUME", value); }
    public static float EffectVolume { get => Prefs.GetFloat("EFFECT_VOLUME", 3); set => Prefs.SetFloat("EFFECT_VOLUME", value); }
    public static int Quality { get => Prefs.GetInt("QUALITY_SETTINGS", 0); set => Prefs.SetInt("QUALITY_SETTINGS", value); }

    /// <summary>
    /// A long is kept as decimal text, so it has to be read with PrefsGetLong; text that does not
    /// parse gives 0.
    /// </summary>
    public static long DailyCollectTicks
    {
        get => PrefsGetLong("DAILY_COLLECT_TICKS", 0);
        set => PrefsSetLong("DAILY_COLLECT_TICKS", value);
    }

    public static int CurrentDailyReward
    {
        get => Prefs.GetInt("CURRENT_DAILY_REWARD", 0);
        set => Prefs.SetInt("CURRENT_DAILY_REWARD", value);
    }

    /// <summary>
    /// Held as the serialized text of a SecuredInt, with a new key drawn at each write, so this
    /// entry must be read through PrefGetSecuredInt and not Prefs.GetInt.
    /// </summary>
    public static int VideoLastWatchedDay
    {
        get => PrefGetSecuredInt("KEY_LAST_WATCHING_DAY");
        set => PrefSetSecuredInt("KEY_LAST_WATCHING_DAY", value);
    }

    /// <summary>
    /// Damaged text gives the default false, so the policy then counts as not yet checked.
    /// </summary>
    public static bool PolicyChecked { get => PrefsGetBool("POLICY_CHECKED", false); set => PrefsSetBool("POLICY_CHECKED", value); }

    public static bool PolicyAnalyticsRestricted
    {
        get => PrefsGetBool("POLICY_ANALYTICS_RESTRICTED", false);
        set => PrefsSetBool("POLICY_ANALYTICS_RESTRICTED", value);
    }

    public static bool PolicyAdsRestricted
    {
        get => PrefsGetBool("POLICY_ADS_RESTRICTED", false);
        set => PrefsSetBool("POLICY_ADS_RESTRICTED", value);
    }

    public static long LastTimePlayed { get => PrefsGetLong("LAST_TIME_PLAYED", 0); set => PrefsSetLong("LAST_TIME_PLAYED", value); }
    /// <summary>
    /// Stays with the preferences, so a forced level does not travel with "setting.dat".
    /// </summary>
    public static int DebugForceLevel { get => Prefs.GetInt("_debug_force_level_", 0); set => Prefs.SetInt("_debug_force_level_", value); }
}
