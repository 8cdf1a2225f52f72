namespace Zelvoran.UI;

/// <summary>Puts an icon and its label side by side when G is pressed.</summary>
public sealed class FitUI : Component
{
    private const float padding = 40;

    public SceneObject image = null!;
    public SceneObject text = null!;

    public void Fit()
    {
        image.AnchoredPosition = image.AnchoredPosition with { X = -(image.PreferredWidth / 2 + text.PreferredWidth / 2 + padding) };
        text.AnchoredPosition = text.AnchoredPosition with { X = (image.PreferredWidth + padding) / 2 };
    }

    protected override void Update()
    {
        if (Input.KeyPressed(Key.G))
            Fit();
    }
}
