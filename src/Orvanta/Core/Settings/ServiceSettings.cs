namespace OrvantaSDK;

/// <summary>The application's ids at the consent and ad platform.</summary>
public sealed class AdMobSettings
{
    public string IosAppId { get; set; } = "";
    public string AndroidAppId { get; set; } = "";
}

/// <summary>The application's id and slots at the header-bidding service.</summary>
public sealed class AmazonSettings
{
    public PlatformSpecificStringSetting AppId { get; init; } = new();
    public PlatformSpecificStringSetting BannerSlotId { get; init; } = new();
    public PlatformSpecificStringSetting RewardSlotId { get; init; } = new();
    public PlatformSpecificStringSetting InterVideoSlotId { get; init; } = new();
    public PlatformSpecificStringSetting InterStaticSlotId { get; init; } = new();
}

/// <summary>Which Firebase products the game uses.</summary>
public sealed class FirebaseSettings
{
    public FirebaseModule ActiveModules { get; set; }
}

/// <summary>The Firebase products.</summary>
[Flags]
public enum FirebaseModule
{
    None = 0,
    Analytics = 1,
    Crashlytics = 2,
    RemoteConfig = 4,
}

/// <summary>Which backend serves the remote configuration.</summary>
public sealed class RemoteConfigSettings
{
    public RemoteConfigServiceType PreferredRemoteConfigService { get; set; }
}

/// <summary>The remote-configuration backends.</summary>
public enum RemoteConfigServiceType
{
    Firebase,
    GameAnalytics,
}
