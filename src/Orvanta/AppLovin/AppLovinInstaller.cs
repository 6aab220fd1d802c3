/*
 * Registers the mediation module with the service locator: Configure adds the installer, whose
 * constructor binds the settings and the ad-destroying helper, and whose InstallAdModules installs
 * a source for each ad type.
 */
namespace OrvantaSDK;

/// <summary>The mediation module's start-up hook.</summary>
public static class AppLovinAdvertisingConfiguration
{
    public static void Configure() => Orvanta.ServiceLocator.AddInstaller(new AppLovinInstaller());
}

/// <summary>Installs the mediator, its three sources and, where the device allows it, header bidding.</summary>
public sealed class AppLovinInstaller : AbstractAdvertisingInstaller<AppLovinSdkSettings, AppLovinAdvertisingMediatorImplementor>
{
    private const int HeaderBiddingMinApiLevel = 26;

    public AppLovinInstaller()
    {
        ServiceLocator.Bind<AppLovinSdkSettings>().FromInstance(Orvanta.Settings.AppLovinSdkSettings);
        ServiceLocator.Bind<IAppLovinHelper>().FromInstance(new AppLovinHelper());
        ServiceLocator.Bind<AmazonSettings>().FromInstance(Orvanta.Settings.AmazonSettings);
    }

    protected override bool IsEnabled => true;

    protected override void InstallAdModules()
    {
        InstallAdImplementor<AppLovinRewardedSource>(AdType.RewardedVideo);
        InstallAdImplementor<AppLovinInterstitialSource>(AdType.Interstitial);
        InstallAdImplementor<AppLovinBannerSource>(AdType.Banner);

        // Below API level 26 the method ends here, so at 25 no bidder is bound or added, while at
        // 26 it is. The adapter has to be in CustomAdapters before the mediator's Initialize runs,
        // because that is where the list is walked.
        if (ServiceLocator.Require<AppUtility>().ApiLevel < HeaderBiddingMinApiLevel)
            return;
        ServiceLocator.Bind<AmazonAdsAdapter>().AsSingleton<AmazonAdsAdapter>();
        Service.CustomAdapters.Add(ServiceLocator.Require<AmazonAdsAdapter>());
    }
}
