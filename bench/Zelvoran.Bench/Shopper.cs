namespace Zelvoran.Bench;

/// <summary>
/// Spends gold as a careful player would. Every offer (a generator level, a new generator, an evolution, a generator skill, a car
/// level) is judged by how much it raises the race's earning power, the speed a second times the gold a unit of distance pays, for
/// its price. The offer that pays itself back soonest, counting the wait until it can be paid, is bought; when that offer is not
/// yet affordable the player saves for it instead of spending on a worse one.
/// </summary>
sealed class Shopper(double tapsPerSecond)
{
    const int MaxBuysPerVisit = 400;

    /// <summary>The mean length of a boss lap in normal laps, over the five kinds of boss.</summary>
    const double MeanBossLaps = (2 + 4 + 6 + 7 + 10) / 5.0;

    const double NormalLapsPerLevel = 10;

    /// <summary>Critical taps go between three times and the critical multiplier as far.</summary>
    const double LowestCriticalMultiplier = 3;

    Action? best;
    double bestScore;
    Number gold;

    /// <summary>How far the car goes in a second at full tapping.</summary>
    public double Speed
    {
        get
        {
            var formular = Formular.Instance;
            double chance = Math.Clamp(formular.CriticalChance.Value.Value, 0, 1);
            double critical = (formular.CriticalMultiplier.Value.Value + LowestCriticalMultiplier) / 2;
            // Rage is over in half a minute: the shopping looks past it.
            double tap = formular.TapDistance.Value.Value / formular.CarSkillRageBonus.Value.Value;
            return formular.TotalMps.Value.Value + tapsPerSecond * tap * (1 + chance * (critical - 1));
        }
    }

    /// <summary>The gold a unit of distance pays, over the normal, gold and boss laps of a level.</summary>
    public static double GoldPerDistance
    {
        get
        {
            var formular = Formular.Instance;
            double normal = formular.CoinReward.Value.Value, goldLap = formular.CoinRewardGoldEnemy.Value.Value, boss = formular.CoinRewardBoss.Value.Value;
            double goldChance = Math.Clamp(formular.GoldEnemyChance.Value.Value, 0, 1);
            double normalLap = normal * (1 - goldChance) + 10 * goldLap * goldChance;
            return (NormalLapsPerLevel * normalLap + MeanBossLaps * boss) / (NormalLapsPerLevel + MeanBossLaps);
        }
    }

    double Power => Speed * GoldPerDistance;

    public int Buys { get; private set; }

    /// <summary>Buys until the best offer is out of reach.</summary>
    public void Visit()
    {
        // The guide's first lessons show a new player the car and then the first generator, which the player buys at once.
        if (GeneratorManager.Instance is { TotalUnlockedGenerators: 0, Generators: [var first, ..] } && first.UnlockCost <= Settings.GetCoins())
            Unlock(first);
        for (int bought = 0; bought < MaxBuysPerVisit && BuyBest(); bought++)
            Buys++;
    }

    bool BuyBest()
    {
        gold = Settings.GetCoins();
        (best, bestScore) = (null, double.PositiveInfinity);
        double power = Power, speed = Speed;
        bool affordable = false;
        void Offer(Number price, double gain, Action buy)
        {
            if (price <= 0 || gain <= 0)
                return;
            // Both terms are in gold: what is still missing, and the price over the share of earning power that it adds.
            double score = Math.Max(0, (price - gold).Value) + price.Value / gain;
            if (score < bestScore)
                (bestScore, best, affordable) = (score, buy, price <= gold);
        }

        bool nextLocked = true;
        foreach (var generator in GeneratorManager.Instance.Generators)
        {
            var upgrader = generator.upgrader;
            if (!generator.Unlocked)
            {
                if (nextLocked)
                    OfferClimbs(generator, power, speed, Offer);
                nextLocked = false;
            }
            else if (upgrader.AwaitsEvolution)
            {
                Offer(upgrader.EvolveCost(), (generator.GetEffectiveMps(GeneratorUpgrader.EvolutionLevel, false) - generator.GetEffectiveMps(false)).Value / speed,
                    () => Settings.SpendCoins(upgrader.Evolve()));
            }
            else
            {
                OfferClimbs(generator, power, speed, Offer);
            }
        }

        var car = CarDataManager.Instance.ActiveCar;
        if (!car.upgrader.MaxUpgraded)
        {
            var formular = Formular.Instance;
            double tapShare = (speed - formular.TotalMps.Value.Value) / (formular.TapDistance.Value.Value / formular.CarSkillRageBonus.Value.Value);
            Offer(car.upgrader.GetCost(), car.GetAdditionMps(1).Value * tapShare / speed,
                () => Settings.SpendCoins(car.upgrader.Upgrade(1)));
        }

        foreach (var pair in car.skillActivations)
        {
            if (pair.skill is { } skill && car.upgrader.CurrentLevel >= pair.level && !skill.upgrader.MaxUpgraded)
                Offer(skill.upgrader.GetTotalCost(1), CarSkillGain(skill), () => BuyLevel(skill));
        }

        if (best == null || !affordable)
            return false;
        best();
        return true;
    }

    /// <summary>
    /// Offers one level, and the climbs to each of the next few skills with every skill on the way. Levels are worth more on the
    /// way to a skill: the player counts the skills in and climbs one level at a time, or buys the skill once its level is reached.
    /// </summary>
    void OfferClimbs(Generator generator, double power, double speed, Action<Number, double, Action> offer)
    {
        var upgrader = generator.upgrader;
        int level = upgrader.CurrentLevel;
        Action step = generator.Unlocked ? () => Settings.SpendCoins(upgrader.Upgrade(1)) : () => Unlock(generator);
        Number entry = generator.Unlocked ? 0 : generator.UnlockCost;
        if (!upgrader.MaxUpgraded && upgrader.LevelsLeft > 0)
            offer(generator.Unlocked ? upgrader.GetCost() : entry, (generator.GetEffectiveMps(level + 1, false) - generator.GetEffectiveMps(false)).Value / speed, step);

        climbSkills.Clear();
        Number skillsPrice = 0;
        foreach (var pair in generator.skillActivations)
        {
            if (pair.skill is not { Unlocked: false } skill || climbSkills.Count == ClimbLookahead)
                continue;
            if (pair.level > level + upgrader.LevelsLeft)
                break;
            climbSkills.Add(skill);
            skillsPrice += skill.Cost;
            int target = Math.Max(level, pair.level);
            var levelsPrice = target > level ? entry + upgrader.GetTotalCost(target - level) : 0;
            var first = climbSkills[0];
            offer(levelsPrice + skillsPrice, ClimbGain(generator, target, power),
                generator.Unlocked && level >= generator.skillActivations.First(p => p.skill == first).level ? () => Settings.SpendCoins(generator.UnlockSkill(first)) : step);
        }
    }

    const int ClimbLookahead = 3;
    readonly List<AbstractPassiveSkill> climbSkills = [];

    /// <summary>
    /// What one more level of a car skill adds, spread over its cool-down: a skill runs for its duration once in every cool-down.
    /// Rage lengthens the taps, nitrous makes more of them critical, the ghost rider taps by itself and the gold rain pays for taps.
    /// </summary>
    double CarSkillGain(AbstractActiveSkill skill)
    {
        var next = skill.GetUpgradeData(skill.upgrader.CurrentLevel + 1);
        double now = skill.Unlocked ? skill.CurrentData.value.Value : 0, added = next.value.Value - now;
        var formular = Formular.Instance;
        double speed = Speed, taps = (speed - formular.TotalMps.Value.Value) / speed;
        double critical = (formular.CriticalMultiplier.Value.Value + LowestCriticalMultiplier) / 2;
        double chance = Math.Clamp(formular.CriticalChance.Value.Value, 0, 1);
        double share = skill.type switch
        {
            AbstractActiveSkill.TypeSkill.Rage => taps * added / (1 + now),
            AbstractActiveSkill.TypeSkill.Nitrous => taps * added * (critical - 1) / (1 + chance * (critical - 1)),
            AbstractActiveSkill.TypeSkill.Ghost => taps * added / tapsPerSecond,
            _ => tapsPerSecond * added / (LapsPerSecond(speed) * formular.CoinReward.Value.Value),
        };
        return share * Math.Min(1, next.duration / Math.Max(next.cooldown, 1));
    }

    /// <summary>Laps won in a second at this speed, a second for the start of each lap included.</summary>
    static double LapsPerSecond(double speed) => 1 / (Race.current.CurrentLevel.Distance(false).Value / speed + 1);

    /// <summary>As the skill's row in the cars tab does: the first level unlocks the skill and puts its button on the race screen.</summary>
    static void BuyLevel(AbstractActiveSkill skill)
    {
        Settings.SpendCoins(skill.upgrader.GetTotalCost(1));
        skill.upgrader.Upgrade(1);
        if (skill.Unlocked)
            return;
        skill.Unlocked = true;
        CarDataView.Instance?.EnableActiveSkill(skill);
    }

    /// <summary>As the generators tab does, charges the price shown before the unlock.</summary>
    static void Unlock(Generator generator)
    {
        var price = generator.UnlockCost;
        generator.Unlock();
        Settings.SpendCoins(price);
    }

    /// <summary>Tries the skills on for a moment, with the generator at the level of the last, to see how much it would all add.</summary>
    double ClimbGain(Generator generator, int level, double power)
    {
        climbSkills.ForEach(skill => skill.Activate());
        double levels = (generator.GetEffectiveMps(level, false) - (generator.Unlocked ? generator.GetEffectiveMps(false) : 0)).Value;
        double after = (Speed + levels) * GoldPerDistance;
        climbSkills.ForEach(skill => skill.Deactivate());
        return after / power - 1;
    }
}
