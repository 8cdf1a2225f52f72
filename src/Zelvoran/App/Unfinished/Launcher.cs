namespace Zelvoran.App;

// TODO: stands in until the two scenes exist.
public static class Launcher
{
    public static void Start()
    {
    }
}
