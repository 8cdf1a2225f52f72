using System.Text.Json.Serialization;

namespace Zelvoran.Rewards;

/// <summary>A consumable boost: its entry in the table, and how many of it the player owns.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(PowerUpSuperSpeed), "SuperSpeed")]
[JsonDerivedType(typeof(PowerUpDoubleAllMps), "DoubleAllMps")]
[JsonDerivedType(typeof(PowerUpX2FortuneTruck), "X2FortuneTruck")]
[JsonDerivedType(typeof(PowerUpHoldRacing), "HoldRacing")]
[JsonDerivedType(typeof(PowerUpX2Gold), "X2Gold")]
[JsonDerivedType(typeof(PowerUpSkillRefresh), "SkillRefresh")]
[JsonDerivedType(typeof(PowerUpGoldStorm), "GoldStorm")]
[JsonDerivedType(typeof(PowerUpTeleport), "Teleport")]
public abstract class AbstractPowerUp : IDataPersistent
{
    public Sprite icon = null!;
    public Sprite backGround = null!;
    public string id = "";
    public KeySelector nameKey = null!;
    public KeySelector descriptionKey = null!;

    /// <summary>Asks its row to redraw every second.</summary>
    public bool updateFrequence;

    /// <summary>Raised after every use, and when a run resumes after a restart.</summary>
    public Action<AbstractPowerUp>? OnPowerUpActivated;

    public SecuredLong price = 10;

    protected SecuredInt own;

    public string name => nameKey.Text;
    public string description => descriptionKey.Text;
    public string Key => id;

    public int Own
    {
        get => own;
        set
        {
            own = value;
            CarDataView.Instance?.UpdatePowerUpItem(this);
        }
    }

    public virtual string AnalyticsName => "AbstractPowerUp";
    public virtual SecuredLong Price => price;

    /// <summary>Whether it may be bought now.</summary>
    public virtual bool Enable => true;

    public virtual bool CanActivate => true;
    public virtual string Description => description;

    public virtual void Wakeup()
    {
    }

    /// <summary>Uses up one that the player owns. The caller redraws its row.</summary>
    public bool Activate()
    {
        if (Own < 1 || !ActivateInternal())
            return false;
        own--;
        return true;
    }

    /// <summary>Starts the effect without touching the count.</summary>
    public bool ActivateInternal()
    {
        if (!CanActivate || this is IPeriodic { Activated: true })
            return false;
        OnActivated();
        if (this is IPeriodic periodic)
        {
            periodic.Activated = true;
            Executor.Run(periodic);
        }
        OnPowerUpActivated?.Invoke(this);
        return true;
    }

    /// <summary>Adds one and returns its price; the caller takes the gems.</summary>
    public SecuredLong Purchase()
    {
        if (!Enable)
            return 0;
        own++;
        return Price;
    }

    public virtual void PenaltyForTimeCheat()
    {
    }

    public virtual AbstractPersistentData GetPersistentData() => new PersistentData { own = own };

    public virtual void BindPersistentData(AbstractPersistentData data)
    {
        if (data is PersistentData record)
            own = record.own_.Value != 0 ? record.own_.Value : record.own;
    }

    protected abstract void OnActivated();

    public class PersistentData : AbstractPersistentData
    {
        public int own;

        /// <summary>The count as older saves held it.</summary>
        public SecuredInt own_;
    }
}
