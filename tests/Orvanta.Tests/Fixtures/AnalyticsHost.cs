using System.Text.Json.Nodes;
using Skyfold.LocalServices;

namespace OrvantaSDK.Tests;

/// <summary>
/// The SDK's kernel, analytics and remote configuration over the simulated services, with no privacy gate or ads.
/// </summary>
public sealed class AnalyticsHost : HeadlessHost
{
    public const string VelqaKey = "the-velqa-key";

    private readonly RemoteConfigServiceType remoteBackend;
    private readonly LogLevel logLevel;

    /// <summary>Services and assets are in place, and can be changed until <see cref="Boot"/>.</summary>
    public AnalyticsHost(RemoteConfigServiceType remoteBackend = default, LogLevel logLevel = LogLevel.Warning) : base(1, null)
    {
        (this.remoteBackend, this.logLevel) = (remoteBackend, logLevel);
        Open("");
        Install();
    }

    public IRemoteConfig Remote => Orvanta.ServiceLocator.Require<IRemoteConfig>();

    public IEnumerable<string> Warnings => LogLines.Where(line => line.Severity == Severity.Warning).Select(line => line.Text);

    /// <summary>The names of the events in a backend's journal.</summary>
    public static List<string> Events(string backend) =>
        [.. Journal.Read(backend, "event").Select(line => (string)line["name"]!)];

    /// <summary>The properties of each event of one name, as JSON.</summary>
    public static List<string> Sent(string backend, string eventName) =>
    [
        .. Journal.Read(backend, "event").Where(line => (string?)line["name"] == eventName)
            .Select(line => Json(line["properties"])),
    ];

    public static string Json(JsonNode? node) => node?.ToJsonString().Replace('"', '\'') ?? "";

    public AnalyticsHost Serve(string remoteConfigJson)
    {
        File.WriteAllText(Path.Combine(DataFolder, RemoteConfigFile.FileName), remoteConfigJson);
        return this;
    }

    /// <summary>Runs the hooks and begins the boot; the installers have run when it returns.</summary>
    public AnalyticsHost BeginBoot()
    {
        AnalyticsModuleConfiguration.Configure();
        RemoteConfigConfiguration.Configure();
        FirebaseRemoteConfigConfigurator.Configure();
        GameAnalyticsRemoteConfigConfiguration.Configure();
        VelqaConfiguration.Configure();
        FirebaseAnalyticsConfiguration.Configure();
        GameAnalyticsConfiguration.Configure();
        Orvanta.ServiceLocator.Bind<AdvertisingSettings>().FromInstance(Orvanta.Settings.AdvertisingSettings);
        Orvanta.Initialize();
        return this;
    }

    /// <summary>Runs until the SDK has started and the first fetch has ended.</summary>
    public AnalyticsHost Boot()
    {
        BeginBoot().RunUntil(() => Orvanta.IsInitialized && Remote.IsFullyInitialized);
        RunFrames(3);
        return this;
    }

    public AnalyticsHost Restart()
    {
        RestartEngine();
        Install();
        return this;
    }

    private void Install()
    {
        SimulatedServices.Install();
        Assets.Register(OrvantaConstants.SettingsAssetName, () => new Settings
        {
            LoggingSettings = new() { ReleaseBuildLogLevel = logLevel },
            RemoteConfigSettings = new() { PreferredRemoteConfigService = remoteBackend },
        });
        Assets.Register(nameof(VelqaSettings), () => new VelqaSettings { ApiKey = new(android: VelqaKey) });
        Assets.Register(nameof(FirebaseRemoteConfigSettings),
            () => new FirebaseRemoteConfigSettings { ExpirationTimeInSeconds = 0, IsRuntimeUpdateSupported = true });
        Assets.Register(nameof(RemoteConfigDefaults), () => new RemoteConfigDefaults
        {
            KeyValues =
            [
                new("VelqaEventsFilter", FilterData.VelqaDefaultFilter),
                .. new[] { "AM", "AF", "FBS" }.Select(tag => new KeyValue($"{tag}EventsFilter", FilterData.DefaultValue)),
            ],
        });
        Assets.Register(RemoteDataTypes.ResourceName, () => "OrvantaSDK.FilterData\r\nOrvantaSDK.AbTestData\nNo.Such.Type");
        Assets.Register(
            GAAnalyticsService.ClientTemplateName, () => Template.Of<Transform>(() => new SceneObject("GameAnalytics")));
    }
}
