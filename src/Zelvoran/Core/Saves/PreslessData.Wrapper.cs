/*
 * Defines the record in which PreslessData keeps its own values, in a current and an older form,
 * and the properties that pass straight through to the current one. Setting a property changes
 * memory only; the value reaches the disk when the store is saved. TakeWrapper, in the other half
 * of the class, fetches the record on construction, load, clear and cloud restore, and turns an
 * older one into the current form through Convert. The record object can therefore be replaced, so
 * read values through the properties instead of holding on to it.
 */
namespace Zelvoran.Core;

public sealed partial class PreslessData
{
    /// <summary>
    /// A new record holds 0, just as a save from before the first migration does; Patch.Migrate
    /// tells them apart by InstallTimeTicks.
    /// </summary>
    public int DataVersion { get => wrapper.version; set => wrapper.version = value; }
    public long TotalTaps { get => wrapper.totalTaps; set => wrapper.totalTaps = value; }
    /// <summary>
    /// Property names are free to differ from the fields, as here. The field keeps the name that
    /// SaveRecords lists.
    /// </summary>
    public Number TotalEarnedGold { get => wrapper.totalEarnGold; set => wrapper.totalEarnGold = value; }
    public long TotalEarnedGems { get => wrapper.totalEarnedGems; set => wrapper.totalEarnedGems = value; }
    public long TotalWonTracks { get => wrapper.totalWonTracks; set => wrapper.totalWonTracks = value; }
    public long TotalBossTrackWon { get => wrapper.totalBossTrackWon; set => wrapper.totalBossTrackWon = value; }
    public long TotalGoldTrack { get => wrapper.totalGoldTrack; set => wrapper.totalGoldTrack = value; }
    public long TotalMonkeyGifts { get => wrapper.totalMonkeyGifts; set => wrapper.totalMonkeyGifts = value; }
    public int PrestigeCount { get => wrapper.prestigeCount; set => wrapper.prestigeCount = value; }
    public Number TotalReputation { get => wrapper.totalReputation; set => wrapper.totalReputation = value; }
    public long CurrentGeneratorLevels { get => wrapper.currentGeneratorLevels; set => wrapper.currentGeneratorLevels = value; }
    /// <summary>
    /// Zero means no prestige so far, for which TimeSinceLastPrestige gives zero instead of the
    /// time since 1970.
    /// </summary>
    public long LastPrestigeTimeTicks { get => wrapper.lastPrestigeTimeTicks; set => wrapper.lastPrestigeTimeTicks = value; }
    public long InstallTimeTicks { get => wrapper.installTimeTicks; set => wrapper.installTimeTicks = value; }
    /// <summary>
    /// A duration, unlike the other tick values: TimePlayed turns it into a TimeSpan, where
    /// 10,000,000 ticks are one second.
    /// </summary>
    public long TimePlayedTicks { get => wrapper.timePlayedTicks; set => wrapper.timePlayedTicks = value; }
    public int CardsCollected { get => wrapper.cardsCollected; set => wrapper.cardsCollected = value; }
    public long DailyCollectTicks { get => wrapper.lastDailyRewardTicks; set => wrapper.lastDailyRewardTicks = value; }
    public int CurrentDailyReward { get => wrapper.currentDailyReward; set => wrapper.currentDailyReward = value; }
    public bool DisableNotifications { get => wrapper.disableNotifications; set => wrapper.disableNotifications = value; }
    /// <summary>
    /// Set back to 0 by UpdateWrapperData after a cloud restore.
    /// </summary>
    public long LastCloudSaveTicks { get => wrapper.lastCloudSaveTicks; set => wrapper.lastCloudSaveTicks = value; }
    /// <summary>
    /// Any amount above 0 makes NoResetPrestigeDisabled true.
    /// </summary>
    public Number PrestigeNoResetMilk { get => wrapper.prestigeNoResetMilk; set => wrapper.prestigeNoResetMilk = value; }
    public bool EnableVideoBonusMilks { get => wrapper.videoBonusMilks; set => wrapper.videoBonusMilks = value; }
    /// <summary>
    /// Takes any value, also a lower one, unlike TopLevel, whose setter keeps the higher of the
    /// two.
    /// </summary>
    public int MaxLevelUnlocked { get => wrapper.maxLevelUnlocked; set => wrapper.maxLevelUnlocked = value; }

    /// <summary>The store's own record. Times are UTC ticks since 1970.</summary>
    public sealed class PrimitiveWrapperV2 : AbstractPersistentData
    {
        /// <summary>
        /// Both forms of the record are looked up under this key, which is how TakeWrapper finds an
        /// older one and puts the converted one in its place. Under another key the store would
        /// miss its record and begin with a blank one.
        /// </summary>
        public const string Key = "__PrimitiveWrapper__";

        /// <summary>
        /// The fields are found by name through the row in SaveRecords, and that row sets their
        /// order in the stream. A field added here without an entry there is not saved.
        /// </summary>
        public int version;
        /// <summary>
        /// May be 0 in a new record; the TopLevel property reads it as at least 1.
        /// </summary>
        public int topLevel;
        public long totalTaps;
        public Number totalEarnGold;
        public long totalEarnedGems;
        public long totalWonTracks;
        public long totalBossTrackWon;
        public long totalGoldTrack;
        public long totalMonkeyGifts;
        public int prestigeCount;
        public Number totalReputation;
        public long currentGeneratorLevels;
        public long topGeneratorLevels;
        /// <summary>
        /// TimeSinceInstall does not use this count but works from installTimeTicks.
        /// </summary>
        public long daysSinceInstall;
        public long lastPrestigeTimeTicks;
        public long installTimeTicks;
        public long timePlayedTicks;
        public int cardsCollected;
        /// <summary>
        /// Null until a car is chosen; CurrentCar then gives an empty string.
        /// </summary>
        public string? currentCar;
        public long lastDailyRewardTicks;
        public int currentDailyReward;
        public int quality;
        public bool disableNotifications;
        public long lastCloudSaveTicks;
        public Number prestigeNoResetMilk;
        public bool videoBonusMilks;
        public Number reputation;
        /// <summary>
        /// Writing the field directly, as RollKey does through ApplyNewKey, raises no GEM_CHANGED
        /// event; the Gems property does.
        /// </summary>
        public SecuredLong gems;
        public int maxLevelUnlocked;
        /// <summary>
        /// Null until the first car is unlocked. SetCarUnlocked makes the list and keeps each id
        /// from entering twice.
        /// </summary>
        public List<string>? unlockedCars;
    }

    /// <summary>The record of older saves, which is read and converted but never written.</summary>
    public sealed class PrimitiveWrapper : AbstractPersistentData
    {
        /// <summary>
        /// Convert carries the number over unchanged, so Patch.Migrate still sees how old the save
        /// is.
        /// </summary>
        public int version;
        public int topLevel;
        public long totalTaps;
        public Number totalEarnGold;
        public long totalEarnedGems;
        public long totalWonTracks;
        public long totalBossTrackWon;
        public long totalGoldTrack;
        public long totalMonkeyGifts;
        public int prestigeCount;
        public Number totalReputation;
        public long currentGeneratorLevels;
        public long topGeneratorLevels;
        public long daysSinceInstall;
        public long lastPrestigeTimeTicks;
        public long installTimeTicks;
        public long timePlayedTicks;
        public int cardsCollected;
        public string? currentCar;
        public long lastDailyRewardTicks;
        public int currentDailyReward;
        public int quality;
        public bool disableNotifications;
        public long lastCloudSaveTicks;
        public SecuredLong gem2;
        public Number reputation;
        /// <summary>
        /// A bare number here: a balance of 250 becomes new SecuredLong(250) in Convert.
        /// </summary>
        public long gems;
        public int maxLevelUnlocked;
        public List<string>? unlockedCars;

        /// <summary>
        /// Copies field by field, so a field missing from this list loses its old value without an
        /// error. The older record has no prestigeNoResetMilk or videoBonusMilks, and both keep
        /// their defaults. The list of cars is handed over, not copied, which works because
        /// TakeWrapper drops the older record from the store right after.
        /// </summary>
        internal PrimitiveWrapperV2 Convert() => new()
        {
            version = version,
            topLevel = topLevel,
            totalTaps = totalTaps,
            totalEarnGold = totalEarnGold,
            totalEarnedGems = totalEarnedGems,
            totalWonTracks = totalWonTracks,
            totalBossTrackWon = totalBossTrackWon,
            totalGoldTrack = totalGoldTrack,
            totalMonkeyGifts = totalMonkeyGifts,
            prestigeCount = prestigeCount,
            totalReputation = totalReputation,
            currentGeneratorLevels = currentGeneratorLevels,
            topGeneratorLevels = topGeneratorLevels,
            daysSinceInstall = daysSinceInstall,
            lastPrestigeTimeTicks = lastPrestigeTimeTicks,
            installTimeTicks = installTimeTicks,
            timePlayedTicks = timePlayedTicks,
            cardsCollected = cardsCollected,
            currentCar = currentCar,
            lastDailyRewardTicks = lastDailyRewardTicks,
            currentDailyReward = currentDailyReward,
            quality = quality,
            disableNotifications = disableNotifications,
            lastCloudSaveTicks = lastCloudSaveTicks,
            reputation = reputation,
            gems = new SecuredLong(gems),
            maxLevelUnlocked = maxLevelUnlocked,
            unlockedCars = unlockedCars,
        };
    }
}
