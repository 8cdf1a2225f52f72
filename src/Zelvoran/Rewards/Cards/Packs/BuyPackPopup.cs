/*
 * Sells the current booster pack for gems. Purchase checks stock and gems, lets the pack grant its
 * cards, takes the gems, asks for a save, and then opens the reveal and tells the shop row. The
 * offer is redrawn on enabling, after a purchase and on a shop refresh.
 */
namespace Zelvoran.Rewards;

/// <summary>Confirms and pays for a booster pack.</summary>
public sealed class BuyPackPopup : CardPopup
{
    public Text packPrice = null!;
    public Text packLabel = null!;

    /// <summary>Never kept, since the shop can be refreshed while this popup is open.</summary>
    static CardManager.BoosterPack Pack => CardManager.Instance.CurrentPack;

    /// <summary>The offer waits under the reveal, unless that was the day's last pack.</summary>
    public static void ShowOpenPack(Card[] cards) => HUD1.instance.ShowOpenPackPopup(cards, !Pack.CanPurchase());

    public void Purchase()
    {
        SoundManager.instance.PlaySoundButtonTap();
        if (!Pack.CanPurchase())
        {
            Logger.Error("Can not purchase!");
            return;
        }
        // Must be checked before Pack.Purchase, which grants the cards without looking at the
        // gems.
        if (PreslessData.Instance.Gems < Pack.Price)
        {
            HUD1.instance.ShowBuyGems(Pack.Price);
            return;
        }
        // The amount is kept because Pack.Price already means the next pack from here on.
        long paid = Pack.Purchase(out string[]? ids);
        PreslessData.Instance.SpendGems(paid);
        SessionSettings.RequestSaveData();
        UpdateOffer();
        ShowOpenPack([.. CardManager.Instance.GetCards(ids!).OfType<Card>()]);
        // Asked again after the purchase, which may have used up the stock or brought the last
        // card to its top level.
        if (Pack.CanPurchase())
            EventDispatcher.Instance.Dispatch(EventName.CAN_PURCHASE_PACK, Pack.Price);
        else
            EventDispatcher.Instance.Dispatch(EventName.NOT_PURCHASE_PACK);
        Analytics.OnBuyCardPack();
        Analytics.LogSpendGems(paid, "Card Pack", "Gems");
    }

    protected override void OnCreate() => this.Listen(EventName.CARD_SHOP_REFRESHED, UpdateOffer);

    protected override void OnEnable() => UpdateOffer();

    void UpdateOffer()
    {
        packPrice.Value = Pack.Price.ToString();
        packLabel.Value = Localizer.Get("CARDPACK.UNL_CARD").Replace("{X}", $"{Constants.CardBoosterPackItemsCount}").Replace("{Y}", "");
    }
}
