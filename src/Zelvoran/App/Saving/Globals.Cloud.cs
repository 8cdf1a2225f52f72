using CloudData = Zelvoran.Online.CloudSave.Data;

namespace Zelvoran.App;

public sealed partial class Globals
{
    public static void CloudSave(bool backupOnFailure, string context, Action<ErrorCode>? callback = null)
    {
        bool answered = false;
        try
        {
            ServerHandler.CloudUpload(backupOnFailure, context, Done);
        }
        catch (Exception e)
        {
            ServerHandler.CrashReport("CloudSave", e.Message + e.StackTrace);
            Log.Error("CloudSave Error");
            if (!answered)
                Done(ErrorCode.ErrorUnknown);
        }

        void Done(ErrorCode error)
        {
            answered = true;
            Log.Info($"Upload CloudSave Finished, Error = {error}");
            callback?.Invoke(error);
        }
    }

    /// <summary>Stops the game and replaces its saves at the end of the next frame. False when it is busy with a cut scene or a prestige.</summary>
    public static bool CloudRestore(CloudData data)
    {
        if (RefusedByCutScene(nameof(CloudRestore)) || !race.Prestige())
            return false;
        LoadDataFormFile(data);
        return true;
    }

    public static void LoadDataFormFile(CloudData data)
    {
        Freeze();
        GlobalExecutor.ExecuteOnNextEndFrame(() => DoCloudRestore(data));
    }

    public static void DoCloudRestore(CloudData data)
    {
        bool restored = TryBackUp("Cloud Restore", out var goals) && TryRestore(data, goals);

        // The reloaded scene has a new formula graph, which only new managers feed.
        Bootstrap.UnloadManagers();
        Formular.ReleaseInstance();
        if (restored)
        {
            SessionSettings.PendingOfflineCoins = 0;
            SessionSettings.PendingAutoPilotResult = null;
            SoundManager.Instance.StopBackGroundSound();
        }

        CutSceneManager.instance.ReloadScene(() =>
        {
            // The music comes back after a restore, unless the player has turned it off.
            if (restored && SoundManager.Instance.SoundEnabled)
                SoundManager.Instance.PlayBackGroundSound();
            hud.ShowNoticePopup(Localizer.Get("CLOUD.CLOUD_SAVE"), Localizer.Get(restored ? "CLOUD.RESTORE_SUCCESS" : "CLOUD.RESTORE_ERROR"));
        });
    }

    private static bool TryRestore(CloudData data, Dictionary<string, byte[]> goals)
    {
        int oldTopLevel = PreslessData.Instance.TopLevel;
        try
        {
            ReplaceSaves(data);
            Log.Info("Cloud Restore Finished, removing backup...");
            RemoveBackupData(PRESTIGE_EXT);
        }
        catch (Exception e)
        {
            RollBack("Cloud Restore", e, goals);
            return false;
        }

        int topLevel = PreslessData.Instance.TopLevel;
        if (topLevel > oldTopLevel)
            Attempt(() => Analytics.LogLevelAchieved(Analytics.ProviderFlags.All, $"{topLevel}", "Level Achieved", null, null));
        return true;
    }

    private static void ReplaceSaves(CloudData data)
    {
        if (!data.IsComplete)
            throw new InvalidDataException("The cloud save is incomplete");
        EventDispatcher.Instance.Dispatch(EventName.PREPARE_CLOUD_RESTORE, null);
        Bootstrap.RemoveBackup();
        Bootstrap.UnloadManagers();
        // The restore drops the offline gold on offer, as the game that uploaded it may have paid it since; so does its file.
        Array.ForEach(Settings.OfflineOfferKeys, key => data.settingData!.Remove(key));
        SettingDataStorage.Instance.Save(data.settingData);
        PersistentDataStorage.Instance.Save(data.persistentData);
        PreslessData.Instance.Save(data.preslessData);
        PreslessData.Instance.UpdateWrapperData();
        AchievementStorage.Instance.Save(data.achievementData);
        AchievementSystem.UnloadInstance();
        QuestSystem.Instance.OnCloudRestore();
        QuestSystem.Instance.Save();
        PersistentDataStorage.NonCloudInstance.Save();
        QuestSystem.UnloadInstance();
    }

    /// <summary>The achievement and quest files as they are on disk, which the ".p0" copies leave out.</summary>
    private static Dictionary<string, byte[]> ReadGoals()
    {
        Dictionary<string, byte[]> goals = [];
        foreach (string path in (string[])[AchievementStorage.Instance.Path, PersistentDataStorage.Instance2Path])
        {
            if (File.Exists(path))
                goals[path] = File.ReadAllBytes(path);
        }
        return goals;
    }

    private static void RestoreGoals(Dictionary<string, byte[]> files)
    {
        AchievementSystem.UnloadInstance();
        QuestSystem.UnloadInstance();
        foreach (var (path, bytes) in files)
            Attempt(() => AtomicFile.Write(path, bytes));
        AchievementStorage.Instance.Load();
        PersistentDataStorage.NonCloudInstance.Load();
    }

    // The game is frozen until the reload (after a restore or a prestige), so nothing on the way there may throw.
    private static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            Log.Error($"Save files: {e.Message}");
        }
    }
}
