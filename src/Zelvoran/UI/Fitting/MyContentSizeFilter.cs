namespace Zelvoran.UI;

/// <summary>Lets a text grow up to a width, and shrinks its font beyond that.</summary>
public sealed class MyContentSizeFilter : Component
{
    public bool active;
    public Vector2 originalSize;
    public int originalFontSize;

    private Text Label => field ??= Get<Text>();

    public void UpdateUI()
    {
        float wanted = ((IContent)Label).MeasureWidth();
        Label.MinFontSize = wanted > originalSize.X ? 1 : Label.FontSize;
        Object.Width = Math.Min(wanted, originalSize.X);
    }

    public void SetupOriginalSize() => (originalSize, originalFontSize) = (Object.Size, (int)Label.FontSize);

    protected override void Update()
    {
        if (active)
            UpdateUI();
    }
}
