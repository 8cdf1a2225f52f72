/*
 * Holds one table row of an active skill and turns it into a live skill. Create picks the class by
 * type, then copies texts, sprites, times and strengths into it and gives it a new upgrader, so no
 * two skills share a level.
 */
namespace Zelvoran.Economy;

/// <summary>An active skill as the cars' table writes it. Every car gets its own copy, with its own level and cool-down.</summary>
public sealed class ActiveSkillEntry
{
    public string id = "";
    public AbstractActiveSkill.TypeSkill type;
    public string nameKey = "";
    public string descriptionKey = "";
    public string icon = "";
    public string background = "";
    /// <summary>
    /// Create does not pass this on to the skill.
    /// </summary>
    public int carLevel;
    public double baseCost;
    public double rate;
    public double k = 1;
    public int maxLevel = 3000;
    public double effect = 0.2;
    public double factor = 0.001;
    public float duration;
    public float cooldown;

    public AbstractActiveSkill Create(string carId)
    {
        // A type without a case of its own becomes a GhostRider, so a new type needs a line here.
        AbstractActiveSkill skill = type switch
        {
            AbstractActiveSkill.TypeSkill.Nitrous => new Nitrous(),
            AbstractActiveSkill.TypeSkill.CoinRain => new CoinRain(),
            AbstractActiveSkill.TypeSkill.Rage => new Rage(),
            _ => new GhostRider(),
        };
        // The car's id in front keeps the same row apart on two cars: "nitro" for "car1" becomes
        // "car1-nitro". The upgrader takes over this id.
        skill.id = $"{carId}-{id}";
        skill.type = type;
        skill.nameKey = CarEntry.Text(nameKey);
        skill.descriptionKey = CarEntry.Text(descriptionKey);
        skill.icon = Sprite.Load(icon);
        skill.background = Sprite.Load(background);
        skill.coverBg = Sprite.Load("skills/cover");
        skill.lockIcon = Sprite.Load("ui/lock");
        skill.initialDuration = duration;
        skill.initialCooldown = cooldown;
        skill.effect = effect;
        skill.factor = factor;
        skill.upgrader = new CarSkillUpgrader { id = skill.id, baseCost = baseCost, rate = rate, k = k, maxLevel = maxLevel };
        return skill;
    }
}
