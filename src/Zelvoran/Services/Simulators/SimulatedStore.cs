namespace Zelvoran.Services;

/// <summary>The desktop's store: it lists every product at its built-in price, asks on the simulator canvas and charges nothing.</summary>
public sealed class SimulatedStore : IStoreService, IStoreController
{
    private IStoreListener listener = null!;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> catalogue)
    {
        this.listener = listener;
        Products = [.. catalogue.Select(Offer)];
        listener.OnInitialized(this);
    }

    public void InitiatePurchase(StoreProduct product)
    {
        if (!MockCanvas.Purchase(product.Id, confirmed => Answer(product, confirmed)))
        {
            // No sheet came up to clear the mark on closing.
            SessionSettings.AppPausedByAds = false;
            Answer(product, confirmed: false);
        }
    }

    private static StoreProduct Offer(ProductDefinition definition)
    {
        var info = Inventory.GetProduct(definition.Id)!;
        // The worth of the starter pack is only ever shown.
        return new StoreProduct(info.id, new ProductMetadata(info.price, info.BuiltInPriceString, Inventory.BuiltInCurrency),
            AvailableToPurchase: info != Inventory.DummyPack);
    }

    private void Answer(StoreProduct product, bool confirmed) => MainThreadExecutor.Instance.Queue(() =>
    {
        if (confirmed)
            listener.ProcessPurchase(new PurchaseArgs(product, """{"Store": "Simulated"}""", $"{TimeUtils.CurrentTicks}"));
        else
            listener.OnPurchaseFailed(product, "UserCancelled");
    });
}
