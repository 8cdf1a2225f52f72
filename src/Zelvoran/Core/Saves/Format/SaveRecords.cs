/*
 * Keeps the table of classes that a save may hold, each with its name in the stream and its field
 * names in stream order. Two dictionaries, built once from that table, answer from either side: by
 * name when a type is resolved from a save, by type when a name is needed for writing. StreamNames
 * asks both, and SaveCodec walks the whole table to prepare the writers ahead of the first save. A
 * class without a row is refused in both directions with an InvalidDataException, so the table
 * also decides what a save can bring into being.
 */
namespace Zelvoran.Core;

/// <summary>Every class that may stand in a save, with its name and members in the stream. Renaming one breaks existing saves.</summary>
internal static class SaveRecords
{
    /// <summary>
    /// A row gives the type, its stream name and then its fields, spelled exactly as they are
    /// declared. Nested classes take a plus sign and no namespace, so Card.PersistentData stands as
    /// "Card+PersistentData". A misspelled field does not fail here but when RecordLayout.Fields is
    /// first read, with a MissingFieldException. The order of the strings is the order in the
    /// stream, whatever the order of declaration. The two wrapper rows part after
    /// lastCloudSaveTicks: the older has gem2 there, the newer prestigeNoResetMilk and
    /// videoBonusMilks.
    /// </summary>
    public static readonly RecordLayout[] All =
    [
        Row(typeof(Number), "Number", "value", "key"),
        Row(typeof(SecuredInt), "SecuredInt", "key", "masked"),
        Row(typeof(SecuredLong), "SecuredLong", "key", "masked"),
        Row(typeof(SecuredDouble), "SecuredDouble", "key", "masked"),
        Row(typeof(PreslessData.PrimitiveWrapperV2), "PreslessData+PrimitiveWrapperV2",
            "version", "topLevel", "totalTaps", "totalEarnGold", "totalEarnedGems", "totalWonTracks", "totalBossTrackWon",
            "totalGoldTrack", "totalMonkeyGifts", "prestigeCount", "totalReputation", "currentGeneratorLevels", "topGeneratorLevels",
            "daysSinceInstall", "lastPrestigeTimeTicks", "installTimeTicks", "timePlayedTicks", "cardsCollected", "currentCar",
            "lastDailyRewardTicks", "currentDailyReward", "quality", "disableNotifications", "lastCloudSaveTicks",
            "prestigeNoResetMilk", "videoBonusMilks", "reputation", "gems", "maxLevelUnlocked", "unlockedCars"),
        Row(typeof(PreslessData.PrimitiveWrapper), "PreslessData+PrimitiveWrapper",
            "version", "topLevel", "totalTaps", "totalEarnGold", "totalEarnedGems", "totalWonTracks", "totalBossTrackWon",
            "totalGoldTrack", "totalMonkeyGifts", "prestigeCount", "totalReputation", "currentGeneratorLevels", "topGeneratorLevels",
            "daysSinceInstall", "lastPrestigeTimeTicks", "installTimeTicks", "timePlayedTicks", "cardsCollected", "currentCar",
            "lastDailyRewardTicks", "currentDailyReward", "quality", "disableNotifications", "lastCloudSaveTicks", "gem2",
            "reputation", "gems", "maxLevelUnlocked", "unlockedCars"),
        Row(typeof(Generator.PersistentData), "Generator+PersistentData",
            "unlocked", "hasShown", "numberSkillUnlocked", "upgraderData", "skillData"),
        Row(typeof(Upgrader.PersistentData), "Upgrader+PersistentData", "currentLevel"),
        Row(typeof(CarData.PersistentData), "CarData+PersistentData", "upgraderData", "skillData"),
        Row(typeof(AbstractActiveSkill.PersistentData), "AbstractActiveSkill+PersistentData",
            "unlocked", "lastActivated", "cooldownFinishTicks", "upgraderData"),
        Row(typeof(AbstractPassiveSkill.PersistentData), "AbstractPassiveSkill+PersistentData", "unlocked", "isCallBuyable"),
        Row(typeof(AutoPilot.PersistentData), "AutoPilot+PersistentData",
            "unlocked", "lastActivated", "cooldownFinishTicks", "offlineDuration", "upgrader"),
        Row(typeof(Card.PersistentData), "Card+PersistentData", "level", "level_"),
        Row(typeof(CardManager.PersistentData), "CardManager+PersistentData", "lastRefreshTicks", "dealInfo", "boosterPackInfo"),
        Row(typeof(CardManager.DealInfo), "CardManager+DealInfo", "items"),
        Row(typeof(CardManager.DealItemInfo), "CardManager+DealItemInfo", "id", "purchaseTimes"),
        Row(typeof(CardManager.BoosterPackInfo), "CardManager+BoosterPackInfo", "purchaseTimes"),
        Row(typeof(AbstractArtifact.PersistentData), "AbstractArtifact+PersistentData", "unlocked", "unlockedTime", "upgraderData"),
        Row(typeof(ArtifactManager.PersistentData), "ArtifactManager+PersistentData", "unlockables"),
        Row(typeof(AbstractPowerUp.PersistentData), "AbstractPowerUp+PersistentData", "own", "own_"),
        Row(typeof(SuperPower.PersistentData), "SuperPower+PersistentData", "level"),
        Row(typeof(QuestSystem.PersistentData), "QuestSystem+PersistentData",
            "day1Loaded", "timestamp", "cycles", "currentQuests", "currentIndex", "activeQuest", "completeQuests"),
        Row(typeof(AbstractQuest.PersistentData), "AbstractQuest+PersistentData", "current", "hasShown"),
        Row(typeof(PowerUpSuperSpeed.PersistentData), "PowerUpSuperSpeed+PersistentData",
            "own", "own_", "finishTimeTicks", "remaining", "activeFromPinata"),
        Row(typeof(PowerUpDoubleAllMps.PersistentData), "PowerUpDoubleAllMps+PersistentData", "own", "own_", "remaining"),
        Row(typeof(PowerUpX2FortuneTruck.PersistentData), "PowerUpX2FortuneTruck+PersistentData",
            "own", "own_", "remaining", "finishTimeTicks", "activeFromPinata"),
        Row(typeof(PowerUpHoldRacing.PersistentData), "PowerUpHoldRacing+PersistentData", "own", "own_", "finishTimeTicks", "activeFromPinata"),
        Row(typeof(PowerUpX2Gold.PersistentData), "PowerUpX2Gold+PersistentData",
            "own", "own_", "finishTimeTicks", "videoCount", "resetIntervalIndex"),
        Row(typeof(Achievement.PersistentData), "Achievement+PersistentData", "current", "stars"),
        Row(typeof(Achievement.Star), "Achievement+Star", "value", "gems", "Passed", "Collected"),
        Row(typeof(CloudSave.Data), "CloudSave+Data",
            "level", "topLevel", "gold", "gem", "beer", "timeStamp", "deviceId", "dataVersion", "persistentData", "preslessData",
            "settingData", "achievementData"),
    ];

    /// <summary>
    /// Must stay below the table, since static fields are initialised from top to bottom and the
    /// table would still be null above it. ToDictionary throws on a repeated name, and the class
    /// then fails to initialise at its first use.
    /// </summary>
    private static readonly Dictionary<string, RecordLayout> byName = All.ToDictionary(layout => layout.Name);
    /// <summary>
    /// Matches the exact type only: a class derived from a listed one is not found through its base
    /// and needs a row of its own. A type may have just one row, as a name may.
    /// </summary>
    private static readonly Dictionary<Type, RecordLayout> byType = All.ToDictionary(layout => layout.Type);

    /// <summary>
    /// Names match by exact case. "CardManager+DealInfo" gives the layout with the one member
    /// items, while "CardManager.DealInfo" throws. A store that meets this exception while reading
    /// takes its file for damaged, sets it aside whole and starts empty, so a row removed here can
    /// cost far more than one record.
    /// </summary>
    public static RecordLayout Named(string name) => byName.GetValueOrDefault(name) ?? throw new InvalidDataException($"Unknown class {name}");

    /// <summary>
    /// StreamNames comes here last, after arrays, generic types, system types and
    /// AbstractPersistentData, which has no row. Anything else without a row, such as typeof(int),
    /// ends in the exception.
    /// </summary>
    public static RecordLayout Of(Type type) => byType.GetValueOrDefault(type) ?? throw new InvalidDataException($"{type} cannot be saved");

    /// <summary>
    /// Only stores its arguments; no field is looked up while the table is being built.
    /// </summary>
    private static RecordLayout Row(Type type, string name, params string[] members) => new(type, name, members);
}
