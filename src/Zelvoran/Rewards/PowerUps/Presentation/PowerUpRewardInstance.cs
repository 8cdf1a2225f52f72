/*
 * Fills one tile of the reward notice from a power-up.
 */
namespace Zelvoran.Rewards;

public sealed class PowerUpRewardInstance : PowerUpTile
{
    public void MySetUp(AbstractPowerUp powerUp) => Show(powerUp.icon, powerUp.backGround);
}
