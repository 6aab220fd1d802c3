namespace OrvantaSDK;

/// <summary>The ad network adapter's start-up hook.</summary>
public static class FacebookAdsAdapterConfiguration
{
    public static void Configure() => Orvanta.ServiceLocator.AddInstaller(new FacebookAdsAdapterInstaller());
}

/// <summary>Binds the wrapper for the mediator to find.</summary>
public sealed class FacebookAdsAdapterInstaller : AbstractServiceInstaller
{
    public override InstallerPriority Priority => InstallerPriority.AdvertisingService;

    protected override void Install() =>
        ServiceLocator.Bind<FacebookAdsAdapterWrapper>().AsSingleton<FacebookAdsAdapterWrapper>();
}
