namespace Zelvoran.Progression;

/// <summary>
/// Owns the magic tools: which are bought, which three are on offer, and what the next one, a reroll or a reset costs. It never
/// moves milk or gems itself: callers pay the price that an operation returns.
/// </summary>
public sealed class ArtifactManager : IDataPersistent
{
    public const double UnlockFactor = 1.37;
    public const int ArtifactsPerView = 3;

    /// <summary>Below this much milk spent, a reset would give back nothing worth having.</summary>
    const int LeastSpentForReset = 3;

    const double ResetRefund = 0.75;
    const string HasRerollKey = "HasReroll";

    static ArtifactManager? instance;

    readonly ArtifactResource resource;
    readonly IPersistentDataStorage storage;
    AbstractArtifact[] artifacts = [];
    List<AbstractArtifact> unlockedArtifacts = [];
    List<AbstractArtifact> unlockableArtifacts = [];

    public ArtifactManager(ArtifactResource resource, IPersistentDataStorage storage)
    {
        (this.resource, this.storage) = (resource, storage);
        Load();
    }

    /// <summary>Null before start-up and while the game scene is being replaced.</summary>
    public static ArtifactManager Instance => instance!;

    public string Key => resource.id;
    public AbstractArtifact[] Artifacts => artifacts;
    public List<AbstractArtifact> UnlockedArtifacts => unlockedArtifacts;
    public List<AbstractArtifact> UnlockableArtifacts => unlockableArtifacts;
    public List<AbstractArtifact> LockedArtifacts => [.. artifacts.Where(artifact => !artifact.Unlocked)];

    public Number NextUnlockCost => UnlockCost(unlockedArtifacts.Count + 1);
    public Number NextRerollCost => RerollCost(unlockedArtifacts.Count + 1);
    public long NextRerollGemCost => RerollGemCost(unlockedArtifacts.Count + 1);

    public Number TotalReputationSpent
    {
        get
        {
            Number sum = 0;
            for (int k = 1; k <= unlockedArtifacts.Count; k++)
                sum += UnlockCost(k);
            foreach (var artifact in unlockedArtifacts)
                sum += artifact.upgrader.TotalReputationSpent();
            return sum;
        }
    }

    public Number ResetReturedReputation => (TotalReputationSpent * ResetRefund).Round();

    public bool HasReroll { get => BaseSettings.GetBool(HasRerollKey, false); set => BaseSettings.SetBool(HasRerollKey, value); }

    /// <summary>Whether the tutorial may show the magic tools: once one is owned, or the offer was rerolled.</summary>
    public bool ContidionArtifactTutorial => unlockedArtifacts.Count > 0 || HasReroll;

    public static void InitInstance()
    {
        if (instance != null)
            Log.Error("Instance already existed");
        else
            instance = new ArtifactManager(ArtifactResource.Load(ArtifactResource.PATH), PreslessData.Instance);
    }

    /// <summary>Drops the tools without saving or taking them out of the formulas, which are built anew with the scene.</summary>
    public static void UnloadInstance()
    {
        if (instance == null)
        {
            Log.Error("instance is NULL");
            return;
        }
        ArtifactResource.UnloadResources(instance.resource);
        ReleaseInstance();
    }

    public static void Prestige() => UnloadInstance();

    public static void ReleaseInstance()
    {
        if (instance != null)
            (instance.artifacts, instance.unlockedArtifacts, instance.unlockableArtifacts) = ([], [], []);
        instance = null;
    }

    /// <summary>The price in milk of the k-th tool bought.</summary>
    public static Number UnlockCost(int k) => k <= 0 ? 0 : (k * new Number(UnlockFactor).Pow(k)).Round();

    public static Number RerollCost(int k) => Number.Max(1, (UnlockCost(k) * 0.3333333333333333).Round());

    public static long RerollGemCost(int k) => 40 + (long)new Number(5).Pow((UnlockCost(k - 1) + UnlockCost(k)).Log10()).Round().Value;

    public bool CanReroll() => LockedArtifacts.Count > ArtifactsPerView;

    public bool CanResetAll() => TotalReputationSpent >= LeastSpentForReset;

    /// <summary>Buys an offered tool. Returns the milk to charge, or 0 when nothing happened.</summary>
    public Number Unlock(AbstractArtifact artifact)
    {
        if (artifact.Unlocked || !unlockableArtifacts.Remove(artifact))
            return 0;
        var price = NextUnlockCost;
        artifact.Unlock();
        unlockedArtifacts.Add(artifact);
        RenewOffer();
        AchievementSystem.Instance.TriggerEvent(AchievementEvent.UNLOCK_ARTIFACT, unlockedArtifacts.Count);
        EventDispatcher.Instance.Dispatch(EventName.ARTIFACT_UNLOCK, artifact);
        Analytics.OnCollectArtifact(unlockedArtifacts.Count);
        return price;
    }

    /// <summary>Draws another three, never the very same set. Returns the milk to charge, or 0.</summary>
    public Number Reroll()
    {
        if (!CanReroll())
            return 0;
        var price = NextRerollCost;
        List<AbstractArtifact> drawn;
        do
            drawn = GetRandom(LockedArtifacts, ArtifactsPerView);
        while (unlockableArtifacts.All(drawn.Contains));
        unlockableArtifacts = drawn;
        HasReroll = true;
        return price;
    }

    /// <summary>Locks every tool again. Returns the milk to give back, or 0 when too little was spent.</summary>
    public Number Reset()
    {
        if (!CanResetAll())
            return 0;
        var refund = ResetReturedReputation;
        unlockedArtifacts.ForEach(artifact => artifact.Deactivate());
        foreach (var artifact in artifacts)
            artifact.Reset();
        unlockedArtifacts.Clear();
        unlockableArtifacts = GetRandom([.. artifacts], ArtifactsPerView);
        EventDispatcher.Instance.Dispatch(EventName.ARTIFACT_RESET, null);
        Analytics.OnResetArtifacts();
        return refund;
    }

    /// <summary>Hands the records to the store; writing the file is the caller's.</summary>
    public void Save()
    {
        foreach (var artifact in artifacts)
            storage.Store(artifact);
        storage.Store(this);
    }

    public AbstractPersistentData GetPersistentData() => new PersistentData { unlockables = [.. unlockableArtifacts.Select(artifact => artifact.id)] };

    /// <summary>Nothing to do: the manager reads its own record while it loads.</summary>
    public void BindPersistentData(AbstractPersistentData data)
    {
    }

    /// <summary>Up to <paramref name="count"/> different tools, drawn one by one; the list is used up.</summary>
    static List<AbstractArtifact> GetRandom(List<AbstractArtifact> from, int count)
    {
        var drawn = new List<AbstractArtifact>();
        while (from.Count > 0 && drawn.Count < count)
        {
            int i = Chance.Range(0, from.Count);
            drawn.Add(from[i]);
            from.RemoveAt(i);
        }
        return drawn;
    }

    void Load()
    {
        artifacts = [.. resource.artifacts];
        foreach (var artifact in artifacts)
        {
            if (storage.GetData(artifact.Key) is { } record)
                artifact.BindPersistentData(record);
            if (!artifact.Unlocked)
                continue;
            artifact.Activate();
            unlockedArtifacts.Add(artifact);
        }
        unlockedArtifacts = [.. unlockedArtifacts.OrderBy(artifact => artifact.UnlockedTime)];

        if (storage.GetData(Key) is PersistentData { unlockables: { } ids })
        {
            foreach (string id in ids)
            {
                if (Array.Find(artifacts, artifact => artifact.id == id) is { Unlocked: false } offered && !unlockableArtifacts.Contains(offered))
                    unlockableArtifacts.Add(offered);
            }
        }
        var rest = LockedArtifacts.Except(unlockableArtifacts).ToList();
        while (unlockableArtifacts.Count < ArtifactsPerView && rest.Count > 0)
            unlockableArtifacts.AddRange(GetRandom(rest, 1));
    }

    /// <summary>After a purchase the whole offer is drawn again, or is every locked tool once no more than three are left.</summary>
    void RenewOffer()
    {
        var locked = LockedArtifacts;
        unlockableArtifacts = locked.Count > ArtifactsPerView ? GetRandom(locked, ArtifactsPerView) : locked;
    }

    public sealed class PersistentData : AbstractPersistentData
    {
        public string[]? unlockables;
    }
}
