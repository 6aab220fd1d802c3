/*
 * Wires the Velqa backend into the analytics start-up. Configure hands an installer to the service
 * locator; its constructor binds the settings, and each override takes one feature of analytics
 * and registers what handles it. The adapters are all built over the same Service, whose library
 * calls do nothing until Initialize has set up the library.
 */
namespace OrvantaSDK;

/// <summary>The Velqa backend's start-up hook.</summary>
public static class VelqaConfiguration
{
    public static void Configure() => Orvanta.ServiceLocator.AddInstaller(new VelqaInstaller());
}

/// <summary>Installs the Velqa backend, which has an adapter for every feature.</summary>
public sealed class VelqaInstaller : AbstractAnalyticsInstaller<VelqaSettings, VelqaService>
{
    /// <summary>
    /// Bound at construction, ahead of any install step, because VelqaService requires
    /// VelqaSettings when it resolves its dependencies.
    /// </summary>
    public VelqaInstaller() => ServiceLocator.Bind<VelqaSettings>().FromInstance(VelqaSettings.Instance);

    protected override void InstallAnalyticsMediationAds(IMediationAnalyticsService mediationService)
    {
        // Null when there is no AnalyticsManager; the three ad adapters are then built with a null
        // game events service.
        var gameEvents = AnalyticsManager?.GameEventsAnalyticsService;
        mediationService.AddMediationInitializationAnalytics(new VelqaMediationInitializationAnalytics(Service));
        InstallAnalyticsMediationAds(new VelqaMediationBannerAdsAnalytics(Service, gameEvents), AdType.Banner);
        InstallAnalyticsMediationAds(new VelqaMediationInterstitialAdsAnalytics(Service, gameEvents), AdType.Interstitial);
        InstallAnalyticsMediationAds(new VelqaMediationRewardedAdsAnalytics(Service, gameEvents), AdType.RewardedVideo);
    }

    protected override void InstallGameEventsAnalytics(IGameEventsAnalyticsService gameEventsService)
    {
        var adapter = new VelqaGameEventsAnalytics(gameEventsService, Service, new GameEventsConstants());
        // The one adapter is both bound in the locator and added for its feature, so a lookup
        // there yields the instance that handles the game events.
        ServiceLocator.Bind(adapter).FromInstance(adapter);
        AddAdapter<IGameEventsAnalytics>(adapter);
    }

    protected override void InstallAnalyticsUser(IUserAnalyticsService userService)
    {
        // One object serves both user interfaces, so whatever it keeps is shared between them;
        // conversions get an adapter of their own.
        var user = new VelqaUser(Service);
        AddAdapter<IUserAnalytics>(user);
        AddAdapter<IUserIdAnalytics>(user);
        AddAdapter<IConversionAnalytics>(new VelqaConversionAnalytics(Service));
    }

    protected override void InstallIAPAnalytics(IInAppPurchasesAnalyticsService purchasesService) =>
        AddAdapter<IInAppPurchasesAnalytics>(new VelqaInAppPurchasesAnalytics(Service));

    protected override void InstallAnalyticsCrossPromoAds(ICrossPromoAnalyticsService crossPromoService) =>
        InstallAnalyticsCrossPromoAds(new VelqaCrossPromoBannerAdsAnalytics(Service), AdType.Banner);

    protected override void InstallApplicationHealthAnalytics(IApplicationHealthAnalyticsService healthService) =>
        AddAdapter<IApplicationHealthAnalytics>(new VelqaApplicationHealth(Service));

    protected override void InstallDeepLinkAnalytics(IDeepLinkAnalyticsService deepLinkService) =>
        AddAdapter<IDeepLinkAnalytics>(new VelqaDeepLinkAnalytics(Service));

    protected override void InstallRemotesAnalytics(IRemoteConfigAnalyticsService remoteConfigService) =>
        AddAdapter<IRemoteConfigAnalytics>(new VelqaRemoteConfigAnalytics(Service));

    /// <summary>
    /// No adapter here: VelqaService implements IAbTestsAnalytics itself and passes the properties
    /// straight to the library.
    /// </summary>
    protected override void InstallAbTestsAnalytics(IAbTestsAnalyticsService abTestsService) =>
        AddAdapter<IAbTestsAnalytics>(Service);
}
