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
        float wanted = Label.MeasureWidth();
        Label.BestFit = wanted > originalSize.X;
        Object.Width = Math.Min(wanted, originalSize.X);
    }

    public void SetupOriginalSize()
    {
        (originalSize, originalFontSize) = (Object.Size, (int)Label.FontSize);
        Label.Wrap = true;
    }

    protected override void Update()
    {
        if (active)
            UpdateUI();
    }
}
