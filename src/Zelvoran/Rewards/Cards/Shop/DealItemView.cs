/*
 * Shows one deal item in the shop. Init stores the card and must run first, since both the mark
 * and the tap handler use it.
 */
namespace Zelvoran.Rewards;

/// <summary>One card of the deal, with the price of its next copy.</summary>
public sealed class DealItemView : Component
{
    public CardFace icon = null!;
    public Image notification = null!;
    public Text cardName = null!;
    public Text price = null!;
    public RippleButton purchase = null!;

    Card card = null!;

    public SceneObject PurchaseImage => purchase.Object;

    public void Init(CardManager.DealItem item)
    {
        card = item.Card;
        icon.Show(card);
        cardName.Value = card.name;
        price.Value = item.Price.ToString();
        UpdateNotification();
    }

    public void UpdateNotification() => notification.Sprite = CardItemView.DealMark(card);

    /// <summary>
    /// Opens the deal popup; gems are spent there, not here.
    /// </summary>
    public void Purchase() => HUD1.instance.ShowDealItem(card);
}
