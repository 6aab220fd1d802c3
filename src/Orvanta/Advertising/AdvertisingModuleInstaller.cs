/*
 * Registers the advertising module and brings it up in two stages. InstallModule binds the
 * manager, the events hub, the analytics support and the three providers, and Initialize later
 * runs the manager's start to its end. Only then is the OrvantaAdvertising instance created, which
 * begins relaying events to the game.
 */
namespace OrvantaSDK;

/// <summary>The advertising module's start-up hook.</summary>
public static class AdvertisingModuleConfiguration
{
    public static void Configure() => Orvanta.ServiceLocator.AddInstaller(new AdvertisingModuleInstaller());
}

/// <summary>Binds the manager, the hub and the providers, and holds the SDK's start until every mediator has reported.</summary>
public sealed class AdvertisingModuleInstaller : AbstractModuleInstaller
{
    /// <summary>
    /// Bound on construction because mediator installers skip themselves when these settings can't
    /// be resolved.
    /// </summary>
    public AdvertisingModuleInstaller() =>
        ServiceLocator.Bind<AdvertisingSettings>().FromInstance(Orvanta.Settings.AdvertisingSettings);

    public override ModuleType Module => ModuleType.Advertising;

    public override IEnumerator<Wait> Initialize()
    {
        yield return Wait.For(ServiceLocator.Require<IAdvertisingManager>().Initialize());
        ServiceLocator.Bind<OrvantaAdvertising>().FromInstance(new OrvantaAdvertising());
    }

    protected override void InstallModule()
    {
        ServiceLocator.Bind<IAdvertisingManager>().AsSingleton<AdvertisingManager>();

        // Both interfaces must lead to this one instance, or events collected through one would
        // not reach listeners on the other.
        var events = new AdvertisingManagerEvents();
        ServiceLocator.Bind<IAdvertisingEventsCollector>().FromInstance(events);
        ServiceLocator.Bind<IAdvertisingManagerEvents>().FromInstance(events);
        ServiceLocator.Bind<AdvertisingAnalyticsSupport>().FromInstance(new AdvertisingAnalyticsSupport());

        InstallProvider(new RewardedProvider());
        InstallProvider(new InterstitialProvider());
        InstallProvider(new BannerProvider());
    }

    private void InstallProvider<T>(T provider) where T : class, IAdvertisingProvider
    {
        ServiceLocator.Bind<T>().FromInstance(provider);
        // AdvertisingManager finds its providers through this shared binding, while the one above
        // serves lookups by concrete type.
        ServiceLocator.Bind<IAdvertisingProvider>().AddInstance(provider);
    }
}
