/*
 * Loads the tool table, checks its entries in OnLoaded and wakes each tool in Load, so
 * ArtifactManager can bind saved records to tools that are ready.
 */
namespace Zelvoran.Progression;

/// <summary>The table of magic tools, one of each kind.</summary>
public sealed class ArtifactResource : Asset
{
    public const string PATH = "artifacts";

    public string id = "";
    public AbstractArtifact[] artifacts = [];

    public static ArtifactResource Load(string path)
    {
        var resource = Assets.Load<ArtifactResource>(path);
        resource.Init();
        return resource;
    }

    public static void UnloadResources(ArtifactResource? resource) => Assets.Unload(resource);

    public void Init()
    {
        foreach (var artifact in artifacts)
            artifact.Wakeup();
    }

    protected override void OnLoaded()
    {
        // With three tools on offer the table needs at least four, so that a new game has one left
        // to reroll to.
        Require(id != "" && artifacts.Length > ArtifactManager.ArtifactsPerView, "the table needs an id and more tools than an offer shows");
        foreach (var artifact in artifacts)
        {
            // The count includes the tool itself, so 1 means unique. Ids must not repeat because
            // saved records and offers are looked up by them.
            Require(artifact.id != "" && artifacts.Count(other => other.id == artifact.id) == 1, $"\"{artifact.id}\": the id is empty or used twice");
            Require(artifacts.Count(other => other.GetType() == artifact.GetType()) == 1, $"{artifact.id}: its kind is used twice");
            Require(artifact is { nameKey: not null, descriptionKey: not null, benefitStringKey: not null, icon: not null },
                $"{artifact.id}: needs a name, a description, a benefit text and an icon");
            Require(artifacts.Count(other => other.icon == artifact.icon) == 1, $"{artifact.id}: shares its icon");
            Require(artifact.upgrader.maxLevel >= 1, $"{artifact.id}: needs a level");
        }
    }
}
