namespace Zelvoran.Rewards;

// TODO: a stand-in without behaviour.
public static class SponsorLayout
{
    public static Sponsor Build(SuperPower.Type type) => SceneObject.Create<Sponsor>().Hidden();
}
