namespace OrvantaSDK;

/// <summary>The social SDK's start-up hook.</summary>
public static class FacebookAnalyticsConfiguration
{
    public static void Configure() => Orvanta.ServiceLocator.AddInstaller(new FacebookInstaller());
}

/// <summary>The application's identity at the social service, which that SDK reads by itself.</summary>
public sealed class FacebookSDKSettings : SettingsAsset<FacebookSDKSettings>
{
    public override string SettingsFolderName => "Facebook";

    public string AppName { get; init; } = "";
    public string AppId { get; init; } = "";
    public string ClientToken { get; init; } = "";
}

/// <summary>Installs the backend, with no adapters.</summary>
public sealed class FacebookInstaller : AbstractAnalyticsInstaller<FacebookSDKSettings, FacebookAnalyticsService>
{
    public FacebookInstaller() => ServiceLocator.Bind<FacebookSDKSettings>().FromInstance(FacebookSDKSettings.Instance);
}
