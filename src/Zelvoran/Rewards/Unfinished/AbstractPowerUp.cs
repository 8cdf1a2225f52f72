namespace Zelvoran.Rewards;

// TODO: stands in until the real type exists.
public abstract class AbstractPowerUp
{
    public string id = "";
    public Sprite icon = null!, backGround = null!;
}
