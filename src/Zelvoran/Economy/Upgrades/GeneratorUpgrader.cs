namespace Zelvoran.Economy;

/// <summary>A generator's levels: a geometric price curve that stops at level 1000 until the generator evolves.</summary>
public sealed class GeneratorUpgrader : Upgrader
{
    public const int EvolutionLevel = 1001;
    public const int LastLevelBeforeEvolution = EvolutionLevel - 1;
    public const double X10 = 10;
    public const double EvolvedCostFactor = 10.78;

    public Number baseCost = 1;
    public Number rate = 1.078;

    public bool Evolved => CurrentLevel >= EvolutionLevel;
    public bool AwaitsEvolution => CurrentLevel == LastLevelBeforeEvolution;

    /// <summary>The levels that can still be bought before the evolution or the top level.</summary>
    public int LevelsLeft => (Evolved ? maxLevel : Math.Min(maxLevel, LastLevelBeforeEvolution)) - CurrentLevel;

    public override int MaxAllowedLevel => (int)(Number.MaxValue / (X10 * baseCost)).Log(rate.Value).Round().Value;

    public override void Wakeup()
    {
        base.Wakeup();
        CurrentLevel = 0;
    }

    public Number GetBaseCost(int level) => baseCost * rate.Pow(level - 1) * (level >= EvolutionLevel ? X10 : 1);

    public override Number GetCost(int n) => (GetBaseCost(n) * PriceFactor).Ceil();

    public Number EvolveCost() => (EvolvedCostFactor * GetCost(EvolutionLevel)).Ceil();

    public override Number GetTotalCost(int total)
    {
        double factor = Constants.UpgradeGeneratorFactor;
        int levels = Math.Min(total, LevelsLeft);
        var sum = baseCost * (Math.Pow(factor, CurrentLevel + levels) - Math.Pow(factor, CurrentLevel)) / (factor - 1);
        return (sum * PriceFactor).Ceil() * (Evolved ? X10 : 1);
    }

    public override int GetMaxLevelsCanUpgrade(Number money)
    {
        if (MaxUpgraded)
            return 0;

        var growth = (rate - 1) * money / GetBaseCost(CurrentLevel + 1) / PriceFactor + 1;
        int count = (int)growth.Log(rate.Value).Floor().Value;
        if (!Evolved)
            count = Math.Min(count, LevelsLeft);

        // The logarithm knows nothing of the rounded-up total, so right at a price it can be one level too hopeful.
        return count > 0 && GetTotalCost(count) > money ? count - 1 : count;
    }

    public override Number Upgrade() => AwaitsEvolution ? 0 : base.Upgrade();

    public override Number Upgrade(int total)
    {
        if (Evolved)
            return base.Upgrade(total);

        total = Math.Min(total, LastLevelBeforeEvolution - CurrentLevel);
        return total == 0 ? 0 : base.Upgrade(total);
    }

    public Number Evolve()
    {
        if (!AwaitsEvolution)
            return 0;

        ChangeLevel(EvolutionLevel);
        return EvolveCost();
    }
}
