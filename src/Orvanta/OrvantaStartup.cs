namespace OrvantaSDK;

/// <summary>The start-up hooks of every module. They only bind and add installers; nothing starts before the boot.</summary>
public static class OrvantaStartup
{
    public static void BeforeFirstScene()
    {
        PlatformDeepLinkService.Configure();
        AnalyticsModuleConfiguration.Configure();
    }

    public static void AfterFirstScene()
    {
        RemoteConfigConfiguration.Configure();
        FirebaseRemoteConfigConfigurator.Configure();
        GameAnalyticsRemoteConfigConfiguration.Configure();
        VelqaConfiguration.Configure();
        FirebaseAnalyticsConfiguration.Configure();
        GameAnalyticsConfiguration.Configure();
    }
}
