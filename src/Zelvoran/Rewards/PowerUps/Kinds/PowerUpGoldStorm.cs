/*
 * Reads its amount from the current race each time, so the text and the rain follow the race as it
 * stands.
 */
namespace Zelvoran.Rewards;

/// <summary>Rains the gold of many laps at once.</summary>
public sealed class PowerUpGoldStorm : AbstractPowerUp
{
    public int multiplier = 10000;

    public override string AnalyticsName => "GoldStorm";
    /// <summary>
    /// Gold needs a race, so without one the text shows dashes.
    /// </summary>
    public override string Description => description.Replace("{X}", Race.current == null ? "--" : Gold.ToString());

    Number Gold => Race.current.GetBonusCoinByTrackBonus(multiplier);

    protected override void OnActivated() => Globals.coinStore.RainCoin(Gold);
}
