/*
 * Wires the remote configuration into the service locator. InstallModule binds the defaults and
 * IRemoteConfig, then registers the data classes and fills them from the defaults, so they hold
 * default values before the fetch begins. Initialize needs those bindings, because it requires
 * IRemoteConfig and starts it.
 */
namespace OrvantaSDK;

/// <summary>The remote-configuration module's start-up hook.</summary>
public static class RemoteConfigConfiguration
{
    public static void Configure() => Orvanta.ServiceLocator.AddInstaller(new RemoteConfigModuleInitializer());
}

/// <summary>Binds the remote configuration and its data classes, and begins the first fetch without waiting for it.</summary>
public sealed class RemoteConfigModuleInitializer : AbstractModuleInstaller
{
    public override ModuleType Module => ModuleType.RemoteConfig;

    public override IEnumerator<Wait> Initialize()
    {
        ServiceLocator.Require<IRemoteConfig>().Initialize();
        IsInitialized = true;
        yield break;
    }

    public override void PostInitialize()
    {
        base.PostInitialize();
        ServiceLocator.Bind<AbTestControl>().AsSingleton<AbTestControl>(lazyInitiate: false);
    }

    protected override void InstallModule()
    {
        ServiceLocator.Bind<IRemoteConfigDefaults>().FromInstance(RemoteConfigDefaults.Instance);
        ServiceLocator.Bind<IRemoteConfig>().AsSingleton<OrvantaRemoteConfig>();
        // Comes after the defaults are bound, because InstallRemoteData requires them.
        InstallRemoteData();
        ServiceLocator.Bind<RemoteEventControl>().AsSingleton<RemoteEventControl>(lazyInitiate: false);
    }

    private void InstallRemoteData()
    {
        // ToList makes Register run for all the types before the first instance is filled.
        var instances = RemoteDataTypes.GetTypes().Select(RemoteDataTypes.Register).ToList();
        var defaults = ServiceLocator.Require<IRemoteConfigDefaults>().GetDefaults();
        foreach (var data in instances)
            RemoteFields.FillFromDefaults(data, defaults);
    }
}
