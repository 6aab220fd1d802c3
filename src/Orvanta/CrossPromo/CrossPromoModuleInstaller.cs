/*
 * Registers the cross-promotion with the service locator: Configure adds the installer, which
 * binds the settings, the picture loader and, if enabled, the banner source.
 */
namespace OrvantaSDK;

/// <summary>The cross-promotion's start-up hook.</summary>
public static class CrossPromoModuleConfiguration
{
    public static void Configure() => Orvanta.ServiceLocator.AddInstaller(new CrossPromoModuleInstaller());
}

/// <summary>Installs the cross-promotion as one more mediator, with a banner source only.</summary>
public sealed class CrossPromoModuleInstaller : AbstractAdvertisingInstaller<CrossPromoSettings, CrossPromoMediator>
{
    /// <summary>
    /// Runs within Configure, so the SDK's settings must be available by then.
    /// </summary>
    public CrossPromoModuleInstaller() =>
        ServiceLocator.Bind<CrossPromoSettings>().FromInstance(Orvanta.Settings.CrossPromoSettings);

    protected override bool IsEnabled => true;

    protected override void InstallAdModules()
    {
        // Bound even when the banner is disabled, because CrossPromoMediator.Initialize requires
        // it.
        ServiceLocator.Bind<IContentProviderManager>().AsSingleton<ContentProviderManager>();
        if (ServiceSettings!.IsAdTypeEnabled(AdType.Banner))
            InstallAdImplementor<CrossPromoBannerSource>(AdType.Banner);
    }
}
