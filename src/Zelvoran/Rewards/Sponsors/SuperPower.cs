using System.Text.Json.Serialization;

namespace Zelvoran.Rewards;

/// <summary>A sponsor card: one power if silver, two if gold, growing with every copy.</summary>
public sealed class SuperPower : IDataPersistent
{
    public enum Type
    {
        Silver,
        Golden,
    }

    public string id = "";
    public Type type;

    /// <summary>Gems paid for a copy beyond the highest level.</summary>
    public long cost = 10;

    public Sprite icon = null!;
    public Sprite sign = null!;
    public int maxLevel = 100;
    public KeySelector nameKey = null!;
    public Power[] powers = [];

    SecuredInt level;
    int unannouncedSales;

    public event Action<SuperPower>? Upgraded;

    public string Key => id;
    public string Name => nameKey.Text;
    public int Level => level;
    public bool Unlocked => Level > 0;
    public bool MaxUpgraded => Level >= maxLevel;

    /// <summary>The empty slot, which shows the portrait's shadow until the card is collected.</summary>
    public Sprite slot => icon;

    public Sprite iconGift => icon;

    [JsonIgnore]
    public bool Activated { get; set; }

    /// <summary>Whether the last copy collected was sold.</summary>
    [JsonIgnore]
    public bool ShoudlSell { get; set; }

    /// <summary>Tells which of the copies just granted were sold: the last ones of each card. Every sale is told once.</summary>
    public static bool[] TakeSales(SuperPower[] copies)
    {
        bool[] sold = new bool[copies.Length];
        for (int i = copies.Length - 1; i >= 0; i--)
        {
            sold[i] = copies[i].unannouncedSales > 0;
            if (sold[i])
                copies[i].unannouncedSales--;
        }
        return sold;
    }

    public void Wakeup()
    {
        level = 0;
        foreach (var power in powers)
        {
            power.SuperPower = this;
            power.WakeUp();
        }
    }

    public void Activate()
    {
        if (Activated)
            return;
        Activated = true;
        BindUpgradeData();
        foreach (var power in powers)
            power.Activate();
    }

    public void Deactivate()
    {
        if (!Activated)
            return;
        Activated = false;
        foreach (var power in powers)
            power.Deactivate();
    }

    public void BindUpgradeData()
    {
        foreach (var power in powers)
            power.Apply(Level);
    }

    public void Upgrade()
    {
        if (MaxUpgraded)
            return;
        level++;
        BindUpgradeData();
        Upgraded?.Invoke(this);
    }

    public void SellCopy()
    {
        unannouncedSales++;
        PreslessData.Instance.AddGems(cost);
    }

    public AbstractPersistentData GetPersistentData() => new PersistentData { level = level };

    public void BindPersistentData(AbstractPersistentData data)
    {
        if (data is PersistentData record)
            level = Math.Clamp(record.level.Value, 0, maxLevel);
    }

    public sealed class PersistentData : AbstractPersistentData
    {
        public SecuredInt level;
    }
}
