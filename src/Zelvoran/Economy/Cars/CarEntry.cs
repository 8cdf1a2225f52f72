/*
 * Holds the plain values of one car and turns them into a CarData with its pictures, upgrader and
 * skills. Create copies the values, loads the assets by name and sends each passive through
 * CreatePassive, which picks the skill class from a text kind. Active skills come from a table
 * shared by the cars, so they are passed in rather than stored here.
 */
namespace Zelvoran.Economy;

/// <summary>One car as the table writes it.</summary>
public sealed class CarEntry
{
    public string id = "";
    public string nameKey = "";
    public string descriptionKey = "";
    public string rig = "";
    public string image = "";
    public string icon = "";
    public string background = "";
    /// <summary>
    /// A race stage, not a level of the car: StageUnlockCar compares it with Garage.Stage.
    /// </summary>
    public int unlockLevel;
    public int showingLevel;
    public double baseTapDistance = 1;
    public double initialTapDistance;
    public double rate = 1.05;
    /// <summary>
    /// Goes to the car's CarUpgrader, not to CarData itself.
    /// </summary>
    public int maxLevel = 3000;
    public Passive[] passiveSkills = [];

    public static KeySelector Text(string key) => new() { category = LocalizedStrings.Category.Cars, key = key };

    /// <summary>
    /// The lists are built at once, so an unknown passive kind fails here and not when the skill is
    /// first used.
    /// </summary>
    public CarData Create(IEnumerable<ActiveSkillEntry> activeSkills) => new()
    {
        id = id,
        nameKey = Text(nameKey),
        descriptionKey = Text(descriptionKey),
        skeletonDataAsset = RigData.Load(rig),
        image = Sprite.Load(image),
        carIcon = Sprite.Load(icon),
        background = Sprite.Load(background),
        unlockLevel = unlockLevel,
        showingLevel = showingLevel,
        baseTapDistance = baseTapDistance,
        initialTapDistance = initialTapDistance,
        rate = rate,
        upgrader = new CarUpgrader { id = id, maxLevel = maxLevel },
        passiveSkills = [.. passiveSkills.Select(CreatePassive)],
        skillActivations = [.. activeSkills.Select(entry => new CarData.Pair { level = entry.carLevel, skill = entry.Create(id) })],
    };

    /// <summary>
    /// The index comes from Select and starts at 0, so the second passive of a car "a" gets the id
    /// "a-passive-2". Reordering a car's passives therefore changes their ids.
    /// </summary>
    AbstractCarSkill CreatePassive(Passive entry, int index)
    {
        (AbstractCarSkill skill, string benefit) = entry.kind switch
        {
            "AllDistance" => ((AbstractCarSkill)new CarPassiveSkillAllDistance(), "CAR.BEN1"),
            "TrackBonus" => (new CarPassiveSkillTrackBonus(), "CAR.BEN2"),
            "HrMpsBonus" => (new CarPassiveSkillHrMpsBonus(), "CAR.BEN3"),
            "TechMpsBonus" => (new CarPassiveSkillTechMpsBonus(), "CAR.BEN4"),
            "TapDistance" => (new CarPassiveSkillTapDistance(), "CAR.BEN5"),
            "BossGoldBonus" => (new CarPassiveSkillBossGoldBonus(), "CAR.BEN6"),
            "GoldEnemyBonus" => (new CarPassiveSkillGoldEnemyBonus(), "CAR.BEN7"),
            "CriticalDistance" => (new CarPassiveSkillCriticalDistance(), "CAR.BEN8"),
            _ => throw new InvalidDataException($"{id}: \"{entry.kind}\" is no passive skill"),
        };
        skill.id = $"{id}-passive-{index + 1}";
        // The passive carries the car's own name; only its description depends on the kind.
        skill.nameKey = Text(nameKey);
        skill.descriptionKey = Text(benefit);
        skill.factor = entry.factor;
        skill.inactiveFactor = entry.inactiveFactor;
        return skill;
    }

    public sealed class Passive
    {
        public string kind = "";
        public double factor;
        public double inactiveFactor = 0.1;
    }
}
