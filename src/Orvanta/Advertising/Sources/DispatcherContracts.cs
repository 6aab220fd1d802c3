namespace OrvantaSDK;

/// <summary>The steps in the life of one source's ads.</summary>
public interface IAdvertisingSourceEvents
{
    event Action<IAdActionParams>? OnImpressionDataReceived;
    event Action<IAdActionParams>? OnAdRequested;
    event Action<IAdActionParams>? OnAdRespond;
    event Action<IAdActionParams>? OnAdTryShow;
    event Action<IAdActionParams>? OnAdOpened;
    event Action<IAdActionParams>? OnAdClosed;
    event Action<IAdActionParams>? OnAdClick;
    event Action<IMediationAdActionParams>? OnAdTryDestroy;
    event Action<IMediationAdActionParams>? OnAdDestroy;
    event Action<IMediationAdActionParams>? OnAdDestroyFailed;
    event Action<IAdActionParams>? OnAdFullyWatch;
    event Action<IAdActionParams>? OnAdNeeded;
    event Action<IAdActionParams>? OnAdDataRefreshed;
}

/// <summary>How a source reports those steps.</summary>
public interface IAdvertisingSourceEventsInvoker
{
    void Invoke_OnImpressionDataReceive(IAdActionParamsWriter record);
    void Invoke_OnAdRequested(IAdActionParamsWriter record);
    void Invoke_OnAdRespond(IAdActionParamsWriter record);
    void Invoke_OnAdTryShow(IAdActionParamsWriter record);
    void Invoke_OnAdShow(IAdActionParamsWriter record);
    void Invoke_OnAdHide(IAdActionParamsWriter record);
    void Invoke_OnAdClick(IAdActionParamsWriter record);
    void Invoke_OnAdFullyWatch(IAdActionParamsWriter record);
    void Invoke_OnAdNeeded(IAdActionParamsWriter record, bool isAdAvailable);
    void Invoke_OnAdDestroyed(IMediationAdActionParamsWriter record);
    void Invoke_OnTryAdDestroy(IMediationAdActionParamsWriter record);
    void Invoke_OnAdDestroyFailed(IMediationAdActionParamsWriter record);
}

/// <summary>Makes records that already name their mediator, ad type and placement.</summary>
public interface IAdActionParametersBuilder
{
    T CreateAdActionParameters<T>(AdActionResultType result) where T : IAdActionParamsWriter, new();
    T CreateAdActionParameters<T>(string placement, AdActionResultType result) where T : IAdActionParamsWriter, new();
}

/// <summary>What a source remembers from one step of an ad to the next.</summary>
public interface IAdSourceData
{
    bool IsFullyWatched { get; set; }
    string CachedPlacement { get; set; }
    string LastLoadedCreativeId { get; set; }
    string LastLoadedAdNetwork { get; set; }
}

/// <summary>A dispatcher that reports a banner's opening only once there is a banner to see.</summary>
public interface IBannerSourceEventDispatcher
{
    bool IsBannerReadyToShow { get; set; }
}
