namespace OrvantaSDK;

/// <summary>The SDK's own banner for the publisher's other games.</summary>
public sealed class CrossPromoSettings
{
    public CrossPromoAdType SupportedAdModules { get; set; }

    /// <summary>The name of the text resource that holds the local creatives.</summary>
    public string LocalCreativesCatalogue { get; set; } = "local_crosspromo_data";

    public string AppId { get; set; } = "";
    public string SecretKey { get; set; } = "";
    public CrossPromoAdBannerSettings BannerSettings { get; init; } = new();

    public bool IsAdTypeEnabled(AdType adType) => ((AdType)SupportedAdModules).HasFlag(adType);
}

/// <summary>The ad types that cross-promotion can serve, numbered like <see cref="AdType"/>.</summary>
[Flags]
public enum CrossPromoAdType
{
    None = 0,
    Banner = 4,
}

/// <summary>Size, place and refresh time of the cross-promotion banner.</summary>
public sealed class CrossPromoAdBannerSettings
{
    public CrossPromoBannerSizeType SizeType { get; set; } = CrossPromoBannerSizeType.BannerType_FullWidth;
    public CrossPromoBannerPosition Position { get; set; } = CrossPromoBannerPosition.Bottom;
    public Vector2 CustomSize { get; set; }
    public bool UseNotchArea { get; set; } = true;
    public bool UseHomeButtonArea { get; set; } = true;

    /// <summary>Seconds between two creatives.</summary>
    public float RefreshTime { get; set; } = 60f;
}

/// <summary>The banner's size in density-independent pixels.</summary>
public enum CrossPromoBannerSizeType
{
    BannerType_320x50,
    BannerType_300x250,
    BannerType_728x90,
    BannerType_160x600,
    BannerType_FullWidth,
    BannerType_Custom,
}

/// <summary>Where on the screen the cross-promotion banner stands.</summary>
public enum CrossPromoBannerPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}
