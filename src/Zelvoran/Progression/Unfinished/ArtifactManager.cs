/*
 * Gives out one shared instance whose artifact collections start empty; setting up, unloading and
 * saving through it change nothing, so no artifact outlasts the session.
 */
namespace Zelvoran.Progression;

// TODO: stands in until the real type exists.
public sealed class ArtifactManager
{
    public static ArtifactManager Instance { get; } = new();
    public List<AbstractArtifact> UnlockedArtifacts { get; } = [];
    public AbstractArtifact[] Artifacts { get; } = [];
    public static void InitInstance() { }
    public static void UnloadInstance() { }
    public void Save() { }

    public sealed class PersistentData : AbstractPersistentData
    {
        public string[] unlockables = [];
    }
}
