namespace Zelvoran.Economy;

/// <summary>A button with a price in gold. It turns grey while the gold is short but stays pressable, so the press can still be heard.</summary>
public sealed class GoldButton : Component
{
    public RippleButton button = null!;
    public Image coin = null!;
    public Text costText = null!;

    public bool Affordable { get; private set; }

    /// <summary>A milestone, such as an unlock or an evolution, is offered in violet.</summary>
    public void Show(string cost, bool affordable, bool milestone = false)
    {
        Affordable = affordable;
        costText.Value = cost;
        coin.Grey = affordable ? 0 : 0.6f;
        button.Tone = !affordable ? Tone.Disabled : milestone ? Tone.Violet : Tone.Buy;
    }
}
