namespace Zelvoran.Rewards;

/// <summary>A card as it is shown everywhere: its generator's picture on its frame, or the back.</summary>
public sealed class CardFace : Component
{
    public Image frame = null!;
    public Image icon = null!;

    public void Show(Card card, float alpha = 1)
    {
        (frame.Sprite, icon.Sprite) = (card.frame, card.icon);
        frame.Color = icon.Color = Color.White.WithAlpha(alpha);
        icon.SetActive(true);
    }

    /// <summary>For gifts and shares, which carry only a card's picture.</summary>
    public void Show(Sprite picture)
    {
        if (Array.Find(CardManager.Instance.Cards, card => card.icon == picture) is { } owner)
            Show(owner);
        else
            ShowBack();
    }

    public void ShowBack()
    {
        (frame.Sprite, frame.Color) = (Sprite.Load("cards/back"), Color.White);
        icon.SetActive(false);
    }
}
