/*
 * Holds the spelling of purchase events apart from the code that builds them.
 * AbstractInAppPurchasesAnalytics falls back to the standard class when it is given no constants;
 * as that class is sealed, a backend with other names implements the interface itself.
 */
namespace OrvantaSDK;

/// <summary>The event names and keys with which one backend reports purchases.</summary>
public interface IPurchasesAnalyticsConstants
{
    string StoreShowEventName { get; }
    string OfferShowEventName { get; }
    string PurchaseInitEventName { get; }
    string PurchaseSucceedEventName { get; }
    string PurchaseErrorEventName { get; }
    string OfferTypeParameterName { get; }
    string OfferNameParameterName { get; }
    string ProductNameParameterName { get; }
    /// <summary>
    /// The keys from here on, with the product name, can meet in one failed purchase event, so they
    /// must differ or one value replaces another.
    /// </summary>
    string ProductIdParameterName { get; }
    string PlacementParameterName { get; }
    string CurrencyCodeParameterName { get; }
    string LocalizedPriceParameterName { get; }
    string RealPriceParameterName { get; }
    string ErrorTextParameterName { get; }
}

/// <summary>The standard names and keys.</summary>
public sealed class PurchasesAnalyticsConstants : IPurchasesAnalyticsConstants
{
    public string StoreShowEventName => "iap_open_store";
    public string OfferShowEventName => "iap_offer";
    public string PurchaseInitEventName => "iap_buy";
    public string PurchaseSucceedEventName => "iap_buy_ok";
    public string PurchaseErrorEventName => "iap_buy_error";
    public string OfferTypeParameterName => "type_offer";
    public string OfferNameParameterName => "offer_name";
    /// <summary>
    /// Used by both offer and purchase events, so a change affects both.
    /// </summary>
    public string ProductNameParameterName => "product";
    public string ProductIdParameterName => "sku";
    public string PlacementParameterName => "placement";
    public string CurrencyCodeParameterName => "cur";
    /// <summary>
    /// Carries the localized price, in the currency named under \"cur\"; the real price goes under
    /// \"amt_usd\".
    /// </summary>
    public string LocalizedPriceParameterName => "amt_cur";
    public string RealPriceParameterName => "amt_usd";
    public string ErrorTextParameterName => "error_text";
}
