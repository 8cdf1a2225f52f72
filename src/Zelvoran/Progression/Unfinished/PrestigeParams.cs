namespace Zelvoran.Progression;

// TODO: stands in until the real type exists.
public class PrestigeParams : LoadSceneParams
{
    public int level, oldLevel;
    public string carID = "";
    public Number coin, reputation;
}
