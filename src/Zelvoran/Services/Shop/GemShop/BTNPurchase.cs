/*
 * Shows the price, bonus and picture of one gem pack and starts its purchase on a tap.
 */
namespace Zelvoran.Services;

/// <summary>A buy button for one gem pack.</summary>
public sealed class BTNPurchase : Component
{
    public string purchaseID = Inventory.PACKAGE_GEMS_1;
    public Text priceView = null!;
    public Text gemView = null!;
    public Image picture = null!;

    public void Setup(string id)
    {
        purchaseID = id;
        UpdateUI();
    }

    public void UpdateUI()
    {
        // An id outside GemPacks, such as the starter pack's, leaves the views as they were.
        if (Inventory.GetGemPack(purchaseID) is not { } pack)
            return;
        priceView.Value = pack.LocalizedPriceString;
        gemView.Value = $"+{pack.bonus}";
        picture.Sprite = pack.Picture;
    }

    public void OnClick()
    {
        Store.Instance.Purchase(purchaseID);
        // Looked up for the price and currency of the analytics event; an unknown id logs nothing.
        if (Inventory.GetGemPack(purchaseID) is { } pack)
            Analytics.LogInitiatedCheckout(pack.id, pack.CurrencyCode, pack.LocalizedPrice);
    }
}
