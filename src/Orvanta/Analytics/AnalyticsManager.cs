namespace OrvantaSDK.Module.Analytics;

/// <inheritdoc cref="IAnalyticsManager"/>
public sealed class AnalyticsManager : ServicesInitializer, IAnalyticsManager, IResolvable
{
    private IServiceLocator locator = Orvanta.ServiceLocator;

    public IMediationAnalyticsService? MediationAnalyticsService { get; private set; }
    public IGameEventsAnalyticsService? GameEventsAnalyticsService { get; private set; }
    public IUserAnalyticsService? UserAnalyticsService { get; private set; }
    public IInAppPurchasesAnalyticsService? InAppPurchasesAnalyticsService { get; private set; }
    public ICrossPromoAnalyticsService? CrossPromoAnalyticsService { get; private set; }
    public IApplicationHealthAnalyticsService? ApplicationHealthAnalyticsService { get; private set; }
    public IDeepLinkAnalyticsService? DeepLinkAnalyticsService { get; private set; }
    public IRemoteConfigAnalyticsService? RemoteConfigAnalyticsService { get; private set; }
    public IAbTestsAnalyticsService? AbTestsAnalyticsService { get; private set; }

    public void ResolveDependencies(IServiceLocator serviceLocator)
    {
        locator = serviceLocator;
        MediationAnalyticsService = locator.Resolve<IMediationAnalyticsService>();
        GameEventsAnalyticsService = locator.Resolve<IGameEventsAnalyticsService>();
        UserAnalyticsService = locator.Resolve<IUserAnalyticsService>();
        InAppPurchasesAnalyticsService = locator.Resolve<IInAppPurchasesAnalyticsService>();
        CrossPromoAnalyticsService = locator.Resolve<ICrossPromoAnalyticsService>();
        ApplicationHealthAnalyticsService = locator.Resolve<IApplicationHealthAnalyticsService>();
        DeepLinkAnalyticsService = locator.Resolve<IDeepLinkAnalyticsService>();
        RemoteConfigAnalyticsService = locator.Resolve<IRemoteConfigAnalyticsService>();
        AbTestsAnalyticsService = locator.Resolve<IAbTestsAnalyticsService>();
    }

    public IEnumerator<Wait> Initialize()
    {
        var settings = locator.Require<IAnalyticsManagerSettings>();
        var observer = locator.Resolve<IInitObserver>();
        foreach (var backend in settings.Services)
            observer?.SubscribeToInitializer(backend as IInitializable, ModuleType.Analytics, backend.ServiceName);

        yield return Wait.For(Initialize([.. settings.Services.OfType<IInitializable>()], settings.IsTrackingEnabled));
        while (!IsInitialized)
            yield return Wait.Frame;
    }

    public T? GetService<T>() where T : class, IAnalytics
    {
        var backend = AvailableServices.FirstOrDefault(service => service.GetType() == typeof(T)) as T;
        if (backend is null)
            Orvanta.Logger.LogError($"Service with type {typeof(T)} is empty");
        return backend;
    }

    // Guarded, since a failure here would keep the manager, and with it the whole boot, from completing.
    protected override void BeforeInitializationCallback(InitializationStatus status) =>
        Log.Guard(() => UserAnalyticsService?.SendUserInfo());
}
