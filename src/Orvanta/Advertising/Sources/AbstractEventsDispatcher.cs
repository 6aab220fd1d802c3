/*
 * Passes what happens to a source's ads on to its listeners. The source makes a record with
 * CreateAdActionParameters, adds details and hands it to the matching Invoke method, which calls
 * the listeners synchronously with that same object. The properties hold what must outlive a
 * single record, such as the placement and the loaded creative. An override of an Invoke method
 * that does not call its base suppresses the event, which is how the banner dispatcher drops
 * repeated openings.
 */
namespace OrvantaSDK;

/// <summary>Raises each step of a source's ads with the record as given. Subclasses add bookkeeping.</summary>
public abstract class AbstractEventsDispatcher(string serviceName, AdType adType)
    : IAdvertisingSourceEvents, IAdvertisingSourceEventsInvoker, IAdActionParametersBuilder, IAdSourceData
{
    public event Action<IAdActionParams>? OnImpressionDataReceived;
    public event Action<IAdActionParams>? OnAdRequested;
    public event Action<IAdActionParams>? OnAdRespond;
    public event Action<IAdActionParams>? OnAdTryShow;
    public event Action<IAdActionParams>? OnAdOpened;
    public event Action<IAdActionParams>? OnAdClosed;
    public event Action<IAdActionParams>? OnAdClick;
    public event Action<IAdActionParams>? OnAdFullyWatch;
    public event Action<IAdActionParams>? OnAdNeeded;
    public event Action<IAdActionParams>? OnAdDataRefreshed;
    public event Action<IMediationAdActionParams>? OnAdTryDestroy;
    public event Action<IMediationAdActionParams>? OnAdDestroy;
    public event Action<IMediationAdActionParams>? OnAdDestroyFailed;

    public string ServiceName => serviceName;
    public AdType AdType => adType;
    /// <summary>
    /// Only stored here; AdvertisingSourceEventsDispatcher sets it and reads it to tell a skipped
    /// video from a finished one.
    /// </summary>
    public bool IsFullyWatched { get; set; }
    public string CachedPlacement { get; set; } = "";
    public string LastLoadedCreativeId { get; set; } = "";
    public string LastLoadedAdNetwork { get; set; } = "";

    public void Invoke_OnImpressionDataReceive(IAdActionParamsWriter record) => OnImpressionDataReceived?.Invoke(record);

    public void Invoke_OnAdClick(IAdActionParamsWriter record) => OnAdClick?.Invoke(record);

    public void Invoke_OnAdDataRefreshed(IAdActionParamsWriter record) => OnAdDataRefreshed?.Invoke(record);

    public void Invoke_OnAdRequested(IAdActionParamsWriter record) => OnAdRequested?.Invoke(record);

    public virtual void Invoke_OnAdRespond(IAdActionParamsWriter record) => OnAdRespond?.Invoke(record);

    public virtual void Invoke_OnAdTryShow(IAdActionParamsWriter record) => OnAdTryShow?.Invoke(record);

    /// <summary>
    /// Show and hide are raised as OnAdOpened and OnAdClosed, the two events by which a provider
    /// learns that a request has ended.
    /// </summary>
    public virtual void Invoke_OnAdShow(IAdActionParamsWriter record) => OnAdOpened?.Invoke(record);

    public virtual void Invoke_OnAdHide(IAdActionParamsWriter record) => OnAdClosed?.Invoke(record);

    public virtual void Invoke_OnAdFullyWatch(IAdActionParamsWriter record) => OnAdFullyWatch?.Invoke(record);

    /// <summary>
    /// The flag does not reach listeners from here; an override has to write it into the record
    /// first.
    /// </summary>
    public virtual void Invoke_OnAdNeeded(IAdActionParamsWriter record, bool isAdAvailable) => OnAdNeeded?.Invoke(record);

    public void Invoke_OnAdDestroyed(IMediationAdActionParamsWriter record) => OnAdDestroy?.Invoke(record);

    public void Invoke_OnTryAdDestroy(IMediationAdActionParamsWriter record) => OnAdTryDestroy?.Invoke(record);

    public void Invoke_OnAdDestroyFailed(IMediationAdActionParamsWriter record) => OnAdDestroyFailed?.Invoke(record);

    public T CreateAdActionParameters<T>(AdActionResultType result) where T : IAdActionParamsWriter, new()
    {
        var record = new T();
        record.SetMediationName(ServiceName);
        record.SetAdType(AdType);
        record.SetActionResultType(result);
        // Uses the placement the source cached last, which is empty until one is set.
        record.SetPlacement(CachedPlacement);
        return record;
    }

    public virtual T CreateAdActionParameters<T>(string placement, AdActionResultType result)
        where T : IAdActionParamsWriter, new()
    {
        var record = CreateAdActionParameters<T>(result);
        // Overwrites the cached placement in this record only; CachedPlacement itself stays as it
        // was.
        record.SetPlacement(placement);
        return record;
    }
}
