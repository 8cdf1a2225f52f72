namespace Zelvoran.Progression;

/// <summary>The levels of an active skill, bought one at a time; level 0 means not bought yet.</summary>
public sealed class CarSkillUpgrader : Upgrader
{
    public Number baseCost;
    public Number rate;
    public Number k = 1;

    public override int MaxAllowedLevel => (int)(Number.MaxValue / baseCost).Log(rate.Value).Round().Value;

    public override void Wakeup()
    {
        base.Wakeup();
        CurrentLevel = 0;
    }

    public override Number GetCost(int n) => (baseCost * rate.Pow(Math.Pow(n, k.Value)) * PriceFactor).Ceil();

    public override Number GetTotalCost(int total) => GetCost();

    public override int GetMaxLevelsCanUpgrade(Number money) =>
        MaxUpgraded ? 0 : (int)((rate - 1) * money / (baseCost * rate.Pow(CurrentLevel + 1)) + 1).Log(rate.Value).Floor().Value;
}
