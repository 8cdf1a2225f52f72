namespace Zelvoran.Economy;

/// <summary>The level and prices of anything bought level by level. It never touches the balance: callers spend the price it returns.</summary>
public abstract class Upgrader : IDataPersistent
{
    public string id = "";
    public int maxLevel = 3000;
    protected IParameter? artifactCostReduction;
    SecuredInt currentLevel = 0;

    public event Action<Upgrader>? OnUpgraded;

    public virtual string Key => id;

    public int CurrentLevel
    {
        get => currentLevel;
        set => currentLevel = value;
    }

    public int NextLevel => MaxUpgraded ? -1 : CurrentLevel + 1;
    public bool MaxUpgraded => CurrentLevel == maxLevel;
    public virtual int MaxAllowedLevel => int.MaxValue;

    /// <summary>The share of a price that is left to pay after the magic tools' discount.</summary>
    protected Number PriceFactor => 1 - (artifactCostReduction?.Value ?? 0);

    public virtual AbstractPersistentData GetPersistentData() => new PersistentData { currentLevel = CurrentLevel };

    public virtual void BindPersistentData(AbstractPersistentData data) =>
        CurrentLevel = Math.Clamp(((PersistentData)data).currentLevel, 0, maxLevel);

    public virtual void Wakeup()
    {
        CurrentLevel = 1;
        artifactCostReduction = Formular.Instance.ArtifactCostReductionBonus;
    }

    /// <summary>The price of level <paramref name="n"/> alone.</summary>
    public abstract Number GetCost(int n);

    public Number GetCost() => CurrentLevel < maxLevel ? GetCost(CurrentLevel + 1) : 0;

    public virtual Number GetTotalCost(int total)
    {
        Number sum = 0;
        for (int level = CurrentLevel + 1, last = LevelAfter(total); level <= last; level++)
            sum += GetCost(level);
        return sum;
    }

    public virtual int GetMaxLevelsCanUpgrade(Number money) => CountAffordableLevels(money, maxLevel);

    /// <summary>How many of the next levels the money pays for, looking no further than <paramref name="limit"/> levels ahead.</summary>
    public int CountAffordableLevels(Number money, int limit)
    {
        int count = 0;
        Number sum = 0;
        for (int level = CurrentLevel + 1, last = LevelAfter(limit); level <= last; level++, count++)
        {
            sum += GetCost(level);
            if (sum > money)
                break;
        }
        return count;
    }

    public bool CanUpgrade(Number money, int totalLevels) => CurrentLevel < maxLevel && money >= GetTotalCost(totalLevels);

    public virtual Number Upgrade()
    {
        if (CurrentLevel >= maxLevel)
            return 0;

        var price = GetCost(CurrentLevel + 1);
        ChangeLevel(CurrentLevel + 1);
        return price;
    }

    public virtual Number Upgrade(int total)
    {
        var price = GetTotalCost(total);
        ChangeLevel(LevelAfter(total));
        return price;
    }

    public virtual void Reset() => ChangeLevel(0);

    protected int LevelAfter(int total) => (int)Math.Min(maxLevel, (long)CurrentLevel + total);

    protected void ChangeLevel(int level)
    {
        CurrentLevel = level;
        OnUpgraded?.Invoke(this);
    }

    public sealed class PersistentData : AbstractPersistentData
    {
        public int currentLevel;
    }
}
