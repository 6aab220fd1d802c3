namespace OrvantaSDK;

/// <summary>The outside attribution service. It calls back on the main thread.</summary>
public interface IAppsFlyerClient
{
    event Action<DeepLinkEventsArgs>? DeepLinkReceived;

    void SetIsDebug(bool isDebug);
    void InitSdk(string devKey, string appId, IAppsFlyerCallbacks? callbacks);
    void StartSdk();

    /// <summary>Empty until the service has given this installation an id.</summary>
    string GetAppsFlyerId();

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
    void LogAdRevenue(AdRevenueData revenue, IReadOnlyDictionary<string, string>? additionalParameters);
    void EnableTcfDataCollection(bool enabled);
    void SetConsentData(AppsFlyerConsent consent);
    void RecordCrossPromoteImpression(string appId, string campaign, IReadOnlyDictionary<string, string> parameters);

    void AttributeAndOpenStore(
        string appId, string campaign, IReadOnlyDictionary<string, string> parameters, IAppsFlyerCallbacks? callbacks);
}

/// <summary>What the attribution service calls when it has something to tell.</summary>
public interface IAppsFlyerCallbacks
{
    void OnConversionDataSuccess(string json);
    void OnConversionDataFail(string error);
    void OnInviteLinkGenerated(string link);
    void OnInviteLinkGeneratedFailure(string error);
    void OnOpenStoreLinkGenerated(string link);
}
