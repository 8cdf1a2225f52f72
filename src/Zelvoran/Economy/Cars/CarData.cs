/*
 * Ties a car's upgrader, passive skills and active skills together. Wakeup subscribes to the
 * upgrader and must come before Activate, since it clears Activated. Activate switches the passive
 * skills on, and only for the driven car does it also feed the shared Formular and set up the
 * boosters. After that each upgrade flows through OnUpgraded into TapDistance and, for the driven
 * car, into Formular. Levels and skills travel in PersistentData, while the unlocked state lives
 * in PreslessData.
 */
namespace Zelvoran.Economy;

/// <summary>One of the player's cars: its level, which sets the distance of a tap, and its skills.</summary>
public sealed class CarData : IDataPersistent
{
    public string id = "";
    public KeySelector nameKey = new();
    public KeySelector descriptionKey = new();
    public Sprite image = null!;
    public Sprite carIcon = null!;
    public Sprite background = null!;
    public int unlockLevel;
    public int showingLevel;
    public CarUpgrader upgrader = new();
    public RigData skeletonDataAsset = null!;
    public Number baseTapDistance = 1;
    public Number rate = 1.05;
    public Number initialTapDistance;
    public AbstractCarSkill[] passiveSkills = [];
    public Pair[] skillActivations = [];
    public CarStatus carStatus;

    public string name => nameKey.Text;
    public string description => descriptionKey.Text;
    public string Key => id;
    /// <summary>
    /// The position in CarDataManager.Cars, set when the manager loads.
    /// </summary>
    public int Index { get; set; }

    /// <summary>This is the car being driven.</summary>
    public bool ActiveCar { get; set; }

    /// <summary>Its passive skills are in force.</summary>
    public bool Activated { get; private set; }

    /// <summary>
    /// The distance at the current level before the multipliers of Formular. Wakeup starts it at
    /// level 1, and OnUpgraded brings it up to date.
    /// </summary>
    public Number TapDistance { get; private set; }

    /// <summary>Survives prestige, and there is no way back to locked.</summary>
    public bool Unlocked
    {
        get => PreslessData.Instance.CarUnlocked(id);
        set
        {
            if (value)
                PreslessData.Instance.SetCarUnlocked(id);
        }
    }

    public List<AbstractActiveSkill> UnlockedSkills => [.. Skills.Where(skill => skill.Unlocked)];
    /// <summary>Polled by the refresh power-up's view, so it builds no query.</summary>
    public float TotalSkillCooldown
    {
        get
        {
            float total = 0;
            foreach (var pair in skillActivations)
            {
                // A running skill does not count: with 30 and 12 seconds left on two cooling
                // skills and a third one active, the total is 42.
                if (pair.skill is AbstractActiveSkill { Activated: false, CoolingDown: true } skill)
                    total += skill.CooldownRemaining;
            }
            return total;
        }
    }

    /// <summary>
    /// Evaluated anew at each pass. OfType leaves out pairs whose skill is null.
    /// </summary>
    IEnumerable<AbstractActiveSkill> Skills => skillActivations.Select(pair => pair.skill).OfType<AbstractActiveSkill>();
    IEnumerable<AbstractActiveSkill> CoolingSkills => Skills.Where(skill => !skill.Activated && skill.CoolingDown);

    public void Wakeup()
    {
        upgrader.OnUpgraded += OnUpgraded;
        Activated = false;
        upgrader.Wakeup();
        foreach (var skill in Skills)
            skill.Wakeup();
        foreach (var skill in passiveSkills)
        {
            // Set before the skill wakes, so its Wakeup can already use the car.
            skill.Car = this;
            skill.Wakeup();
        }
        TapDistance = CalculateTapDistance(1);
    }

    public Number CalculateTapDistance(int level)
    {
        // Levels above the maximum count as the maximum, so buying beyond it adds no distance.
        level = Math.Min(upgrader.maxLevel, level);
        // With a base of 1 and a rate of 1.05, level 1 gives 1.05 + 6 = 7.05 and level 2 gives
        // 2.205 + 6 = 8.205.
        return level * baseTapDistance * rate.Pow(level) + 6;
    }

    /// <summary>The tap distance gained by buying that many levels.</summary>
    public Number GetAdditionMps(int levels)
    {
        var formular = Formular.Instance;
        // The constant 6 cancels out: going from level 1 to 2 in that example gains 1.155 before
        // the multipliers.
        var gain = CalculateTapDistance(upgrader.CurrentLevel + levels) - CalculateTapDistance(upgrader.CurrentLevel);
        return gain * formular.MainCarDistanceMultiplier.Value * formular.AllMpsMultiplier.Value * formular.TapDistanceMultiplier.Value;
    }

    public void Activate()
    {
        // A second call would switch the passive skills on twice. To apply a changed ActiveCar
        // flag, the car must be deactivated first.
        if (Activated)
            return;

        Activated = true;
        foreach (var skill in passiveSkills)
            skill.Activate();
        // Other unlocked cars contribute their passive skills only and must not overwrite the
        // driven car's values in Formular.
        if (!ActiveCar)
            return;

        Formular.Instance.InitialCarMps.Value = initialTapDistance;
        // Called by hand, because the level may have been loaded, or the car chosen, without an
        // upgrade to trigger it.
        OnUpgraded(upgrader);
        BoosterManager.Instance?.Setup(this);
    }

    /// <summary>
    /// Takes down the boosters even when this car is not the driven one, so the driven car has to
    /// be activated afterwards to get them back.
    /// </summary>
    public void Deactivate()
    {
        foreach (var skill in passiveSkills)
            skill.Deactivate();
        DeactivateAllSkills();
        Activated = false;
        BoosterManager.Instance?.Setdown();
    }

    public void OnUpgraded(Upgrader upgrader)
    {
        TapDistance = CalculateTapDistance(upgrader.CurrentLevel);
        if (ActiveCar)
            Formular.Instance.BaseCarDistance.Value = TapDistance;
    }

    /// <summary>
    /// A skill that is not in the array gives 0, the same as the first one.
    /// </summary>
    public int GetSkillIndex(AbstractActiveSkill skill) => Math.Max(0, Array.FindIndex(skillActivations, pair => pair.skill == skill));

    /// <summary>Asked at every tap, so it walks the array instead of building a query.</summary>
    public AbstractActiveSkill? FindActiveSkillOfType(Type type)
    {
        foreach (var pair in skillActivations)
        {
            if (pair.skill is AbstractActiveSkill skill && type.IsInstanceOfType(skill))
                return skill;
        }
        return null;
    }

    /// <summary>
    /// Running skills are left alone, since CoolingSkills leaves them out.
    /// </summary>
    public void RefreshSkillCooldown()
    {
        foreach (var skill in CoolingSkills)
            skill.RefreshCooldown();
    }

    public void DeactivateAllSkills()
    {
        foreach (var skill in Skills.Where(skill => skill.Activated))
            skill.Deactivate();
    }

    /// <summary>
    /// Covers the upgrader and the active skills. Passive skills are not part of the record.
    /// </summary>
    public AbstractPersistentData GetPersistentData() =>
        new PersistentData { upgraderData = upgrader.GetPersistentData(), skillData = SkillRecords.Collect(Skills) };

    public void BindPersistentData(AbstractPersistentData data)
    {
        // A record of another type fails with a cast error, so the manager checks the type before
        // it calls this.
        var record = (PersistentData)data;
        upgrader.BindPersistentData(record.upgraderData);
        SkillRecords.Bind(Skills, record.skillData);
    }

    /// <summary>An active skill and the car level from which it can be bought.</summary>
    public sealed class Pair
    {
        public int level;
        public AbstractActiveSkill skill = null!;
    }

    public sealed class PersistentData : AbstractPersistentData
    {
        public AbstractPersistentData upgraderData = null!;
        public Dictionary<string, AbstractPersistentData> skillData = [];
    }
}
