namespace Zelvoran.Progression;

// TODO: stands in until the real type exists.
public abstract class AbstractArtifact
{
    public sealed class PersistentData : AbstractPersistentData
    {
        public bool unlocked;
        public long unlockedTime;
        public AbstractPersistentData upgraderData = null!;
    }
}
