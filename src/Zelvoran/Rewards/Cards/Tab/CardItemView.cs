namespace Zelvoran.Rewards;

/// <summary>One cell of the cards tab. A card not yet collected lies face down, unless today's deal lets the player peek.</summary>
public sealed class CardItemView : Component
{
    public CardFace icon = null!;
    public Text level = null!;
    public SceneObject levelBadge = null!;
    public Image notification = null!;

    public Card CardItem { get; private set; } = null!;

    bool IsInDeal => notification.Object.ActiveSelf;

    /// <summary>The mark of a deal card: an arrow when a copy would move the full set on, else a price tag.</summary>
    public static Sprite DealMark(Card card) => Sprite.Load(CardManager.Instance.HoldsSetBack(card) ? "cards/badge-needed" : "cards/badge-deal");

    public void Init(Card card)
    {
        CardItem = card;
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        bool isPeek = IsInDeal && !CardItem.Unlocked;
        if (CardItem.Unlocked || isPeek)
            icon.Show(CardItem, isPeek ? 0.5f : 1);
        else
            icon.ShowBack();
        icon.Scaled(isPeek ? 0.97f : 1);
        levelBadge.SetActive(CardItem.Unlocked);
        level.Value = $"{CardItem.Level}";
        notification.Sprite = DealMark(CardItem);
    }

    public void UpdateNotification(bool notificationState)
    {
        notification.SetActive(notificationState);
        UpdateInfo();
    }

    public void Open()
    {
        if (IsInDeal)
            HUD1.instance.ShowDealItem(CardItem);
        else
            HUD1.instance.ShowCardItem(CardItem);
    }
}
