namespace Zelvoran.Rewards;

// TODO: a stand-in without behaviour.
public static class PowerUpItemViewLayout
{
    public static PowerUpItemView Build() => SceneObject.Create<PowerUpItemView>().Hidden();
}
