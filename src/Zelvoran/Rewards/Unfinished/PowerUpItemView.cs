namespace Zelvoran.Rewards;

// TODO: stands in until the real type exists.
public sealed class PowerUpItemView : Component
{
    public string ID => "";
    public void Setup(AbstractPowerUp item) { }
    public void UpdateUI() { }
}
