/*
 * Runs analytics through the Firebase client. Initialize reads the consent and starts the
 * dependency check; StartAfter waits for it, sets up the client and queues Report on the main
 * thread, which raises the ready event and gives the status. Once initialized, the service asks
 * for the instance id and hands it to UserInfo. The stored consent flag only changes how a failure
 * to get that id is logged.
 */
namespace OrvantaSDK;

/// <summary>The analytics backend over Firebase Analytics. It starts only when the client's dependencies are there.</summary>
public sealed class FirebaseAnalyticsService : AbstractAnalyticsService, IResolvable
{
    /// <summary>
    /// The global locator serves until ResolveDependencies supplies another.
    /// </summary>
    private IServiceLocator locator = Orvanta.ServiceLocator;
    private bool isStoreAndAccessDeviceInfoAllowed;

    public event Action? OnFirebaseDependenciesReady;

    public override string ServiceName => OrvantaConstants.Analytics.Firebase;

    private static IFirebaseAnalyticsClient Client => Platform.Get<IFirebaseAnalyticsClient>();

    public void ResolveDependencies(IServiceLocator serviceLocator) => locator = serviceLocator;

    public override void Initialize(bool isTrackingEnabled)
    {
        base.Initialize(isTrackingEnabled);
        Orvanta.Logger.LogInfo("Initialize Firebase");
        isStoreAndAccessDeviceInfoAllowed = IsFirstPurposeAllowed();
        StartAfter(Client.CheckAndFixDependenciesAsync());
    }

    protected override void OnInitialized()
    {
        base.OnInitialized();
        RequestInstanceId();
    }

    protected override void SendEventToService(string eventName, EventProperties? properties, bool force)
    {
        // The pattern rejects null as well as an empty map, so both use the overload without
        // parameters.
        if (properties is { Count: > 0 })
            Client.LogEvent(eventName, [.. properties.Select(pair => new FirebaseParameter(pair.Key, pair.Value))]);
        else
            Client.LogEvent(eventName);
        Orvanta.Logger.LogEvent(ServiceName, eventName, properties);
    }

    private async void StartAfter(Task<DependencyStatus> dependencyCheck)
    {
        await dependencyCheck.Settled();

        string? failure;
        // Nobody can await an async void method, so exceptions from the check or from SetUpClient
        // are turned into failure text here. A status of Unavailable becomes the text
        // "Unavailable"; null means success.
        try
        {
            var status = await dependencyCheck;
            failure = status == DependencyStatus.Available ? null : status.ToString();
            if (failure is null)
                SetUpClient();
        }
        catch (Exception exception)
        {
            failure = exception.Message;
        }

        // The code after an await may be on another thread, so listeners are called through the
        // main thread's dispatcher, on failure too.
        locator.Require<IMainThreadDispatcher>().Enqueue(() => Report(failure));
    }

    private void SetUpClient()
    {
        Client.OpenDefaultApp();
        // The client's levels have no Info, so Info maps to Debug. A level not listed gives null,
        // which is logged and leaves the client's own level unchanged.
        FirebaseLogLevel? level = locator.Require<LoggingSettings>().CurrentLogLevel switch
        {
            LogLevel.Error => FirebaseLogLevel.Error,
            LogLevel.Warning => FirebaseLogLevel.Warning,
            LogLevel.Info => FirebaseLogLevel.Debug,
            _ => null,
        };

        if (level is null)
            Orvanta.Logger.LogError("Unsupported LogLevel");
        else
            Client.SetLogLevel(level.Value);
    }

    private void Report(string? failure)
    {
        // The ready event goes out before the success status. A failure skips the event but still
        // reports Failed.
        if (failure is null)
            Log.Guard(OnFirebaseDependenciesReady);
        else
            Orvanta.Logger.LogError($"Could not resolve all Firebase dependencies: {failure}");
        InvokeOnServiceInitialized(failure is null ? InitializationStatus.Success : InitializationStatus.Failed);
    }

    /// <summary>Purpose 1 of the consent framework is storing and accessing information on the device.</summary>
    private bool IsFirstPurposeAllowed()
    {
        // Without an AppUtility, or when the GDPR value is 0, no consent string is needed.
        if (locator.Resolve<AppUtility>() is not { } app || app.GetCachedIntValue(OrvantaConstants.Tcf.GdprApplies) == 0)
            return true;

        try
        {
            var consent = app.GetCachedStringValue(OrvantaConstants.Tcf.TcString);
            // The list counts from zero, so index 0 is purpose 1. Only a decoded string that
            // refuses it gives false; a missing or unreadable one counts as allowed.
            return string.IsNullOrEmpty(consent) || TcfConsentString.Decode(consent).PurposeConsents[0];
        }
        catch (FormatException exception)
        {
            Orvanta.Logger.LogError(() => $"Failed to parse tcf string: {exception.Message}");
            Log.Exception(exception);
            return true;
        }
    }

    private async void RequestInstanceId()
    {
        var request = Client.GetAnalyticsInstanceIdAsync();
        await request.Settled();
        if (!request.IsCompletedSuccessfully)
        {
            // Without the player's consent the client is right to have no id.
            Orvanta.Logger.Log(isStoreAndAccessDeviceInfoAllowed ? LogLevel.Error : LogLevel.Warning,
                $"Failed to get analytics instance id. Store and access info allowed: {isStoreAndAccessDeviceInfoAllowed}");
            if (isStoreAndAccessDeviceInfoAllowed && request.Exception is { } failure)
                Orvanta.Logger.LogError(failure.GetBaseException().Message);
        }

        // Called on failure too, with null. Result is read only after success, where it neither
        // blocks nor throws.
        locator.Require<UserInfo>().SetFirebaseID(request.IsCompletedSuccessfully ? request.Result : null);
    }
}
