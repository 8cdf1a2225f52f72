/*
 * Keeps exactly one row per owned tool by destroying or creating the difference and then binding
 * every row afresh.
 */
namespace Zelvoran.Progression;

/// <summary>The rows of the tools owned, one per tool, reused as the list changes.</summary>
public sealed class ArtifactListContent : Component
{
    public SceneObject itemStore = null!;
    public Template<ArtifactItemView> itemTemplate = null!;

    readonly List<ArtifactItemView> rows = [];

    public void Setup(List<AbstractArtifact> list)
    {
        // Which rows go does not matter, since all are rebound below: with 5 rows and 3 tools, the
        // first two are destroyed and the rest take list[0] to list[2].
        while (rows.Count > list.Count)
        {
            rows[0].Object.Destroy();
            rows.RemoveAt(0);
        }
        while (rows.Count < list.Count)
            rows.Add(itemTemplate.Instantiate(itemStore));
        for (int i = 0; i < list.Count; i++)
        {
            rows[i].target = list[i];
            rows[i].UpdateUI();
            rows[i].SetActive(true);
        }
    }

    public void UpdateItem(AbstractArtifact artifact)
    {
        if (rows.Find(row => row.target?.id == artifact.id) is { } row)
            row.UpdateUI();
        else
            Log.Warning("No artifact to update");
    }
}
