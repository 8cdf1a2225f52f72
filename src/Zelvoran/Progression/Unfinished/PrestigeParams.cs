namespace Zelvoran.Progression;

// TODO: stands in until the real type exists.
public class PrestigeParams : LoadSceneParams
{
    public int oldLevel;
    public Number reputation;
}
