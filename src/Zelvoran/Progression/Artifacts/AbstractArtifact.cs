/*
 * Keeps one tool's level, unlock state and two computed values in step with the formulas. Wakeup
 * must come first, because it fetches the multiplier that every refresh reads; saved data is bound
 * next, and Activate then puts the values into the formulas. Activate registers the speed bonus
 * itself and leaves the tool's own bonus to the subclass through OnActivated; Deactivate undoes
 * both. Upgrades and multiplier changes only recompute the values. In JSON, the "kind" property
 * selects the concrete class.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Zelvoran.Progression;

/// <summary>
/// A magic tool: bought once with milk, then levelled. Its own bonus (level × benefitBonus) feeds the node of its kind, and every tool
/// adds level × distanceBonus, scaled by the wizard's multiplier, to the speed of everything.
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(ArtifactAllDistanceMultiplier), nameof(ArtifactAllDistanceMultiplier))]
[JsonDerivedType(typeof(ArtifactAllGoldBonus), nameof(ArtifactAllGoldBonus))]
[JsonDerivedType(typeof(ArtifactBossGoldBonus), nameof(ArtifactBossGoldBonus))]
[JsonDerivedType(typeof(ArtifactBossSpeedReduction), nameof(ArtifactBossSpeedReduction))]
[JsonDerivedType(typeof(ArtifactBossTrackDistanceReduction), nameof(ArtifactBossTrackDistanceReduction))]
[JsonDerivedType(typeof(ArtifactCardBonus), nameof(ArtifactCardBonus))]
[JsonDerivedType(typeof(ArtifactCostReductionBonus), nameof(ArtifactCostReductionBonus))]
[JsonDerivedType(typeof(ArtifactCriticalChance), nameof(ArtifactCriticalChance))]
[JsonDerivedType(typeof(ArtifactCriticalDistance), nameof(ArtifactCriticalDistance))]
[JsonDerivedType(typeof(ArtifactGhostRiderCooldownReduction), nameof(ArtifactGhostRiderCooldownReduction))]
[JsonDerivedType(typeof(ArtifactGhostRiderDurationBonus), nameof(ArtifactGhostRiderDurationBonus))]
[JsonDerivedType(typeof(ArtifactGoldEnemyBonus), nameof(ArtifactGoldEnemyBonus))]
[JsonDerivedType(typeof(ArtifactGoldEnemyChance), nameof(ArtifactGoldEnemyChance))]
[JsonDerivedType(typeof(ArtifactGoldRainCooldownReduction), nameof(ArtifactGoldRainCooldownReduction))]
[JsonDerivedType(typeof(ArtifactGoldRainDurationBonus), nameof(ArtifactGoldRainDurationBonus))]
[JsonDerivedType(typeof(ArtifactHrTypeMpsBonus), nameof(ArtifactHrTypeMpsBonus))]
[JsonDerivedType(typeof(ArtifactLapReductionBonus), nameof(ArtifactLapReductionBonus))]
[JsonDerivedType(typeof(ArtifactNitrousCooldownReduction), nameof(ArtifactNitrousCooldownReduction))]
[JsonDerivedType(typeof(ArtifactNitrousDurationBonus), nameof(ArtifactNitrousDurationBonus))]
[JsonDerivedType(typeof(ArtifactPlayingGoldBonus), nameof(ArtifactPlayingGoldBonus))]
[JsonDerivedType(typeof(ArtifactPrestigeBonus), nameof(ArtifactPrestigeBonus))]
[JsonDerivedType(typeof(ArtifactRaceGoldBonus), nameof(ArtifactRaceGoldBonus))]
[JsonDerivedType(typeof(ArtifactRageCooldownReduction), nameof(ArtifactRageCooldownReduction))]
[JsonDerivedType(typeof(ArtifactRageDurationBonus), nameof(ArtifactRageDurationBonus))]
[JsonDerivedType(typeof(ArtifactTapBonus), nameof(ArtifactTapBonus))]
[JsonDerivedType(typeof(ArtifactTechTypeMpsBonus), nameof(ArtifactTechTypeMpsBonus))]
[JsonDerivedType(typeof(ArtifactX10Chance), nameof(ArtifactX10Chance))]
public abstract class AbstractArtifact : IDataPersistent
{
    public string id = "";
    public KeySelector nameKey = null!;
    public KeySelector descriptionKey = null!;
    public KeySelector benefitStringKey = null!;
    public Sprite icon = null!;
    public Number benefitBonus = 0.1;
    public Number distanceBonus = 0.01;
    public ArtifactUpgrader upgrader = new();

    // Holds level × benefitBonus; subclasses register this object with their node in OnActivated
    // and take it out again in OnDeactivated.
    protected readonly Parameter parameter = new();
    protected readonly Parameter allDistanceParameter = new();
    AbstractEvaluator artifactAllDistanceMultiplier = null!;
    // Kept in a field so that Deactivate removes the very delegate that Activate added; a lambda
    // written anew at each place would not match.
    readonly Action<IParameter> onMultiplierChanged;

    protected AbstractArtifact() => onMultiplierChanged = _ => RefreshAllDistance();

    // True while the tool's values are in the formulas. It is not saved, so an owned tool has to
    // be activated again after loading.
    public bool Activated { get; private set; }
    public bool Unlocked { get; private set; }
    // Set at purchase and saved; ArtifactManager sorts the owned tools by it when loading.
    public long UnlockedTime { get; private set; }

    public string Key => id;
    public int Level => upgrader.CurrentLevel;
    public string name => nameKey.Text;
    public string description => descriptionKey.Text;
    public string benefitString => benefitStringKey.Text;
    public Number Benefit => parameter.Value;
    public Number AllDistance => allDistanceParameter.Value;

    public string BenefitDescription => benefitString.Replace("{X}", BenefitFormat(parameter.Value));
    // Worked out from the fields, so showing the preview leaves the live parameter untouched.
    public string NextLevelBenefitDescription => benefitString.Replace("{X}", BenefitFormat(NextLevel * benefitBonus));
    public string AllDistanceDescription => Localizer.Get("MAGTAB.PER_ALL_MPS").Replace("{X}", AllDistanceFormat(allDistanceParameter.Value));

    public string NextLevelAllDistanceDescription =>
        Localizer.Get("MAGTAB.PER_ALL_MPS").Replace("{X}", AllDistanceFormat(NextLevel * distanceBonus * artifactAllDistanceMultiplier.Value));

    public string LevelString => Localizer.Get("CTAB.LV_X").Replace("{X}", Level.ToString(CultureInfo.InvariantCulture));

    // Capped at the top level, so there both previews show the current level's values: with
    // maxLevel 10, level 10 gives 10, not 11.
    int NextLevel => Math.Min(Level + 1, upgrader.maxLevel);

    public virtual void Wakeup()
    {
        upgrader.Wakeup();
        Activated = false;
        parameter.Name = name;
        allDistanceParameter.Name = name + "(all distance)";
        artifactAllDistanceMultiplier = Formular.Instance.ArtifactAllDistanceMultiplier;
        // Level changes reach the parameters through this event, so whoever upgrades the tool need
        // not refresh it.
        upgrader.OnUpgraded += _ => Refresh();
        Refresh();
    }

    // A second call changes nothing, which keeps the first purchase time. Unlocked has to be set
    // before Activate, which ignores locked tools.
    public void Unlock()
    {
        if (Unlocked)
            return;
        Unlocked = true;
        UnlockedTime = TimeUtils.CurrentTicks;
        Activate();
    }

    // Runs on purchase and, for tools already owned, on loading. The Activated check keeps the
    // parameters from being registered twice.
    public void Activate()
    {
        if (!Unlocked || Activated)
            return;
        // An inactive tool does not hear multiplier changes, so its speed bonus may be out of date
        // and is recomputed before it is registered.
        Refresh();
        Formular.Instance.ArtifactAllMpsBonus.AddParameter(allDistanceParameter);
        // Subscribed before OnActivated, so a tool that feeds the multiplier also hears a change
        // caused by its own bonus.
        artifactAllDistanceMultiplier.Changed += onMultiplierChanged;
        Activated = true;
        OnActivated();
    }

    // Takes the values out of the formulas but leaves ownership and level alone. It does nothing
    // on an inactive tool.
    public void Deactivate()
    {
        if (!Activated)
            return;
        Formular.Instance.ArtifactAllMpsBonus.RemoveParameter(allDistanceParameter);
        artifactAllDistanceMultiplier.Changed -= onMultiplierChanged;
        Activated = false;
        OnDeactivated();
    }

    /// <summary>Locked again at level 1. The manager takes the tools out of the formulas first.</summary>
    public void Reset()
    {
        // Activated is not touched here: without a Deactivate beforehand, the parameters would
        // stay registered and the next Unlock would skip registering them.
        UnlockedTime = 0;
        Unlocked = false;
        upgrader.Reset();
        Refresh();
    }

    /// <summary>Prints the tool's own bonus; a percentage unless the kind says otherwise.</summary>
    public virtual string BenefitFormat(Number value) => (value * 100).ToString();

    public static string AllDistanceFormat(Number value) => (value * 100).ToString();

    // The level travels inside the upgrader's own record; the bonuses are left out because Refresh
    // derives them from it.
    public AbstractPersistentData GetPersistentData() =>
        new PersistentData { unlocked = Unlocked, unlockedTime = UnlockedTime, upgraderData = upgrader.GetPersistentData() };

    // Restores state only; ArtifactManager.Load activates the owned tools afterwards. A record of
    // another type is ignored.
    public void BindPersistentData(AbstractPersistentData data)
    {
        if (data is not PersistentData record)
            return;
        (Unlocked, UnlockedTime) = (record.unlocked, record.unlockedTime);
        // Without an upgrader record the level stays as it was, which is 1 after Wakeup.
        if (record.upgraderData != null)
            upgrader.BindPersistentData(record.upgraderData);
        Refresh();
    }

    // Called at the end of Activate; the subclass connects its parameter to its node here, and
    // OnDeactivated must undo exactly that.
    protected abstract void OnActivated();

    protected abstract void OnDeactivated();

    void Refresh()
    {
        RefreshAllDistance();
        parameter.Value = Level * benefitBonus;
    }

    // At level 3 with distanceBonus 0.01 and a multiplier of 2 this gives 0.06, printed as 6 by
    // AllDistanceFormat.
    void RefreshAllDistance() => allDistanceParameter.Value = Level * distanceBonus * artifactAllDistanceMultiplier.Value;

    public sealed class PersistentData : AbstractPersistentData
    {
        public bool unlocked;
        public long unlockedTime;
        public AbstractPersistentData? upgraderData;
    }
}
