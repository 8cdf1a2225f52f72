/*
 * Turns a table row into a Generator with its upgrader and skill slots. Create fills the generator
 * first and then has CreateSlot build each Pair, because a skill may need its owner. CreateSkill
 * maps the written kind to a skill class, an icon and the key of a description. The result is not
 * yet wired to the formulas; that takes Generator.Wakeup.
 */
namespace Zelvoran.Economy;

/// <summary>One generator as the table writes it. Its text keys and skill ids follow from <see cref="textKey"/> and <see cref="idString"/>.</summary>
public sealed class GeneratorEntry
{
    public int id;
    public string idString = "";
    public string textKey = "";
    public int tier;
    public Generator.Type type;
    public bool driver;
    /// <summary>
    /// Names both the icon sprite and, unless this is the driver, the rig.
    /// </summary>
    public string figure = "";
    /// <summary>
    /// Part of two sprite paths, so a tile and a lock must exist under this name.
    /// </summary>
    public string colour = "blue";
    public double baseCost = 1;
    public int maxLevel = 3000;
    /// <summary>
    /// Keep the levels ascending, as GeneratorResource requires when it loads.
    /// </summary>
    public Skill[] skills = [];

    /// <summary>
    /// Makes a new object on each call, with no state shared between calls. A textKey of "ABC"
    /// gives the name key "GEN.ABC" and the description key "GEN.ABC_DES".
    /// </summary>
    public Generator Create()
    {
        var generator = new Generator
        {
            id = id,
            idString = idString,
            nameKey = Text($"GEN.{textKey}"),
            descriptionKey = Text($"GEN.{textKey}_DES"),
            tier = tier,
            type = type,
            icon = Sprite.Load(figure),
            backgroundIcon = Sprite.Load($"generators/{colour}-tile"),
            lockIcon = Sprite.Load($"generators/{colour}-lock"),
            visualInfo = new Generator.VisualInfo { player = driver, skeletonDataAsset = driver ? null : RigData.Load(figure) },

            // Totals grow by the shared factor and affordable counts by the rate: were they to differ, MAX would overspend.
            upgrader = new GeneratorUpgrader { id = idString, baseCost = baseCost, maxLevel = maxLevel, rate = Constants.UpgradeGeneratorFactor },
        };
        // Slots are numbered from 1, so the first skill of "abc" gets the id "abc-skill-1".
        generator.skillActivations = [.. skills.Select((entry, i) => CreateSlot(generator, entry, i + 1))];
        return generator;
    }

    static KeySelector Text(string key) => new() { category = LocalizedStrings.Category.Generators, key = key };

    /// <summary>
    /// Id and name key come from the position in the list, not from the kind: reordering the skills
    /// gives them each other's ids and names.
    /// </summary>
    Generator.Pair CreateSlot(Generator owner, Skill entry, int number)
    {
        var (skill, icon, benefit) = CreateSkill(entry.kind, owner);
        skill.id = $"{idString}-skill-{number}";
        skill.nameKey = Text($"GENSKILL.{textKey}_{number}");
        // The description belongs to the benefit, so skills of one kind share it across
        // generators, while the name is particular to the slot.
        skill.descriptionKey = Text($"GENSBE.{benefit}");
        skill.icon = Sprite.Load($"generators/skills/{icon}");
        skill.factor = entry.factor;
        return new Generator.Pair { level = entry.level, skill = skill };
    }

    (GeneratorSkill Skill, string Icon, string Benefit) CreateSkill(string kind, Generator owner) => kind switch
    {
        "Mps" => (new GeneratorSkillMps { generators = [owner] }, "blue-speed", "THIS_GEN_MPS"),
        "MpsInBossTrack" => (new GeneratorSkillMpsInBossTrack(), "blue-boss-speed", "GEN_BOSS"),
        "HrMpsBonus" => (new GeneratorSkillHrMpsBonus(), "blue-crew", "HR_MPS"),
        "TechMpsBonus" => (new GeneratorSkillTechMpsBonus(), "blue-tech", "TECH_MPS"),
        "TrackBonus" => (new GeneratorSkillTrackBonus(), "yellow-gold", "RACE_GOLD"),
        "BossGoldBonus" => (new GeneratorSkillBossGoldBonus(), "yellow-boss-gold", "BOSS_GOLD"),
        "GoldEnemyBonus" => (new GeneratorSkillGoldEnemyBonus(), "yellow-truck-gold", "FORT_GOLD"),
        "GoldEnemyChance" => (new GeneratorSkillGoldEnemyChance(), "yellow-truck-chance", "FORT_CHANCE"),
        "TapDistance" => (new GeneratorSkillTapDistance(), "green-tap", "TAP_DIST"),
        "TapDistanceByMps" => (new GeneratorSkillTapDistanceByMps(), "green-tap-share", "TAP_DIST_GEN"),
        "AllDistance" => (new GeneratorSkillAllDistance(), "green-all-speed", "ALL_MPS"),
        "CriticalValue" => (new GeneratorSkillCriticalValue(), "red-critical", "CRIT_DIST"),
        "CriticalChance" => (new GeneratorSkillCriticalChance(), "red-critical-chance", "CRIT_CHANCE"),
        _ => throw new InvalidDataException($"{idString}: \"{kind}\" is no skill for a slot"),
    };

    public sealed class Skill
    {
        public int level;
        /// <summary>
        /// Must match a case in CreateSkill exactly, capitals included; anything else throws
        /// InvalidDataException when the generator is created. "Mps" is the one kind that is given
        /// its owner; the others act on shared formulas.
        /// </summary>
        public string kind = "";
        /// <summary>
        /// Passed on unchanged as the value the skill adds to its target formulas.
        /// </summary>
        public double factor;
    }
}
