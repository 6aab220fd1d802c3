/*
 * Keeps the shape of the settings blocks that once lived in the main asset, so that their values
 * can still be read. Settings exposes one property for each class here, marked obsolete like the
 * classes themselves. The separate namespace lets names such as AnalyticsSettings exist beside
 * other types of the same name.
 */
namespace OrvantaSDK.Legacy;

/// <summary>The former analytics switches.</summary>
[Obsolete(IOldSettings.Note)]
public sealed class AnalyticsSettings : IOldSettings
{
    /// <summary>
    /// Settable after construction, unlike the init-only values around it, so a block can be marked
    /// once its values have been carried over. It starts as false.
    /// </summary>
    public bool IsMigrated { get; set; }
    public bool UseLegacyEventSystem { get; init; }
    public bool IsFacebookEnabled { get; init; }
    public bool IsGameAnalyticsEnabled { get; init; }
    public bool IsAppMetricaEnabled { get; init; }
    public bool IsAppsFlyerEnabled { get; init; }
    public bool IsFirebaseEnabled { get; init; }
    public bool IsVelqaEnabled { get; init; }

    /// <summary>
    /// UseLegacyEventSystem is left out because it names no backend: with only that switch on, the
    /// result is false. A backend switch added above counts only if it is added here too.
    /// </summary>
    public bool IsAnyAnalyticsEnabled =>
        IsFacebookEnabled || IsGameAnalyticsEnabled || IsAppMetricaEnabled || IsAppsFlyerEnabled || IsFirebaseEnabled
        || IsVelqaEnabled;
}

/// <summary>The former attribution keys.</summary>
[Obsolete(IOldSettings.Note)]
public sealed class AppsFlyerSettings : IOldSettings
{
    public bool IsMigrated { get; set; }
    /// <summary>
    /// The default is an empty text for each platform, not null. CurrentPlatformValue reads the
    /// Android one.
    /// </summary>
    public PlatformSpecificStringSetting DevKey { get; init; } = new();
    public string IosAppId { get; init; } = "";
}

/// <summary>The former GameAnalytics keys.</summary>
[Obsolete(IOldSettings.Note)]
public sealed class GameAnalyticsSettings : IOldSettings
{
    public bool IsMigrated { get; set; }
    public PlatformSpecificStringSetting GameKey { get; init; } = new();
    public PlatformSpecificStringSetting SecretKey { get; init; } = new();

    /// <summary>
    /// Both families are on (1 | 2 = 3) unless the stored block says otherwise.
    /// </summary>
    public WebGlAnalyticsTypesMask WebGlAnalyticsTypesMask { get; init; } =
        WebGlAnalyticsTypesMask.GameProgressAnalytics | WebGlAnalyticsTypesMask.AdsAnalytics;
}

/// <summary>The former AppMetrica key and switches.</summary>
[Obsolete(IOldSettings.Note)]
public sealed class AppMetricaSettings : IOldSettings
{
    public bool IsMigrated { get; set; }
    public string ApiKey { get; init; } = "";
    public bool IsAdRevenueEnabled { get; init; }
    /// <summary>
    /// Starts as 0, which has no named member and means that no purchase event is selected.
    /// </summary>
    public PurchaseEventsMask PurchaseEventsMask { get; init; }
}

/// <summary>The former social SDK ids.</summary>
[Obsolete(IOldSettings.Note)]
public sealed class FacebookSDKSettings : IOldSettings
{
    public bool IsMigrated { get; set; }
    public string AppName { get; init; } = "";
    public string AppId { get; init; } = "";
    public string ClientToken { get; init; } = "";
}

/// <summary>The former Velqa key and server.</summary>
[Obsolete(IOldSettings.Note)]
public sealed class VelqaSettings : IOldSettings
{
    public bool IsMigrated { get; set; }
    public PlatformSpecificStringSetting ApiKey { get; init; } = new();
    /// <summary>
    /// The arguments stand for iOS, Android and web, in that order.
    /// </summary>
    public PlatformSpecificStringSetting ServerName { get; init; } = new("EU1", "EU1", "EU1");
}
