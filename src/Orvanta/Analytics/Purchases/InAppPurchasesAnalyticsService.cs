/*
 * Passes store, offer and purchase events on to the backend adapters without changing or filtering
 * them. Any filter sits in the adapter, so one backend can drop a step that another reports. The
 * service interface adds no members; it gives the service a type of its own, by which
 * PurchaseEvents finds it.
 */
namespace OrvantaSDK;

/// <summary>A backend's adapter for the store and its purchases. Prices arrive as texts with two decimals.</summary>
public interface IInAppPurchasesAnalytics
{
    void LogStoreShow();
    void LogOfferShow(string offerType, string offerName, string productName);

    /// <summary>
    /// Nearly all arguments in these methods are strings, so the compiler does not notice two that
    /// are swapped. Keep the order equal in interface, service and callers.
    /// </summary>
    void LogPurchaseInit(
        string placement, string productId, string productName, string currencyCode, string localizedPrice, string realPrice);

    /// <summary>
    /// Only the success call has a productType, placed between the product's name and the currency.
    /// </summary>
    void LogPurchaseSuccess(string placement, string productId, string productName, string productType, string currencyCode,
        string localizedPrice, string realPrice);

    /// <summary>
    /// The error text comes second, before the product, unlike the other purchase calls.
    /// </summary>
    void LogPurchaseError(string placement, string errorMessage, string productId, string productName, string currencyCode,
        string localizedPrice, string realPrice);
}

/// <summary>Hands purchase events to every backend.</summary>
public interface IInAppPurchasesAnalyticsService : IInAppPurchasesAnalytics;

/// <inheritdoc cref="IInAppPurchasesAnalyticsService"/>
public sealed class InAppPurchasesAnalyticsService : FanOutService<IInAppPurchasesAnalytics>, IInAppPurchasesAnalyticsService
{
    public void LogStoreShow() => ToAll(adapter => adapter.LogStoreShow());

    public void LogOfferShow(string offerType, string offerName, string productName) =>
        ToAll(adapter => adapter.LogOfferShow(offerType, offerName, productName));

    /// <summary>
    /// The price texts arrive ready-made from PurchaseEvents, so every adapter receives identical
    /// ones.
    /// </summary>
    public void LogPurchaseInit(
        string placement, string productId, string productName, string currencyCode, string localizedPrice, string realPrice) =>
        ToAll(adapter => adapter.LogPurchaseInit(placement, productId, productName, currencyCode, localizedPrice, realPrice));

    public void LogPurchaseSuccess(
        string placement, string productId, string productName, string productType, string currencyCode,
        string localizedPrice, string realPrice) => ToAll(adapter =>
        adapter.LogPurchaseSuccess(placement, productId, productName, productType, currencyCode, localizedPrice, realPrice));

    public void LogPurchaseError(string placement, string errorMessage, string productId, string productName, string currencyCode,
        string localizedPrice, string realPrice) => ToAll(adapter =>
        adapter.LogPurchaseError(placement, errorMessage, productId, productName, currencyCode, localizedPrice, realPrice));
}
