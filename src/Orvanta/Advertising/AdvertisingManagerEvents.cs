/*
 * Gathers the events of all ad sources and the start-up results of mediators, and raises them
 * again as its own, so listeners need only one object. Most events pass straight through. The
 * try-show, opened and closed relays also raise the full-screen pair, asking the advertising
 * manager which types take the whole screen. In each of those relays the plain event goes out
 * before the full-screen one.
 */
namespace OrvantaSDK;

/// <summary>The hub that gathers the event streams of all sources into one.</summary>
public sealed class AdvertisingManagerEvents : IAdvertisingEventsCollector, IAdvertisingManagerEvents, IAdDestroyEvents
{
    public event Action? BeforeFullScreenAdOpened;
    public event Action? AfterFullScreenAdClosed;
    public event Action<IAdActionParams>? ImpressionDataReceived;
    public event Action<IAdActionParams>? AdRequested;
    public event Action<IAdActionParams>? AdRespond;
    public event Action<IAdActionParams>? OnAdTryDestroy;
    public event Action<IAdActionParams>? OnAdDestroy;
    public event Action<IAdActionParams>? OnAdDestroyFailed;
    public event Action<IAdActionParams>? AdTryShow;
    public event Action<IAdActionParams>? AdOpened;
    public event Action<IAdActionParams>? AdClosed;
    public event Action<IAdActionParams>? AdClicked;
    public event Action<IAdActionParams>? AdFullyWatched;
    public event Action<IAdActionParams>? AdNeeded;
    public event Action<IAdActionParams>? AdDataRefreshed;
    public event Action<IAdvertisingMediator, InitializationStatus>? MediationInitialized;

    /// <summary>
    /// Looked up at the first relay that needs it and then kept, so the hub can be created before
    /// the manager exists.
    /// </summary>
    private IAdvertisingManager AdvertisingManager => field ??= Orvanta.ServiceLocator.Require<IAdvertisingManager>();

    /// <summary>
    /// Each lambda reads the hub's event when the source fires, so listeners that join later are
    /// heard too. There is no matching removal, and adding a source twice would relay everything
    /// twice.
    /// </summary>
    public void AddAdvertisingEventsSource(IAdvertisingSourceEvents source)
    {
        source.OnImpressionDataReceived += record => ImpressionDataReceived?.Invoke(record);
        source.OnAdRequested += record => AdRequested?.Invoke(record);
        source.OnAdRespond += record => AdRespond?.Invoke(record);
        source.OnAdTryShow += RelayTryShow;
        source.OnAdOpened += RelayOpened;
        source.OnAdClosed += RelayClosed;
        source.OnAdClick += record => AdClicked?.Invoke(record);
        source.OnAdFullyWatch += record => AdFullyWatched?.Invoke(record);
        source.OnAdNeeded += record => AdNeeded?.Invoke(record);
        source.OnAdDataRefreshed += record => AdDataRefreshed?.Invoke(record);
        source.OnAdTryDestroy += record => OnAdTryDestroy?.Invoke(record);
        source.OnAdDestroy += record => OnAdDestroy?.Invoke(record);
        source.OnAdDestroyFailed += record => OnAdDestroyFailed?.Invoke(record);
    }

    public void AddInitializationEvent(IInitializable service) => service.OnServiceInitialized += RelayInitialized;

    private bool IsFullScreen(IAdActionParams record) => AdvertisingManager.FullScreenAdTypes.Contains(record.AdType);

    private void RelayTryShow(IAdActionParams record)
    {
        // Listeners such as the blocker react to the attempt first, so their locks are in place
        // when BeforeFullScreenAdOpened is raised.
        AdTryShow?.Invoke(record);
        if (IsFullScreen(record))
            BeforeFullScreenAdOpened?.Invoke();
    }

    private void RelayOpened(IAdActionParams record)
    {
        AdOpened?.Invoke(record);
        // An ad that failed to open ends the full-screen period here. For an interstitial that
        // means try-show, Before, opened with Error, After; when it opens well, After waits for
        // the close.
        if (IsFullScreen(record) && record.ActionResultType == AdActionResultType.Error)
            AfterFullScreenAdClosed?.Invoke();
    }

    private void RelayClosed(IAdActionParams record)
    {
        // The blocker releases its full-screen lock during this call, before the listeners of
        // AfterFullScreenAdClosed run.
        AdClosed?.Invoke(record);
        if (IsFullScreen(record))
            AfterFullScreenAdClosed?.Invoke();
    }

    private void RelayInitialized(IInitializable service, InitializationStatus status)
    {
        // The collector accepts any IInitializable, but only a mediator can be passed on; others
        // are logged.
        if (service is IAdvertisingMediator mediator)
            MediationInitialized?.Invoke(mediator, status);
        else
            Orvanta.Logger.LogError("Incorrect value passed to AdvertisingManagerEvents");
    }
}
