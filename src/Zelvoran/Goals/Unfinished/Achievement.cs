namespace Zelvoran.Goals;

// TODO: stands in until the real type exists.
public class Achievement
{
    public class PersistentData;
}
