/*
 * Makes one mediator available both under its own type and as one of the IAdvertisingMediator
 * instances, then lets the subclass add ad sources in InstallAdModules. Nothing is bound when
 * either settings object is missing or IsEnabled is false. InstallAdImplementor depends on this
 * order, since it reads the bound Service and the settings.
 */
namespace OrvantaSDK;

/// <summary>The base of a mediator's installer: binds the mediator and those of its sources that the settings enable.</summary>
public abstract class AbstractAdvertisingInstaller<TServiceSettings, TService> : AbstractServiceInstaller
    where TServiceSettings : class
    where TService : class, IAdvertisingMediator, new()
{
    public override InstallerPriority Priority => InstallerPriority.AdvertisingService;

    protected abstract bool IsEnabled { get; }
    protected AdvertisingSettings? AdvertisingSettings => ServiceLocator.Resolve<AdvertisingSettings>();
    protected TServiceSettings? ServiceSettings => ServiceLocator.Resolve<TServiceSettings>();
    protected TService Service => ServiceLocator.Require<TService>();

    protected override void Install()
    {
        if (AdvertisingSettings is null || ServiceSettings is null || !IsEnabled)
            return;

        ServiceLocator.Bind<TService>().AsSingleton<TService>();
        ServiceLocator.Bind<IAdvertisingMediator>().AddInstance(Service);
        InstallAdModules();
    }

    protected abstract void InstallAdModules();

    protected TSource? InstallAdImplementor<TSource>(AdType adType) where TSource : AdvertisingSourceBase, new()
    {
        // Install has already returned if the settings were null, hence the unchecked access. A
        // disabled type binds nothing and yields null, so callers must test the result.
        if (!AdvertisingSettings!.IsAdTypeEnabled(adType))
            return null;

        ServiceLocator.Bind<TSource>().AsSingleton<TSource>();
        var source = ServiceLocator.Require<TSource>();
        Service.SupportedAdsModules.Add(source);
        return source;
    }
}
