using OrvantaSDK.Module.Analytics;

namespace OrvantaSDK;

/// <summary>The analytics module's start-up hook.</summary>
public static class AnalyticsModuleConfiguration
{
    public static void Configure()
    {
        Orvanta.ServiceLocator.Bind<IUserAnalyticsInfo>().AsSingleton<UserAnalyticsInfo>(lazyInitiate: false);
        Orvanta.ServiceLocator.AddInstaller(new AnalyticsModuleInstaller());
        Orvanta.ServiceLocator.AddInstaller(new AnalyticsFilterInstaller());
    }
}

/// <summary>Binds the feature services, and holds the boot until every backend has reported how its start ended.</summary>
public sealed class AnalyticsModuleInstaller : AbstractModuleInstaller
{
    private readonly AnalyticsSettings settings = AnalyticsSettings.Instance;

    public AnalyticsModuleInstaller() => ServiceLocator.Bind<AnalyticsSettings>().FromInstance(settings);

    public override ModuleType Module => ModuleType.Analytics;

    public override IEnumerator<Wait> Initialize()
    {
        var isTrackingEnabled = ServiceLocator.Resolve<IAttService>()?.IsTrackingEnabled ?? false;
        var parent = Scene.Create(nameof(AnalyticsManager), ServiceLocator.Require<Orvanta>().SceneObject.Transform);
        List<IAnalytics> backends = [.. ServiceLocator.ResolveMany<IAnalytics>()];
        Orvanta.Logger.LogInfo(() => $"[Initialization] Analytics services: {string.Concat(backends.Select(one => $" {one}"))}");

        var managerSettings = new AnalyticsManagerSettings(isTrackingEnabled, settings.UseLegacyEventSystem, parent, backends);
        ServiceLocator.Bind<IAnalyticsManagerSettings>().FromInstance(managerSettings);

        yield return Wait.For(ServiceLocator.Require<IAnalyticsManager>().Initialize());
        yield return Wait.Frame;
        IsInitialized = true;
    }

    public override void PostInitialize() =>
        ServiceLocator.Require<ApplicationHealthAnalyticsEventHandler>().CheckPreviousSession();

    protected override void InstallModule()
    {
        ServiceLocator.Bind<UserInfo>().AsSingleton<UserInfo>();
        ServiceLocator.Bind<IUserAnalyticsService>().AsSingleton<UserAnalyticsService>();
        ServiceLocator.Bind<IGameEventsAnalyticsService>().AsSingleton<GameEventsAnalyticsService>();
        ServiceLocator.Bind<IApplicationHealthAnalyticsService>().AsSingleton<ApplicationHealthAnalyticsService>();
        ServiceLocator.Bind<IInAppPurchasesAnalyticsService>().AsSingleton<InAppPurchasesAnalyticsService>();
        ServiceLocator.Bind<IAnalyticsManager>().AsSingleton<AnalyticsManager>();
        ServiceLocator.Bind<IMediationAnalyticsService>().AsSingleton<MediationAnalyticsService>();
        ServiceLocator.Bind<ICrossPromoAnalyticsService>().AsSingleton<CrossPromoAnalyticsService>();
        ServiceLocator.Bind<IDeepLinkAnalyticsService>().AsSingleton<DeepLinkAnalyticsService>();
        ServiceLocator.Bind<IAbTestsAnalyticsService>().AsSingleton<AbTestsAnalyticsService>();
        ServiceLocator.Bind<ApplicationHealthAnalyticsEventHandler>()
            .AsSingleton<ApplicationHealthAnalyticsEventHandler>(lazyInitiate: false);
        ServiceLocator.Bind<IRemoteConfigAnalyticsService>().AsSingleton<RemoteConfigAnalyticsService>();
    }
}

/// <summary>Binds the filter registry early, since the remote configuration fills it while it installs.</summary>
public sealed class AnalyticsFilterInstaller : AbstractServiceInstaller
{
    public override InstallerPriority Priority => InstallerPriority.Instant;

    protected override void Install() =>
        ServiceLocator.Bind<IAnalyticsFilter>().AsSingleton<AnalyticsFilter>(lazyInitiate: false);
}
