namespace Zelvoran.App;

// TODO: a stand-in without behaviour.
public static class SpriteCapture
{
    public static void Capture(Sprite sprite, string path) { }
}
