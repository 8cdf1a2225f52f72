/*
 * Turns a card's level into a bonus on its generator. CardResource.Init sets the generator and
 * calls Wakeup, then CardManager binds the saved level and activates the cards that are unlocked.
 * From then on Upgrade and changes of the shared artifact bonus both recompute the one parameter
 * that the generator's evaluator holds.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Zelvoran.Rewards;

/// <summary>The collectible companion of one generator. Every copy is one level, and every level speeds that generator up.</summary>
public sealed class Card : IDataPersistent
{
    public const int MaxLevel = 5000;

    public string id = "";
    public KeySelector nameKey = null!;
    public string description = "{LEVEL}:{BONUS}";
    public string bonusString = "{BONUS}";
    public Number factor = 0.5;
    public string generatorId = "";
    public Sprite icon = null!;
    public Sprite frame = null!;
    [JsonIgnore] public Generator generator = null!;
    public Action<Card>? OnUpgraded;

    readonly Parameter parameter = new();
    SecuredInt level;
    IParameter artifactCardBonus = null!;

    public string name => nameKey.Text;
    public string Key => id;
    public int Level => level;
    public bool Unlocked => Level > 0;
    public bool MaxUpgraded => Level >= MaxLevel;
    public bool Activated { get; private set; }

    public string Description => Describe(description, Level);
    public string NextLevelDescription => Describe(description, Level + 1);
    public string BonusDescription => Describe(bonusString, Level);
    public string NextLevelBonusDescription => Describe(bonusString, Level + 1);

    /// <summary>
    /// Has to run before BindPersistentData, because it sets the level to 0, and before Activate,
    /// which needs artifactCardBonus.
    /// </summary>
    public void Wakeup()
    {
        level = 0;
        parameter.Name = name + "(Card)";
        artifactCardBonus = Formular.Instance.ArtifactCardBonus;
    }

    public void Activate()
    {
        // CollectCard calls this for every copy, so the guard keeps the parameter and the listener
        // from being added twice.
        if (Activated)
            return;
        Activated = true;
        generator.CardBonusEvaluator.AddParameter(parameter);
        artifactCardBonus.Changed += OnParameterChanged;
        BindUpgradeData();
    }

    public void Deactivate()
    {
        if (!Activated)
            return;
        Activated = false;
        artifactCardBonus.Changed -= OnParameterChanged;
        generator.CardBonusEvaluator.RemoveParameter(parameter);
    }

    public void BindUpgradeData() => parameter.Value = Bonus(Level);

    public void Upgrade()
    {
        if (MaxUpgraded)
            return;
        level++;
        // The bonus is renewed before anyone is told, so listeners read the new value. OnUpgraded
        // comes first, which lets CardManager settle the full-set level before CARD_UPGRADED goes
        // out.
        BindUpgradeData();
        OnUpgraded?.Invoke(this);
        EventDispatcher.Instance.Dispatch(EventName.CARD_UPGRADED, this);
    }

    /// <summary>Raises the level alone, for a manager that is about to be saved and rebuilt.</summary>
    public void SilentUpgrade()
    {
        if (!MaxUpgraded)
            level++;
    }

    public AbstractPersistentData GetPersistentData() => new PersistentData { level_ = level };

    public void BindPersistentData(AbstractPersistentData data)
    {
        // A masked level of 0 falls back to the plain one: level_ 0 with level 7 loads as 7. A
        // record of another type leaves the level as it was.
        if (data is PersistentData record)
            level = record.level_.Value != 0 ? record.level_.Value : record.level;
    }

    void OnParameterChanged(IParameter changed) => BindUpgradeData();

    /// <summary>
    /// With factor 0.5, an artifact bonus of 0.2 and level 3 this is 0.5 * 1.2 * 3 = 1.8, which
    /// Describe prints as 180.
    /// </summary>
    Number Bonus(int atLevel) => factor * (1 + artifactCardBonus.Value) * atLevel;

    string Describe(string form, int atLevel) =>
        form.Replace("{LEVEL}", atLevel.ToString(CultureInfo.InvariantCulture)).Replace("{BONUS}", (Bonus(atLevel) * 100).ToString("0.##"));

    public sealed class PersistentData : AbstractPersistentData
    {
        /// <summary>Only older saves hold the level unmasked.</summary>
        public int level;
        public SecuredInt level_;
    }
}
