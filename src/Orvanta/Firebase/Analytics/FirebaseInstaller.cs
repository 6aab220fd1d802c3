/*
 * Registers the Firebase backend and connects it to ads and levels. Configure adds the installer,
 * whose constructor binds the settings asset; the two overrides then build adapters around the
 * shared Service.
 */
using FirebaseAsset = OrvantaSDK.Module.Firebase.FirebaseSettings;

namespace OrvantaSDK;

/// <summary>The Firebase Analytics backend's start-up hook.</summary>
public static class FirebaseAnalyticsConfiguration
{
    public static void Configure() => Orvanta.ServiceLocator.AddInstaller(new FirebaseInstaller());
}

/// <summary>Installs the Firebase backend with its ad and level adapters.</summary>
public sealed class FirebaseInstaller : AbstractAnalyticsInstaller<FirebaseAsset, FirebaseAnalyticsService>
{
    public FirebaseInstaller() => ServiceLocator.Bind<FirebaseAsset>().FromInstance(FirebaseAsset.Instance);

    protected override void InstallAnalyticsMediationAds(IMediationAnalyticsService mediationService)
    {
        // One adapter serves all three ad types, so they share its set of ignored networks.
        var adapter = new FirebaseMediationAdsAnalytics(Service, mediationService);
        InstallAnalyticsMediationAds(adapter, AdType.Banner);
        InstallAnalyticsMediationAds(adapter, AdType.Interstitial);
        InstallAnalyticsMediationAds(adapter, AdType.RewardedVideo);
    }

    protected override void InstallGameEventsAnalytics(IGameEventsAnalyticsService gameEventsService)
    {
        var adapter = new FirebaseGameEventsAnalytics(gameEventsService, Service, new FirebaseGameEventsConstants(),
            FirebaseAnalyticsOverridesSettings.Instance.CurrentGameEventSettings);
        // Bound in the locator as well as added below, where it is registered under the
        // IGameEventsAnalytics interface.
        ServiceLocator.Bind(adapter).FromInstance(adapter);
        AddAdapter<IGameEventsAnalytics>(adapter);
    }
}
