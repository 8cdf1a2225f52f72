/*
 * Gives each slot its gem pack whenever the shop is enabled, pairing items with Inventory.GemPacks
 * by index, so the slots appear in the order of that array.
 */
namespace Zelvoran.Services;

/// <summary>The gem shop: the six gem packs, each with its price.</summary>
public sealed class GemShopView : MonoFrame
{
    public GemShopItem[] items = [];

    public void ShowSomeSymbols()
    {
        var lines = new System.Text.StringBuilder();
        foreach (var region in Store.Regions())
        {
            lines.Append(region.ISOCurrencySymbol).Append(" = ").Append(region.CurrencySymbol).Append('\n');
            Logger.Debug(lines.ToString());
        }
        Logger.Debug($"USD = {Store.GetCurrencySymbol("USD")}, GBP = {Store.GetCurrencySymbol("GBP")}, JPY = {Store.GetCurrencySymbol("JPY")}, VND = {Store.GetCurrencySymbol("VND")}");
    }

    public override void OnCloseButtonClicked()
    {
        SoundManager.Instance.PlaySoundButtonTap();
        base.OnCloseButtonClicked();
    }

    protected override void OnEnable()
    {
        // Stops at the end of the shorter array, so the empty default of items does no harm when
        // the view is enabled before the layout assigns it.
        for (int i = 0; i < Inventory.GemPacks.Length && i < items.Length; i++)
            items[i].Setup(Inventory.GemPacks[i]);
    }
}
