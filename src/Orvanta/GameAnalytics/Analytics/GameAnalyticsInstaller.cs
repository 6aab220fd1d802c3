/*
 * Registers the GameAnalytics backend and holds its settings. Configure creates the installer,
 * whose constructor binds the settings, and only then adds it to the locator. The purchase adapter
 * is added when InstallIAPAnalytics is called.
 */
namespace OrvantaSDK;

/// <summary>The GameAnalytics backend's start-up hook.</summary>
public static class GameAnalyticsConfiguration
{
    public static void Configure() => Orvanta.ServiceLocator.AddInstaller(new GameAnalyticsInstaller());
}

/// <summary>Installs the GameAnalytics backend with its one adapter, for purchases.</summary>
public sealed class GameAnalyticsInstaller : AbstractAnalyticsInstaller<GAAnalyticsSettings, GAAnalyticsService>
{
    public GameAnalyticsInstaller() => ServiceLocator.Bind<GAAnalyticsSettings>().FromInstance(GAAnalyticsSettings.Instance);

    protected override void InstallIAPAnalytics(IInAppPurchasesAnalyticsService purchasesService) =>
        AddAdapter<IInAppPurchasesAnalytics>(new GameInAppPurchasesAnalytics());
}

/// <summary>The game's credentials at GameAnalytics.</summary>
public sealed class GAAnalyticsSettings : SettingsAsset<GAAnalyticsSettings>
{
    public override string SettingsFolderName => "GameAnalytics";

    public PlatformSpecificStringSetting GameKey { get; init; } = new();
    public PlatformSpecificStringSetting SecretKey { get; init; } = new();

    public WebGlAnalyticsTypesMask WebGlAnalyticsTypesMask { get; init; } =
        WebGlAnalyticsTypesMask.GameProgressAnalytics | WebGlAnalyticsTypesMask.AdsAnalytics;

    /// <summary>
    /// A combined value passes only if all its flags are set: with AdsAnalytics alone in the mask,
    /// asking for GameProgressAnalytics and AdsAnalytics together gives false.
    /// </summary>
    public bool IsEventEnabled(WebGlAnalyticsTypesMask eventType) => WebGlAnalyticsTypesMask.HasFlag(eventType);
}
