/*
 * Gives game code static calls for store and purchase events, and turns prices from numbers into
 * texts before the service sees them. It lives in its own namespace, which callers have to import
 * besides OrvantaSDK.
 */
namespace OrvantaSDK.Module.InAppPurchasing;

/// <summary>Where the game reports its store and purchases. Without the analytics module, the calls only warn.</summary>
public static class PurchaseEvents
{
    /// <summary>
    /// A found service is kept, but a failed lookup is repeated at the next call. The warning
    /// therefore appears once per dropped event, and later events pass as soon as the service
    /// exists.
    /// </summary>
    private static IInAppPurchasesAnalyticsService? Service
    {
        get
        {
            field ??= Orvanta.ServiceLocator.Resolve<IInAppPurchasesAnalyticsService>();
            if (field is null)
                Orvanta.Logger.LogWarning("A purchase event was dropped: there is no purchase analytics service");
            return field;
        }
    }

    public static void LogStoreShow() => Service?.LogStoreShow();

    public static void LogOfferShow(string offerType, string offerName, string productName) =>
        Service?.LogOfferShow(offerType, offerName, productName);

    /// <summary>
    /// Without a service, the null-conditional call skips its arguments too, so no price is
    /// formatted.
    /// </summary>
    public static void LogPurchaseInit(
        string placement, string productId, string productName, string currencyCode, float localizedPrice, float realPrice) =>
        Service?.LogPurchaseInit(
            placement, productId, productName, currencyCode, PriceText(localizedPrice), PriceText(realPrice));

    public static void LogPurchaseSuccess(string placement, string productId, string productName, string productType,
        string currencyCode, float localizedPrice, float realPrice) => Service?.LogPurchaseSuccess(
        placement, productId, productName, productType, currencyCode, PriceText(localizedPrice), PriceText(realPrice));

    public static void LogPurchaseError(string placement, string errorMessage, string productId, string productName,
        string currencyCode, float localizedPrice, float realPrice) => Service?.LogPurchaseError(
        placement, errorMessage, productId, productName, currencyCode, PriceText(localizedPrice), PriceText(realPrice));

    /// <summary>
    /// The invariant format keeps the decimal point whatever the device's language: 4.99 becomes
    /// \"4.99\", not \"4,99\".
    /// </summary>
    private static string PriceText(float price) => price.ToStringInvariant(2);
}
