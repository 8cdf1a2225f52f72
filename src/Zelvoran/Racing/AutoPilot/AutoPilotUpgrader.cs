namespace Zelvoran.Racing;

/// <summary>The auto pilot's levels, priced in gems: level n costs a + n × b. Magic tools give no discount on it.</summary>
public sealed class AutoPilotUpgrader : Upgrader
{
    public float a = 100;
    public float b = 20;

    public override void Wakeup() => CurrentLevel = 0;

    public override Number GetCost(int n) => a + n * b;
}
