namespace Skyfold;

/// <summary>The platform's in-app store.</summary>
public interface IStore
{
    /// <summary>Makes the catalogue known to the store, which tells the listener once it is up.</summary>
    void Connect(IReadOnlyCollection<PurchasableItem> catalogue, IStoreListener listener);

    StoreProduct? FindProduct(string id);

    void InitiatePurchase(string id);
}

/// <summary>What the store tells the game, always on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized();

    PurchaseProcessingResult ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason, string? message = null);
}

/// <summary>A product as the store prices it for this player.</summary>
public sealed record StoreProduct(
    string Id, decimal LocalizedPrice, string LocalizedPriceString, string? IsoCurrencyCode, bool AvailableToPurchase = true)
{
    public override string ToString() => Id;
}

/// <summary>Whether a product can be bought again.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
}

/// <summary>Whether the store may finish a paid transaction, or must deliver it again at the next start.</summary>
public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}

/// <summary>Why nothing was bought.</summary>
public enum PurchaseFailureReason
{
    UserCancelled,
    PurchasingUnavailable,
    ProductUnavailable,
    PaymentDeclined,
    DuplicateTransaction,
}
