/*
 * Holds one set of destroyable formats per platform and masks each on assignment, so that
 * RewardedVideo with Banner is stored as RewardedVideo alone.
 */
namespace OrvantaSDK;

/// <summary>Which formats' loaded ads a game may throw away. Never the banner's.</summary>
public sealed class AppLovinAdditionalSettings : SettingsAsset<AppLovinAdditionalSettings>
{
    private const AdType DestroyableAdTypes = AdType.RewardedVideo | AdType.Interstitial;

    public override string SettingsFolderName => "MaxSdk";

    public AdType IosAdDestroyEnabledAdTypes { get; init => field = value & DestroyableAdTypes; }
    public AdType AndroidAdDestroyEnabledAdTypes { get; init => field = value & DestroyableAdTypes; }

    /// <summary>
    /// Reads the Android set, and a combination of types passes only if each of its flags is
    /// enabled.
    /// </summary>
    public bool IsAdDestroyEnabled(AdType adType) => (AndroidAdDestroyEnabledAdTypes & adType) == adType;
}
