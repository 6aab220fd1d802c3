using System.Text.Json.Serialization;

namespace OrvantaSDK;

/// <summary>Which mediators are installed, and which ad types the game uses and loads.</summary>
public sealed class AdvertisingSettings
{
    private const AdType AllAdTypes = AdType.RewardedVideo | AdType.Interstitial | AdType.Banner;

    public event Action? OnAdLoadingAllowanceChanged;

    public bool IsAdAutoLoadingEnabled { get; set; } = true;
    public bool IsAppLovinEnabled { get; set; }
    public bool IsCrossPromoEnabled { get; set; }
    public AdType SupportedAdModules { get; set; } = AllAdTypes;

    public AdType LoadingAdModules
    {
        get;
        set
        {
            field = value;
            OnAdLoadingAllowanceChanged?.Invoke();
        }
    } = AllAdTypes;

    /// <summary>Seconds for which a cross-promotion banner keeps its place after it was shown.</summary>
    public float TimeBeforeLoadMediationBannerAfterCrossPromoShow { get; set; } = 1f;

    /// <summary>The types that may load right now; it starts as <see cref="LoadingAdModules"/>.</summary>
    [JsonIgnore]
    public AdType ActiveLoadingAdModules { get; set; }

    public bool IsAnyAdsEnabled => IsAppLovinEnabled || IsCrossPromoEnabled;
    public bool IsAnyMediationAdsEnabled => IsAppLovinEnabled;
    public bool IsAnyAdModuleSupported => SupportedAdModules != AdType.None;

    public bool IsAdTypeEnabled(AdType adType) => SupportedAdModules.HasFlag(adType);

    public bool IsAdTypeCanBeLoaded(AdType adType) => LoadingAdModules.HasFlag(adType);
}
