namespace OrvantaSDK;

/// <summary>The catalogue as it is written.</summary>
public sealed record CatalogueModel(PromotionModel?[]? CrossPromoBanner);

/// <summary>One of the publisher's games, with the art that advertises it.</summary>
public sealed record PromotionModel(
    string? CreativeName,
    string? CreativeId,
    string? AppName,
    string? CampaignName,
    string? AndroidAppId,
    string? IOSAppId,
    string? StoreId,
    ArtInfoModel?[]? ArtInfoModels)
{
    public bool IsValid() => !string.IsNullOrWhiteSpace(AndroidAppId) && !CrossPromoUtils.IsCreativeForThisApp(AndroidAppId);
}

/// <summary>One piece of art: "IMAGE" or "VIDEO", the paths of its pictures, and a colour in hexadecimal digits.</summary>
public sealed record ArtInfoModel(
    string? ContentType, string? ContentPath, string? BackgroundPath, string? DownloadButtonPath, string? BackgroundColor);
