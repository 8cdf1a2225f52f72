/*
 * Redraws the booster pack's row from CardManager.CurrentPack, which is read afresh because a shop
 * refresh replaces the object. Init runs on enabling, on a refresh and when the pack can no longer
 * be bought.
 */
namespace Zelvoran.Rewards;

/// <summary>The booster pack's row in the card shop.</summary>
public sealed class BoosterPackItemView : Component
{
    public Image boosterPackIcon = null!;
    public SceneObject outOfStockLabel = null!;
    public Text price = null!;
    public RippleButton purchase = null!;

    public void Init()
    {
        var pack = CardManager.Instance.CurrentPack;
        bool inStock = pack.CanPurchase();
        price.Value = pack.Price.ToString();
        boosterPackIcon.Sprite = Sprite.Load(inStock ? "cards/pack" : "cards/pack-empty");
        outOfStockLabel.SetActive(!inStock);
        purchase.SetActive(inStock);
    }

    /// <summary>
    /// The event carries the next pack's price; the rest of the row stays, since the pack is still
    /// in stock.
    /// </summary>
    public void UpdatePricePack(object? data) => price.Value = $"{data}";

    /// <summary>
    /// Buys nothing: it redraws the row after an event.
    /// </summary>
    public void PurchasePack() => Init();

    public void ShowBuyPackPopup() => HUD1.instance.ShowBuyPackPopup();

    public void ShowOpenPack(Card[] cards) => BuyPackPopup.ShowOpenPack(cards);

    protected override void OnCreate()
    {
        this.Listen(EventName.CAN_PURCHASE_PACK, UpdatePricePack);
        this.Listen(EventName.NOT_PURCHASE_PACK, PurchasePack);
        this.Listen(EventName.CARD_SHOP_REFRESHED, PurchasePack);
    }

    protected override void OnEnable() => Init();
}
