/*
 * Shows the current card deal and a countdown to the next one. InitCardShop fills the views when
 * the popup is enabled and again on CARD_SHOP_REFRESHED, while CountDown rewrites the time text
 * once a second.
 */
namespace Zelvoran.Rewards;

/// <summary>Today's three cards, the booster pack, and the time until both are replaced.</summary>
public sealed class CardShopPopup : CardPopup
{
    static readonly Wait Second = Wait.Seconds(1);

    public DealItemView[] dealItems = [];
    public BoosterPackItemView boosterPackItemView = null!;
    public Text timeToNextDeal = null!;

    public SceneObject FirstDealPurchaseBtn => dealItems[0].PurchaseImage;

    public override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        Mediation.TriggerInterstitialRemote(RemoteConfigHandler.Instance.CardShop);
    }

    public void InitCardShop()
    {
        var items = CardManager.Instance.CurrentDeal.Items;
        for (int i = 0; i < dealItems.Length; i++)
        {
            // A deal with fewer items than views hides the spare views; with two items the third
            // view goes inactive and is not initialised.
            dealItems[i].SetActive(i < items.Length);
            if (i < items.Length)
                dealItems[i].Init(items[i]);
        }
    }

    protected override void OnCreate() => this.Listen(EventName.CARD_SHOP_REFRESHED, InitCardShop);

    protected override void OnEnable()
    {
        InitCardShop();
        StartRoutine(CountDown());
    }

    IEnumerator CountDown()
    {
        // The countdown ends once there is no CardManager instance.
        while (CardManager.Instance is { } manager)
        {
            // The clamp keeps the time within one day: 86399 s is 23:59:59, and a negative value
            // shows as zero. Without valid time the no-internet message takes its place.
            timeToNextDeal.Value = TimeController.HasValidTime
                ? Localizer.Get("CARDSHOP.DEAL").Replace("hh:mm:ss", TimeUtils.ToClockString2(Math.Clamp(manager.TimeToNextDeal, 0, 86399)))
                : Localizer.Get("CARDSHOP.MSG_NO_INTERNET");
            yield return Second;
        }
    }
}
