/*
 * Switches a star's image between two alphas; RatePopup hides the stars, then shows them in turn.
 */
namespace Zelvoran.Services;

/// <summary>One star of the rating prompt: lit or dimmed.</summary>
public sealed class Star : Component
{
    public RatePopup? ratePopup;
    public float showAlpha = 1;
    public float hideAlpha = 0.4f;

    private Image? thisImage;

    public int Index { get; set; }

    /// <summary>
    /// Looked up on first use and kept, so the object must carry an Image before Show or Hide runs.
    /// </summary>
    private Image ThisImage => thisImage ??= Get<Image>();

    public void SetRatePopup(RatePopup popup) => ratePopup = popup;

    public void Show() => ThisImage.Color = ThisImage.Color.WithAlpha(showAlpha);

    public void Hide() => ThisImage.Color = ThisImage.Color.WithAlpha(hideAlpha);

    public void Click()
    {
    }
}
