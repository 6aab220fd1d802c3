namespace OrvantaSDK;

/// <summary>A backend's adapter for the steps in the life of a mediated ad.</summary>
public interface IMediationAdsAnalytics
{
    void SendAdRequested(IMediationAdActionParams ad);
    void SendAdLoaded(IMediationAdActionParams ad);
    void SendAdLoadFailed(IMediationAdActionParams ad);
    void SendAdTryShow(IMediationAdActionParams ad);
    void SendAdShow(IMediationAdActionParams ad);
    void SendAdShowFailed(IMediationAdActionParams ad);
    void SendAdNeeded(IMediationAdActionParams ad);
    void SendAdFullyWatched(IMediationAdActionParams ad);
    void SendAdClosed(IMediationAdActionParams ad);
    void SendAdClicked(IMediationAdActionParams ad);
    void SendAdImpressionReceived(IMediationAdActionParams ad);
    void SendAdTryDestroy(IMediationAdActionParams ad);
    void SendAdDestroy(IMediationAdActionParams ad);
    void SendAdDestroyFailed(IMediationAdActionParams ad);
}

/// <summary>A backend's adapter for the start of a mediation SDK.</summary>
public interface IMediationInitializationAnalytics
{
    void SendMediationInit(string mediationName, string version);
    void SendMediationInitSuccess(string mediationName, string version);
    void SendMediationInitFail(string mediationName, string version);
}

/// <summary>An initialization adapter that also reports the requests of a mediator's custom adapters.</summary>
public interface IMediationInitializationAnalyticsWithCustomAdapters : IMediationInitializationAnalytics
{
    void SendCustomAdapterAdRequestStart(ICustomAdapterRequestAdData request);
    void SendCustomAdapterAdRequestSuccess(ICustomAdapterRequestAdData request);
    void SendCustomAdapterAdRequestFail(ICustomAdapterRequestAdData request);
    void SendCustomAdapterAdRequestTimeout(ICustomAdapterRequestAdData request);
}

/// <summary>One request that a custom adapter, such as a header bidder, made for a mediator.</summary>
public interface ICustomAdapterRequestAdData
{
    string Mediation { get; }
    string Adapter { get; }
    AdType AdType { get; }
    string AdUnitId { get; }

    /// <summary>Seconds that the request took.</summary>
    float Time { get; }

    int ErrorCode { get; }
    string ErrorMessage { get; }
    EventProperties? Data { get; }
}

/// <summary>Hands each ad step to the adapters that the backends registered for the ad's type.</summary>
public interface IMediationAnalyticsService : IMediationAdsAnalytics, IMediationInitializationAnalyticsWithCustomAdapters
{
    void AddMediationInitializationAnalytics(IMediationInitializationAnalytics adapter);
    void AddAnalyticsAds(IMediationAdsAnalytics adapter, AdType adType);
}
