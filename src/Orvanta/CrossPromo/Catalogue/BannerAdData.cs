/*
 * Presents one catalogue entry and its chosen art as a flat, read-only creative. BannerAdData
 * reads through to the two models and turns missing texts into empty ones, so that the queue, the
 * views and the event records need no null checks. The source type is worked out from the content
 * path, and the colour is parsed once, at construction.
 */
namespace OrvantaSDK;

/// <summary>A creative and the game that it advertises.</summary>
public interface ICrossPromoAdData
{
    string CreativeName { get; }
    string CreativeId { get; }
    string AppName { get; }
    string CampaignName { get; }
    string AndroidAppId { get; }
    string IOSAppId { get; }
    string StoreId { get; }
    string ContentPath { get; }
    ContentSourceType SourceType { get; }
}

/// <summary>A creative for the banner.</summary>
public interface IBannerAdData : ICrossPromoAdData
{
    string BackgroundPath { get; }
    string DownloadButtonPath { get; }
    Color BackgroundColor { get; }
}

/// <summary>A catalogue's entry with the piece of art that was chosen for it.</summary>
public sealed class BannerAdData(PromotionModel promotion, ArtInfoModel art) : IBannerAdData
{
    public string CreativeName => promotion.CreativeName ?? "";
    public string CreativeId => promotion.CreativeId ?? "";
    public string AppName => promotion.AppName ?? "";
    public string CampaignName => promotion.CampaignName ?? "";
    public string AndroidAppId => promotion.AndroidAppId ?? "";
    public string IOSAppId => promotion.IOSAppId ?? "";
    public string StoreId => promotion.StoreId ?? "";
    public string ContentPath => art.ContentPath ?? "";
    public string BackgroundPath => art.BackgroundPath ?? "";
    public string DownloadButtonPath => art.DownloadButtonPath ?? "";
    public Color BackgroundColor { get; } = ParseColor(art.BackgroundColor ?? "");
    /// <summary>
    /// An empty or unknown path gives None, for which ContentProviderManager has no provider.
    /// </summary>
    public ContentSourceType SourceType => CrossPromoUtils.GetContentTypeForCurrentPath(ContentPath);

    private static Color ParseColor(string digits)
    {
        // Short forms are widened by doubling each digit: "f80" becomes "ff8800", and "f80c"
        // becomes "ff8800cc". Text that still cannot be parsed gives a clear colour.
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        return Color.TryParse(digits, out var color) ? color : Color.Clear;
    }
}
