/*
 * Turns the catalogue's text into the banner creatives that can be offered. The constructor does
 * the work once: Parse reads the JSON, CreateBannerAdData picks one piece of art for an entry or
 * drops the entry, and the rest go into Banner together with the banner's settings. CreateAdsQueue
 * then wraps them in an AdsWaterfall, in catalogue order.
 */
using System.Text.Json;

namespace OrvantaSDK;

/// <summary>What an ad source is configured from.</summary>
public interface IAdSourcesConfigurationContext
{
    CrossPromoAdType[] AffectedAdTypes { get; }
}

/// <summary>One ad type's creatives and settings.</summary>
public interface IAdSourceConfiguration<out TAdSettings>
{
    CrossPromoAdType AdType { get; }
    TAdSettings AdsSettings { get; }

    IAdsQueue CreateAdsQueue();
}

/// <summary>The banner's creatives and settings.</summary>
public sealed class BannerAdSourceConfiguration(IReadOnlyList<IBannerAdData> creatives, CrossPromoAdBannerSettings settings)
    : IAdSourceConfiguration<CrossPromoAdBannerSettings>
{
    public CrossPromoAdType AdType => CrossPromoAdType.Banner;
    public CrossPromoAdBannerSettings AdsSettings => settings;

    /// <summary>
    /// The new queue has its own array and position, but AdsWaterfall keeps its shown marks in
    /// Preferences, so two queues made here share those.
    /// </summary>
    public IAdsQueue CreateAdsQueue() => new AdsWaterfall([.. creatives]);
}

/// <summary>The catalogue's usable creatives. A catalogue that is missing or cannot be read has none.</summary>
public sealed class AdSourcesConfiguration : IAdSourcesConfigurationContext
{
    public AdSourcesConfiguration(string? catalogueText, CrossPromoSettings settings)
    {
        // OfType drops the nulls that stand for rejected entries.
        var creatives =
            (Parse(catalogueText)?.CrossPromoBanner ?? []).Select(CreateBannerAdData).OfType<IBannerAdData>().ToList();
        if (creatives.Count > 0)
            Banner = new BannerAdSourceConfiguration(creatives, settings.BannerSettings);
    }

    /// <summary>
    /// Null when no entry was usable, which also leaves AffectedAdTypes empty.
    /// </summary>
    public BannerAdSourceConfiguration? Banner { get; }
    public CrossPromoAdType[] AffectedAdTypes => Banner is null ? [] : [CrossPromoAdType.Banner];

    private static CatalogueModel? Parse(string? text)
    {
        try
        {
            // Names match with their case, the serializer's default, so "crossPromoBanner" would
            // count as missing.
            return string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize<CatalogueModel>(text);
        }
        catch (JsonException exception)
        {
            Orvanta.Logger.LogError($"[CrossPromo] The catalogue cannot be read: {exception.Message}");
            return null;
        }
    }

    private static BannerAdData? CreateBannerAdData(PromotionModel? promotion)
    {
        if (promotion is not { ArtInfoModels: { } arts } || !promotion.IsValid())
            return null;

        // An image wins wherever it stands: VIDEO, IMAGE gives the image. Null elements are
        // skipped.
        var art = Array.Find(arts, each => each?.ContentType == "IMAGE")
            ?? Array.Find(arts, each => each?.ContentType == "VIDEO");
        return art is null ? null : new BannerAdData(promotion, art);
    }
}
