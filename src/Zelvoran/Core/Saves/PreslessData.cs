namespace Zelvoran.Core;

/// <summary>What survives a prestige: gems, milk, lifetime totals, cars, and the records of cards, magic tools and power-ups.</summary>
public sealed partial class PreslessData : RecordStorage
{
    public const string InstanceName = "data2.dat";

    private static PreslessData? instance;

    private PrimitiveWrapperV2 wrapper;

    public PreslessData(string path) : base(path)
    {
        if (this[PrimitiveWrapperV2.Key] is PrimitiveWrapper)
            Log.Info("Converting PreslessData.PrimitiveWrapper to PreslessData.PrimitiveWrapperV2");
        wrapper = TakeWrapper();
    }

    public static PreslessData Instance => instance ??= new PreslessData(InstancePath);
    public static string InstancePath => FileUtils.GetDocumentPath(InstanceName);

    public int TopLevel { get => Math.Max(1, wrapper.topLevel); set => wrapper.topLevel = Math.Max(value, wrapper.topLevel); }
    public long TopGeneratorLevels { get => wrapper.topGeneratorLevels; set => wrapper.topGeneratorLevels = Math.Max(value, TopGeneratorLevels); }
    public string CurrentCar { get => wrapper.currentCar ?? ""; set => wrapper.currentCar = value; }
    public List<string>? UnlockedCars => wrapper.unlockedCars;
    public bool NoResetPrestigeDisabled => PrestigeNoResetMilk > 0;
    public TimeSpan TimeSinceInstall => Since(InstallTimeTicks);
    public TimeSpan TimeSinceLastPrestige => LastPrestigeTimeTicks == 0 ? TimeSpan.Zero : Since(LastPrestigeTimeTicks);
    public TimeSpan TimePlayed => TimeSpan.FromTicks(TimePlayedTicks);

    public SecuredLong Gems
    {
        get => wrapper.gems;
        set
        {
            wrapper.gems = value;
            EventDispatcher.Instance.Dispatch(EventName.GEM_CHANGED);
        }
    }

    public Number Reputation
    {
        get => wrapper.reputation;
        set
        {
            wrapper.reputation = value;
            EventDispatcher.Instance.Dispatch(EventName.REPUTATION_CHANGED);
        }
    }

    public static bool BackupExists(string ext) => File.Exists(InstancePath + ext);
    public static void RemoveBackup(string ext) => File.Delete(InstancePath + ext);
    public static void RestoreBackup(string ext) => RestoreFile(InstancePath, ext);

    public bool CarUnlocked(string id) => UnlockedCars?.Contains(id) ?? false;

    public void SetCarUnlocked(string id)
    {
        if (!CarUnlocked(id))
            (wrapper.unlockedCars ??= []).Add(id);
    }

    public void AddGems(long gems)
    {
        if (gems >= 0)
            Gems = SaturatingSum(Gems, gems);
    }

    public bool SpendGems(long gems)
    {
        if (gems < 0 || Gems < gems)
            return false;
        Gems -= gems;
        SessionSettings.GemsSpentUnsaved |= gems > 0;
        return true;
    }

    /// <summary>
    /// Writes the files that hold what gems spent since the last save bought, for a write of this file on its own (collected gems, a
    /// magic tool's milk) that would otherwise put the gems spent on the disk before it. Set by the start-up code.
    /// </summary>
    public static Action? WritingWithGemsSpent { get; set; }

    protected override void BeforeWritingItsFile()
    {
        // A save still being written may yet fail, which asks for the gems-last order again.
        AtomicFile.WaitForWrites();
        if (SessionSettings.GemsSpentUnsaved)
            WritingWithGemsSpent?.Invoke();
    }

    /// <summary>Adds gems that count as earned, and writes the file at once.</summary>
    public void CollectGems(long gems)
    {
        if (gems < 0)
            return;
        AddGems(gems);
        AchievementSystem.Instance.TriggerEvent(AchievementEvent.COLLECT_GEM, gems);
        TotalEarnedGems = SaturatingSum(TotalEarnedGems, gems);
        Save();
    }

    public void AddReputation(Number value)
    {
        if (value > 0)
            Reputation += value.Round();
    }

    public bool SpendReputation(Number value)
    {
        bool affordable = value > 0 && Reputation >= value;
        if (affordable)
            Reputation -= value.Round();
        return affordable;
    }

    /// <summary>Masks both balances under fresh keys.</summary>
    public void RollKey()
    {
        wrapper.gems.ApplyNewKey(SecuredDouble.RandomKey());
        wrapper.reputation.ApplyNewKey(SecuredDouble.RandomKey());
    }

    /// <summary>Finds the store's own record again after a cloud restore has replaced the dictionary.</summary>
    public void UpdateWrapperData()
    {
        if (this[PrimitiveWrapperV2.Key] is not (PrimitiveWrapper or PrimitiveWrapperV2))
            Log.Error("Wrapper Data is NULL");
        wrapper = TakeWrapper();
        LastCloudSaveTicks = 0;
    }

    public override void Load()
    {
        base.Load();
        wrapper = TakeWrapper();
    }

    public override void Clear()
    {
        base.Clear();
        wrapper = TakeWrapper();
    }

    private static TimeSpan Since(long ticks) => TimeSpan.FromTicks(TimeUtils.CurrentTicks - ticks);

    private static long SaturatingSum(long total, long gain) => total > long.MaxValue - gain ? long.MaxValue : total + gain;

    private PrimitiveWrapperV2 TakeWrapper()
    {
        var stored = this[PrimitiveWrapperV2.Key];
        var current = stored as PrimitiveWrapperV2 ?? (stored as PrimitiveWrapper)?.Convert() ?? new PrimitiveWrapperV2();
        this[PrimitiveWrapperV2.Key] = current;
        return current;
    }
}
