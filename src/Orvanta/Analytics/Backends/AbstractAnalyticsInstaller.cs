namespace OrvantaSDK;

/// <summary>Checks a backend's settings, binds the backend and lets it attach an adapter to each feature service.</summary>
public abstract class AbstractAnalyticsInstaller<TAnalyticsSettings, TService> : AbstractServiceInstaller
    where TAnalyticsSettings : class
    where TService : class, IAnalytics, new()
{
    public override InstallerPriority Priority => InstallerPriority.AnalyticsService;

    protected virtual bool IsEnabled => true;
    protected IAnalyticsManager? AnalyticsManager => field ??= ServiceLocator.Resolve<IAnalyticsManager>();
    protected TService Service => field ??= ServiceLocator.Require<TService>();
    protected TAnalyticsSettings? ServiceSettings => field ??= ServiceLocator.Resolve<TAnalyticsSettings>();
    protected AdvertisingSettings? AdvertisingSettings => field ??= ServiceLocator.Resolve<AdvertisingSettings>();
    protected CrossPromoSettings? CrossPromoSettings => field ??= ServiceLocator.Resolve<CrossPromoSettings>();
    protected AnalyticsSettings? AnalyticsSettings => field ??= ServiceLocator.Resolve<AnalyticsSettings>();

    protected override void Install()
    {
        if (!IsEnabled || IsMissing(AnalyticsSettings, "analytics module settings")
            || IsMissing(ServiceSettings, typeof(TAnalyticsSettings).Name))
            return;

        var service = ServiceLocator.Bind<TService>().AsSingleton<TService>().Resolve();
        if (IsMissing(service, typeof(TService).Name) || AnalyticsManager is not { } manager)
            return;

        if (AdvertisingSettings is not null)
            Attach(manager.MediationAnalyticsService, InstallAnalyticsMediationAds);
        Attach(manager.GameEventsAnalyticsService, InstallGameEventsAnalytics);
        Attach(manager.UserAnalyticsService, InstallAnalyticsUser);
        Attach(manager.InAppPurchasesAnalyticsService, InstallIAPAnalytics);
        Attach(manager.CrossPromoAnalyticsService, InstallAnalyticsCrossPromoAds);
        Attach(manager.ApplicationHealthAnalyticsService, InstallApplicationHealthAnalytics);
        Attach(manager.DeepLinkAnalyticsService, InstallDeepLinkAnalytics);
        Attach(manager.RemoteConfigAnalyticsService, InstallRemotesAnalytics);
        Attach(manager.AbTestsAnalyticsService, InstallAbTestsAnalytics);
    }

    protected virtual void InstallAnalyticsMediationAds(IMediationAnalyticsService mediationService) { }
    protected virtual void InstallGameEventsAnalytics(IGameEventsAnalyticsService gameEventsService) { }
    protected virtual void InstallAnalyticsUser(IUserAnalyticsService userService) { }
    protected virtual void InstallIAPAnalytics(IInAppPurchasesAnalyticsService purchasesService) { }
    protected virtual void InstallAnalyticsCrossPromoAds(ICrossPromoAnalyticsService crossPromoService) { }
    protected virtual void InstallApplicationHealthAnalytics(IApplicationHealthAnalyticsService healthService) { }
    protected virtual void InstallDeepLinkAnalytics(IDeepLinkAnalyticsService deepLinkService) { }
    protected virtual void InstallRemotesAnalytics(IRemoteConfigAnalyticsService remoteConfigService) { }
    protected virtual void InstallAbTestsAnalytics(IAbTestsAnalyticsService abTestsService) { }

    /// <summary>Adds the adapter when the game uses this ad type.</summary>
    protected void InstallAnalyticsMediationAds(IMediationAdsAnalytics adapter, AdType adType)
    {
        if (AdvertisingSettings?.IsAdTypeEnabled(adType) == true)
            AnalyticsManager?.MediationAnalyticsService?.AddAnalyticsAds(adapter, adType);
    }

    /// <summary>Adds the adapter when the game uses this ad type and cross-promotion serves it.</summary>
    protected void InstallAnalyticsCrossPromoAds(ICrossPromoAdsAnalytics adapter, AdType adType)
    {
        if (AdvertisingSettings?.IsAdTypeEnabled(adType) == true && CrossPromoSettings?.IsAdTypeEnabled(adType) == true)
            AnalyticsManager?.CrossPromoAnalyticsService?.AddCrossPromoAdsAnalytics(adapter, adType);
    }

    /// <summary>Adds the adapter where the feature service of <typeparamref name="TAdapter"/> looks for it.</summary>
    protected void AddAdapter<TAdapter>(TAdapter adapter) where TAdapter : class =>
        ServiceLocator.Bind<TAdapter>().AddInstance(adapter);

    private static void Attach<TFeature>(TFeature? feature, Action<TFeature> hook) where TFeature : class
    {
        if (feature is not null)
            hook(feature);
    }

    private bool IsMissing(object? dependency, string name)
    {
        if (dependency is null)
            Orvanta.Logger.LogError($"{GetType().Name} will not be installed! No {name}!");
        return dependency is null;
    }
}
