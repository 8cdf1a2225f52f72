namespace Zelvoran.UI;

/// <summary>Keeps an icon beside the wider of two lines.</summary>
public sealed class FitUIArtifact : Component
{
    private const float padding = 20;

    public Text status = null!;
    public SceneObject getMore = null!;
    public SceneObject image = null!;

    private string? oldText;

    public void Fit()
    {
        float icon = image.PreferredWidth, lines = Math.Max(status.Object.PreferredWidth, getMore.PreferredWidth);
        status.Object.AnchoredPosition = status.Object.AnchoredPosition with { X = icon / 2 + padding / 2 };
        image.AnchoredPosition = image.AnchoredPosition with { X = -(icon / 2 + lines / 2 + padding) };
        oldText = status.Value;
    }

    protected override void Update()
    {
        if (status.Value != oldText)
            Fit();
    }
}
