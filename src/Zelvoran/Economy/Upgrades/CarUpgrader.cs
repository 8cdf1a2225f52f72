/*
 * Prices a car's levels as a coefficient times a power of the upgrade factor, less the discount
 * and rounded up.
 */
namespace Zelvoran.Economy;

public sealed class CarUpgrader : Upgrader
{
    public Number rate = 1.075;

    public Number GetBaseCost(int level) => Coefficient(level) * Math.Pow(Constants.UpgradeCarFactor, level - 2);

    public override Number GetCost(int n) => (GetBaseCost(n) * PriceFactor).Ceil();

    /// <summary>
    /// The first matching arm wins: level 2 gives 5, and 7100 gives 1 - 3600 / 4000 = 0.1.
    /// </summary>
    static double Coefficient(int level) => level switch
    {
        <= 0 => 0,
        <= 24 => level + 3,
        <= 100 => 26.5 - level / 100.0,
        <= 300 => 25.5 - level / 100.0,
        <= 1400 => 21 - level / 100.0,
        <= 2800 => 12 - level / 280.0,
        <= 3500 => 6 - level / 700.0,
        <= 7100 => 1 - (level - 3500) / 4000.0,
        _ => 0.1,
    };
}
