namespace OrvantaSDK;

/// <summary>The start-up hook that makes Firebase the remote backend when the settings prefer it.</summary>
public static class FirebaseRemoteConfigConfigurator
{
    public static void Configure()
    {
        if (Orvanta.Settings.RemoteConfigSettings.PreferredRemoteConfigService != RemoteConfigServiceType.Firebase)
            return;

        Orvanta.ServiceLocator.Bind<IRemoteConfigUpdateListener>().AsSingleton<FirebaseRemoteConfigUpdateListener>();
        Orvanta.ServiceLocator.Bind<IRemoteConfigService>().FromInstance(new FirebaseRemoteConfigService());
        Orvanta.ServiceLocator.AddInstaller(new FirebaseAbTestInstaller());
    }
}

/// <summary>How long fetched values stay fresh, and whether pushed updates are taken.</summary>
public sealed class FirebaseRemoteConfigSettings : SettingsAsset<FirebaseRemoteConfigSettings>
{
    public override string SettingsFolderName => "Firebase.RemoteConfig";

    public int ExpirationTimeInSeconds { get; set; } = 43_200;
    public bool IsRuntimeUpdateSupported { get; set; }
}
