namespace OrvantaSDK;

/// <summary>Reports each successful purchase as a business event, and nothing else of the store.</summary>
public sealed class GameInAppPurchasesAnalytics : IInAppPurchasesAnalytics
{
    public const string ServiceName = OrvantaConstants.Analytics.GameAnalytics;

    public void LogPurchaseSuccess(string placement, string productId, string productName, string productType, string currencyCode,
        string localizedPrice, string realPrice)
    {
        Platform.Get<IGameAnalyticsClient>().NewBusinessEvent(currencyCode, Hundredths(localizedPrice), productType, productId, placement);
        Orvanta.Logger.LogEvent(ServiceName, $"Item purchased (productId: {productId})", json: "");
    }

    public void LogStoreShow() { }

    public void LogOfferShow(string offerType, string offerName, string productName) { }

    public void LogPurchaseInit(
        string placement, string productId, string productName, string currencyCode, string localizedPrice, string realPrice) { }

    public void LogPurchaseError(string placement, string errorMessage, string productId, string productName, string currencyCode,
        string localizedPrice, string realPrice) { }

    /// <summary>The digits of a price with two decimals. In some currencies they outgrow the client's integer, and saturate.</summary>
    private static int Hundredths(string price) =>
        price.Where(char.IsAsciiDigit).Aggregate(0, (amount, digit) => int.CreateSaturating(amount * 10L + (digit - '0')));
}
