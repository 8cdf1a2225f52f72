namespace Zelvoran.Online;

/// <summary>Gathers the player's whole progress into one record, and keeps a failed upload on disk until it can be sent again.</summary>
public static partial class CloudSave
{
    public static string DataPath => FileUtils.GetDocumentPath("data-combined.dat");

    /// <summary>The record holds the stores' live maps, so it is packed as they are at that later moment.</summary>
    public static Data GetData(string? context)
    {
        CarDataManager.Instance.Save();
        GeneratorManager.Instance.Save();
        ArtifactManager.Instance.Save();
        CardManager.Instance.Save();
        PowerUpManager.Instance.Save();
        AchievementSystem.Instance.Save();

        var presless = PreslessData.Instance;
        return new Data(context)
        {
            dataVersion = AppInfo.DATA_VERSION,
            timeStamp = TimeUtils.CurrentTicks,
            gold = Settings.GetCoins(),
            gem = presless.Gems,
            beer = presless.Reputation,
            level = Settings.CurrentLevel,
            topLevel = presless.TopLevel,
            deviceId = AppInfo.DeviceID,
            persistentData = PersistentDataStorage.Instance.Data,
            preslessData = presless.Data,
            settingData = SettingDataStorage.Instance.Data,
            achievementData = AchievementStorage.Instance.Data,
        };
    }

    /// <summary>Writes the pending copy and returns its signature.</summary>
    public static string Backup(Data data)
    {
        byte[] packed = data.GetZippedBytes();
        Save(packed);
        return CryptoUtils.Sign(packed);
    }

    public static void Save(byte[] data) => AtomicFile.Write(DataPath, data);

    public static Data? GetBackup() => BackupExists() ? Data.FromZippedBytes(File.ReadAllBytes(DataPath)) : null;

    public static bool BackupExists() => File.Exists(DataPath);

    public static void DeleteBackup() => File.Delete(DataPath);

    public static bool CheckBackupSignature(string expectedSignature, string? suffix) =>
        BackupExists() && CryptoUtils.Sign(File.ReadAllBytes(DataPath)) + suffix == expectedSignature;
}
