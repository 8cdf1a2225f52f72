namespace Zelvoran.Rewards;

/// <summary>A glowing sponsor card. Its entrance plays whenever it is switched on.</summary>
public sealed class SpecialCardCollectView : Component
{
    public Image sponsor = null!;
    public Text title = null!;

    public SuperPower? SuperPower { get; private set; }

    public void Show(SuperPower card)
    {
        (SuperPower, sponsor.Sprite, title.Value) = (card, card.iconGift, card.Name);
        SetActive(true);
    }
}
