/*
 * Runs the AppsFlyer client as an analytics backend, in two stages. ResolveDependencies supplies
 * the locator that both need, PreInitialize configures the client, the listener, the modules and
 * consent, and Initialize then starts the client and the modules. From then on a routine keeps
 * passing the AppsFlyer id to UserInfo, while SendEventToService and SendAdRevenue forward events
 * and revenue. The shared listener is created here, bound in the locator and handed to
 * AppsFlyerEvents, which relays its callbacks.
 */
namespace OrvantaSDK;

/// <summary>What the attribution backend offers beyond events.</summary>
public interface IAppsFlyerAnalytics
{
    string GetUserId();
    void SendAdRevenue(AdRevenueData revenue, IReadOnlyDictionary<string, string>? additionalParameters = null);
}

/// <summary>
/// The attribution service as an analytics backend: set up with the installers, started with the other backends.
/// </summary>
public sealed class AppsFlyerAnalyticsService : AbstractAnalyticsService, IAppsFlyerAnalytics, IResolvable
{
    private const float IdWatchSeconds = 30;

    private IServiceLocator _locator = null!;
    private IAppsFlyerListener? _listener;

    public override string ServiceName => OrvantaConstants.Analytics.AppsFlyer;

    private static IAppsFlyerClient Client => Platform.Get<IAppsFlyerClient>();
    /// <summary>
    /// Looked up at each use, so a module must be bound before PreInitialize to get SetDebug, Init
    /// and Start in that order.
    /// </summary>
    private IReadOnlyCollection<IAppsFlyerModule> Modules => _locator.ResolveMany<IAppsFlyerModule>();

    public void ResolveDependencies(IServiceLocator serviceLocator) => _locator = serviceLocator;

    public string GetUserId() => Client.GetAppsFlyerId();

    public void SendAdRevenue(AdRevenueData revenue, IReadOnlyDictionary<string, string>? additionalParameters = null) =>
        Client.LogAdRevenue(revenue, additionalParameters);

    public void PreInitialize()
    {
        Orvanta.Logger.LogInfo("[AppsFlyer] PreInitialize AppsFlyer");
        var isDebug = _locator.Require<LoggingSettings>().IsExternalSdkInfoLogEnabled;
        Client.SetIsDebug(isDebug);
        foreach (var module in Modules)
            module.SetDebug(isDebug);

        // Set up ahead of InitSdk and the listener, so the deep link service is in place before a
        // callback can be relayed.
        _locator.Resolve<IAppsFlyerDeepLinkService>()?.Initialise();
        _listener = CreateListener();
        var settings = _locator.Require<AppsFlyerSettings>();
        Client.InitSdk(settings.DevKey.CurrentPlatformValue, settings.IosAppId, _listener?.ListenerComponent);
        AppsFlyerEvents.SetAppsFlyerListener(_listener);
        foreach (var module in Modules)
        {
            module.SetAppsFlyerListener(_listener);
            module.Init();
        }

        AppsFlyerEvents.InvokeSdkInitCalled();
        // Exactly one form of consent is given, and before Initialize starts the SDK: TCF
        // collection if a consent manager is bound, a fixed record otherwise.
        if (_locator.Resolve<IConsentManager>() is not null)
            Client.EnableTcfDataCollection(true);
        else
            Client.SetConsentData(new AppsFlyerConsent(IsUserSubjectToGdpr: false));
    }

    public override void Initialize(bool isTrackingEnabled)
    {
        base.Initialize(isTrackingEnabled);
        Orvanta.Logger.LogInfo("[AppsFlyer] Initialize AppsFlyer (StartSdk)");
        _listener?.ListenerComponent?.Transform.SetParent(
            _locator.Resolve<IAnalyticsManagerSettings>()?.ParentSceneObject.Transform);
        Client.StartSdk();
        foreach (var module in Modules)
            module.Start();

        AppsFlyerEvents.InvokeSdkStartCalled();
        InvokeOnServiceInitialized(InitializationStatus.Success);
        _locator.Require<IRoutineRunner>().Run(WatchId());
    }

    protected override void SendEventToService(string eventName, EventProperties? properties, bool force)
    {
        // Values become culture-neutral text, and null properties become an empty dictionary, so
        // the client is not handed null.
        var values = properties?.ToDictionary(pair => pair.Key, pair => ValueUtility.ToInvariantText(pair.Value)) ?? [];
        Client.SendEvent(eventName, values);
        Orvanta.Logger.LogEvent(ServiceName, eventName, values);
    }

    /// <summary>
    /// Without a bound factory the default one is used. A factory that returns null is logged and
    /// nothing is bound, so callers have to cope with a null listener.
    /// </summary>
    private IAppsFlyerListener? CreateListener()
    {
        if (_locator.Resolve<IAppsFlyerListenerFactory>() is not { } factory)
        {
            Orvanta.Logger.LogError("AppsFlyerListenerFactory must be non-null. Default factory will be used.");
            factory = new AppsFlyerListenerFactory();
        }

        var listener = factory.CreateListener();
        if (listener is null)
            Orvanta.Logger.LogError($"AppsFlyerListener must be non-null. Not valid factory was provided: {factory.GetType()}");
        else
            _locator.Bind<IAppsFlyerListener>().FromInstance(listener);
        return listener;
    }

    private IEnumerator<Wait> WatchId()
    {
        var userInfo = _locator.Resolve<UserInfo>();
        // The first check needs no wait; after it comes one every 30 seconds for as long as the
        // routine runs.
        while (true)
        {
            // Until the service has made its id there is none to pass on; an id already passed on stays.
            if (GetUserId() is { Length: > 0 } id)
                userInfo?.SetAppsFlyerID(id);
            yield return Wait.RealSeconds(IdWatchSeconds);
        }
    }
}
