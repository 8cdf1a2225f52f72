using System.Text.Json.Serialization;

namespace Zelvoran.Racing;

/// <summary>
/// The four boosters, which the monkey and the pinata hand out. Each borrows its strength from the active car's skill of its kind,
/// so a car without that skill cannot run it. Nothing of them is saved: a running booster ends with the game.
/// </summary>
public sealed class BoosterManager : Asset
{
    public const string PATH = nameof(BoosterManager);

    static BoosterManager? instance;

    public Entry rage = new(), nitrous = new(), ghost = new(), goldRain = new();

    [JsonIgnore]
    public RageBooster rageBooster = new();
    [JsonIgnore]
    public NitrousBooster nitrousBooster = new();
    [JsonIgnore]
    public GhostBooster ghostBooster = new();
    [JsonIgnore]
    public GoldRainBooster goldRainBooster = new();

    readonly List<AbstractActiveSkill> allBoosters = [];

    /// <summary>Null before start-up and while the game scene is being replaced.</summary>
    public static BoosterManager Instance => instance!;

    /// <summary>In the order rage, nitrous, ghost, gold rain.</summary>
    public List<AbstractActiveSkill> AllBoosters => allBoosters;

    public static void InitInstance()
    {
        if (instance != null)
        {
            Logger.Error("Instance already existed");
            return;
        }
        instance = Assets.Load<BoosterManager>(PATH);
        instance.Load();
    }

    public static void UnloadInstance()
    {
        UnloadInstance(instance);
        instance = null;
    }

    public static void UnloadInstance(BoosterManager? r)
    {
        if (r == null)
            return;
        r.Setdown();
        Assets.Unload(r);
    }

    public void Setup(CarData car)
    {
        foreach (var booster in allBoosters)
        {
            var link = (IBooster)booster;
            link.ReferenceSkill = car.FindActiveSkillOfType(link.ReferenceSkillType);
        }
    }

    public void Setdown()
    {
        foreach (var booster in allBoosters.Where(booster => booster.Activated))
            booster.Deactivate();
        foreach (var booster in allBoosters)
            ((IBooster)booster).ReferenceSkill = null;
    }

    public bool BoosterAvailable(AbstractActiveSkill booster) =>
        !booster.Activated && ((IBooster)booster).ReferenceSkill is { Activated: false };

    /// <summary>The only way a booster starts. A refusal shows nothing.</summary>
    public bool Activate(AbstractActiveSkill? booster)
    {
        if (booster == null)
            return false;
        var link = (IBooster)booster;
        if (link.ReferenceSkill is not { } skill)
            return false;

        int level = skill.Unlocked ? skill.upgrader.CurrentLevel : 1;
        link.ApplyParams(skill.GetUpgradeData(level));
        if (!booster.Activate())
            return false;
        BoosterViewContainer.instance?.Show(booster);
        return true;
    }

    /// <summary>A message hook that shows nothing.</summary>
    public void ShowBonus(string msg) => BoosterViewContainer.instance?.Show(msg);

    protected override void OnLoaded()
    {
        foreach (var (entry, name) in new[] { (rage, nameof(rage)), (nitrous, nameof(nitrous)), (ghost, nameof(ghost)), (goldRain, nameof(goldRain)) })
            Require(entry.id != "" && entry.icon != "" && entry.initialDuration > 0, $"the booster \"{name}\" needs an id, an icon and a duration");
    }

    void Load()
    {
        allBoosters.Clear();
        foreach (var (booster, entry) in new (AbstractActiveSkill, Entry)[] { (rageBooster, rage), (nitrousBooster, nitrous), (ghostBooster, ghost), (goldRainBooster, goldRain) })
        {
            entry.Fill(booster);
            booster.Wakeup();
            booster.OnSkillActivated += Block;
            booster.OnSkillDeactivated += Unblock;
            allBoosters.Add(booster);
        }
    }

    // While a booster runs, the car's own skill of its kind cannot start.
    static void Block(AbstractActiveSkill booster) => BoosterRules.Block((IBooster)booster, true);

    static void Unblock(AbstractActiveSkill booster) => BoosterRules.Block((IBooster)booster, false);

    /// <summary>What the table says of one booster.</summary>
    public sealed class Entry
    {
        public string id = "";
        public string icon = "";
        public string background = "";
        public string nameKey = "";
        public string descriptionKey = "";
        public float initialDuration;

        public void Fill(AbstractActiveSkill booster)
        {
            booster.id = id;
            booster.icon = Sprite.Load(icon);
            booster.background = Sprite.Load(background);
            booster.coverBg = Sprite.Load("skills/cover");
            booster.lockIcon = Sprite.Load("ui/lock");
            booster.nameKey = CarEntry.Text(nameKey);
            booster.descriptionKey = CarEntry.Text(descriptionKey);
            booster.initialDuration = initialDuration;
        }
    }
}
