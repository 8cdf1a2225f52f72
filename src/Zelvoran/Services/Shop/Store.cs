/*
 * Takes a purchase from the tap to the grant. OnCreate passes the catalogue to the platform's
 * store service, or to a simulated one, and OnInitialized keeps the controller that comes back;
 * before that, Purchase returns false. The controller's answer arrives in ProcessPurchase or
 * OnPurchaseFailed, and both raise PURCHASE_FINISH, but only the first raises PURCHASE_SUCCESS.
 * Gem packs are credited here; for another product the events are what announces the purchase.
 */
using System.Globalization;
using System.Text.Json;

namespace Zelvoran.Services;

/// <summary>Starts purchases and grants the gem packs. Any purchase ends the interstitials for good.</summary>
public sealed class Store : SingleHost<Store>, IStoreListener
{
    /// <summary>Despite its name, the setting is true until something is bought.</summary>
    public const string SHOULD_SHOW_ADS_KEY = "HAS_BOUGH_SOMETHING";

    /// <summary>
    /// Null until OnInitialized, which makes Listed find nothing.
    /// </summary>
    private IStoreController? controller;

    public static string? CurrencyCode { get; set; }

    public static string? CurrencySymbol { get; set; }

    /// <summary>
    /// A product with a bonus above 0 is consumable and can be bought again; one with a bonus of 0
    /// is owned once.
    /// </summary>
    public static IReadOnlyList<ProductDefinition> Catalogue =>
        [.. Inventory.Products.Select(product => new ProductDefinition(product.id, product.bonus > 0 ? ProductType.Consumable : ProductType.NonConsumable))];

    public static bool ShouldShowAds() => BaseSettings.GetBool(SHOULD_SHOW_ADS_KEY, true);

    /// <summary>Empty for an unknown code. It walks all cultures, so it is slow.</summary>
    public static string GetCurrencySymbol(string code) =>
        Regions().FirstOrDefault(region => code.Equals(region.ISOCurrencySymbol, StringComparison.OrdinalIgnoreCase))?.CurrencySymbol ?? "";

    /// <summary>Whole cents, cut and not rounded. Decimal keeps 4.99 exact, where a float would give 498.</summary>
    public static int Cents(decimal price) => (int)(price * 100);

    /// <summary>True when the purchase has started, and so will raise its finish event.</summary>
    public bool Purchase(string productId)
    {
        // This one pattern turns away a store that is not ready, an unknown id and a product that
        // cannot be bought now.
        if (Listed(productId) is not { AvailableToPurchase: true } product)
        {
            Log.Info(controller == null ? "Store not initialized" : "Cannot purchase " + productId);
            return false;
        }

        EventDispatcher.Instance.Dispatch(EventName.PURCHASE_START, productId);
        SessionSettings.AppPausedByAds = true;
        Try(() => Analytics.LogInitiatedCheckout(productId, product.Metadata.IsoCurrencyCode, product.Metadata.LocalizedPrice));
        try
        {
            // The controller cannot be null here, because Listed found the product through it.
            controller!.InitiatePurchase(product);
        }
        catch (Exception e)
        {
            // No sheet came up, so none will clear the mark that would swallow the next absence's offline gold.
            Log.Error($"Cannot start the purchase of {productId}: {e.Message}");
            SessionSettings.AppPausedByAds = false;
            OnPurchaseFailed(product, e.Message);
        }
        return true;
    }

    public void OnInitialized(IStoreController controller)
    {
        this.controller = controller;
        foreach (var info in Inventory.Products)
        {
            // Null for a product that the store does not list.
            info.metadata = Listed(info.id)?.Metadata;
            // The last product with metadata decides the code; one without metadata keeps the code
            // found so far.
            CurrencyCode = info.metadata?.IsoCurrencyCode ?? CurrencyCode;
        }

        CurrencyCode ??= "";
        // Looked up once and kept, because the search through the cultures is slow.
        CurrencySymbol = CurrencyCode == "" ? "" : GetCurrencySymbol(CurrencyCode);
    }

    public void OnInitializeFailed(string reason) => Log.Info("Store.OnInitializeFailed " + reason);

    public PurchaseProcessingResult ProcessPurchase(PurchaseArgs args)
    {
        string id = args.Product.Id;
        BaseSettings.SetBool(SHOULD_SHOW_ADS_KEY, false);
        SessionSettings.RequestSaveData();

        // Once the gems are granted nothing may throw: the store would deliver them again.
        if (Inventory.GetGemPack(id) is { } pack)
        {
            // This call stands outside Try, so if it throws, Complete is not returned.
            PreslessData.Instance.AddGems(pack.bonus);
            Try(() => PreslessData.Instance.Save(), "save the bought gems");
        }

        // Each step has its own Try, so a broken receipt or a failing listener cannot stop the
        // later steps or the return of Complete. The finish event goes before the success event,
        // so the starter popup drops its busy mark before it dismisses itself.
        Try(() => Report(args));
        Try(() => EventDispatcher.Instance.Dispatch(EventName.PURCHASE_FINISH, id));
        Try(() => EventDispatcher.Instance.Dispatch(EventName.PURCHASE_SUCCESS, id));
        return PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, string reason)
    {
        Analytics.LogPurchaseCanceled(product.Id, product.Metadata.IsoCurrencyCode, product.Metadata.LocalizedPrice, reason);
        EventDispatcher.Instance.Dispatch(EventName.PURCHASE_FINISH, product.Id);
    }

    /// <summary>
    /// RegionInfo rejects neutral cultures and the invariant one with its empty name, hence both
    /// filters. The sequence is lazy, so a search stops at its first match.
    /// </summary>
    internal static IEnumerable<RegionInfo> Regions()
    {
        foreach (var culture in CultureInfo.GetCultures(CultureTypes.SpecificCultures).Where(culture => culture.Name != ""))
            yield return new RegionInfo(culture.Name);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A second instance stops here, so it never registers as a listener for purchases.
        if (!HoldsSlot)
            return;
        Scenes.Keep(this);
        (Application.Service<IStoreService>() ?? new SimulatedStore()).Initialize(this, Catalogue);
    }

    /// <summary>
    /// Runs inside Try, because a malformed receipt makes Deserialize throw. The receipt's Payload
    /// is itself JSON text and needs a second pass; when it is empty, the business event gets empty
    /// strings. A price of 4.99 is reported as 499.
    /// </summary>
    private static void Report(PurchaseArgs args)
    {
        var (id, metadata, _) = args.Product;
        var receipt = JsonSerializer.Deserialize<Receipt>(args.Receipt);
        var payload = string.IsNullOrEmpty(receipt?.Payload) ? null : JsonSerializer.Deserialize<AndroidPayload>(receipt.Payload);
        GameStatsAnalytics.LogBusinessEvent(metadata.IsoCurrencyCode, Cents(metadata.LocalizedPrice),
            Inventory.IsGemPackage(id) ? "Gem Packs" : "Unknown", id, "Shop", payload?.json ?? "", payload?.signature ?? "");
        Analytics.LogPurchased(id, metadata.IsoCurrencyCode, metadata.LocalizedPrice, id, payload, args.TransactionId);
    }

    private static void Try(Action step, string what = "take a step of the purchase")
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            Log.Error($"Cannot {what}: {e.Message} {e.StackTrace}");
        }
    }

    private StoreProduct? Listed(string id) => controller?.Products.FirstOrDefault(product => product.Id == id);

    /// <summary>
    /// The serializer matches property names by exact case, so renaming one here or in
    /// AndroidPayload would leave its value empty without an error.
    /// </summary>
    public sealed record Receipt(string Store = "", string TransactionID = "", string Payload = "");

    public sealed record AndroidPayload(string json = "", string signature = "");
}
