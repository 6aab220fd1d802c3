using VelqaSDK;

namespace OrvantaSDK;

/// <summary>The analytics backend over the publisher's own library.</summary>
public interface IVelqa : IAnalytics
{
    void ForceSendEvents();
    void SetAppsFlyerId(string id);
}

/// <summary>
/// Starts before the other backends, so that it can take their ids. It is also the one target of A/B properties.
/// </summary>
public sealed class VelqaService : AbstractAnalyticsService, IVelqa, IAbTestsAnalytics, IResolvable
{
    private VelqaSettings settings = new();
    private LoggingSettings logging = new();

    /// <summary>Null until the library has started, and for good if it could not.</summary>
    private Velqa? library;

    public override string ServiceName => OrvantaConstants.Analytics.Velqa;
    public override int Priority => 10;

    public void ResolveDependencies(IServiceLocator serviceLocator) =>
        (settings, logging) = (serviceLocator.Require<VelqaSettings>(), serviceLocator.Require<LoggingSettings>());

    public override void Initialize(bool isTrackingEnabled)
    {
        base.Initialize(isTrackingEnabled);
        Orvanta.Logger.LogInfo("Initialize Velqa");

        var velqa = new Velqa();
        velqa.EnableLog(logging.IsExternalSdkInfoLogEnabled);
        velqa.SetServer(settings.AndroidServerName);
        velqa.SetPrivacyRestrictionCoppa(false);
        velqa.Init(settings.AndroidApiKey);
        library = velqa;
        InvokeOnServiceInitialized(InitializationStatus.Success);
    }

    public void ForceSendEvents()
    {
        library?.ForceSendEvents();
        Orvanta.Logger.LogInfo($"{ServiceName}: Force Send Events");
    }

    public void SetAppsFlyerId(string id) => library?.SetAppsFlyerId(id);

    public void SetAbProperties(string remoteServiceAbbreviation, IReadOnlyDictionary<string, string> properties) =>
        library?.SetAbProperties(remoteServiceAbbreviation, properties);

    public void RemoveAbProperties() => library?.RemoveAbProperties();

    public void SetMinTimeBetweenSessionsMillis(long milliseconds) => library?.SetMinTimeBetweenSessionsMillis(milliseconds);

    protected override void SendEventToService(string eventName, EventProperties? properties, bool force)
    {
        library?.SendEvent(eventName, properties);
        Orvanta.Logger.LogEvent(ServiceName, eventName, properties);
        if (force)
            ForceSendEvents();
    }
}
