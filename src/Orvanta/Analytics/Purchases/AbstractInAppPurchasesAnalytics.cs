/*
 * Builds the store, offer and purchase events of one backend, with keys and names taken from a
 * replaceable set of constants. The three purchase steps share one path: Product gathers the
 * product fields, then Send applies the filter, adds the placement and sends. Store and offer
 * events go straight to the backend and ignore the filter.
 */
namespace OrvantaSDK;

/// <summary>The standard store and purchase events.</summary>
public abstract class AbstractInAppPurchasesAnalytics(IAnalytics analytics, IPurchasesAnalyticsConstants? constants = null)
    : IInAppPurchasesAnalytics
{
    /// <summary>
    /// A backend that passes no constants gets the standard spelling.
    /// </summary>
    private readonly IPurchasesAnalyticsConstants names = constants ?? new PurchasesAnalyticsConstants();
    /// <summary>
    /// Null means that no filter was set, and then all purchase steps are sent.
    /// </summary>
    private PurchaseEventsMask? mask;

    public void SetFilter(PurchaseEventsMask allowedEvents) => mask = allowedEvents;

    public virtual void LogStoreShow() => analytics.SendEvent(names.StoreShowEventName, new PropertyMap());

    public virtual void LogOfferShow(string offerType, string offerName, string productName) =>
        analytics.SendEvent(names.OfferShowEventName, new PropertyMap
        {
            [names.OfferTypeParameterName] = offerType,
            [names.OfferNameParameterName] = offerName,
            [names.ProductNameParameterName] = productName,
        });

    public virtual void LogPurchaseInit(
        string placement, string productId, string productName, string currencyCode, string localizedPrice, string realPrice) =>
        Send(PurchaseEventsMask.PurchaseClick, names.PurchaseInitEventName, placement, errorMessage: null,
            Product(productId, productName, currencyCode, localizedPrice, realPrice));

    /// <summary>
    /// The productType is accepted but not sent; a backend that needs it has to override this
    /// method.
    /// </summary>
    public virtual void LogPurchaseSuccess(string placement, string productId, string productName, string productType,
        string currencyCode, string localizedPrice, string realPrice) =>
        Send(PurchaseEventsMask.PurchaseSuccess, names.PurchaseSucceedEventName, placement, errorMessage: null,
            Product(productId, productName, currencyCode, localizedPrice, realPrice));

    public virtual void LogPurchaseError(string placement, string errorMessage, string productId, string productName,
        string currencyCode, string localizedPrice, string realPrice) =>
        Send(PurchaseEventsMask.PurchaseFailed, names.PurchaseErrorEventName, placement, errorMessage,
            Product(productId, productName, currencyCode, localizedPrice, realPrice));

    /// <summary>
    /// With a mask of PurchaseSuccess and PurchaseFailed, a PurchaseClick is refused, so
    /// LogPurchaseInit sends nothing.
    /// </summary>
    protected bool CanSendEvent(PurchaseEventsMask flag) => mask?.HasFlag(flag) ?? true;

    /// <summary>
    /// Shared by the three purchase steps, so that a product is described with the same keys from
    /// click to result.
    /// </summary>
    private PropertyMap Product(
        string productId, string productName, string currencyCode, string localizedPrice, string realPrice) =>
        new()
        {
            [names.ProductIdParameterName] = productId,
            [names.ProductNameParameterName] = productName,
            [names.CurrencyCodeParameterName] = currencyCode,
            [names.LocalizedPriceParameterName] = localizedPrice,
            [names.RealPriceParameterName] = realPrice,
        };

    /// <summary>
    /// The product map is already built when the filter is checked, so a refused event costs that
    /// work but reaches no backend.
    /// </summary>
    private void Send(PurchaseEventsMask kind, string eventName, string placement, string? errorMessage, PropertyMap product)
    {
        if (!CanSendEvent(kind))
            return;

        var parameters = new PropertyMap { [names.PlacementParameterName] = placement };
        // Only failures carry the error key; for a click or a success it is left out rather than
        // sent as null.
        if (kind == PurchaseEventsMask.PurchaseFailed)
            parameters[names.ErrorTextParameterName] = errorMessage;
        // If custom constants give a product field the same key as the placement or error text,
        // the product's value wins.
        analytics.SendEvent(eventName, parameters.Add(product, overwrite: true));
    }
}
