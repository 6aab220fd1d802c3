using System.Globalization;

namespace Skyfold;

/// <summary>The price texts of the shop and the offers.</summary>
public static class StorePrices
{
    private const decimal CrossedOutCents = 0.99m;

    private static readonly Dictionary<string, CultureInfo?> CulturesByCurrency = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The store's price, or the item's own in dollars while the store has none.</summary>
    public static string GetPrice(this IAPController store, PurchasableItem item) =>
        store.TryGetPriceString(item, out var price) ? price : InDollars(item.DefaultPriceInUSD);

    /// <summary>The higher price that stands crossed out beside an offer.</summary>
    public static string GetDoubledPrice(this IAPController store, PurchasableItem item) =>
        store.TryGetMultipliedPriceString(item, 2, out var price) ? price : InDollars(item.DefaultPriceInUSD * 2);

    /// <summary>A multiple of the price that ends in 99, written the way the store writes this product's currency.</summary>
    public static string Multiplied(StoreProduct product, int multiplier)
    {
        var code = product.IsoCurrencyCode;
        var culture = FindCulture(code) ?? CultureInfo.CurrentCulture;
        var text = (decimal.Floor(product.LocalizedPrice * multiplier) + CrossedOutCents).ToString("C", culture);
        return !string.IsNullOrEmpty(code) && product.LocalizedPriceString.Contains(code, StringComparison.OrdinalIgnoreCase)
            ? text.Replace(culture.NumberFormat.CurrencySymbol, code, StringComparison.Ordinal)
            : text;
    }

    /// <summary>A culture that pays in this currency. Walking all cultures takes milliseconds, so the answer is kept.</summary>
    public static CultureInfo? FindCulture(string? isoCurrencyCode)
    {
        if (string.IsNullOrEmpty(isoCurrencyCode))
            return null;

        if (!CulturesByCurrency.TryGetValue(isoCurrencyCode, out var culture))
        {
            // The device's own culture comes first: where it pays in this currency, the price reads as it does at home.
            culture = CultureInfo.GetCultures(CultureTypes.SpecificCultures)
                .Prepend(Application.SystemCulture)
                .FirstOrDefault(candidate => PaysIn(candidate, isoCurrencyCode));
            CulturesByCurrency[isoCurrencyCode] = culture;
        }

        return culture;
    }

    private static string InDollars(float price) => $"${price:0.##}";

    private static bool PaysIn(CultureInfo culture, string isoCurrencyCode)
    {
        try
        {
            return new RegionInfo(culture.Name).ISOCurrencySymbol.Equals(isoCurrencyCode, StringComparison.OrdinalIgnoreCase);
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
