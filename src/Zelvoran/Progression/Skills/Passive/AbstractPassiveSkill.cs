/*
 * Holds what lasting bonuses share: texts, price, unlock state and the switch that puts them in
 * force. Activate and Deactivate guard the state and leave the work to DoActivate and
 * DoDeactivate. Wakeup names the parameter and clears the flag without calling DoDeactivate, so it
 * belongs before the first Activate. Being unlocked does not activate a skill, and Activated is
 * not saved.
 */
namespace Zelvoran.Progression;

/// <summary>A lasting bonus: while it is in force its parameter stands in one of the balance formulas.</summary>
public abstract class AbstractPassiveSkill : IDataPersistent
{
    public string id = "";
    public KeySelector nameKey = new();
    public KeySelector descriptionKey = new();
    public Sprite icon = null!;
    public Number factor;
    public Effector? effector;

    /// <summary>The player has been told once that the skill can be bought.</summary>
    public bool isCallBuyable;

    /// <summary>
    /// One object for the skill's lifetime, so a subclass can remove the same parameter that it
    /// added.
    /// </summary>
    protected readonly Parameter parameter = new();

    public virtual string Key => id;
    public string name => nameKey.Text;
    public string RawDescription => descriptionKey.Text;
    public string description => RawDescription.WithPercent(factor);
    public bool Activated { get; private set; }
    public bool Unlocked { get; set; }
    public Number BaseCost { get; set; }
    /// <summary>
    /// Rounded up after the reduction: a base of 99 with a bonus of 0.2 gives 79.2, so 80.
    /// </summary>
    public Number Cost => (BaseCost * (1 - Formular.Instance.ArtifactCostReductionBonus.Value)).Ceil();

    public void Wakeup()
    {
        Activated = false;
        parameter.Name = name + "(Skill)";
    }

    public void Activate()
    {
        // A repeated call must not add the parameter twice.
        if (Activated)
            return;

        DoActivate();
        Activated = true;
    }

    public void Deactivate()
    {
        if (!Activated)
            return;

        DoDeactivate();
        Activated = false;
    }

    /// <summary>
    /// The first call fixes the kind and the factor; later calls change neither, even with another
    /// type.
    /// </summary>
    public void LazyCreateEffector(Effector.Type type) => effector ??= type switch
    {
        Effector.Type.ADDEND => Effector.Addend(factor, name + " (Skill)"),
        Effector.Type.PERCENTAGE => Effector.Percentage(factor, name + " (Skill)"),
        _ => Effector.Multiplier(factor, name + " (Skill)"),
    };

    public virtual AbstractPersistentData GetPersistentData() => new PersistentData { unlocked = Unlocked, isCallBuyable = isCallBuyable };

    /// <summary>
    /// Takes only this class's own record; another type fails the cast.
    /// </summary>
    public virtual void BindPersistentData(AbstractPersistentData data)
    {
        var record = (PersistentData)data;
        Unlocked = record.unlocked;
        isCallBuyable = record.isCallBuyable;
    }

    protected abstract void DoActivate();

    protected abstract void DoDeactivate();

    public sealed class PersistentData : AbstractPersistentData
    {
        public bool unlocked;
        public bool isCallBuyable;
    }
}
