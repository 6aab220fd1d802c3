namespace OrvantaSDK;

/// <summary>The start-up hook that makes GameAnalytics the remote backend when the settings prefer it.</summary>
public static class GameAnalyticsRemoteConfigConfiguration
{
    public static void Configure()
    {
        if (Orvanta.Settings.RemoteConfigSettings.PreferredRemoteConfigService != RemoteConfigServiceType.GameAnalytics)
            return;

        Orvanta.ServiceLocator.Bind<IRemoteConfigUpdateListener>().AsSingleton<GameAnalyticsRemoteConfigUpdateListener>();
        Orvanta.ServiceLocator.Bind<IRemoteConfigService>().FromInstance(new GameAnalyticsRemoteConfigService());
        Orvanta.ServiceLocator.AddInstaller(new GameAnalyticsAbTestInstaller());
    }
}

/// <summary>How long the backend waits for the client's configurations.</summary>
public sealed class GameAnalyticsRemoteConfigSettings : SettingsAsset<GameAnalyticsRemoteConfigSettings>
{
    public override string SettingsFolderName => "GameAnalytics.RemoteConfig";

    /// <summary>Real seconds.</summary>
    public int TimeOut { get; init; }
}

/// <summary>This backend has no real-time updates; the client's own notices arrive as fetch results.</summary>
public sealed class GameAnalyticsRemoteConfigUpdateListener : IRemoteConfigUpdateListener
{
    public event Action? Updated { add { } remove { } }

    public void StartTracking() { }
    public void StopTracking() { }
}
