/*
 * Starts the client and reports how that went. Initialize calls Client.Init, whose callback sets
 * the data processing options and the tracking flags, checks that the client really started, then
 * activates the app and reports success or failure. Events take no part in this: both send methods
 * end in a logged error.
 */
namespace OrvantaSDK;

/// <summary>The outside social SDK.</summary>
public interface IFacebookClient
{
    bool IsInitialized { get; }

    void Init(Action completed);
    void SetDataProcessingOptions(string[] options, int country, int state);
    void SetAdvertiserTrackingEnabled(bool enabled);
    void SetAdvertiserIdCollectionEnabled(bool enabled);
    void ActivateApp();
}

/// <summary>Marks the social SDK's backend.</summary>
public interface IFacebookAnalytics;

/// <summary>
/// Starts the social SDK in limited data use. It is a backend only to be started with them, and sends no events.
/// </summary>
public sealed class FacebookAnalyticsService : AbstractAnalyticsService, IFacebookAnalytics
{
    public override string ServiceName => OrvantaConstants.Analytics.Facebook;

    private static IFacebookClient Client => Platform.Get<IFacebookClient>();

    public override void Initialize(bool isTrackingEnabled)
    {
        base.Initialize(isTrackingEnabled);
        Orvanta.Logger.LogInfo("Initialize Facebook");
        Client.Init(() => OnClientStarted(isTrackingEnabled));
    }

    /// <summary>
    /// Goes straight to SendEventToService, so the event is dropped with an error whatever the
    /// value of force.
    /// </summary>
    public override void SendEvent(string eventName, EventProperties? properties = null, bool force = false) =>
        SendEventToService(eventName, properties, force);

    public void SetFBAdvertiserTracking(bool enabled)
    {
        Client.SetAdvertiserTrackingEnabled(enabled);
        Client.SetAdvertiserIdCollectionEnabled(enabled);
    }

    protected override void SendEventToService(string eventName, EventProperties? properties, bool force) =>
        Orvanta.Logger.LogError("Facebook Analytics event sending not supported");

    private void OnClientStarted(bool isTrackingEnabled)
    {
        Orvanta.Logger.LogInfo("Enable Facebook Core LDU");
        // The options and tracking flags are set before ActivateApp, so they already apply when
        // the app is activated.
        Client.SetDataProcessingOptions(FacebookConstants.DataProcessingStrings, country: 0, state: 0);
        SetFBAdvertiserTracking(isTrackingEnabled);
        // The callback carries no result, so running it does not prove success. The failure is
        // reported as well, so listeners get a status either way.
        if (!Client.IsInitialized)
        {
            Orvanta.Logger.LogError("Facebook SDK is not initialized");
            InvokeOnServiceInitialized(InitializationStatus.Failed);
            return;
        }

        Client.ActivateApp();
        InvokeOnServiceInitialized(InitializationStatus.Success);
    }
}
