namespace Zelvoran.App;

// The copies that guard the three main save files while a prestige or a cloud restore rewrites them.
public sealed partial class Globals
{
    public static void BackupData(string extension)
    {
        SettingDataStorage.Instance.Backup(extension);
        PersistentDataStorage.Instance.Backup(extension);
        PreslessData.Instance.Backup(extension);
    }

    /// <summary>
    /// Saves everything and copies the three main files to ".p0" before a prestige or a cloud restore rewrites them. The achievement
    /// and quest files have no copy on disk; their contents are handed out instead. A failure is logged and reported, and leaves no copy.
    /// </summary>
    private static bool TryBackUp(string task, out Dictionary<string, byte[]> goals)
    {
        goals = [];
        try
        {
            Log.Info($"Backing up data for {task}");
            Bootstrap.SaveDataImmediately();
            BackupData(PRESTIGE_EXT);
            goals = ReadGoals();
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"{task} Backup Error, Crash Soon: {e.StackTrace}");
            ServerHandler.CrashReport($"{task} Backup Error", e.Message + e.StackTrace);
            Attempt(() => RemoveBackupData(PRESTIGE_EXT));
            return false;
        }
    }

    /// <summary>
    /// After a prestige or a cloud restore failed part way: logs and reports it, and puts back the saves and the achievement and quest
    /// files as the backup found them. The managers go first, so that none stores over the copies.
    /// </summary>
    private static void RollBack(string task, Exception e, Dictionary<string, byte[]> goals)
    {
        Log.Error($"{task} Error, Crash Soon: {e.Message} {e.StackTrace}");
        ServerHandler.CrashReport($"{task} Error", e.Message + e.StackTrace);
        Attempt(Bootstrap.UnloadManagers);
        Attempt(() => RestoreBackupData(PRESTIGE_EXT));
        Attempt(() => RestoreGoals(goals));
    }

    public static void RemoveBackupData(string extension)
    {
        SettingDataStorage.RemoveBackup(extension);
        PersistentDataStorage.RemoveBackup(extension);
        PreslessData.RemoveBackup(extension);
    }

    /// <summary>Puts a complete set of copies back, on disk and in memory. Any set is then deleted, so that it can never undo later play.</summary>
    public static void RestoreBackupData(string extension)
    {
        if (SettingDataStorage.BackupExists(extension) && PersistentDataStorage.BackupExists(extension) && PreslessData.BackupExists(extension))
        {
            SettingDataStorage.RestoreBackup(extension);
            PersistentDataStorage.RestoreBackup(extension);
            PreslessData.RestoreBackup(extension);
            SettingDataStorage.Instance.Load();
            PersistentDataStorage.Instance.Load();
            PreslessData.Instance.Load();
        }

        RemoveBackupData(extension);
    }
}
