namespace Zelvoran.Rewards;

// TODO: stands in until its view can be drawn.
public sealed class PinataDurationManager : Component
{
    public void ActiveBonus(IPowerUpCanFeed powerup, bool fromPinata) { }
}
