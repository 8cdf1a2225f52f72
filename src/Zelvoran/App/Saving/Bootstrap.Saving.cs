namespace Zelvoran.App;

public sealed partial class Bootstrap
{
    /// <summary>False while there is no race, or while its run is being replaced.</summary>
    public static bool CanSettleForExit => Race.current is { IsDestroyed: false, State: not RacingState.PRESTIGING };

    /// <summary>The gold that is won but not yet in the balance: coins in the air and offline gold.</summary>
    private static Number LooseGold => Globals.coinStore.PendingCoin + OfflineGold;

    /// <summary>The offline gold on offer, any that a video holds, and any that the last run left for a popup not shown yet.</summary>
    private static Number OfflineGold => (SessionSettings.PendingOfflineCoins + OfflinePayout.HeldByVideo + OfflinePayout.LeftOver).Ceil();

    /// <summary>The full save, with a failure reported instead of thrown.</summary>
    public static void SaveData()
    {
        Log.Info("Saving Data");
        TrySave();
    }

    public static void SaveDataImmediately()
    {
        Log.Info("SaveDataImmediately");
        try
        {
            WriteSaves();
        }
        catch (Exception e)
        {
            LogSaveError(e);
            throw;
        }
    }

    /// <summary>
    /// The full save, with its files written on a thread of their own: the frame only takes their bytes. A failure is logged and
    /// reported by the next save. While the last save is still being written nothing is taken and this returns false: the request
    /// stays, and a frame after the writer is free saves the newest state.
    /// </summary>
    public static bool SaveDataInBackground()
    {
        if (AtomicFile.IsWriting)
            return false;
        Log.Info("Saving Data");
        try
        {
            AtomicFile.WriteLater(WriteSaves, e =>
            {
                // The next save writes what this one did not, with data2.dat last in case gems were spent before it.
                SessionSettings.GemsSpentUnsaved = true;
                LogSaveError(e);
                ReportSaveError(e);
            });
        }
        catch (Exception e)
        {
            LogSaveError(e);
            ReportSaveError(e);
        }
        return true;
    }

    static void WriteSaves()
    {
        SecuredLong.SetNewKey(SecuredDouble.RandomKey());
        SecuredDouble.SetNewKey(SecuredDouble.RandomKey());
        SecuredInt.SetNewKey(SecuredInt.RandomKey());
        SessionSettings.ClearSaveDataRequest();
        StoreManagerRecords();
        if (!awayTimeUnpaid)
            Settings.UpdateLastActiveTime();
        PreslessData.Instance.RollKey();

        // Gems spent since the last save go to the disk after what they bought, whichever file holds it (the collect popup's tripled
        // gold in setting.dat, a card pack in data.dat), so that a crash between two files leaves them unspent rather than lost. A
        // save that fails to write asks for that order again, so the one still being written is waited for first.
        AtomicFile.WaitForWrites();
        bool gemsLast = SessionSettings.GemsSpentUnsaved;
        SessionSettings.GemsSpentUnsaved = false;
        try
        {
            if (!gemsLast)
                PreslessData.Instance.Save();
            SaveAllButPresless();
            if (gemsLast)
                PreslessData.Instance.Save();
        }
        catch
        {
            SessionSettings.GemsSpentUnsaved |= gemsLast;
            throw;
        }
    }

    static void SaveAllButPresless()
    {
        PersistentDataStorage.Instance.Save();
        AchievementSystem.Instance.Save();
        QuestSystem.Instance.Save();
        PersistentDataStorage.NonCloudInstance.Save();
        Settings.Save();
    }

    /// <summary>
    /// Ahead of data2.dat written on its own while gems spent since the last save wait for it, writes what they bought. Not while a
    /// prestige replaces the run, whose copies of the files guard it, or with no race to save.
    /// </summary>
    static void WriteWhatGemsBought()
    {
        if (!CanSettleForExit)
            return;
        SessionSettings.GemsSpentUnsaved = false;
        try
        {
            StoreManagerRecords();
            SaveAllButPresless();
        }
        catch
        {
            SessionSettings.GemsSpentUnsaved = true;
            throw;
        }
    }

    static void LogSaveError(Exception e) => Log.Error($"Save data error {e.GetType()} {e.Message} {e.StackTrace}");

    /// <summary>Saves with the loose gold counted in. When that fails, the game is left exactly as it was.</summary>
    public static bool TrySaveForExit()
    {
        HourlyGift.Instance?.SettleForExit();
        var balance = Settings.GetCoins();
        Settings.AddCoins(LooseGold);
        OfflinePayout.WritesNoOffer = true;
        bool saved = TrySave();
        OfflinePayout.WritesNoOffer = false;
        Settings.SetCoin(balance);
        if (saved)
            SettleForExit();
        return saved;
    }

    /// <summary>Hands the managers' records to the stores. Ahead of a reload the managers are gone and the stores are complete.</summary>
    public static void StoreManagerRecords()
    {
        CarDataManager.Instance?.PersistAllData();
        GeneratorManager.Instance?.Save();
        ArtifactManager.Instance?.Save();
        CardManager.Instance?.Save();
        PowerUpManager.Instance?.Save();
    }

    public static void BackupData()
    {
        Log.Info("Backup data");
        try
        {
            StoreManagerRecords();
            Globals.BackupData(Globals.BACKUP_EXT);
        }
        catch (Exception e)
        {
            Log.Error($"Backup data error {e.Message} {e.StackTrace}");
            ServerHandler.CrashReport("Backup Data Error", e.Message + e.StackTrace);
            RemoveBackup();
        }
    }

    public static void RemoveBackup() => Globals.RemoveBackupData(Globals.BACKUP_EXT);

    public static void ReportSaveError(Exception e) => ServerHandler.CrashReport("Save Data Error", $"{e.GetType().Name} {e.Message}{e.StackTrace}");

    private static bool TrySave()
    {
        try
        {
            SaveDataImmediately();
            return true;
        }
        catch (Exception e)
        {
            ReportSaveError(e);
            return false;
        }
    }

    /// <summary>Moves the loose gold into the balance; a second call finds none.</summary>
    private static void SettleForExit()
    {
        // A wheel turn that was paid for is granted even when its gift was never shown.
        HourlyGift.Instance?.SettleForExit();
        var offline = OfflineGold;
        Settings.AddCoins(LooseGold);
        Globals.coinStore.Disable();
        SessionSettings.PendingOfflineCoins = 0;
        OfflinePayout.ReleaseFromVideo();
        OfflinePayout.ForgetLeftOver();
        if (offline <= 0)
            return;
        AchievementSystem.Instance.TriggerEvent(AchievementEvent.COLLECT_COIN, offline);
        PreslessData.Instance.TotalEarnedGold += offline;
    }
}
