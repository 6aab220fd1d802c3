/*
 * Starts the GameAnalytics client and reports the service as initialized. Initialize takes the
 * scene parent and the logging choice from the locator, so both settings must be bound before it
 * runs. Events sent through the generic path end in an error log and go nowhere else.
 */
namespace OrvantaSDK;

/// <summary>The backend that starts the GameAnalytics client. It carries none of the SDK's generic events.</summary>
public sealed class GAAnalyticsService : AbstractAnalyticsService, IResolvable
{
    /// <summary>The name of the client's template in the resources.</summary>
    public const string ClientTemplateName = "GameAnalytics";

    /// <summary>
    /// Starts as the global locator and is replaced when ResolveDependencies is called.
    /// </summary>
    private IServiceLocator locator = Orvanta.ServiceLocator;

    public override string ServiceName => OrvantaConstants.Analytics.GameAnalytics;

    public void ResolveDependencies(IServiceLocator serviceLocator) => locator = serviceLocator;

    public override void Initialize(bool isTrackingEnabled)
    {
        base.Initialize(isTrackingEnabled);
        Orvanta.Logger.LogInfo("Initialize GameAnalytics");

        var parent = locator.Require<IAnalyticsManagerSettings>().ParentSceneObject;
        ResourcesUtility.LoadAndInstantiateTemplate<Transform>(ClientTemplateName, parent.Transform);

        var client = Platform.Get<IGameAnalyticsClient>();
        client.SetInfoLogInBuild(locator.Require<LoggingSettings>().IsExternalSdkInfoLogEnabled);
        client.Initialize();
        client.SubscribeMaxImpressions();
        // Success is reported as soon as the calls above return; no answer from the client is
        // awaited, and an exception in them would skip this line.
        InvokeOnServiceInitialized(InitializationStatus.Success);
    }

    public override void SendEvent(string eventName, EventProperties? properties = null, bool force = false) =>
        SendEventToService(eventName, properties, force);

    protected override void SendEventToService(string eventName, EventProperties? properties, bool force) =>
        Orvanta.Logger.LogError("GameAnalytics event sending not supported");
}
