namespace OrvantaSDK;

/// <summary>The start-up hooks of every module. They only bind and add installers; nothing starts before the boot.</summary>
public static class OrvantaStartup
{
    public static void BeforeFirstScene()
    {
        PlatformDeepLinkService.Configure();
        AnalyticsModuleConfiguration.Configure();
        AppLovinAdvertisingConfiguration.Configure();
        AdMobConfiguration.Configure();
        OrvantaPrivacyPolicy.Setup();
        AnrCheckerInitializer.BeforeSceneLoaded();
    }

    public static void AfterFirstScene()
    {
        RemoteConfigConfiguration.Configure();
        FirebaseRemoteConfigConfigurator.Configure();
        GameAnalyticsRemoteConfigConfiguration.Configure();
        VelqaConfiguration.Configure();
        FirebaseAnalyticsConfiguration.Configure();
        GameAnalyticsConfiguration.Configure();
        AppsFlyerConfiguration.Configure();
        FacebookAnalyticsConfiguration.Configure();
        AdvertisingModuleConfiguration.Configure();
        CrossPromoModuleConfiguration.Configure();
        FacebookAdsAdapterConfiguration.Configure();
        PrivacyPolicyModuleConfiguration.Configure();
        WebPresenterConfiguration.Configure();

        // The debug module has no hook: its hook would add nothing, as no module puts anything on the panel.
    }
}
