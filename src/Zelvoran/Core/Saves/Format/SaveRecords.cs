namespace Zelvoran.Core;

/// <summary>Every class that may stand in a save, with its name and members in the stream. Renaming one breaks existing saves.</summary>
internal static class SaveRecords
{
    public static readonly RecordLayout[] All = new[]
    {
        Row("Number", "value", "key"),
        Row("SecuredInt", "key", "masked"),
        Row("SecuredLong", "key", "masked"),
        Row("SecuredDouble", "key", "masked"),
        Row("PreslessData+PrimitiveWrapperV2",
            "version", "topLevel", "totalTaps", "totalEarnGold", "totalEarnedGems", "totalWonTracks", "totalBossTrackWon",
            "totalGoldTrack", "totalMonkeyGifts", "prestigeCount", "totalReputation", "currentGeneratorLevels", "topGeneratorLevels",
            "daysSinceInstall", "lastPrestigeTimeTicks", "installTimeTicks", "timePlayedTicks", "cardsCollected", "currentCar",
            "lastDailyRewardTicks", "currentDailyReward", "quality", "disableNotifications", "lastCloudSaveTicks",
            "prestigeNoResetMilk", "videoBonusMilks", "reputation", "gems", "maxLevelUnlocked", "unlockedCars"),
        Row("PreslessData+PrimitiveWrapper",
            "version", "topLevel", "totalTaps", "totalEarnGold", "totalEarnedGems", "totalWonTracks", "totalBossTrackWon",
            "totalGoldTrack", "totalMonkeyGifts", "prestigeCount", "totalReputation", "currentGeneratorLevels", "topGeneratorLevels",
            "daysSinceInstall", "lastPrestigeTimeTicks", "installTimeTicks", "timePlayedTicks", "cardsCollected", "currentCar",
            "lastDailyRewardTicks", "currentDailyReward", "quality", "disableNotifications", "lastCloudSaveTicks", "gem2",
            "reputation", "gems", "maxLevelUnlocked", "unlockedCars"),
        Row("Generator+PersistentData",
            "unlocked", "hasShown", "numberSkillUnlocked", "upgraderData", "skillData"),
        Row("Upgrader+PersistentData", "currentLevel"),
        Row("CarData+PersistentData", "upgraderData", "skillData"),
        Row("AbstractActiveSkill+PersistentData",
            "unlocked", "lastActivated", "cooldownFinishTicks", "upgraderData"),
        Row("AbstractPassiveSkill+PersistentData", "unlocked", "isCallBuyable"),
        Row("AutoPilot+PersistentData",
            "unlocked", "lastActivated", "cooldownFinishTicks", "offlineDuration", "upgrader"),
        Row("Card+PersistentData", "level", "level_"),
        Row("CardManager+PersistentData", "lastRefreshTicks", "dealInfo", "boosterPackInfo"),
        Row("CardManager+DealInfo", "items"),
        Row("CardManager+DealItemInfo", "id", "purchaseTimes"),
        Row("CardManager+BoosterPackInfo", "purchaseTimes"),
        Row("AbstractArtifact+PersistentData", "unlocked", "unlockedTime", "upgraderData"),
        Row("ArtifactManager+PersistentData", "unlockables"),
        Row("AbstractPowerUp+PersistentData", "own", "own_"),
        Row("SuperPower+PersistentData", "level"),
        Row("QuestSystem+PersistentData",
            "day1Loaded", "timestamp", "cycles", "currentQuests", "currentIndex", "activeQuest", "completeQuests"),
        Row("AbstractQuest+PersistentData", "current", "hasShown"),
        Row("PowerUpSuperSpeed+PersistentData",
            "own", "own_", "finishTimeTicks", "remaining", "activeFromPinata"),
        Row("PowerUpDoubleAllMps+PersistentData", "own", "own_", "remaining"),
        Row("PowerUpX2FortuneTruck+PersistentData",
            "own", "own_", "remaining", "finishTimeTicks", "activeFromPinata"),
        Row("PowerUpHoldRacing+PersistentData", "own", "own_", "finishTimeTicks", "activeFromPinata"),
        Row("PowerUpX2Gold+PersistentData",
            "own", "own_", "finishTimeTicks", "videoCount", "resetIntervalIndex"),
        Row("Achievement+PersistentData", "current", "stars"),
        Row("Achievement+Star", "value", "gems", "Passed", "Collected"),
        Row("CloudSave+Data",
            "level", "topLevel", "gold", "gem", "beer", "timeStamp", "deviceId", "dataVersion", "persistentData", "preslessData",
            "settingData", "achievementData"),
    }.OfType<RecordLayout>().ToArray();

    private static readonly Dictionary<string, RecordLayout> byName = All.ToDictionary(layout => layout.Name);
    private static readonly Dictionary<Type, RecordLayout> byType = All.ToDictionary(layout => layout.Type);

    public static RecordLayout Named(string name) => byName.GetValueOrDefault(name) ?? throw new InvalidDataException($"Unknown class {name}");

    public static RecordLayout Of(Type type) => byType.GetValueOrDefault(type) ?? throw new InvalidDataException($"{type} cannot be saved");

    // TODO: name the types directly once every record is declared.
    private static RecordLayout? Row(string name, params string[] members) =>
        Array.Find(typeof(SaveRecords).Assembly.GetTypes(), t => t.FullName == $"{t.Namespace}.{name}") is { } type ? new(type, name, members) : null;
}
