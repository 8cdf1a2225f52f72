/*
 * Serves configuration values from one shared instance. The factors are read through from
 * Constants on each access, while the flags are fixed: the shorter double-gold duration is off,
 * TabUI and Settings are on.
 */
namespace Zelvoran.Services;

// TODO: stands in until the real type exists.
public sealed class RemoteConfigHandler
{
    public static RemoteConfigHandler Instance { get; } = new();
    public bool UseX2GoldReduceDuration => false;
    public double UpgradeGeneratorFactor => Constants.UpgradeGeneratorFactor;
    public double UpgradeCarFactor => Constants.UpgradeCarFactor;
    public double Rate1Factor => Constants.Rate1Factor;
    public double Rate2Factor => Constants.Rate2Factor;
    public double Rate1_1Factor => Constants.Rate1_1Factor;
    public double Rate2_1Factor => Constants.Rate2_1Factor;
    public double Rate1_2Factor => Constants.Rate1_2Factor;
    public double Rate2_2Factor => Constants.Rate2_2Factor;
    public bool TabUI => true;
    public bool Settings => true;
}
