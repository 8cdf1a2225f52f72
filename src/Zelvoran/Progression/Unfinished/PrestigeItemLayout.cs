namespace Zelvoran.Progression;

// TODO: a stand-in without behaviour.
public static class PrestigeItemLayout
{
    public static PrestigeItem Build() => SceneObject.Create<PrestigeItem>().Hidden();
}
