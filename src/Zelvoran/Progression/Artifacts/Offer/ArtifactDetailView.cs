namespace Zelvoran.Progression;

/// <summary>The name and bonuses of the tool chosen in the offer.</summary>
public sealed class ArtifactDetailView : Component
{
    public Text titleView = null!, detailView = null!;

    public void Setup(string title, string details) => (titleView.Value, detailView.Value) = (title, details);
}
