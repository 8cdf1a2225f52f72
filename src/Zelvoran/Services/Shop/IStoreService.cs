namespace Zelvoran.Services;

public enum ProductType { Consumable, NonConsumable }

public enum PurchaseProcessingResult { Complete, Pending }

public sealed record ProductDefinition(string Id, ProductType Type);

public sealed record ProductMetadata(decimal LocalizedPrice, string LocalizedPriceString, string IsoCurrencyCode);

public sealed record StoreProduct(string Id, ProductMetadata Metadata, bool AvailableToPurchase = true);

public sealed record PurchaseArgs(StoreProduct Product, string Receipt, string TransactionId);

/// <summary>The platform's store. A host may offer its own; the desktop simulates one.</summary>
public interface IStoreService
{
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> catalogue);
}

public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    void InitiatePurchase(StoreProduct product);
}

/// <summary>Hears the store's answers, on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(string reason);

    /// <summary>The store delivers a purchase again until this reports it complete.</summary>
    PurchaseProcessingResult ProcessPurchase(PurchaseArgs args);

    void OnPurchaseFailed(StoreProduct product, string reason);
}
