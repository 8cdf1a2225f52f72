/*
 * Shows one gem pack and starts its purchase on a tap. Setup stores the product that both the
 * views and the tap read; until then both do nothing.
 */
namespace Zelvoran.Services;

/// <summary>One gem pack in the gem shop.</summary>
public sealed class GemShopItem : Component
{
    public Text nameView = null!;
    public Text costView = null!;
    public Text titleView = null!;
    public Image picture = null!;
    public Inventory.ProductInfo? info;

    public void Setup(Inventory.ProductInfo product)
    {
        info = product;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (info == null)
            return;
        costView.Value = info.LocalizedPriceString;
        nameView.Value = $"{info.bonus}";
        titleView.Value = info.Description;
        picture.Sprite = info.Picture;
    }

    public void OnClick()
    {
        if (info == null)
            return;
        SoundManager.Instance.PlaySoundButtonTap();
        Store.Instance.Purchase(info.id);
        Analytics.LogInitiatedCheckout(info.id, info.CurrencyCode, info.LocalizedPrice);
    }

    /// <summary>
    /// Reads price and title anew on each activation, so store prices or a language that changed
    /// meanwhile show up.
    /// </summary>
    protected override void OnEnable() => UpdateUI();
}
