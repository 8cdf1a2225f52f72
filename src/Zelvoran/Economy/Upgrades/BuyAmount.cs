namespace Zelvoran.Economy;

/// <summary>The values of the buy-amount switch that are not plain counts.</summary>
public static class BuyAmount
{
    public const int Max = -1;
    public const int NextSkill = -2;
}
