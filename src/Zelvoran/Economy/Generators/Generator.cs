/*
 * Computes a generator's speed and keeps its level, skills and saved state. Wakeup wires the
 * formulas once, BindPersistentData then restores a record, and Activate adds Evaluator to the
 * shared GeneratorContributedMps total and puts the unlocked skills in force. Evaluator is the
 * base speed times the generator's own multiplier; the factors common to all generators come in
 * only in the GetEffectiveMps methods. Each level change reaches OnUpgraded, which recalculates
 * the base speed. Unlock and UnlockSkill return a price.
 */
namespace Zelvoran.Economy;

/// <summary>A crew member or gadget that adds to the car's automatic speed, with its levels and its skills.</summary>
public sealed class Generator : IDataPersistent
{
    /// <summary>
    /// The speed counts as soon as Activate runs; only the entrance waits for this delay.
    /// </summary>
    const float VisualDelay = 0.2f;

    /// <summary>
    /// Also an exponent in CalculateMps, so a new id changes the speed as well as the identity.
    /// </summary>
    public int id;
    /// <summary>
    /// Key of the saved record: after a rename, the old progress is no longer found.
    /// </summary>
    public string idString = "";
    public KeySelector nameKey = new();
    public KeySelector descriptionKey = new();
    public int tier;
    public Type type;
    public Sprite icon = null!;
    public Sprite backgroundIcon = null!;
    public Sprite lockIcon = null!;
    public VisualInfo visualInfo = new();

    /// <summary>
    /// The constants from here to fraction shape CalculateMps below the evolution level.
    /// </summary>
    public Number rate1 = 0.905;
    public Number factor = 0.02;
    public Number referenceId = 15;
    public Number rate2 = 1.078;
    public Number fraction = 0.78;
    /// <summary>
    /// The evolved constants replace the ones above from the evolution level on.
    /// </summary>
    public Number evolvedRate1 = 0.903;
    public Number evolvedFactor = 0.7;
    public Number evolvedReferenceId = 33;
    public Number evolvedRate2 = 1.078;
    public Number evolvedFraction = 0.78;

    public GeneratorUpgrader upgrader = new();
    public Pair[] skillActivations = [];

    /// <summary>Its row in the generators tab has been revealed.</summary>
    public bool hasShown;

    readonly Parameter baseMpsParameter = new("Base MPS");
    readonly ProductEvaluator multiplier = new("Multiplier");
    IParameter mpsSharedProductNoBossEvaluator = null!;
    /// <summary>
    /// Raised by UnlockSkill and restored from the record, not counted from the skills, so it has
    /// to change together with their Unlocked flags.
    /// </summary>
    int numberSkillUnlocked;

    public enum Type { HR, TECH }

    public string name => nameKey.Text;
    public string description => descriptionKey.Text;
    public string Key => idString;

    /// <summary>The place in the table, from 1; also the id of its figure's slot.</summary>
    public int Index { get; set; }

    /// <summary>
    /// True while Evaluator is part of the shared total. Unlocked depends on the level alone, so a
    /// deactivated generator can still be unlocked.
    /// </summary>
    public bool Activated { get; private set; }
    public bool Unlocked => upgrader.CurrentLevel > 0;
    public bool Evolved => upgrader.Evolved;
    public Number UnlockCost => upgrader.GetCost(0);

    /// <summary>The gold covers the unlock, which costs less than the first level's price.</summary>
    public bool CanUnlock(Number coin) => !Unlocked && coin >= UnlockCost;

    public OneSumEvaluator MpsBonusEvaluator { get; } = new("MPS Bonus");
    public OneSumEvaluator CardBonusEvaluator { get; } = new("Card Bonus");

    /// <summary>The generator's speed before the factors that all generators share.</summary>
    public ProductEvaluator Evaluator { get; } = new();

    /// <summary>
    /// A ratio, not a number out of 100: a speed of 20 in a total of 80 gives 0.25. An inactive
    /// generator has no part in the total, hence the 0.
    /// </summary>
    public float MpsPercent => Activated ? (Evaluator.Value / Formular.Instance.GeneratorContributedMps.Value).AsFloat : 0;
    public int CardCount => CardManager.Instance.GetCardCount(this);
    public int NumberSkillUnlocked => numberSkillUnlocked;
    public List<AbstractPassiveSkill> UnlockedSkills => [.. Skills.Where(skill => skill.Unlocked)];
    /// <summary>
    /// The first skill in slot order that is not unlocked, whether or not its level is reached;
    /// null when none is left. Slots without a skill are passed over.
    /// </summary>
    public Pair? NextSkill => skillActivations.FirstOrDefault(pair => pair.skill is { Unlocked: false });
    public Pair? UnlockableSkill => null;

    /// <summary>
    /// OfType drops slots whose skill is null.
    /// </summary>
    IEnumerable<AbstractPassiveSkill> Skills => skillActivations.Select(pair => pair.skill).OfType<AbstractPassiveSkill>();
    /// <summary>
    /// Null evaluator until Wakeup has run, so effective speeds can be asked for only after it.
    /// </summary>
    Number SharedFactor => mpsSharedProductNoBossEvaluator.Value * Formular.Instance.AllMpsMultiplier.Value;

    /// <summary>
    /// Run once per object and before BindPersistentData: a second call would subscribe OnUpgraded
    /// again, and the last line resets the base speed to that of level 0.
    /// </summary>
    public void Wakeup()
    {
        upgrader.Wakeup();
        Activated = false;
        foreach (var pair in skillActivations.Where(pair => pair.skill != null))
        {
            // A skill costs five times the price at the level after the one it needs: a skill for
            // level 10 takes 5 * GetCost(11).
            pair.skill.BaseCost = 5 * upgrader.GetCost(pair.level + 1);
            pair.skill.Wakeup();
        }

        var formular = Formular.Instance;
        mpsSharedProductNoBossEvaluator = formular.MpsSharedProductNoBoss;
        multiplier.AddParameter(MpsBonusEvaluator);
        multiplier.AddParameter(CardBonusEvaluator);
        multiplier.AddParameter(type == Type.HR ? formular.HrTypeMpsBonus : formular.TechTypeMpsBonus);
        Evaluator.Name = name + "(Generator)";
        Evaluator.AddParameter(baseMpsParameter);
        Evaluator.AddParameter(multiplier);
        upgrader.OnUpgraded += OnUpgraded;
        baseMpsParameter.Value = CalculateMps(0);
    }

    /// <summary>The base speed at level <paramref name="n"/>.</summary>
    public Number CalculateMps(int n)
    {
        // At n = 0 the growth term rate2^0 - 1 is 0, so a locked generator has no speed. With the
        // default constants, id 1 at level 1 gives 1 * 0.98 * 0.078 * GetBaseCost(1) / 0.78, which
        // is 0.098 of the base cost. The id's effect on the factor stops growing at referenceId,
        // though the exponent keeps rising.
        if (n < GeneratorUpgrader.EvolutionLevel)
        {
            var decay = rate1.Pow(n - 1) * (1 - factor * Number.Min(id, referenceId)).Pow(id);
            // The floor keeps a decay that has shrunk to nothing from making the whole speed zero.
            return Number.Max(decay, Number.MinPositive) * (rate2.Pow(n) - 1) * upgrader.GetBaseCost(n) / fraction;
        }

        // Levels past the maximum give the speed of the maximum, so a preview of many levels stays
        // within the table.
        n = Math.Min(upgrader.maxLevel, n);
        // The evolved curve starts its own count after the last level before evolution, so its
        // growth term starts small again.
        int evolvedLevels = n - GeneratorUpgrader.LastLevelBeforeEvolution;
        var evolvedDecay = evolvedRate1.Pow(evolvedLevels - 1) * evolvedFactor.Pow(id + evolvedReferenceId);
        return Number.Max(evolvedDecay, Number.MinPositive) * (evolvedRate2.Pow(evolvedLevels) - 1) * upgrader.GetBaseCost(n) / evolvedFraction;
    }

    public Number GetBaseMps() => baseMpsParameter.Value;

    public Number GetBaseMps(int level) => CalculateMps(level);

    public Number GetEffectiveMps(bool boss) => Evaluator.Value * SharedFactor;

    /// <summary>
    /// Combines the present multiplier with the base speed of another level, which previews that
    /// level without changing the generator.
    /// </summary>
    public Number GetEffectiveMps(int level, bool boss) => multiplier.Value * CalculateMps(level) * SharedFactor;

    /// <summary>The gain shown for buying <paramref name="n"/> levels.</summary>
    public Number GetAdditionMps(int n, bool boss) =>
        GetEffectiveMps(upgrader.CurrentLevel + n, false).Round() - GetEffectiveMps(false).Round();

    public bool CanUpgrade(int level, Number coin) => upgrader.CanUpgrade(coin, level);

    /// <summary>
    /// Returns 0 when already unlocked, so a repeated call has no price. The event goes out last,
    /// when listeners can already see the generator activated.
    /// </summary>
    public Number Unlock()
    {
        if (Unlocked)
            return 0;

        var price = upgrader.Upgrade();
        Activate(fromUserClick: true);
        EventDispatcher.Instance.Dispatch(EventName.GENERATOR_UNLOCKED, this);
        return price;
    }

    public void Activate(bool fromUserClick)
    {
        if (Activated)
            return;

        // The Activated check above keeps Evaluator from being added a second time.
        Formular.Instance.GeneratorContributedMps.AddParameter(Evaluator);
        Activated = true;
        // Matters after a restore: skills bought earlier have their flag set by BindPersistentData
        // but are not yet in the formulas.
        UnlockedSkills.ForEach(skill => skill.Activate());
        Executor.Delay(VisualDelay, () => GeneratorEntrance.Play(this, fromUserClick));
    }

    /// <summary>
    /// Undoes Activate but leaves the level and the unlocked flags alone, so a later Activate
    /// brings back the same speed and skills.
    /// </summary>
    public void Deactivate()
    {
        if (!Activated)
            return;

        Formular.Instance.GeneratorContributedMps.RemoveParameter(Evaluator);
        Activated = false;
        UnlockedSkills.ForEach(skill => skill.Deactivate());
    }

    /// <summary>
    /// Looks at level and gold only; GetSkillState rules out skills already unlocked before it
    /// asks.
    /// </summary>
    public bool CanUnlockSkill(Pair pair, Number money) => upgrader.CurrentLevel >= pair.level && money >= pair.skill.Cost;

    /// <summary>
    /// The order of the checks decides: an unlocked skill stays UNLOCKED whatever the gold. For a
    /// skill at level 10 that costs 500, level 9 gives NONE even with 1000 gold, level 10 gives
    /// AVAILABLE with 400 and BUYABLE with exactly 500.
    /// </summary>
    public SkillState GetSkillState(Pair pair, Number money)
    {
        if (pair.skill.Unlocked)
            return SkillState.UNLOCKED;
        if (upgrader.CurrentLevel < pair.level)
            return SkillState.NONE;
        return CanUnlockSkill(pair, money) ? SkillState.BUYABLE : SkillState.AVAILABLE;
    }

    /// <summary>
    /// Checks neither level nor gold and takes no coins: the caller must have checked and must
    /// spend the cost. A skill already unlocked throws, so its bonus cannot be counted twice.
    /// </summary>
    public Number UnlockSkill(AbstractPassiveSkill skill)
    {
        if (skill.Unlocked)
            throw new InvalidOperationException("Already unlocked");

        skill.Unlocked = true;
        skill.Activate();
        numberSkillUnlocked++;
        return skill.Cost;
    }

    public void OnUpgraded(Upgrader upgrader)
    {
        baseMpsParameter.Value = CalculateMps(upgrader.CurrentLevel);
        // Level 1 is the unlock itself, which has its entrance from Activate, so the celebration
        // starts at level 2.
        if (upgrader.CurrentLevel > 1)
            GeneratorEntrance.CelebrateLevel(this);
    }

    public AbstractPersistentData GetPersistentData() => new PersistentData
    {
        hasShown = hasShown,
        numberSkillUnlocked = numberSkillUnlocked,
        upgraderData = upgrader.GetPersistentData(),
        skillData = SkillRecords.Collect(Skills),
    };

    /// <summary>
    /// Expects the type that GetPersistentData makes; another type throws at the cast. Call it
    /// before Activate, which reads the restored skill flags.
    /// </summary>
    public void BindPersistentData(AbstractPersistentData data)
    {
        var record = (PersistentData)data;
        hasShown = record.hasShown;
        numberSkillUnlocked = record.numberSkillUnlocked;
        upgrader.BindPersistentData(record.upgraderData);
        SkillRecords.Bind(Skills, record.skillData);
        // Has to follow the upgrader's restore, because it reads the restored level.
        baseMpsParameter.Value = CalculateMps(upgrader.CurrentLevel);
    }

    /// <summary>A skill and the level from which it can be bought.</summary>
    public sealed class Pair
    {
        public int level;
        /// <summary>
        /// May be null for an empty slot; Wakeup, NextSkill and Skills pass over such slots.
        /// </summary>
        public AbstractPassiveSkill skill = null!;
    }

    public sealed class VisualInfo
    {
        /// <summary>The generator is shown as the driver of the player's car, not beside the track.</summary>
        public bool player;
        /// <summary>
        /// Null for the driver, for whom GeneratorEntry loads no rig.
        /// </summary>
        public RigData? skeletonDataAsset;
    }

    public sealed class PersistentData : AbstractPersistentData
    {
        public bool unlocked;
        public bool hasShown;
        public int numberSkillUnlocked;
        public AbstractPersistentData upgraderData = null!;
        public Dictionary<string, AbstractPersistentData> skillData = [];
    }
}
