namespace OrvantaSDK;

/// <summary>Reports each successful purchase as a business event, and nothing else of the store.</summary>
public sealed class GameInAppPurchasesAnalytics : IInAppPurchasesAnalytics
{
    public const string ServiceName = OrvantaConstants.Analytics.GameAnalytics;

    // The names that the store's events have at this service; only the business event is sent.
    public const string StoreShowEventName = "iap_open_store";
    public const string OfferShowEventName = "iap_offer";
    public const string PurchaseInitEventName = "iap_buy";
    public const string PurchaseSuccessEventName = "iap_buy_success";
    public const string PurchaseErrorEventName = "iap_buy_error";
    public const string PurchaseClosedEventName = "iap_buy_closed";

    public void LogPurchaseSuccess(
        string placement, string productId, string productName, string productType, string currencyCode,
        string localizedPrice, string realPrice)
    {
        Platform.Get<IGameAnalyticsClient>().NewBusinessEvent(
            currencyCode, Hundredths(localizedPrice), productType, productId, placement);
        Orvanta.Logger.LogEvent(ServiceName, $"Item purchased (productId: {productId})", json: "");
    }

    public void LogStoreShow() { }

    public void LogOfferShow(string offerType, string offerName, string productName) { }

    public void LogPurchaseInit(
        string placement, string productId, string productName, string currencyCode, string localizedPrice, string realPrice) { }

    public void LogPurchaseError(string placement, string errorMessage, string productId, string productName, string currencyCode,
        string localizedPrice, string realPrice) { }

    /// <summary>
    /// The digits of a price with two decimals. In some currencies they outgrow the client's integer, and saturate.
    /// </summary>
    private static int Hundredths(string price) =>
        price.Where(char.IsAsciiDigit).Aggregate(0, (amount, digit) => int.CreateSaturating(amount * 10L + (digit - '0')));
}
