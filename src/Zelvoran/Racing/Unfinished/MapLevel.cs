namespace Zelvoran.Racing;

// TODO: a stand-in without behaviour.
public sealed class MapLevel : Component
{
    public static Sprite? GetMapIcon(int level) => null;
}
