namespace Zelvoran.App;

// Prestige trades the run for milk and gems. What must survive it lives in PreslessData; the rest is thrown away with the scene.
public sealed partial class Globals
{
    /// <summary>The gems that a prestige without a reset costs.</summary>
    public const long PrestigePlusGems = 100;

    public static PrestigeData GetPrestigeData(bool forTournament)
    {
        var formulas = Formular.Instance;
        var data = PrestigeData.For(Settings.CurrentLevel, GeneratorManager.Instance.TotalLevels, CarDataManager.Instance.TotalCarLevels,
            formulas.ArtifactPrestigeBonus.Value, PreslessData.Instance.PrestigeCount, forTournament);
        if (data.startLevel > 1)
            data.startingGold = (LevelData.Instance.GetLevel(data.startLevel - 1)[0]!.Bonus * formulas.CoinReward.Value).Round();
        return data;
    }

    public static Number GetPrestigeDataForChest() =>
        PrestigeData.ForChest(PreslessData.Instance.TopLevel, Formular.Instance.ArtifactPrestigeBonus.Value, PreslessData.Instance.PrestigeCount);

    /// <summary>Freezes the game and prestiges at the end of the next frame, so that nothing acts on the managers while they are gone.</summary>
    public static void Prestige(bool forTournament)
    {
        if (RefusedByCutScene(nameof(Prestige)) || !race.Prestige())
            return;
        Freeze();
        // The art of the run's popups is not seen again before the new scene, and the cut scene's would come on top of it.
        FrameRenderer.LetGoOfUnseenArt();
        AtomicFile.LetGoOfBuffers();
        GlobalExecutor.ExecuteOnNextEndFrame(() => DoPrestige(forTournament));
    }

    /// <summary>Pays the reward of a prestige at once and keeps the run. The caller has taken the gems.</summary>
    public static void PrestigeNoReset()
    {
        var data = GetPrestigeData(false);
        var presless = PreslessData.Instance;
        Number bonus = presless.EnableVideoBonusMilks ? (data.reputation * Constants.VideoPrestigeBonusRatio).Round() : 0;
        Number milk = data.reputation + bonus;
        AchievementSystem.Instance.TriggerEvent(AchievementEvent.PRESTIGE, 1);
        AchievementSystem.Instance.TriggerEvent(AchievementEvent.COLLECT_ROYAL_FAN, milk);
        presless.PrestigeNoResetMilk = data.reputation;
        presless.TotalReputation += milk;
        presless.AddGems(data.gem);
        presless.PrestigeCount++;
        presless.AddReputation(milk);
        presless.EnableVideoBonusMilks = false;

        if (Chance.Value <= data.cardChance && CardManager.Instance.RandomCard is { } card)
        {
            card.Upgrade();
            Executor.Delay(0.5f, () =>
            {
                var gift = GiftItemDataFactory.CardGiftData([card]);
                gift.onCollect += () => FlyPrestigeMilk(milk);
                hud2.ShowGiftCollectorPopup([gift]);
                SessionSettings.PrestigeCardIndex = -1;
            });
        }
        else
        {
            FlyPrestigeMilk(milk);
        }

        Bootstrap.SaveData();
        CloudSave(true, "Prestige++");
        Analytics.OnPrestige(presless.PrestigeCount, plus: true);
    }

    static void FlyPrestigeMilk(Number milk)
    {
        BeerViewManager.instance.Collect(Number.Max(0, milk), Spin.WheelFlyPoint, null);
        notificationView.CollectMilks(milk.Round(), MilkType.FromPrestige);
    }

    static void DoPrestige(bool forTournament)
    {
        // The share that follows the prestige shows the car as it was before the reset.
        CaptureManager.instance?.carCam.Capture();
        int oldLevel = race.CurrentLevel.Index;
        var data = GetPrestigeData(forTournament);
        string carID = CarDataManager.Instance.ActiveCar.id;
        if (!TryBackUp("Prestige", out var goals))
        {
            Attempt(Bootstrap.StoreManagerRecords);
            FailPrestige(carID);
            return;
        }

        Bootstrap.SendStats("Prestige");
        SessionSettings.PrestigeForTournament = forTournament;
        int topLevel = PreslessData.Instance.TopLevel;
        int magicTools = ArtifactManager.Instance.UnlockedArtifacts.Count;
        Number milk;
        try
        {
            milk = PayAndReset(data, forTournament);
        }
        catch (Exception e)
        {
            // The copies hold the run as it was before anything was paid. The trophies and quests heard the prestige too,
            // and must not count one that never happened.
            RollBack("Prestige", e, goals);
            SessionSettings.PrestigeForTournament = false;
            FailPrestige(carID);
            return;
        }

        Log.Info("Prestige Finished, removing backup...");
        Attempt(() => RemoveBackupData(PRESTIGE_EXT));
        Formular.ReleaseInstance();
        SessionSettings.PendingOfflineCoins = 0;
        SessionSettings.PendingAutoPilotResult = null;
        if (forTournament)
        {
            TournamentManager.JoinTournament(topLevel, magicTools, data.startLevel, (error, _) =>
            {
                if (error == ErrorCode.NoError)
                    Log.Info("Join tournament successful");
            });
        }

        SoundManager.Instance.StopBackGroundSound();
        CutSceneManager.instance.Prestige(new PrestigeParams(data.startingGold, Number.Max(0, milk), data.startLevel, oldLevel, carID));
    }

    /// <summary>The guarded body: everything that pays and resets. It returns the milk earned, which may be below zero after Prestige++.</summary>
    static Number PayAndReset(PrestigeData data, bool forTournament)
    {
        EventDispatcher.Instance.Dispatch(EventName.PREPARE_PRESTIGE, null);
        Settings.LevelAfterPrestige = data.startLevel;
        SessionSettings.PrestigeCardIndex = -1;
        if (Chance.Value < data.cardChance && CardManager.Instance.RandomCard is { } card)
        {
            SessionSettings.PrestigeCardIndex = Array.IndexOf(CardManager.Instance.Cards, card);
            card.SilentUpgrade();
        }
        Bootstrap.RemoveBackup();

        var presless = PreslessData.Instance;
        Number milk = data.reputation - presless.PrestigeNoResetMilk;
        if (presless.EnableVideoBonusMilks)
            milk += (milk * Constants.VideoPrestigeBonusRatio).Round();
        if (milk > 0)
        {
            presless.TotalReputation += milk;
            presless.AddReputation(milk);
            AchievementSystem.Instance.TriggerEvent(AchievementEvent.COLLECT_ROYAL_FAN, milk);
        }
        if (!forTournament)
        {
            presless.PrestigeCount++;
            AchievementSystem.Instance.TriggerEvent(AchievementEvent.PRESTIGE, 1);
            Analytics.OnPrestige(presless.PrestigeCount, plus: false);
        }

        presless.AddGems(data.gem);
        presless.EnableVideoBonusMilks = false;
        presless.PrestigeNoResetMilk = 0;
        presless.LastPrestigeTimeTicks = TimeUtils.CurrentTicks;
        presless.CurrentGeneratorLevels = 0;
        presless.MaxLevelUnlocked = data.startLevel;
        CardManager.Instance.Save();
        ArtifactManager.Instance.Save();

        Settings.Prestige();
        Settings.SetCoin(data.startingGold);
        if (data.startLevel > 1)
            Settings.SetCurrentRace(data.startLevel, 1, force: true);

        Bootstrap.UnloadManagers();
        PersistentDataStorage.Instance.Clear();
        PersistentDataStorage.Instance.Save();
        presless.Save();
        // The new run owes none of the old one's offline gold, and its auto pilot's run would take the new race back up.
        OfflinePayout.WritesNoOffer = true;
        try
        {
            Settings.Save();
        }
        finally
        {
            OfflinePayout.WritesNoOffer = false;
        }
        AchievementSystem.Instance.Save();
        return milk;
    }

    /// <summary>Plays the launch without paying anything, and rebuilds the scene from the stores as they are.</summary>
    static void FailPrestige(string carID)
    {
        // Managers left up would keep their bonuses in the old formula graph, and the new scene would find them instead of making its own.
        Attempt(Bootstrap.UnloadManagers);
        Formular.ReleaseInstance();
        CutSceneManager.instance.FakePrestige(carID);
    }
}
