/*
 * Setting Interactable updates the button and recolours its texts and icons together.
 */
namespace Zelvoran.UI;

/// <summary>Dulls the texts and icons of a button while it cannot be pressed.</summary>
public sealed class MoreButton : Component
{
    public RippleButton button = null!;
    public Text[] textViews = [];
    public Image[] iconViews = [];
    public Color colorTextDisable = Color.Hex(0xE2E0EE);

    private (Graphic Graphic, Color Color)[]? enabledColors;

    public bool Interactable
    {
        get => button.interactable;
        set
        {
            button.interactable = value;
            // Colours are captured on the first set only, so dulled ones are not taken for
            // originals. Fill both arrays before then.
            enabledColors ??= [.. textViews.Concat<Graphic>(iconViews).Select(graphic => (graphic, graphic.Color))];
            foreach (var (graphic, color) in enabledColors)
                graphic.Color = value ? color : colorTextDisable;
        }
    }
}
