/*
 * Registers one object per service interface with Platform, where the SDK and the game look them
 * up. Install runs once through from top to bottom: connectivity first, then the device services,
 * then analytics and remote configuration, then advertising, consent and the rest.
 */
using OrvantaSDK;
using VelqaSDK;

namespace Skyfold.LocalServices;

/// <summary>Provides a local stand-in for every outside service that the SDK and the game call.</summary>
public static class SimulatedServices
{
    /// <summary>Call it before the start-up hooks.</summary>
    public static void Install()
    {
        // This first use of Current loads the outcomes file. The flag can only switch the network
        // off; when it is false, IsOnline keeps its value.
        if (ServiceOutcomes.Current.Offline)
            Application.IsOnline = false;

        // A value rather than a service, computed now, so its screen density is that of the window
        // at this moment.
        Platform.Provide(SimulatedDeviceData.DescribeSystem());
        Platform.Provide<INativeAppUtility>(new SimulatedAppUtility());
        Platform.Provide<IDeviceDataLibrary>(new SimulatedDeviceData());
        Platform.Provide<IHttpClient>(new SimulatedHttpClient());
        Platform.Provide<IHaptics>(new SimulatedHaptics());
        Platform.Provide<INotificationCenter>(new SimulatedNotificationCenter());
        Platform.Provide<IStore>(new SimulatedStore());
        Platform.Provide<IReviewService>(new SimulatedReview());

        // The analytics client and Platform must share this object: with two, values fetched by
        // one would be missing from the other.
        var gameAnalyticsConfigs = new SimulatedGameAnalyticsRemoteConfigs();
        Platform.Provide<IVelqaPlugin>(new SimulatedVelqa());
        Platform.Provide<IFirebaseAnalyticsClient>(new SimulatedFirebaseAnalytics());
        Platform.Provide<IFirebaseRemoteConfig>(new SimulatedFirebaseRemoteConfig());
        Platform.Provide<IGameAnalyticsClient>(new SimulatedGameAnalytics(gameAnalyticsConfigs));
        Platform.Provide<IGameAnalyticsRemoteConfigs>(gameAnalyticsConfigs);

        // One object answers for both interfaces, so state reached through either is the same.
        var mediation = new SimulatedMediation();
        Platform.Provide<IMaxClient>(mediation);
        Platform.Provide<IMaxAdHelper>(mediation);
        Platform.Provide<IAmazonClient>(new SimulatedHeaderBidding());
        Platform.Provide<IAudienceNetworkClient>(new SimulatedAudienceNetwork());
        Platform.Provide<IConsentPlatform>(new SimulatedConsent());
        Platform.Provide<IWebViewPlatform>(new SimulatedWebView());
        Platform.Provide<IAppsFlyerClient>(new SimulatedAttribution());
        Platform.Provide<IFacebookClient>(new SimulatedSocial());
        Platform.Provide<INativeAnrCheckerLibrary>(new FreezeWatchdogLibrary());
    }
}
