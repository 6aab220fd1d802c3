namespace OrvantaSDK;

/// <summary>The mediation service's key, ad units and banner look.</summary>
public sealed class AppLovinSdkSettings
{
    public string SdkKey { get; set; } = "";

    public List<AdModuleSettings> AdModules { get; init; } =
        [new() { AdType = AdType.Banner }, new() { AdType = AdType.Interstitial }, new() { AdType = AdType.RewardedVideo }];

    public AppLovinBannerPosition AppLovinBannerPosition { get; set; }
    public Color BannerBackgroundColor { get; set; }
    public AdMobSettings AdMobAppLovinSettings => Settings.Instance.AdMobSettings;

    public AdModuleSettings? GetAdModuleSettingsForAdType(AdType adType) => AdModules.Find(module => module.AdType == adType);
}

/// <summary>The ad units of one ad type.</summary>
public sealed class AdModuleSettings
{
    public AdType AdType { get; init; }
    public string AndroidAdUnitId { get; set; } = "";
    public List<string> IosAdUnitIds { get; init; } = [];
}

/// <summary>Where on the screen the mediated banner stands.</summary>
public enum AppLovinBannerPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
