namespace Zelvoran.Rewards;

/// <summary>Carries the player to the end of the lap.</summary>
public sealed class PowerUpTeleport : AbstractPowerUp
{
    public override string AnalyticsName => "Teleport";
    public override bool CanActivate => Race.current.CanTeleport();

    protected override void OnActivated() => Race.current.Teleport();
}
