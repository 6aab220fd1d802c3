/*
 * Connects the attribution backend to the service locator. Configure adds the default module and
 * hands over the installer, whose constructor binds the settings, the listener factory and the
 * deep link service before its Install can run. Install calls Install on each bound module and
 * then PreInitialize on the service, while the other overrides supply the adapters for users, game
 * events, mediation ads and cross-promotion.
 */
namespace OrvantaSDK;

/// <summary>The attribution module's start-up hook.</summary>
public static class AppsFlyerConfiguration
{
    public static void Configure()
    {
        Orvanta.ServiceLocator.Bind<IAppsFlyerModule>().AddInstance(new MainAppsFlyerModule());
        Orvanta.ServiceLocator.AddInstaller(new AppsFlyerInstaller());
    }
}

/// <summary>Installs the attribution backend with its adapters and its deep links, and sets its client up.</summary>
public sealed class AppsFlyerInstaller : AbstractAnalyticsInstaller<AppsFlyerSettings, AppsFlyerAnalyticsService>
{
    public AppsFlyerInstaller()
    {
        ServiceLocator.Bind<AppsFlyerSettings>().FromInstance(AppsFlyerSettings.Instance);
        ServiceLocator.Bind<IAppsFlyerListenerFactory>().FromInstance(new AppsFlyerListenerFactory());

        // One object serves both bindings, so a consumer of the general deep link interface and a
        // consumer of this backend's own see the same records.
        var deepLinks = new AppsFlyerDeepLinkService();
        ServiceLocator.Bind<IAppsFlyerDeepLinkService>().FromInstance(deepLinks);
        ServiceLocator.Bind<IDeepLinkService>().AddInstance(deepLinks);
    }

    /// <summary>
    /// The property pattern fails on null as well, so missing settings count as disabled.
    /// </summary>
    protected override bool IsEnabled => ServiceSettings is { IsEnabled: true };

    protected override void Install()
    {
        base.Install();
        if (ServiceLocator.Resolve<AppsFlyerAnalyticsService>() is not { } service)
            return;

        // Modules go first, so each has had its Install by the time PreInitialize runs. Without a
        // bound service neither step is reached.
        foreach (var module in ServiceLocator.ResolveMany<IAppsFlyerModule>())
            module.Install();

        // An exception here would end the boot before it has begun, and leave the game on its loading screen.
        Log.Guard(service.PreInitialize, this);
    }

    protected override void InstallAnalyticsUser(IUserAnalyticsService userService) =>
        userService.RegisterConversionSource(new AppsFlyerConversionSource());

    protected override void InstallGameEventsAnalytics(IGameEventsAnalyticsService gameEventsService)
    {
        var constants = new AppsFlyerGameEventConstants();
        var rules = AppsFlyerAnalyticsOverridesSettings.Instance;
        Add(new AppsFlyerGameEventsAnalytics(gameEventsService, Service, constants, rules.CurrentGameEventSettings));
        Add(new AppsFlyerNewGameEventsAnalytics(gameEventsService, Service, constants, rules.CurrentNewGameEventSettings));

        void Add<T>(T adapter) where T : class, IGameEventsAnalytics
        {
            // T is inferred as the adapter's own class, so the binding is by concrete type, while
            // AddAdapter takes it under the shared interface.
            ServiceLocator.Bind<T>().FromInstance(adapter);
            AddAdapter<IGameEventsAnalytics>(adapter);
        }
    }

    protected override void InstallAnalyticsMediationAds(IMediationAnalyticsService mediationService)
    {
        var adapter = new AppsFlyerMediationAdsAnalytics(Service, mediationService);
        InstallAnalyticsMediationAds(adapter, AdType.Banner);
        InstallAnalyticsMediationAds(adapter, AdType.Interstitial);
        InstallAnalyticsMediationAds(adapter, AdType.RewardedVideo);
        // Rewarded videos get two adapters, the shared one from above and this one.
        InstallAnalyticsMediationAds(new AppsFlyerNewRewardedAdsAnalytics(Service, mediationService), AdType.RewardedVideo);
    }

    protected override void InstallAnalyticsCrossPromoAds(ICrossPromoAnalyticsService crossPromoService)
    {
        InstallAnalyticsCrossPromoAds(new AppsFlyerCrossPromoAdsAnalytics(), AdType.Banner);
        ServiceLocator.Bind<ICrossPromoClickProcessor>().AsSingleton<AppsFlyerCrossPromoClickProcessor>();
    }
}
